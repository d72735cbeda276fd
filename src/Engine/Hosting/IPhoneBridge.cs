namespace RoraVerorid.Engine;

/// <summary>The calls that only a phone can serve. A host that cannot serve one logs it and fakes nothing.</summary>
public interface IPhoneBridge
{
    bool IsIPhone { get; }

    int ApiLevel { get; }

    bool IsInstalled(string package);

    void StartActivity(Intent intent);

    /// <summary>Brings up an installed app.</summary>
    void Launch(string package);
}
