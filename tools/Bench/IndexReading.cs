/*
 * Checks how the time to digest both indexes grows when the pictures grow tenfold. Reader writes
 * the two JSON texts once and hands back a delegate that times only the digesting, so making the
 * input is not measured. Measure runs the large and the small delegate by turns, so that a slow
 * spell of the machine touches both, and compares their medians.
 */
using NuvoKai.Services.CategoriesImagesInitializerService;
using NuvoKai.Services.GalleryImagesInitializerService;
using NuvoKai.Structure;

namespace RoraVerorid.Bench;

/// <summary>What a start does with both indexes, for ten times the pictures in the same hundred categories.</summary>
internal static class IndexReading
{
    private const int Most = 10_000;
    private const int Categories = 100;
    /// <summary>
    /// Odd, so that element 61 / 2 = 30 of the sorted times is the true median, with 30 on either
    /// side.
    /// </summary>
    private const int Rounds = 61;

    public static Row Measure()
    {
        (Func<double> large, Func<double> small) = (Reader(Most), Reader(Most / 10));
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Large: large(), Small: small())).ToArray();
        return new Row(
            "indexes of 10,000 pictures, against 1,000",
            "ms",
            rounds.Select(round => round.Large).Order().ElementAt(Rounds / 2),
            rounds.Select(round => round.Small).Order().ElementAt(Rounds / 2),
            Goal: 15);
    }

    private static Func<double> Reader(int count)
    {
        int[] numbers = [.. Enumerable.Range(0, count)];
        new Random(1).Shuffle(numbers);
        string pictures = numbers
            .ToDictionary(Id, number => new BundleData { index = number, icon = $"{number:x16}", bundle = $"{~number:x16}" })
            .ToJson();
        // 10,000 pictures put 100 in each category and 1,000 put 10; the number of categories
        // stays the same.
        string categories = numbers.GroupBy(number => $"category-{number % Categories}")
            .ToDictionary(members => members.Key, members => new CategoryData { images = [.. members.Select(Id)], icon = "1" })
            .ToJson();

        // The small index is read ten times over, so that both pay alike for fresh memory instead of one reusing warm pages.
        int times = Most / count;
        return () =>
        {
            // Garbage left by the round before is collected off the clock.
            GC.Collect();
            long began = Stopwatch.GetTimestamp();
            // ToArray makes the lazy reads happen here, within the timing, and KeepAlive holds
            // their results until all are done.
            GC.KeepAlive(Enumerable.Range(0, times).Select(_ => Read()).ToArray());
            return Stopwatch.GetElapsedTime(began).TotalMilliseconds / times;
        };

        object Read()
        {
            FetchedIndex<BundleData> offered = IndexFormat.Pictures.Digest(pictures, Console.Error.WriteLine)!;
            FetchedIndex<CategoryData> grouped = IndexFormat.Categories.Digest(categories, Console.Error.WriteLine)!;
            return (offered, grouped, CategoriesImagesInitializer.WithOfferedPictures(grouped.Entries, offered.Entries.Keys));
        }

        static string Id(int number) => $"picture-{number}";
    }
}
