/// <summary>
/// Plays the animation and the sound of the picture's bundle, and again whenever the resting picture is tapped.
/// </summary>
public sealed class AnimatedPicturePlayer : Component, IPressHandler
{
    public static readonly string animationResetName = "reset";

    private const string Action = "action";

    private SkeletonView skeletonView = null!;
    private bool canPlayAnimation;
    private bool isAnimationPlaying;
    private Image mainImage = null!;
    private Speaker _voice = null!;
    private Sound? _sound;

    // Without a skeleton the still picture is all there is to see, so it stays.
    private float RestingAlpha => skeletonView.Skeleton is null ? 1 : 0;

    public IEnumerable<Wait> PlayAnimation()
    {
        App.Log("PLAY ANIMATION");
        if (isAnimationPlaying)
        {
            yield break;
        }

        (canPlayAnimation, isAnimationPlaying) = (false, true);
        if (_sound is not null)
        {
            App.Log("has sound in bundle");
            _voice.Play(_sound);
        }

        skeletonView.Play(Action);
        yield return Wait.Seconds(skeletonView.DurationOf(Action));

        // The still picture covers the skeleton while that jumps back to its rest pose.
        mainImage.Node.MoveToFront();
        mainImage.FadeTo(1, 0.5f);
        yield return Wait.Seconds(0.6f);
        skeletonView.Play(animationResetName);
        yield return Wait.Seconds(0.1f);
        mainImage.Alpha = RestingAlpha;
        (canPlayAnimation, isAnimationPlaying) = (true, false);
    }

    public void OnPointerDown(PointerEvent eventData)
    {
        if (canPlayAnimation)
        {
            Run(PlayAnimation());
        }
    }

    protected override void Start()
    {
        _sound = Constants.activeAssetBundle?.Sound;
        _voice = Node.Add(new Speaker { Volume = Clicks.Volume });
        skeletonView = Node.Add(new SkeletonView { Skeleton = Constants.activeAssetBundle?.Skeleton });
        skeletonView.Play(animationResetName);
        mainImage = Node["MainImage"].Image;
        mainImage.Color = Color.White.WithAlpha(RestingAlpha);
    }

    protected override void OnFrame() => _voice.Volume = Clicks.Volume;
}
