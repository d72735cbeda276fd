namespace NuvoKai.Structure.StateMachine;

public interface IExitableState
{
    void Exit()
    {
    }
}

public interface IState : IExitableState
{
    void Enter()
    {
    }
}

public interface IPayloadedState<in TPayload> : IExitableState
{
    void Enter(TPayload payload);
}

public sealed class GameLoopState : IState;

public sealed class LoadLevelState(GameStateMachine stateMachine, SceneLoader sceneLoader) : IPayloadedState<string>
{
    public async void Enter(string payload)
    {
        await sceneLoader.Load(payload);
        stateMachine.Enter<GameLoopState>();
    }
}
