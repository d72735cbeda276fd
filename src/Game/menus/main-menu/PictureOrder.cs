namespace RoraVerorid;

public static class PictureOrder
{
    /// <summary>The list with those ids at its end, in the order given, whether or not it held them before.</summary>
    public static List<string> SendBack(IEnumerable<string> pictures, IEnumerable<string> ids)
    {
        string[] back = [.. ids.Reverse().Distinct().Reverse()];
        HashSet<string> moving = [.. back];
        return [.. pictures.Where(id => !moving.Contains(id)), .. back];
    }
}
