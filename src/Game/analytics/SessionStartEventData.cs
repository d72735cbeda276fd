/*
 * Shapes a session's opening record, with the session's start as its timestamp and the launch
 * details in the payload.
 */
namespace NuvoKai.Structure.Services.Analytics.EventsData;

public sealed class SessionStartEventData : EventData
{
    /// <summary>
    /// The base constructor gets no payload; the body then sets it. Its values are strings, so
    /// numbers are written culture-free.
    /// </summary>
    public SessionStartEventData(
        string id, string eventType, string context, string product, string idiom, string platform,
        string launchSource, string appVersion, int buildVersion, int startTime, int launchCount, string abVariant)
        : base(id, eventType, context, null, null, null, product, startTime, idiom, platform) => pl = new()
        {
            ["ls"] = launchSource,
            ["av"] = appVersion,
            ["bv"] = buildVersion.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["lc"] = launchCount.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["ab"] = abVariant,
        };
}
