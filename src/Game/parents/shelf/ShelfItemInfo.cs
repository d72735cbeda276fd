using System.Text.RegularExpressions;

namespace OrboUtils.Shelf;

/// <summary>One app on the shelf, as the server describes it. Any member may be missing.</summary>
public sealed partial class ShelfItemInfo
{
    public string bundleId = "";
    public string? title;
    public string? description;
    public string? featured_title;
    public string? featured_description;
    public string? icon;
    public string? banner;
    public string? url;
    public int serverDefinedScore;
    public int score;
    public List<string?>? countries;

    /// <summary>
    /// The id goes into file names, store addresses and launches, so an app without a proper one is not taken in.
    /// </summary>
    internal bool HasPackageName => bundleId is { Length: <= 200 } && PackageName().IsMatch(bundleId);

    internal bool IsInstalled => MyNativeBindings.CanOpenApplication(bundleId);

    [GeneratedRegex(@"\A[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z][A-Za-z0-9_]*)+\z")]
    private static partial Regex PackageName();
}
