/*
 * Builds the node tree that AnimationOnMainImage lays over a solved picture. Both branches start
 * inactive: a PhotoShow clip wakes "photo-show" when it starts, and PlayDrawing wakes "skeleton".
 * The animator is disabled until PlayPhoto needs it.
 */
namespace RoraVerorid;

/// <summary>The template that is laid over a solved picture: a skeleton for a drawn one, four animations for a photo.</summary>
public static class LivePicture
{
    public const string TemplatePath = "games/common/prefab/Main-image-animation";

    public static Node Build() =>
        Shape("Main-image-animation", Color.White.WithAlpha(0)).Sized(PictureCuts.Side).Holding(
                new Node("photo-show",
                    new Node("photo",
                            Shape("shadow", Paints.Shade, 22).Filling(-16).At(0, -12),
                            Shape("border", Paints.Paper, 22).Filling(-16),
                            WholePicture("print")).Sized(PictureCuts.Side).As(out Node photo),
                    new Node("confetti").As(out Node confetti)).Inactive(),
                new Node("skeleton", Sheet("touch", Color.Clear), WholePicture("MainImage"))
                    .Filling().Inactive().With(new AnimatedPicturePlayer()))
            .With(new Animator { IsEnabled = false, Clips = new PhotoShow(photo, confetti).Clips });

    /// <summary>
    /// With loadMainImage set, the sheet shows the whole picture even in rotation, flip and slider,
    /// where it would otherwise get one cut piece.
    /// </summary>
    private static Node WholePicture(string name) => Sheet(name, Color.White).With(new LoadChachedImage { loadMainImage = true });
}
