namespace NuvoKai.Structure;

public static class ProjectData
{
    /// <summary>False sends usage events to the testing log host instead.</summary>
    public static bool productionAnalytics = true;
}
