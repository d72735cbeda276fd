namespace RoraVerorid.Desktop;

/// <summary>The phone bridge on a desktop: it knows of no app but the game, and logs what it cannot do.</summary>
internal sealed class AbsentPhone(Action<string> log) : IPhoneBridge
{
    public bool IsIPhone => false;

    public int ApiLevel => 0;

    public bool IsInstalled(string package) => package == AppIdentity.Package;

    public void StartActivity(Intent intent) => log($"A desktop cannot start the activity {intent}.");

    public void Launch(string package) => log($"A desktop cannot launch the app {package}.");
}
