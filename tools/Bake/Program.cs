/*
 * Gives the asset baker its command line, with one command to bake a folder, one to preview a
 * single source and one to lay all pictures on a sheet. Each action hands its parsed values to
 * AssetBuild or Preview through Run, which turns the outcome into the process's exit code. Faults
 * in the sources end as error lines and code 1, while other exceptions pass through Run.
 */
using System.CommandLine;
using RoraVerorid.Bake;

// Shared by build and sheet, so a change of name or default reaches both.
var assets = new Option<string>("--assets") { Description = "The folder of sources.", DefaultValueFactory = _ => "assets" };

var outFolder = new Option<string>("--out") { Description = "The baked folder.", DefaultValueFactory = _ => "artifacts/baked" };
var buildNumber = new Option<int>("--build-number") { Description = "The game's version code.", DefaultValueFactory = _ => 1 };
var strict = new Option<bool>("--strict") { Description = "Fail for a listed picture or category icon that is missing." };
var build = new Command("build", "Bake every source that has changed.") { assets, outFolder, buildNumber, strict };
build.SetAction(given => Run(() => AssetBuild.Run(
    given.GetRequiredValue(assets), given.GetRequiredValue(outFolder), given.GetValue(buildNumber), given.GetValue(strict),
    Console.Out)));

var source = new Argument<string>("source") { Description = "A picture's folder, an .svg or a .sound.json." };
var previewFolder = new Argument<string>("folder") { Description = "Where the previews go." };
var preview = new Command("preview", "Show one source as stills, strips of frames and figures.") { source, previewFolder };
preview.SetAction(given => Run(() =>
    new Preview(given.GetRequiredValue(previewFolder), Console.Out).Write(given.GetRequiredValue(source))));

var sheetFile = new Argument<string>("png") { Description = "The file to write." };
var sheet = new Command("sheet", "Put all pictures on one sheet.") { sheetFile, assets };
sheet.SetAction(given => Run(() =>
    File.WriteAllBytes(given.GetRequiredValue(sheetFile), Preview.Sheet(given.GetRequiredValue(assets)))));

return new RootCommand("Turns asset sources into sprites, sounds, bundles and the content tree.") { build, preview, sheet }
    .Parse(args).Invoke();

// The filter wants every fault to be a SourceException. One foreign exception inside an aggregate
// lets the whole aggregate escape, so a programming error isn't reported as a bad source.
static int Run(Action command)
{
    try
    {
        command();
        return 0;
    }
    catch (Exception thrown) when (Faults(thrown).All(fault => fault is SourceException))
    {
        foreach (string error in Faults(thrown).Cast<SourceException>().Select(fault => fault.AsError()).Distinct())
            Console.Error.WriteLine(error);
        return 1;
    }
}

// Unpacks one level only; an aggregate inside an aggregate counts as a foreign exception.
static IEnumerable<Exception> Faults(Exception thrown) => thrown is AggregateException many ? many.InnerExceptions : [thrown];
