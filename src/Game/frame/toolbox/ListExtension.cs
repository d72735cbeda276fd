namespace OrboUtils.CustomListExtension;

public static class ListExtension
{
    /// <summary>Fair for two elements; for more, some orders come a little more often than others.</summary>
    public static void Shuffle<T>(this IList<T> list, Random? random = null)
    {
        for (int i = list.Count - 1; i > 0; i--)
        {
            int k = (random ?? App.Random).Next(list.Count);
            (list[k], list[i]) = (list[i], list[k]);
        }
    }

    public static List<T> Copy<T>(this IList<T> list) => [.. list];
}
