/// <summary>Nuvo Kai keeps the child company, ducks out of the way at a touch, and comes back when all is quiet.</summary>
public sealed class CharacterSpineController : Component
{
    private const float SecondsBetweenMoods = 10;

    public float maxTimeAbsenceCharacter = 20;

    private readonly List<string> _AnimationsBoring = ["boring-1", "boring-2"];
    private readonly List<string> _AnimationsHappy = ["happy-1", "happy-2"];
    private SkeletonView _view = null!;
    private Routine? corutine;
    private bool _isNuvoHere = true;
    /// <summary>
    /// Seconds without a touch while the mascot is away. It leaves only on a touch, which sets this
    /// to zero, so each absence is counted from the start.
    /// </summary>
    private float _timerAbsenceCharacter;

    public void TurnOffCharacter()
    {
        StandDown();
        if (_isNuvoHere)
        {
            _view.Play("disappear");
        }
    }

    public void TurnOnCharacter() => ComeBack();

    protected override void OnCreated()
    {
        _view = Node.Get<SkeletonView>();
        // Keeps the mascot hidden from the outset when it was switched off earlier in this launch.
        Node.IsActive = MainControllerCharacter.isActiveCharacter;
    }

    protected override void Start()
    {
        // Switched on from the popup, it is already on its way in and says hello when it has landed.
        if (MainControllerCharacter.isActiveCharacter && _view.Playing is null)
        {
            StartSchedule();
        }

        // Replaces the place set by CanvasCharacter.Build for the devices listed; the others,
        // upright phones among them, keep it.
        Node.AnchoredPosition = (Device.Class, Device.IsLandscape) switch
        {
            (Tablet, true) => new Vector2(200, 55),
            (LongPhone, true) => new Vector2(265, 35),
            (ShortPhone, true) => new Vector2(200, 35),
            (Tablet, false) => new Vector2(265, 250),
            _ => Node.AnchoredPosition,
        };
        if (Device.IsLandscape)
        {
            Node.Scaled(0.83f);
        }
    }

    protected override void OnFrame()
    {
        if (!MainControllerCharacter.isActiveCharacter)
        {
            return;
        }

        // A touch restarts the count in every case, but sends the mascot away only if it is here
        // and its popup page is closed.
        if (Stage.Input.IsDown)
        {
            _timerAbsenceCharacter = 0;
            if (_isNuvoHere && !MainControllerCharacter.IsActivePopup)
            {
                Leave();
            }
        }

        // Time is added only while the mascot is away, because the second half of the condition is
        // skipped otherwise. After 20 quiet seconds it returns.
        if (!_isNuvoHere && (_timerAbsenceCharacter += Stage.FrameTime) >= maxTimeAbsenceCharacter)
        {
            ComeBack();
        }
    }

    private void StartSchedule() => corutine = Run(Schedule());

    /// <summary>
    /// Says hello and then performs a happy or a bored mood every 10 seconds, with even odds. The
    /// loop has no end of its own and runs until StandDown or ComeBack stops it.
    /// </summary>
    private IEnumerable<Wait> Schedule()
    {
        Perform("hello", Constants.GetClickCharacterNuvoHello());
        _isNuvoHere = true;
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenMoods);
            (List<string> moods, Sound? voice) = App.Random.Next(2) == 1
                ? (_AnimationsHappy, Constants.GetClickCharacterNuvoHappy())
                : (_AnimationsBoring, Constants.GetClickCharacterNuvoBoring());
            Perform(moods[App.Random.Next(moods.Count)], voice);
        }
    }

    private void Perform(string animation, Sound? voice)
    {
        Clicks.Play(voice);
        // Each mood plays once and then hands over to the looping idle, so the figure does not
        // stand still until the next one.
        _view.Play(animation, completed: () => _view.Play("idle", loop: true));
    }

    private void StandDown()
    {
        Clicks.Play(Constants.GetClickCharacterNuvoOut());
        corutine?.Stop();
        _view.TakesHits = false;
    }

    private void Leave()
    {
        App.Log("CharacterLeave");
        // Must come before the flag is cleared, since TurnOffCharacter plays "disappear" only
        // while _isNuvoHere is true.
        TurnOffCharacter();
        _isNuvoHere = false;
        // The second's wait leaves time for the animation to be seen. The node is shrunk to
        // nothing but stays active, and OnFrame goes on counting towards the return.
        After(1, () => Node.Scaled(0));
    }

    private void ComeBack()
    {
        // Clears any schedule still running, so that it cannot go on beside the one that starts
        // when "appear" is completed.
        StopAllRoutines();
        Node.Scaled(1).IsActive = true;
        Clicks.Play(Constants.GetClickCharacterNuvoOut());
        _view.Play("appear", completed: StartSchedule);
        // Set before the animation ends, so a touch can send the mascot off again while it is
        // still appearing.
        _isNuvoHere = _view.TakesHits = true;
    }
}
