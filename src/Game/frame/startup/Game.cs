/*
 * Creates the state machine, and through BootstrapState's constructor the services too.
 */
using NuvoKai.Structure.StateMachine;

namespace NuvoKai.Structure;

public sealed class Game(IVeskProvider host)
{
    public readonly GameStateMachine stateMachine = new(new SceneLoader(), AllServices.Container, host);
}
