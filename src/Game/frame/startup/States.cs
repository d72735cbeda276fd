/*
 * Contracts for the machine's states, where empty default bodies spare a state the steps it
 * doesn't need.
 */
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
