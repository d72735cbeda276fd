namespace RoraVerorid;

/// <summary>The template that is laid over a solved picture: a skeleton for a drawn one, four animations for a photo.</summary>
public static class LivePicture
{
    public const string TemplatePath = "games/common/prefab/Main-image-animation";

    public static Node Build() =>
        Shape("Main-image-animation", Color.White.WithAlpha(0)).Sized(PictureCuts.Side).Holding(
                WholePicture("photo").Inactive().As(out Node photo),
                new Node("skeleton", Sheet("touch", Color.Clear), WholePicture("MainImage"))
                    .Filling().Inactive().With(new AnimatedPicturePlayer()))
            .With(new Animator { IsEnabled = false, Clips = [new("animation-1", 1, _ => photo.IsActive = true)] });

    private static Node WholePicture(string name) => Sheet(name, Color.White).With(new LoadChachedImage { loadMainImage = true });
}
