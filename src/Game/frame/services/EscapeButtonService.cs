namespace NuvoKai.Services.EscapeService;

public interface IEscapeButtonService : IService
{
    event Action? EscapePressed;

    void OnEscapePressed();
}

/// <summary>Relays every press of the back key to the current screen's top bar.</summary>
public sealed class EscapeButtonService : IEscapeButtonService
{
    public EscapeButtonService(IVeskProvider host) => host.onEscapePressed += OnEscapePressed;

    public event Action? EscapePressed;

    public void OnEscapePressed() => EscapePressed?.Invoke();
}
