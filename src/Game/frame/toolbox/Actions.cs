namespace OrboUtils;

/// <summary>Small operations that several screens share.</summary>
public static partial class Actions
{
    /// <summary>A snapshot of the direct children, active or not.</summary>
    public static List<Node> GetChildrenOfGameobject(Node obj) => [.. obj.Children];

    /// <summary>Null when the file is missing or is no picture. The caller owns the texture; any thread may call this.</summary>
    public static Texture? LoadPNG(string filePath) =>
        SafeFile.TryRead(filePath) is { } bytes ? Texture.Decode(bytes, Path.GetFileName(filePath).Split('.')[0]) : null;

    /// <summary>0 for a clip that the animator does not have.</summary>
    public static float AnimationTime(Animator animator, string animationName) => animator.Find(animationName)?.Length ?? 0;

    public static IEnumerable<Wait> FadeOverTime(Image image, float opacity, float duration) =>
        ChangeColorOverTime(image, image.Color.WithAlpha(opacity), duration);

    public static IEnumerable<Wait> ChangeColorOverTime(Image image, Color end, float duration)
    {
        Color start = image.Color;
        return OverTime(image.Node, duration, t => image.Color = t == 1 ? end : Color.Lerp(start, end, t));
    }

    /// <summary>At once, with no fade.</summary>
    public static void LoadScene(string nameOfScene) => App.Stage.Screens.Load(nameOfScene);

    /// <summary>Steps a fraction from 0 to exactly 1, and gives up if the target is destroyed.</summary>
    private static IEnumerable<Wait> OverTime(Node target, float duration, Action<float> apply)
    {
        for (float elapsed = 0; !target.IsDestroyed; elapsed += target.Stage.FrameTime)
        {
            if (elapsed >= duration)
            {
                apply(1);
                yield break;
            }

            apply(elapsed / duration);
            yield return Wait.Frame;
        }
    }
}
