namespace OrboUtils.Shelf;

/// <summary>One app's banner or tile, whose button opens the app or its page in the store.</summary>
public sealed class ShelfItem : Component
{
    public string usedFontForThai = "common/fonts/NotoSansThai-Medium";
    public string? usedFontForAll;
    public Sound? clickSound;
    public string bundleId = "";
    public string url = "";
    public bool canOpenApp;

    public required Image icon { get; init; }

    public required Label title { get; init; }

    public required Label description { get; init; }

    public Label? featuredText { get; init; }

    public required Node getNowButton { get; init; }

    private string? CurrentFont => App.Stage.Languages.Current == "Thai" ? usedFontForThai : usedFontForAll;

    public void SetItemInfo(Sprite itemIcon, ShelfItemInfo appInfo)
    {
        (bundleId, url) = (appInfo.bundleId, appInfo.url ?? "");
        (icon.Sprite, icon.Color) = (itemIcon, Color.White);
        (title.Text, description.Text) = (Shortened(appInfo.title), Shortened(appInfo.description));
        if (featuredText is not null)
        {
            Write(featuredText, ShelfLocals.GetDefaultLanguageFeatured());
        }

        App.Log("ITEM FONT CHANGED TO: " + Path.GetFileName(CurrentFont ?? "Rounded"));
        canOpenApp = appInfo.IsInstalled;
        App.Log($"CanOpenApplication with bundle {(canOpenApp ? "IS" : "IS NOT")} installed: {bundleId}");
        Write(getNowButton["Text"].Get<Label>(),
            canOpenApp ? ShelfLocals.GetDefaultLanguageOpen() : ShelfLocals.GetDefaultLanguageGetNow());
    }

    public void OnGetNowButtonPressed()
    {
        App.Log("OnGetNowButtonPressed()");
        Clicks.Play(clickSound);
        getNowButton.Image.TakesHits = false;
        After(1, Unlock);
        if (canOpenApp)
        {
            ShelfData.OnNotInstalledAppHasOpened(bundleId);
            App.Host.Phone.Launch(bundleId);
        }
        else if (url != "")
        {
            ShelfData.OnNotInstalledAppHasOpened(bundleId);
            App.Host.System.OpenUrl("market://details?id=" + bundleId);
        }
    }

    protected override void Start() => title.Font = description.Font = CurrentFont;

    // Hiding the item ends its routines, the one that would lift the lock among them.
    protected override void OnDisabled() => Unlock();

    /// <summary>No card has room for more, and setting a text of any length would stall the frame.</summary>
    private static string Shortened(string? text) => string.Concat((text ?? "").EnumerateRunes().Take(400));

    private void Unlock() => getNowButton.Image.TakesHits = true;

    /// <summary>The button and the caption stay hidden until they have something to say.</summary>
    private void Write(Label label, string text)
    {
        (label.Text, label.Font, label.IsInDisplayOrder) = (text, CurrentFont, ShelfLocals.AreInDisplayOrder);
        label.Node.Parent!.IsActive = true;
    }
}
