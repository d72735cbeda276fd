/// <summary>
/// Loads the chosen picture once and makes it ready for the kind: scaled whole, or cut into sprites of one texture.
/// </summary>
public sealed class LoadChosenSprite : Component
{
    public const string TemplatePath = "games/common/prefab/ChosenImage";
    public const string ObjectName = "ChosenImage";

    public bool isImageLoaded;
    public Sprite? loadedSprite;
    public readonly List<Sprite> allCutSprites = [];

    /// <summary>The screen's holder once its picture is ready, and null until then.</summary>
    public static LoadChosenSprite? Ready =>
        App.Stage.Objects.Find(ObjectName)?.Get<LoadChosenSprite>() is { isImageLoaded: true } holder ? holder : null;

    public static Node Build() => new Node(ObjectName).With(new LoadChosenSprite());

    /// <summary>A photo from the data folder, or the picture of the bundle in use; null when it is not there.</summary>
    public static Sprite? LoadTextureFromMemory(string pictureId)
    {
        if (!Choices.IsPhoto(pictureId))
        {
            return Constants.activeAssetBundle?.Image;
        }

        // On white, or the transparent parts of a photo would make pieces that nobody can see.
        using Texture? photo = Actions.LoadPNG(PersonalPhotos.FileOf(Path.GetFileName(pictureId)));
        return photo is null ? null : new Sprite(photo.On(Color.White));
    }

    protected override void OnCreated()
    {
        if (!App.Settings.Has(Constants._chosenPictureKey) || (loadedSprite = LoadTextureFromMemory(Choices.Picture)) is null)
        {
            return;
        }

        Texture picture = loadedSprite.Texture;
        if (PictureCuts.IsCutUp(Choices.Kind))
        {
            CutSpriteByLevel(picture);
        }
        else if (picture.Size.Width != PictureCuts.Side)
        {
            loadedSprite = new Sprite(Resize(picture));
        }

        isImageLoaded = true;
    }

    private static Texture Resize(Texture picture) => picture.Resized(PictureCuts.Side, PictureCuts.Side);

    // By the level of the board that is shown, so that pieces and board agree whatever is stored.
    private void CutSpriteByLevel(Texture picture)
    {
        DifficultyLevel level = LevelManager.difficultyLevel;
        App.Log("levelId: " + LevelManager.LevelIds[(int)level]);
        App.Log("chosenMechanic: " + Choices.Kind);
        if (Choices.Kind == "slider")
        {
            CutTheSpriteForSlider(picture, PictureCuts.StripCount(level));
        }
        else
        {
            CutTheSpriteIntoEqualSize(picture, PictureCuts.SquaresPerSide(level));
        }
    }

    private void CutTheSpriteIntoEqualSize(Texture picture, int perSide) =>
        Keep(picture, PictureCuts.Squares(picture.Size, perSide));

    private void CutTheSpriteForSlider(Texture picture, int strips) =>
        Keep(picture, PictureCuts.Strips(picture.Size, strips, rows: Device.IsLandscape));

    private void Keep(Texture picture, IEnumerable<Rect> cuts) =>
        allCutSprites.AddRange(cuts.Select(cut => new Sprite(picture, cut)));
}
