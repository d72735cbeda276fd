/// <summary>Gives its node's image the rectangle of the chosen picture that lies under its parent, the piece's mask.</summary>
public sealed class CutTexture : Component
{
    /// <summary>In picture pixels from the bottom left.</summary>
    public Vector2 startingPoint;

    private bool imageLoaded;

    protected override void OnFrame()
    {
        if (!imageLoaded && LoadChosenSprite.Ready is { loadedSprite: { } picture })
        {
            imageLoaded = true;
            CutForMask(picture.Texture);
        }
    }

    // A mask that is a plain outline has no texture, and is as large as its node.
    private void CutForMask(Texture picture)
    {
        Node mask = Node.Parent!;
        Vector2 size = mask.TryGet<Image>()?.Sprite is { } shape ? shape.Texture.Size : mask.Rect.Size;
        Node.Image.Sprite = new Sprite(picture, new Rect(startingPoint, size));
        Node.Image.SetNativeSize();
    }
}
