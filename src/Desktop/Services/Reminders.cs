using System.Text;

namespace RoraVerorid.Desktop;

/// <summary>
/// Scheduled notifications. They live in this process alone: nothing is left in the system to fire after a quit.
/// </summary>
internal sealed class Reminders(string profileFolder, NotificationDaemon daemon, Action<string> logError)
    : INotifications, IDisposable
{
    private readonly List<Notification> _scheduled = [];
    private HashSet<string>? _channels;

    public bool OpenedTheApp => false;

    private string ChannelsFile => Path.Combine(profileFolder, "notification-channels.txt");

    private HashSet<string> Channels =>
        _channels ??=
            [.. Encoding.UTF8.GetString(SafeFile.TryRead(ChannelsFile) ?? []).Split('\n', StringSplitOptions.RemoveEmptyEntries)];

    public void RegisterChannel(NotificationChannel channel)
    {
        if (Channels.Add(channel.Id))
        {
            SafeFile.TryWrite(ChannelsFile, Encoding.UTF8.GetBytes(string.Join('\n', Channels)), logError);
        }
    }

    public void Schedule(Notification notification) => _scheduled.Add(notification);

    public void CancelAll()
    {
        _scheduled.Clear();
        daemon.WithdrawAll();
    }

    /// <returns>How long it is until the next one falls due.</returns>
    public TimeSpan ShowDue(DateTimeOffset now)
    {
        TimeSpan untilNext = TimeSpan.MaxValue;
        for (int i = 0; i < _scheduled.Count; i++)
        {
            Notification reminder = _scheduled[i];
            if (reminder.At <= now)
            {
                if (Channels.Contains(reminder.Channel))
                {
                    daemon.Show(reminder);
                }

                if (reminder.Every is not { Ticks: > 0 } every)
                {
                    _scheduled.RemoveAt(i--);
                    continue;
                }

                // A computer that slept through three weeks reminds once, and keeps the weekday.
                _scheduled[i] =
                    reminder = reminder with { At = now + every - TimeSpan.FromTicks((now - reminder.At).Ticks % every.Ticks) };
            }

            untilNext = reminder.At - now < untilNext ? reminder.At - now : untilNext;
        }

        return untilNext;
    }

    public void Dispose() => daemon.Dispose();
}
