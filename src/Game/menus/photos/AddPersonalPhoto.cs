/// <summary>The photo gallery's first tile: it has a photo picked and cropped, stores it, and reloads the gallery.</summary>
public sealed class AddPersonalPhoto : Component
{
    public Sound? clickSound;

    private int currentNumberOfPersonalPictures;
    /// <summary>
    /// The crop task only raises this flag or isFailCrop; OnFrame acts on it in a later frame and
    /// clears it.
    /// </summary>
    private bool hasJustCropped;
    private bool isFailCrop;
    /// <summary>
    /// Found in Start, and null when the tile stands in a grid without this component; the stored
    /// photos are then counted instead.
    /// </summary>
    private CreateContentPersonalItems? createContentPersonalItems;
    private IAnalyticService _analyticService = null!;

    // The tile may also stand in the older grid, which keeps no list for it.
    private int PhotosListed => (createContentPersonalItems?.personalImages ?? PersonalPhotos.Stored()).Count;

    public static Node Build()
    {
        var adder = new AddPersonalPhoto { clickSound = App.Resources.Sound("common/sounds/photo-add") };
        return Shape("add-photo", ColorChangeController.CurrentPalette["bg-tabs"], 42).Holding(
                Icon("plus", 190),
                new Node("border").With(new Image { CornerRadius = 40, StrokeWidth = 11 }).Filling(),
                Disc("badge", Color.White, 96).At(Anchor.BottomRight, -30, 28)
                    .Holding(Disc("disc", Paints.Orange, 82), Icon("photo", 56)),
                Shape("shadow", Paints.Shade, 40).Filling().At(0, -9).Layered(-1))
            .Sized(PictureTile.Side).With(adder).OnClick(adder.AddButtonPressed);
    }

    public static Texture Resize(Texture texture, int width, int height) => texture.Resized(width, height);

    public static void DirectToSetting() => App.Stage.Alerts.Show(
        "Permission info",
        "Make sure your device has granted the storage",
        new AlertButton("Go to settings", MyNativeBindings.openSettingIntent));

    public static void NoInternetAlert() => InternetManager.NoInternetAlert();

    /// <summary>
    /// Relies on the plus icon being the first child given in Build; another child put before it
    /// would be recoloured in its place.
    /// </summary>
    public void ChangeTheme(Palette palette) => Node.Children[0].Image.Color = palette["plus"];

    public void AddButtonPressed() => Stage.Tasks.Forget(Press());

    /// <summary>
    /// Each outcome of the picker ends here: a denial offers the settings, a missing dialog shows a
    /// message, and a picked file is decoded in the background and cropped. No path, or a file that
    /// cannot be decoded, is only logged.
    /// </summary>
    public async Task ActionAddingPicture()
    {
        PhotoPick pick = await App.Host.System.PickPhoto("Select a PNG image", "image/png");
        if (pick.Outcome == PickOutcome.Denied)
        {
            DirectToSetting();
        }
        else if (pick.Outcome == PickOutcome.Unavailable)
        {
            Stage.Alerts.Show(
                Stage.Languages.Text("photos.no-dialog"), Stage.Languages.Text("photos.no-dialog.text"), new AlertButton("OK"));
        }
        else if (pick.Path is { } path && await Stage.Tasks.InBackground(() => PhotoDecoder.Read(path)) is { } photo)
        {
            // The photo is released only after Crop has finished, because the cropper works on it
            // until then.
            using (photo)
            {
                await Crop(photo);
            }
        }
        else
        {
            App.Log("Couldn't load texture from " + pick.Path);
        }
    }

    /// <summary>The game goes on while the picker is open, so the gallery may be gone by now.</summary>
    public Task Crop(Texture texture) => ImageCropper.IsOpen || IsDestroyed ? Task.CompletedTask : CropSelectedImage(texture);

    public async Task CropSelectedImage(Texture texture)
    {
        using Texture? cropped = await ImageCropper.Show(texture, PersonalPhotos.Side);
        // No picture came back from the cropper, so it stops before an id is taken or anything is
        // written.
        if (cropped is null)
        {
            return;
        }

        // The id names both files, the full picture and its icon, and goes into the gallery's own
        // list when there is one, so that PhotosListed counts it.
        string id = PersonalPhotos.TakeId();
        createContentPersonalItems?.personalImages.Add(id);
        using Texture icon =
            await Stage.Tasks.InBackground(() => Resize(cropped, PersonalPhotos.IconSide, PersonalPhotos.IconSide));
        // Both files are written side by side. Waiting for the two together also keeps both
        // textures alive until neither write needs them.
        bool[] written = await Task.WhenAll(Write(cropped, PersonalPhotos.FileOf(id)), Write(icon, IconFiles.OfPicture(id)));
        // The photo counts as added only if both writes succeed: [true, false] raises isFailCrop
        // and the gallery is not reloaded.
        if (written is [true, true])
        {
            App.Log("file has been written successfully in: " + IconFiles.OfPicture(id));
            hasJustCropped = true;
        }
        else
        {
            isFailCrop = true;
        }
    }

    public void OnPictureCropped() => CreateContentPersonalItems.ReloadItems();

    protected override void OnCreated() => _analyticService = AllServices.Container.Single<IAnalyticService>();

    protected override void Start()
    {
        // Looks two levels up, so the tile must stand at least that deep in the tree before Start
        // runs.
        createContentPersonalItems = Node.Parent!.Parent!.TryGet<CreateContentPersonalItems>();
        currentNumberOfPersonalPictures = PhotosListed;
        ChangeTheme(ColorChangeController.CurrentPalette);
    }

    protected override void OnFrame()
    {
        if (hasJustCropped)
        {
            // Cleared before the reload, so one stored photo reloads the gallery once.
            hasJustCropped = false;
            OnPictureCropped();
        }

        if (isFailCrop)
        {
            isFailCrop = false;
            _analyticService.Report(
                EventType.action, EventContext.photo_gallery, EventObjectType.action, EventObjectID.new_photo_added_callback,
                ("result", "fail"));
        }
    }

    private async Task Press()
    {
        Clicks.Play();
        // Counted afresh on each press, as photos may have come or gone since Start, and taken
        // before the new one is added.
        currentNumberOfPersonalPictures = PhotosListed;
        await Stage.Tasks.Delay(0.03f);
        _analyticService.Report(
            EventType.button, EventContext.photo_gallery, EventObjectType.click, EventObjectID.clicked_add_photo,
            ("photos_count", $"{currentNumberOfPersonalPictures}"), ("can_add", "True"));
        // Not awaited, so the add sound plays without waiting for the picker to close and the
        // photo to be stored.
        Stage.Tasks.Forget(ActionAddingPicture());
        Clicks.Play(clickSound);
    }

    /// <summary>
    /// Turns the callback of BigFileTransfer into a task that can be awaited. The PNG is encoded in
    /// the background first, and the callback's result completes the task. SetResult throws on a
    /// second call, so the callback may come only once.
    /// </summary>
    private async Task<bool> Write(Texture picture, string path)
    {
        var written = new TaskCompletionSource<bool>();
        BigFileTransfer.WriteAllBytesAsync(await Stage.Tasks.InBackground(picture.ToPng), path, written.SetResult);
        if (!await written.Task)
        {
            App.Log("could not write file in: " + path);
        }

        // The task is already complete at this point, so this only reads its result again.
        return await written.Task;
    }
}
