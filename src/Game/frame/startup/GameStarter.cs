namespace NuvoKai.Structure;

/// <summary>Makes the persistent host, unless there is one already.</summary>
public sealed class GameStarter : Component
{
    public Func<Node> HostTemplate { get; init; } = () => new Node("GameBootstrapper").With(new GameBootstrapper());

    protected override void OnCreated()
    {
        if (Stage.Objects.Find<GameBootstrapper>() is null)
        {
            Stage.Add(HostTemplate());
        }
    }
}
