using System.Text.Json;
using NuvoKai.Structure.Services.Analytics.EventsData;
using Structure.Services.Analytics.EventsData;

namespace NuvoKai.Structure.Services.Analytics;

/// <summary>
/// Posts each event at once, and every minute retries those that did not arrive.
/// With no endpoint a record is only logged: nothing is sent, queued or stored.
/// </summary>
public sealed class AnalyticsService : IAnalyticService
{
    // A queue of this length still takes one more entry; one longer than that is cut back to it.
    private const int QueueBound = 12;

    private readonly Wait _checkUnsentEventsDelay = Wait.Seconds(60);
    private readonly AnalyticsData _analyticsData = new();

    /// <summary>Oldest first. An entry is a record's JSON followed by an id, which never leaves the device.</summary>
    private List<string> _events = [];

    public AnalyticsService(IVeskProvider host)
    {
        host.onApplicationPause += OnApplicationPause;
        host.onApplicationResume += OnApplicationResume;
        host.StartRoutine(CheckUnsentEvents());
    }

    private bool HasEndpoint => _analyticsData.url is not null;

    public Task<bool> SendEvent(
        EventType eventType,
        EventContext context,
        EventObjectType objectType,
        EventObjectID objectID,
        Dictionary<string, string>? additionalInfo)
    {
        AnalyticsData session = _analyticsData;
        string record = new EventData(
            session.sessionID, $"{eventType}", $"{context}", $"{objectType}", $"{objectID}", additionalInfo,
            session.product, AnalyticsData.UnixNow, session.idiom, $"{session.platform}").ToJson();
        App.Log("analitic" + record);
        return PostEvent(record);
    }

    private static List<string> Bounded(List<string> queue) => queue.Count > QueueBound + 1 ? queue[..QueueBound] : queue;

    private static IEnumerable<string> StoredEvents()
    {
        try
        {
            List<string?>? entries = App.Settings.GetString(Constants.EventsKey) is { Length: > 0 } json
                ? json.ToDeserialized<List<string?>>()
                : null;
            return entries?.OfType<string>().Where(entry => entry.Length > Uuids.Length) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    /// <param name="eventData">A fresh record, or an entry of the queue.</param>
    private async Task<bool> PostEvent(string eventData)
    {
        if (_analyticsData.url is not { } url)
        {
            return false;
        }

        (eventData, string eventID) = _events.Contains(eventData)
            ? (eventData[..^Uuids.Length], eventData[^Uuids.Length..])
            : (eventData, Uuids.Next());
        WebReply reply = await App.Stage.Web.Post(url, eventData, "application/json");
        if (reply.Succeeded)
        {
            App.Log("EVENT SENT");
            App.Log(eventData);
            RemoveEventFromUnsent(eventData, eventID);
            return true;
        }

        App.Log(reply.Failure);
        if (!_events.Contains(eventData + eventID) && _events.Count <= QueueBound)
        {
            _events.Add(eventData + eventID);
        }

        return false;
    }

    private void RemoveEventFromUnsent(string eventData, string eventID)
    {
        if (_events.Remove(eventData + eventID))
        {
            SaveEvents();
        }
    }

    private void SaveEvents()
    {
        _events = Bounded(_events);
        App.Settings.Set(Constants.EventsKey, _events.ToJson());
    }

    private IEnumerable<Wait> CheckUnsentEvents()
    {
        while (true)
        {
            yield return _checkUnsentEventsDelay;
            foreach (string entry in _events.ToArray())
            {
                App.Stage.Tasks.Forget(PostEvent(entry));
            }
        }
    }

    private void OnApplicationResume()
    {
        InitAnalyticsData();
        App.Stage.Tasks.Forget(SendSessionStartEvent());
    }

    private void InitAnalyticsData()
    {
        _analyticsData.NewSession();
        if (!HasEndpoint)
        {
            return;
        }

        // What only memory holds has failed since the last save, and so is the newer.
        _events = Bounded([.. StoredEvents().Concat(_events).DistinctBy(entry => entry[^Uuids.Length..])]);
        foreach (string entry in _events)
        {
            App.Log("EVENT IN PREFS");
            App.Log(entry);
        }
    }

    private Task<bool> SendSessionStartEvent()
    {
        AnalyticsData session = _analyticsData;
        string record = new SessionStartEventData(
            session.sessionID, nameof(EventType.open), nameof(EventContext.session_start), session.product, session.idiom,
            $"{session.platform}", $"{session.launchSource}", session.appVersion, session.buildVersion,
            session.sessionStartTime, session.launchCount, session.abTestVariant).ToJson();
        if (!HasEndpoint)
        {
            App.Log(record);
        }

        return PostEvent(record);
    }

    private void OnApplicationPause()
    {
        AddSessionEndEvent();
        if (HasEndpoint)
        {
            SaveEvents();
        }
    }

    // There is no time left to post it: it leaves with a later retry.
    private void AddSessionEndEvent()
    {
        AnalyticsData session = _analyticsData;
        string record = new SessionEndEventData(
            session.sessionID, nameof(EventType.close), nameof(EventContext.session_end), AnalyticsData.UnixNow,
            session.product, $"{session.platform}", session.idiom).ToJson();
        if (!HasEndpoint)
        {
            App.Log(record);
            return;
        }

        _events.Add(record + Uuids.Next());
        App.Log("ADDED SESSION END EVENT");
        App.Log(_events[^1]);
    }
}
