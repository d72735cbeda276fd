namespace NuvoKai.Structure.Services.Analytics;

/// <summary>A usage event as it is sent: the fields' names are the JSON keys, in this order.</summary>
public class EventData(
    string sessionID,
    string eventType,
    string context,
    string? objectType,
    string? objectID,
    Dictionary<string, string>? additionalInfo,
    string source,
    int timeStamp,
    string device,
    string platform)
{
    public string si = sessionID;
    public string src = source;
    public string de = device;
    public string st = platform;
    public string? ot = objectType;
    public string? oi = objectID;
    public string ctx = context;
    public string tp = eventType;
    public int ts = timeStamp;
    public Dictionary<string, string>? pl = additionalInfo;
}
