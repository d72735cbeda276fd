namespace RoraVerorid.Bake;

/// <summary>A fault in a source file, which its author can mend.</summary>
public sealed class SourceException(string file, string fault, int line = 1) : Exception(fault)
{
    /// <summary>In the form that MSBuild and editors pick up.</summary>
    public string AsError() => Report("error");

    public string AsWarning() => Report("warning");

    /// <summary>Runs a reader that does not know which file it is reading, and blames that file for its faults.</summary>
    public static T Blame<T>(string file, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (System.Text.Json.JsonException fault)
        {
            throw new SourceException(file, fault.Message, (int)(fault.LineNumber ?? 0) + 1);
        }
        catch (System.Xml.XmlException fault)
        {
            throw new SourceException(file, fault.Message, fault.LineNumber);
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException)
        {
            throw new SourceException(file, fault.Message.Replace($"{file}: ", ""));
        }
    }

    private string Report(string severity) =>
        $"{Path.GetFullPath(file)}({Math.Max(line, 1)}): {severity} BAKE: {Message.ReplaceLineEndings(" ")}";
}
