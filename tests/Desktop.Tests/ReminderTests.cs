namespace RoraVerorid.Desktop.Tests;

public sealed class ReminderTests : DesktopTest
{
    private static readonly DateTimeOffset Monday = new(2027, 1, 4, 10, 0, 0, TimeSpan.Zero);
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);
    private static readonly NotificationChannel Channel = new("games", "Games", "Invitations to play");

    private readonly List<string> _log = [];

    [Fact]
    public void Reminders_on_a_channel_of_an_earlier_run_show_when_due_repeat_and_are_withdrawn()
    {
        Desktop.StartNotifications();
        using (Reminders earlier = Open())
        {
            earlier.RegisterChannel(Channel);
        }

        using Reminders reminders = Open();
        reminders.Schedule(new Notification("unregistered", "", "Never", "icon_small", Monday.AddDays(1)));
        reminders.Schedule(new Notification(Channel.Id, "", "Once", "icon_small", Monday.AddDays(1)));
        reminders.Schedule(new Notification(Channel.Id, "", "Weekly", "icon_small", Monday.AddDays(4), Week));

        Assert.Equal(TimeSpan.FromDays(1), reminders.ShowDue(Monday));
        Assert.Equal(TimeSpan.FromDays(3), reminders.ShowDue(Monday.AddDays(1)));
        Assert.Equal(Week, reminders.ShowDue(Monday.AddDays(4)));
        Assert.Equal(TimeSpan.FromDays(6), reminders.ShowDue(Monday.AddDays(5) + (3 * Week)));
        UntilShown(3);

        reminders.CancelAll();

        UntilShown(0);
        Assert.Equal(TimeSpan.MaxValue, reminders.ShowDue(Monday.AddYears(1)));
        string history = Desktop.Run("dunstctl", "history");
        Assert.Equal(["Once", "Weekly", "Weekly"], BodiesIn(history).Order());
        Assert.Contains("resources/ui/icon_small.png", history);
        Assert.Empty(_log);
    }

    [Fact]
    public void A_desktop_without_a_notification_service_is_only_logged()
    {
        using Reminders reminders = Open();
        reminders.RegisterChannel(Channel);
        reminders.Schedule(new Notification(Channel.Id, "", "Once", "icon_small", Monday));

        reminders.ShowDue(Monday);

        Poll.Until(() => _log.Count > 0, "the log line");
    }

    private static IEnumerable<string?> BodiesIn(string history) =>
        System.Text.Json.Nodes.JsonNode.Parse(history)!["data"]![0]!.AsArray().Select(shown => (string?)shown!["body"]!["data"]);

    private Reminders Open() =>
        new(
            Desktop.Home, new NotificationDaemon(AppContext.BaseDirectory, _log.Add, Desktop.Variables["DBUS_SESSION_BUS_ADDRESS"]), _log.Add);

    private void UntilShown(int count) =>
        Poll.Until(() => Desktop.Run("dunstctl", "count", "displayed") == $"{count}", $"{count} on show");
}
