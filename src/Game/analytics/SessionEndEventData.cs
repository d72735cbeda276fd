/*
 * Shapes a session's closing record: the end time as timestamp, no object, an empty payload.
 */
namespace Structure.Services.Analytics.EventsData;

public sealed class SessionEndEventData(
    string sessionID, string eventType, string context, int endTime, string source, string platform, string device)
    : EventData(sessionID, eventType, context, null, null, [], source, endTime, device, platform);
