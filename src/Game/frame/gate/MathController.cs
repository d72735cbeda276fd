/*
 * Shows a sum as digit sprites, takes the answer digit by digit and reports whether it is right.
 * GenerateMathTask stores the callback, draws the numbers, empties the two answer slots and sets
 * the cursor blinking; Input then fills those slots and passes the number so far to CheckAnswer.
 * The callback runs once that number has two digits. ClearTask drops the callback, so a new task
 * must be generated before typing counts again.
 */
namespace ParentalGateMathUtils;

/// <summary>The gate's task line: the two numbers, and the two digits that the parent types.</summary>
public sealed class MathController : Component
{
    /// <summary>
    /// Lies outside 0 to 9, so that Input can tell an untouched answer from a typed 0.
    /// </summary>
    private const int NothingTyped = -1;
    private const int FirstTyped = 4;
    private const int SecondTyped = 5;

    /// <summary>The whole line, in display order.</summary>
    public required List<Image> mathProblemImage;
    public required List<Sprite?> numbersSprite;

    /// <summary>Tens and units of the left number, of the right one and of the answer; each of the last two holds a cursor.</summary>
    public required List<Image> numbersImage;

    private Image? activeCursor;
    private Action<bool>? OnMathCompleted;
    /// <summary>
    /// Typing 4 and then 7 takes this from -1 through 4 to 47.
    /// </summary>
    private int input = NothingTyped;
    private Routine? _blink;

    public int _leftNumber { get; private set; }

    public int _rightNumber { get; private set; }

    public int _answer => _leftNumber + _rightNumber;

    public void GenerateMathTask(Action<bool> onMathCompleted)
    {
        (input, OnMathCompleted) = (NothingTyped, onMathCompleted);
        (_leftNumber, _rightNumber) = GateSum.Draw(Stage.Random);
        // For 34 + 50 the slots get 3, 4, 5, 0, null, null; the nulls hide both answer slots.
        int?[] digits = [_leftNumber / 10, _leftNumber % 10, _rightNumber / 10, _rightNumber % 10, null, null];
        for (int slot = 0; slot < digits.Length; slot++)
        {
            ShowDigit(slot, digits[slot]);
        }

        SetMathImagesSize();
        BlinkAt(FirstTyped);
    }

    public void Input(int userInput)
    {
        // A leading zero stands in the first slot only until the next digit replaces it.
        if (input is NothingTyped or 0)
        {
            input = userInput;
            ShowDigit(FirstTyped, userInput);
            BlinkAt(SecondTyped);
        }
        else
        {
            // A third digit would be appended too (47 and 5 give 475), so the owner must stop the
            // input once the callback has run.
            input = 10 * input + userInput;
            ShowDigit(SecondTyped, userInput);
            StopCleanCursor();
        }

        SetMathImagesSize();
        CheckAnswer(input);
    }

    public void CheckAnswer(int userAnswer)
    {
        // GateSum yields sums from 21 to 88, so a number below 10 is still unfinished.
        if (userAnswer >= 10)
        {
            OnMathCompleted?.Invoke(userAnswer == _answer);
        }
    }

    public void ClearTask()
    {
        OnMathCompleted = null;
        foreach (Image image in mathProblemImage)
        {
            image.FadeTo(0, 0.2f);
            image.Node.ScaleTo(0, 0.2f).Eased(Ease.InBack);
        }

        StopCleanCursor();
    }

    /// <summary>Puts the line back in full, whatever animation was cut short.</summary>
    public void RestoreTask()
    {
        foreach (Image image in mathProblemImage)
        {
            // Fades run on the image and scaling on its node, so both must be stopped, or a
            // leftover tween would overwrite the restored values.
            image.KillTweens();
            image.Node.KillTweens();
            (image.Alpha, image.Node.Scale) = (1, Vector2.One);
        }
    }

    public IEnumerable<Wait> ShowTaskAgain(Action onFinishAnimation)
    {
        yield return Wait.Seconds(0.3f);
        foreach (Image image in mathProblemImage[..^2])
        {
            image.FadeTo(1, 0.2f);
            image.Node.ScaleTo(1, 0.2f);
            yield return Wait.Seconds(0.1f);
        }

        foreach (Image image in mathProblemImage[^2..])
        {
            image.FadeTo(1, 0.2f);
            image.Node.Scale = Vector2.One;
        }

        yield return Wait.Seconds(0.1f);
        onFinishAnimation();
    }

    public IEnumerable<Wait> CorrectAnswerAnimation(Action OnAnimationEnded)
    {
        foreach (Node part in mathProblemImage.Select(image => image.Node))
        {
            // Growing and shrinking take 0.25 s each, which the wait of 0.5 s below matches.
            part.ScaleTo(1.1f, 0.25f).Eased(Ease.InBack).Then(() => part.ScaleTo(1, 0.25f).Eased(Ease.OutBack));
        }

        yield return Wait.Seconds(0.5f);
        OnAnimationEnded();
    }

    public void StopCleanCursor()
    {
        // The routine stops first; otherwise it could start another fade after the tweens are
        // killed.
        _blink?.Stop();
        activeCursor?.KillTweens();
        activeCursor?.Color = Color.White.WithAlpha(0);
    }

    private void SetMathImagesSize() => numbersImage.ForEach(slot => slot.SetNativeSize());

    private void ShowDigit(int slot, int? digit)
    {
        // The digit is the index, so numbersSprite must hold the sprites in order from 0 to 9.
        numbersImage[slot].Sprite = digit is { } value ? numbersSprite[value] : null;
        numbersImage[slot].IsEnabled = digit is not null;
    }

    private void BlinkAt(int slot)
    {
        StopCleanCursor();
        // The first child of each answer slot must carry the cursor's image.
        activeCursor = numbersImage[slot].Node.Children[0].Image;
        _blink = Run(AnimateCursor(activeCursor));
    }

    private static IEnumerable<Wait> AnimateCursor(Image cursor)
    {
        // Steps 0 and 1 aim at full opacity, 2 and 3 at none, so the second step of each pair
        // holds what the first reached. The loop has no end of its own: StopCleanCursor ends it.
        for (int step = 0; ; step = (step + 1) % 4)
        {
            yield return cursor.FadeTo(step < 2 ? 1 : 0, 0.2f).Eased(Ease.InOutSine);
        }
    }
}
