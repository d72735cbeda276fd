/// <summary>The music switch: a knob on a track, which is this node's image.</summary>
public sealed class ButtonSwitcher : Component
{
    private const float Seconds = 0.1f;

    public bool isSwitcherOn = true;

    /// <summary>
    /// Where the knob stood at Start. Only the size of its X is used: a knob laid out at 30 rests
    /// at 30 when on and at -30 when off.
    /// </summary>
    private Vector2 switcherOnPosition;

    public required Node switcher { get; init; }

    public Node switcherBg => Node;

    public void OnButtonSwitcherPressed() => MoveTheSwitcher(isSwitcherOn = !isSwitcherOn);

    public void MoveTheSwitcher(bool switcherOn)
    {
        // A quick second press must end the running move, or two tweens would pull the knob at
        // once.
        switcher.KillTweens();
        switcher.MoveTo(switcherOnPosition.WithX(MathF.Abs(switcherOnPosition.X) * (switcherOn ? 1 : -1)), Seconds);
        switcherBg.Image.KillTweens();
        switcherBg.Image.TintTo(switcherOn ? Calm.Accent : Calm.Mist, Seconds);
    }

    protected override void Start()
    {
        // Read before the first move, which takes its target from it.
        switcherOnPosition = switcher.AnchoredPosition;
        MoveTheSwitcher(isSwitcherOn = !BackgroundMusic.IsBackgroundMusicMuted());
    }
}
