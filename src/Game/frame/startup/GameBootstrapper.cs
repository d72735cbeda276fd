/*
 * Lends the services its routines and its pause, resume and back-key events. OnCreated builds the
 * Game, during which services already subscribe to this node, and then enters the first state.
 */
using NuvoKai.Structure.StateMachine;

namespace NuvoKai.Structure;

/// <summary>The host that lives for the whole run. Creating it registers every service.</summary>
public sealed class GameBootstrapper : Component, IVeskProvider
{
    private Game? _game;

    public event Action? onApplicationPause;

    public event Action? onApplicationResume;

    public event Action? onEscapePressed;

    public Routine StartRoutine(IEnumerable<Wait> routine) => Run(routine);

    public void StopRoutine(Routine handle) => handle.Stop();

    protected override void OnCreated()
    {
        Node.IsPersistent = true;
        _game = new Game(this);
        // Services are registered by now; this only makes BootstrapState the active one.
        _game.stateMachine.Enter<BootstrapState>();
    }

    protected override void OnFrame()
    {
        // Raises the event at most once a frame.
        if (Stage.Input.BackPressedThisFrame)
        {
            App.Log("Escape");
            onEscapePressed?.Invoke();
        }
    }

    protected override void OnAppPaused(bool paused) => (paused ? onApplicationPause : onApplicationResume)?.Invoke();
}
