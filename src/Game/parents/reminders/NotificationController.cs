using static OrboUtils.NotificationLocalizedTexts;

namespace OrboUtils;

/// <summary>Keeps three reminders scheduled while the game is in the background, and none while it is in front.</summary>
public sealed class NotificationController : Component
{
    private const string English = "english";

    private static readonly NotificationChannel Channel = new("channel_id", "Default Channel", "Generic notifications");
    private static readonly TimeSpan Weekly = TimeSpan.FromDays(7);

    private readonly Dictionary<string, IReadOnlyDictionary<string, string>> textsByLanguage = ByLanguage();
    private TimerStruct _firstNotificationTimer;
    private TimerStruct _repeatNotificationTimer1;
    private TimerStruct _repeatNotificationTimer2;

    /// <summary>Until this has been called once, the system shows none of the reminders.</summary>
    public void RegisterForNotif() => App.Host.Notifications.RegisterChannel(Channel);

    /// <param name="nameOfText">Which of the two messages.</param>
    /// <param name="language">A language's name in any case; empty means the current one.</param>
    /// <returns>Empty for a language whose table is still empty.</returns>
    public string GetLocalizedText(string nameOfText, string language)
    {
        // "Portuguese (Brazil)" is filed under "portuguese-brazil".
        string key = (language == "" ? Stage.Languages.Current : language).ToLowerInvariant().Replace(" (", "-").TrimEnd(')');
        return textsByLanguage.GetValueOrDefault(key)?.GetValueOrDefault(nameOfText) ?? textsByLanguage[English][nameOfText];
    }

    public void SetSchedule()
    {
        (int first, int weekly1, int weekly2) = App.Host.Now.DayOfWeek switch
        {
            DayOfWeek.Monday => (1, 4, 6),
            DayOfWeek.Tuesday or DayOfWeek.Wednesday => (1, 3, 6),
            DayOfWeek.Thursday or DayOfWeek.Friday => (1, 6, 8),
            _ => (2, 6, 9),
        };
        _firstNotificationTimer = new TimerStruct(first);
        _repeatNotificationTimer1 = new TimerStruct(weekly1);
        _repeatNotificationTimer2 = new TimerStruct(weekly2);
    }

    protected override void OnCreated() => SetSchedule();

    protected override void Start() => Node.IsPersistent = true;

    protected override void OnAppPaused(bool paused)
    {
        App.Host.Notifications.CancelAll();
        if (!paused)
        {
            App.Log("NO_PAUSE");
            return;
        }

        DateTimeOffset now = App.Host.Now;
        Remind(InstantMessage, now + _firstNotificationTimer.Span, every: null);
        Remind(LaterMessage, now + _repeatNotificationTimer1.Span, Weekly);
        Remind(LaterMessage, now + _repeatNotificationTimer2.Span, Weekly);
    }

    private void Remind(string nameOfText, DateTimeOffset at, TimeSpan? every)
    {
        string text = GetLocalizedText(nameOfText, "") is { Length: > 0 } own ? own : GetLocalizedText(nameOfText, English);
        App.Host.Notifications.Schedule(new Notification(Channel.Id, Title: "", text, "icon_small", at, every));
    }

    /// <summary>A delay that ends ten minutes before the time of day at which the child last played.</summary>
    public readonly record struct TimerStruct(int days, int hours = 23, int minutus = 50, int seconds = 0)
    {
        public TimeSpan Span => new(days, hours, minutus, seconds);
    }
}
