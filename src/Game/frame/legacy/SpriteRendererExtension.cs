namespace OrboUtils.CustomSpriteRendererExtension;

/// <summary>A sprite renderer is an image that stands in the world, on no canvas.</summary>
public static class SpriteRendererExtension
{
    public static void SetSprite(this Image renderer, string name) => renderer.Sprite = App.Resources.Sprite(name);

    public static Vector2 GetSize(this Image renderer) => renderer.Node.Rect.Bounds(renderer.Node.ToWorld).Size;

    public static float GetWidth(this Image renderer) => renderer.GetSize().X;

    public static float GetHeight(this Image renderer) => renderer.GetSize().Y;
}
