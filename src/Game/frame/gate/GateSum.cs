using OrboUtils.CustomListExtension;

namespace RoraVerorid;

/// <summary>A sum that a parent does at a glance and a small child cannot: two-digit numbers, one of them round, no carry.</summary>
public static class GateSum
{
    public static (int Left, int Right) Draw(Random random)
    {
        int m = random.Next(1, 8);
        List<int> terms = [10 * random.Next(1, m) + random.Next(1, 9), 10 * random.Next(1, 9 - m)];
        terms.Shuffle(random);
        return (terms[0], terms[1]);
    }
}
