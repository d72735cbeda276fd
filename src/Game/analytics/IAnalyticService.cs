namespace NuvoKai.Structure.Services.Analytics;

public interface IAnalyticService : IService
{
    /// <summary>Returns at once; the result tells whether the record reached the endpoint.</summary>
    Task<bool> SendEvent(
        EventType eventType,
        EventContext context,
        EventObjectType objectType,
        EventObjectID objectID,
        Dictionary<string, string>? additionalInfo);
}
