namespace RoraVerorid.Engine;

/// <summary>Local notifications. One is shown only if its channel was registered, in this run or an earlier one.</summary>
public interface INotifications
{
    /// <summary>Whether this run began with a tap on one of the game's notifications.</summary>
    bool OpenedTheApp { get; }

    void RegisterChannel(NotificationChannel channel);

    void Schedule(Notification notification);

    /// <summary>Withdraws the shown ones and forgets the scheduled ones.</summary>
    void CancelAll();
}

public sealed record NotificationChannel(string Id, string Name, string Description);

public sealed record Notification(string Channel, string Title, string Text, string Icon, DateTimeOffset At, TimeSpan? Every = null);
