namespace Nuvokai.orbo_utils.BackButton;

/// <summary>The back key for screens that must not hear it twice in a row, nor while their input is switched off.</summary>
public sealed class EscapeButtonClickHandler : Component
{
    private const float FrameDelta = 0.6f;

    private static float _frameCounter;
    private static EscapeButtonClickHandler? _instance;

    public static event Action? OnBackButtonClicked;

    public static void Subscribe(Action callback) => OnBackButtonClicked += callback;

    public static void Unsubscribe(Action callback) => OnBackButtonClicked -= callback;

    protected override void OnCreated()
    {
        if (ClaimForTheRun(_instance))
        {
            _instance = this;
        }
    }

    protected override void OnFrame()
    {
        _frameCounter += Stage.FrameTime;
        if (Stage.Input.BackPressedThisFrame && Stage.Input.IsEnabled && _frameCounter > FrameDelta)
        {
            _frameCounter = 0;
            OnBackButtonClicked?.Invoke();
        }
    }
}
