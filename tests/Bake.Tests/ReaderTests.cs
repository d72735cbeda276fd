/*
 * Feeds the bundle and skeleton readers damaged, oversized and contradictory input, and accepts
 * only two outcomes: an InvalidDataException or a result that can be used. The good input comes
 * from a real build, which CartBundle runs once and shares with the picture tests. Fuzz drives the
 * random cases, with Mangle and WithOddValue making the input from a seeded Random so that a
 * failure can be repeated.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace RoraVerorid.Bake.Tests;

/// <summary>Bundles come from a server, so the readers must take anything and fail in only one way.</summary>
public sealed class ReaderTests
{
    /// <summary>
    /// The bytes are read before the workshop is disposed and its folder deleted, so they outlive
    /// it.
    /// </summary>
    internal static readonly Lazy<byte[]> CartBundle = new(() =>
    {
        using var shop = new Workshop();
        shop.Build();
        return shop.Bytes("shipped/android/cart.bundle");
    });

    /// <summary>
    /// These values sit on the edges of what a reader expects: 1e39 is too large for a float, and
    /// 2147483648 is one more than an int can hold.
    /// </summary>
    private static readonly string[] OddValues =
        ["null", "-1", "-2", "7", "0.5", "1e39", "-1e9", "2147483648", "\"\"", "\"NaN\"", "[]", "[null]", "{}", "[{}]", "true"];

    private static string Skeleton => Encoding.UTF8.GetString(Bundle.Read(CartBundle.Value)[Bundle.SkeletonEntry]!);

    /// <summary>
    /// If a text to replace is no longer in the skeleton, the JSON stays valid, nothing is thrown
    /// and the case fails, so a row cannot go stale unnoticed.
    /// </summary>
    [Theory]
    [InlineData("\"parent\":1", "\"parent\":2")]
    [InlineData("\"parent\":-1", "\"parent\":-2")]
    [InlineData("\"pivotX\":150", "\"pivotX\":1e39")]
    [InlineData("\"opacity\":0", "\"opacity\":2")]
    [InlineData("\"width\":900", "\"width\":0")]
    [InlineData("\"time\":2", "\"time\":0.1")]
    [InlineData("\"bone\":1", "\"bone\":99")]
    [InlineData("\"Linear\"", "99")]
    [InlineData("\"reset\"", "\"action\"")]
    [InlineData("\"duration\":2", "\"duration\":1e6")]
    public void A_skeleton_that_makes_no_sense_is_refused(string from, string to) =>
        Assert.Throws<InvalidDataException>(() => SkeletonData.Parse(Encoding.UTF8.GetBytes(Skeleton.Replace(from, to))));

    [Fact]
    public void A_mangled_skeleton_is_refused_or_is_safe_to_play()
    {
        var random = new Random(1);
        string good = Skeleton;
        using var canvas = new SKCanvas(new SKBitmap(8, 8));
        using var paint = new SKPaint();
        using var part = SKImage.FromBitmap(Bitmaps.Blank(2, 2));

        // Even rounds damage bytes, which mostly tests the parsing; odd rounds keep the JSON well
        // formed and put a wrong value in it, which gets further into the checks.
        Fuzz(round => round % 2 == 0 ? Mangle(Encoding.UTF8.GetBytes(good), random) : WithOddValue(good, random), json =>
        {
            var pose = new SkeletonPose(SkeletonData.Parse(json));
            foreach (SkeletonAnimation animation in pose.Data.Animations.Values)
            {
                pose.Apply(animation, animation.Duration * random.NextSingle());
                pose.Draw(canvas, _ => part, paint);
            }
        });
    }

    [Fact]
    public void A_mangled_bundle_is_refused_or_holds_only_whole_files()
    {
        var random = new Random(2);
        byte[] file = Encoding.UTF8.GetBytes("a file, a file, a file"), good = Zip(3, file);

        Fuzz(_ => Mangle(good, random), zip =>
        {
            var bundle = Bundle.Read(zip);
            Assert.All(bundle.Entries, name => Assert.Equal(file, bundle[name]));
        });
    }

    /// <summary>
    /// The first row breaks only the limit on the count, with empty entries. In the second each
    /// entry is within the size limit, and only their sum goes over it.
    /// </summary>
    [Theory]
    [InlineData(Bundle.MaxEntries + 1, 0)]
    [InlineData(2, Bundle.MaxUnpackedBytes / 2 + 1)]
    public void A_bundle_that_holds_too_much_is_refused(int entries, int bytesEach) =>
        Assert.Throws<InvalidDataException>(() => Bundle.Read(Zip(entries, new byte[bytesEach])));

    [Fact]
    public void A_bundle_that_understates_its_size_is_refused()
    {
        const int SizeInDirectoryEntry = 24;
        byte[] zip = Zip(1, new byte[1_000_000]);
        // The directory at the end of the zip now claims 10 bytes for an entry that unpacks to
        // 1,000,000, so a reader that trusts the stated size would be misled.
        BitConverter.GetBytes(10).CopyTo(zip, zip.AsSpan().LastIndexOf("PK\x01\x02"u8) + SizeInDirectoryEntry);

        Assert.Throws<InvalidDataException>(() => Bundle.Read(zip));
    }

    /// <summary>
    /// Any other exception escapes and fails the test. The refusals must number 250 to 4750 of the
    /// 5000 rounds, or else the input is too broken or too whole to test anything.
    /// </summary>
    private static void Fuzz(Func<int, byte[]> input, Action<byte[]> read)
    {
        const int Rounds = 5000;
        int refused = 0;
        for (int round = 0; round < Rounds; round++)
        {
            try
            {
                read(input(round));
            }
            catch (InvalidDataException)
            {
                refused++;
            }
        }
        Assert.InRange(refused, Rounds / 20, Rounds - Rounds / 20);
    }

    private static byte[] Mangle(byte[] good, Random random)
    {
        // The range makes a copy, so the good bytes survive for the next round. One time in ten
        // the copy is also cut short, but it keeps at least one byte to change.
        byte[] bytes = good[..(random.Next(10) == 0 ? random.Next(1, good.Length) : good.Length)];
        for (int changes = random.Next(1, 4); changes > 0; changes--)
            bytes[random.Next(bytes.Length)] = random.Next(3) == 0 ? byte.MaxValue : (byte)random.Next(256);
        return bytes;
    }

    private static byte[] WithOddValue(string json, Random random)
    {
        JsonNode root = JsonNode.Parse(json)!;
        // The root is left out because ReplaceWith needs a parent to put the new value in. The
        // list is made before the change, so the tree is not altered while it is walked.
        JsonNode[] nodes = [.. Below(root)];
        nodes[random.Next(nodes.Length)].ReplaceWith(JsonNode.Parse(OddValues[random.Next(OddValues.Length)]));
        return Encoding.UTF8.GetBytes(root.ToJsonString());

        static IEnumerable<JsonNode> Below(JsonNode node) =>
            (node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? [])
            .SelectMany(child => Below(child!).Append(child!));
    }

    private static byte[] Zip(int entries, byte[] each)
    {
        var zip = new MemoryStream();
        // The archive must be closed before ToArray, since the zip's directory is written only
        // then.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            for (int i = 0; i < entries; i++)
            {
                using Stream entry = archive.CreateEntry($"file-{i}").Open();
                entry.Write(each);
            }
        }
        return zip.ToArray();
    }
}
