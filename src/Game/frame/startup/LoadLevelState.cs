/*
 * Loads the screen named by the payload, then enters GameLoopState when loading ends.
 */
namespace NuvoKai.Structure.StateMachine;

public sealed class LoadLevelState(GameStateMachine stateMachine, SceneLoader sceneLoader) : IPayloadedState<string>
{
    public async void Enter(string payload)
    {
        await sceneLoader.Load(payload);
        stateMachine.Enter<GameLoopState>();
    }
}
