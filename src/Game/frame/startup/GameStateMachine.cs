/*
 * Holds one instance of each state, keyed by its class, and moves between them: the active state
 * exits, the next is looked up and stored, then entered.
 */
namespace NuvoKai.Structure.StateMachine;

public sealed class GameStateMachine
{
    private readonly Dictionary<Type, IExitableState> _states;
    private IExitableState? _activeState;

    /// <summary>
    /// LoadLevelState receives this machine before _states is assigned, so a state's constructor
    /// must not enter another state.
    /// </summary>
    public GameStateMachine(SceneLoader sceneLoader, AllServices services, IVeskProvider host) => _states = new()
    {
        [typeof(BootstrapState)] = new BootstrapState(services, host),
        [typeof(LoadLevelState)] = new LoadLevelState(this, sceneLoader),
        [typeof(GameLoopState)] = new GameLoopState(),
    };

    public void Enter<TState>()
        where TState : class, IState => ChangeState<TState>().Enter();

    public void Enter<TState, TPayload>(TPayload payload)
        where TState : class, IPayloadedState<TPayload> => ChangeState<TState>().Enter(payload);

    public TState ChangeState<TState>()
        where TState : class, IExitableState
    {
        _activeState?.Exit();
        TState state = GetState<TState>();
        _activeState = state;
        return state;
    }

    /// <summary>
    /// A type missing from the table throws KeyNotFoundException.
    /// </summary>
    public TState GetState<TState>()
        where TState : class, IExitableState => (TState)_states[typeof(TState)];
}
