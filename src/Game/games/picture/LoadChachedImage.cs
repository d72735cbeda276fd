/// <summary>Gives its node's image the chosen picture, or one cut piece of it, as soon as that is ready.</summary>
public sealed class LoadChachedImage : Component
{
    public int partNumber;

    /// <summary>Asks for the whole picture even in the kinds that cut it up.</summary>
    public bool loadMainImage;

    private bool imageLoaded;
    private string chosenMechanic = "tetris";

    protected override void OnCreated()
    {
        chosenMechanic = App.Settings.GetString(Constants._keyMechanic, chosenMechanic);
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (!imageLoaded && LoadChosenSprite.Ready is { } holder)
        {
            imageLoaded = true;
            bool isPiece = PictureCuts.IsCutUp(chosenMechanic) && !loadMainImage;
            Node.Image.Sprite = isPiece ? holder.allCutSprites[partNumber] : holder.loadedSprite;
        }
    }
}
