/*
 * Adds shortcuts to nodes for colour, opacity, drawing order, scale, rotation, size and position.
 * The graphic setters go through Each, which visits one node or its subtree and changes the
 * graphics that match in type and in being on a canvas or not. The others read or write the node's
 * own properties directly.
 */
namespace OrboUtils.CustomNodeExtension;

/// <summary>Shortcuts on a node. A graphic on a canvas is an image or a skeleton graphic; one in the world is a renderer.</summary>
public static class NodeExtension
{
    private const string OnlySortingLayer = "default";

    extension(Node obj)
    {
        // Reaches images everywhere but skeletons only on a canvas; a skeleton in the world keeps
        // its colour.
        public void SetColor(Color color, bool recursively)
        {
            obj.SetImageColor(color, recursively);
            obj.SetSpriteRendererColor(color, recursively);
            obj.SetSkeletonGraphicColor(color, recursively);
        }

        public void SetImageColor(Color color, bool recursively) =>
            Each<Image>(obj, onCanvas: true, recursively, g => g.Color = color);

        public void SetSpriteRendererColor(Color color, bool recursively) =>
            Each<Image>(obj, onCanvas: false, recursively, g => g.Color = color);

        public void SetSkeletonGraphicColor(Color color, bool recursively) =>
            Each<SkeletonView>(obj, onCanvas: true, recursively, g => g.Color = color);

        // Two graphic types, each on and off a canvas, make four separate cases, so no graphic is
        // set twice.
        public void SetOpacity(float opacity, bool recursively)
        {
            obj.SetImageOpacity(opacity, recursively);
            obj.SetSpriteRendererOpacity(opacity, recursively);
            obj.SetSkeletonGraphicOpacity(opacity, recursively);
            obj.SetSkeletonAnimationOpacity(opacity, recursively);
        }

        public void SetImageOpacity(float opacity, bool recursively) =>
            Each<Image>(obj, onCanvas: true, recursively, g => g.Alpha = opacity);

        public void SetSpriteRendererOpacity(float opacity, bool recursively) =>
            Each<Image>(obj, onCanvas: false, recursively, g => g.Alpha = opacity);

        public void SetSkeletonGraphicOpacity(float opacity, bool recursively) =>
            Each<SkeletonView>(obj, onCanvas: true, recursively, g => g.Alpha = opacity);

        public void SetSkeletonAnimationOpacity(float opacity, bool recursively) =>
            Each<SkeletonView>(obj, onCanvas: false, recursively, g => g.Alpha = opacity);

        /// <summary>There is one layer; joining it gives a renderer an order of its own instead of its parent's.</summary>
        public void SetSortingLayer(string layerName, bool recursively)
        {
            // Any other layer name is ignored without an error.
            if (IsSortingLayerValid(layerName))
            {
                // Only a missing order becomes 0; one that is already set stays.
                Each<Graphic>(obj, onCanvas: false, recursively, g => g.Node.SortingOrder ??= 0);
            }
        }

        // Overwrites any existing order, unlike SetSortingLayer. Graphics on a canvas are left
        // alone.
        public void SetOrderInLayer(int zOrder, bool recursively) =>
            Each<Graphic>(obj, onCanvas: false, recursively, g => g.Node.SortingOrder = zOrder);

        // The order is applied even when the layer name is not valid, and it replaces the 0 that
        // the first call may have set.
        public void SetSortingLayerAndOrderInLayer(string layerName, int zOrder, bool recursively)
        {
            obj.SetSortingLayer(layerName, recursively);
            obj.SetOrderInLayer(zOrder, recursively);
        }

        // Changes one axis and keeps the other, so a flip or stretch in y survives.
        public void SetScaleX2D(float scale) => obj.Scale = obj.Scale.WithX(scale);

        public void SetScaleY2D(float scale) => obj.Scale = obj.Scale.WithY(scale);

        public void SetScale2D(float scaleX, float scaleY) => obj.Scale = new Vector2(scaleX, scaleY);

        public void SetScale2D(float scale) => obj.Scale = new Vector2(scale);

        public float GetScaleX2D() => obj.Scale.X;

        public float GetScaleY2D() => obj.Scale.Y;

        // Sets the angle in the world, so a parent's rotation is not added to it, and clears any
        // yaw.
        public void SetRotation2D(float rotation) => (obj.Yaw, obj.WorldAngle) = (0, rotation);

        public float GetRotation2D() => obj.WorldAngle;

        public void SetSize2D(float width, float height) => obj.Size = new Vector2(width, height);

        public void SetWidth2D(float width) => obj.Width = width;

        public void SetHeight2D(float height) => obj.Height = height;

        public Vector2 GetSize2D() => obj.Size;

        public float GetWidth2D() => obj.Width;

        public float GetHeight2D() => obj.Height;

        // Null when the node has no image. It does not check for a canvas, so an image on a canvas
        // is returned as well.
        public Image? GetSpriteRenderer() => obj.TryGet<Image>();

        /// <summary>The point is in world units from the screen's bottom left.</summary>
        public void SetToWorldPosition(Vector2 position) => obj.WorldPosition = position - ScreenUtils.ScreenSize() / 2;

        // Half the screen is subtracted on the way: on a screen of 20 by 10 units, (0, 0) becomes
        // (-10, -5), as the world's origin is in the middle.
        public void SetToWorldPosition(float x, float y) => obj.SetToWorldPosition(new Vector2(x, y));
    }

    /// <summary>
    /// Case does not matter, so "Default" passes too; null throws.
    /// </summary>
    public static bool IsSortingLayerValid(string layerName) =>
        layerName.Equals(OnlySortingLayer, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The common filter behind the setters. Passing Graphic as T takes images and skeletons alike.
    /// </summary>
    private static void Each<T>(Node obj, bool onCanvas, bool recursively, Action<T> change)
        where T : Graphic
    {
        // The starting node is included even when it is not live, while descendants that are not
        // live are skipped.
        foreach (Node node in recursively ? obj.Subtree().Where(node => node == obj || node.IsLive) : [obj])
        {
            // A node without a graphic of type T is passed over, so callers need not check first.
            if (node.Graphic is T graphic && node.Canvas is not null == onCanvas)
            {
                change(graphic);
            }
        }
    }
}
