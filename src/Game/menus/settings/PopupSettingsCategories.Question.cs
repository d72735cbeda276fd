using System.Globalization;

// The sum that stands between the popup and the parents' page.
public sealed partial class PopupSettingsCategories
{
    public required Node _panelCheckAge { get; init; }

    public required Node _upButtonsPanel { get; init; }

    public required Node _buttonTrueAge { get; init; }

    public required Node _buttonFalseAge { get; init; }

    public required Node _buttonFalseSecond { get; init; }

    /// <summary>Where the chosen answer is written.</summary>
    public required Label _ask { get; init; }

    public required Label _textQuastion { get; init; }

    public static int GetRandomNumberWithException(int excluded)
    {
        int number;
        do
        {
            number = App.Random.Next(10, 99);
        }
        while (number == excluded);
        return number;
    }

    public void OnPressedButtonForParents(bool isQuestionOpen)
    {
        ReportClick(EventObjectID.for_parents);
        Clicks.Play();
        if (isQuestionOpen)
        {
            DeActiveObjectCheckAge();
            return;
        }

        ShowQuestion(true);
        GenerationQuestionForAge();
        ReportGate(EventObjectType.open, ("result", "none"));
    }

    public void DeActiveObjectCheckAge()
    {
        ShowQuestion(false);
        ReportGate(EventObjectType.close, ("parental_trigger", "open_for_parents"));
    }

    public void OnPressedButtonTrueAge()
    {
        TakeAnswer(_buttonTrueAge, "success", Constants.GetClickSoundRight());

        // Tweens and not a routine: the back key may hide the popup meanwhile, and it must not stay locked.
        Node answer = _ask.Node;
        answer.ScaleTo(1.2f, 0.4f).Then(() =>
            answer.ScaleTo(0.8f, 0.3f).Then(() =>
                answer.ScaleTo(1, 0.3f).Then(() => ActionForTrueAge(true))));
    }

    public void OnPressedButtonFalseAge(Node button)
    {
        TakeAnswer(button, "fail", Constants.GetClickSoundWrong());
        _ask.Node.Shake(new Vector2(30, 0), swings: 10, seconds: 1).Then(() => ActionForTrueAge(false));
    }

    private static Label NumberOn(Node button) => button["face/number"].Get<Label>();

    private static void Write(Node button, int number) => NumberOn(button).Text = number.ToString(CultureInfo.InvariantCulture);

    private static void ReportGate(EventObjectType step, (string, string) detail) =>
        Usage.Report(EventType.popup, EventContext.popup_parental_gate, step, EventObjectID.parental_gate, detail);

    private void ShowQuestion(bool shown) => (_panelCheckAge.IsActive, _upButtonsPanel.IsActive) = (shown, !shown);

    private void GenerationQuestionForAge()
    {
        int answer = App.Random.Next(50, 99);
        int first = App.Random.Next(1, 49);
        _textQuastion.Text = string.Create(CultureInfo.InvariantCulture, $"{first}+{answer - first}=");
        Write(_buttonTrueAge, answer);
        Write(_buttonFalseAge, GetRandomNumberWithException(answer));
        Write(_buttonFalseSecond, GetRandomNumberWithException(answer));

        // A child who found the right place once must not find it again: the answers change places with each question.
        _buttonTrueAge.SiblingIndex = App.Random.Next(3);
    }

    private void TakeAnswer(Node button, string result, Sound? sound)
    {
        // The dimmed screen too: a second tap would fall through to it, and close the popup.
        Node.Touchable = _blockScreen.Get<Button>().IsInteractable = false;
        ReportGate(EventObjectType.open, ("result", result));
        Clicks.Play(sound);
        _ask.Text = NumberOn(button).Text;
    }

    private void ActionForTrueAge(bool wasRight)
    {
        if (wasRight)
        {
            SceneTransition.GoTo("CustomParentalPage", _objectUISceneMain);
            return;
        }

        ShowQuestion(false);
        _ask.Text = "";
        Node.Touchable = _blockScreen.Get<Button>().IsInteractable = true;
    }
}
