/*
 * A resting state whose Enter and Exit are the empty defaults.
 */
namespace NuvoKai.Structure.StateMachine;

public sealed class GameLoopState : IState;
