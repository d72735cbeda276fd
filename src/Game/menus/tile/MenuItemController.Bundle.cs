// Getting the tapped picture's bundle: from the cache, the server, or the files that ship with the game.
public sealed partial class MenuItemController
{
    private Routine? _fetch;
    private bool _blocksAllTiles;

    /// <summary>Fetches the picture's bundle, if it has one, and then calls <see cref="LoadMechanic"/>.</summary>
    private void DownloadBundle()
    {
        AbandonFetch();
        ControllerLoadItems.NameItemLoading = id;
        if (Choices.IsPhoto(id))
        {
            LoadMechanic();
        }
        else
        {
            _fetch = Run(DownloadOrLoadAssetBundle(id));
        }
    }

    /// <summary>Releases whatever a fetch holds. Its download runs on, into the cache.</summary>
    private void AbandonFetch()
    {
        _fetch?.Stop();
        isDownloading = false;
        if (_blocksAllTiles)
        {
            ControllerLoadItems.IsLoadingDoneBundle = _blocksAllTiles = false;
        }
    }

    // The bundle in use stays in use until another has really arrived, so that a failure here cannot break a replay.
    private IEnumerable<Wait> DownloadOrLoadAssetBundle(string picture)
    {
        App.Log("DownloadOrLoadAssetBundle");
        isDownloading = true;
        bool isBuiltIn = StartupConstants.BuiltInPicturesNames.Contains(picture);
        PictureBundle? bundle = null;
        bool tryShipped = isBuiltIn;

        if (InternetManager.IsInternetAvailable() || Stage.Bundles.Holds(picture))
        {
            var transfer = new Transfer();
            var request = Stage.Bundles.Fetch(picture, $"{_linksProvider.S3url}{picture}.bundle", transfer);
            while (!request.IsCompleted)
            {
                if (transfer.HasBegun && id == picture)
                {
                    ShowProgress((int)(transfer.Progress * 100));
                }

                yield return Wait.Frame;
            }

            HideProgress();
            (bundle, WebReply? reply) = request.Result;
            LogOutcome(reply);
            tryShipped |= reply?.Outcome != WebOutcome.ConnectionError;
        }
        else
        {
            AnnounceOffline(isBuiltIn);
        }

        if (bundle is null && tryShipped && IsStillWanted(picture))
        {
            ControllerLoadItems.IsLoadingDoneBundle = _blocksAllTiles = true;
            string file = Path.Combine(App.Host.ProgramFolder, "shipped", isBuiltIn ? platform : "", picture + ".bundle");
            Task<PictureBundle?> load = Stage.Bundles.Load(picture, file);
            yield return load;
            bundle = load.Result;
        }

        Open(IsStillWanted(picture) ? bundle : null);
    }

    private static void LogOutcome(WebReply? reply)
    {
        if (reply is null)
        {
            App.Log("already downloaded");
        }
        else if (!reply.Succeeded)
        {
            App.Log(reply.Outcome == WebOutcome.ConnectionError ? "ФЕЙЛ" : reply.Failure);
        }
    }

    private void AnnounceOffline(bool isBuiltIn)
    {
        App.Log("not internet, not cash");
        App.Log(isBuiltIn ? "has bundle" : "Failed to load AssetBundle!");
        if (!isBuiltIn)
        {
            _alertsService.ShowCheckConnectionAlert();
        }
    }

    // The most recent tap wins, and the gallery may have given this tile to another picture meanwhile.
    private bool IsStillWanted(string picture) => ControllerLoadItems.NameItemLoading == picture && id == picture;

    private void Open(PictureBundle? bundle)
    {
        if (bundle is null)
        {
            AbandonFetch();
            return;
        }

        // After a shipped bundle the tiles stay blocked until the screen has changed.
        isDownloading = _blocksAllTiles;
        Constants.activeAssetBundle = bundle;
        LoadMechanic();
    }
}
