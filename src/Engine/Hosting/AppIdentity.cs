namespace RoraVerorid.Engine;

/// <summary>What the system knows this program by.</summary>
public static class AppIdentity
{
    public const string Title = "Rora Verorid";
    public const string Package = "com.nuvokai.rora.verorid";

    public static string Version => typeof(AppIdentity).Assembly.GetName().Version!.ToString(3);
}
