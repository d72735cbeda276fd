/// <summary>An intro that, once it has played, downloads one bundle behind a progress bar, and only then goes on.</summary>
public sealed class CustomIntroScene : InitialSettings
{
    public required Node CanvasGO;
    public Func<Node> ProgressBarTemplate = BuildProgressBar;

    /// <summary>
    /// Made in StartGame, which must run before the first progress report.
    /// </summary>
    private Node progresBar = null!;

    public static Node BuildProgressBar() => Shape("progress-bar", Paints.Ink, 40)
        .Sized(760, 64).Docked(Anchor.Bottom, 0, 30).Layered(1).Holding(
        new Node("progress").Filling(10)
            .With(new Image { Color = Paints.Leaf, CornerRadius = 30, FillDirection = FillDirection.Rightwards, FillAmount = 0 }));

    /// <summary>
    /// The bar starts fully faded and the first report makes it visible. A cached bundle reports no
    /// progress, so its bar stays hidden.
    /// </summary>
    public void ShowProgress(float progress) => progresBar.Faded(1)["progress"].Image.FillAmount = progress;

    /// <summary>
    /// The way on is the same whether the bundle was cached or has just arrived.
    /// </summary>
    public void OnDownloadCompleted(PictureBundle bundle, bool cached) => SceneTransition.GoTo(sceneToLoad, this);

    protected override void StartGame()
    {
        progresBar = ProgressBarTemplate().Scaled(1).Faded(0);
        progresBar.SetParent(CanvasGO);
    }

    protected override IEnumerable<Wait> SetAnimation()
    {
        // The product name is read inside the callback, so the settings are loaded only when the
        // download is about to start.
        PlayIntroInWorld(() => Run(AssetBundleManager.DownloadBundle(
            BundlesController.Load().productName, ShowProgress, OnDownloadCompleted, () => App.Log("Download failed"))));
        yield return Wait.Frame;
    }
}
