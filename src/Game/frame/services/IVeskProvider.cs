namespace NuvoKai.Services;

/// <summary>What only a node can do, lent to the services by the one that lives for the whole run.</summary>
public interface IVeskProvider : IService
{
    Routine StartRoutine(IEnumerable<Wait> routine);

    void StopRoutine(Routine handle);

    event Action? onApplicationPause;

    event Action? onApplicationResume;

    event Action? onEscapePressed;
}
