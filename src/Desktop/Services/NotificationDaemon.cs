using Tmds.DBus.Protocol;
using Notification = RoraVerorid.Engine.Notification;

namespace RoraVerorid.Desktop;

/// <summary>The desktop's notification service on the session bus. Requests go out in order, off the frame loop.</summary>
/// <param name="busAddress">Null for the user's session.</param>
internal sealed class NotificationDaemon(string programFolder, Action<string> log, string? busAddress = null) : IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ServicePath = "/org/freedesktop/Notifications";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly List<uint> _shown = [];
    private Task _requests = Task.CompletedTask;
    private bool _hasShown;

    public void Show(Notification notification)
    {
        _hasShown = true;
        Send(async bus => _shown.Add(
            await bus.CallMethodAsync(Notify(bus, notification), (reply, _) => reply.GetBodyReader().ReadUInt32(), null)));
    }

    public void WithdrawAll()
    {
        // Every start and every return asks for this, and seldom is there anything to load the bus for.
        if (_hasShown)
        {
            _hasShown = false;
            SendWithdrawal();
        }
    }

    /// <summary>An invitation back into a game that has quit leads nowhere.</summary>
    public void Dispose()
    {
        WithdrawAll();
        _requests.Wait(TimeSpan.FromSeconds(1));
    }

    private static MessageBuffer Close(DBusConnection bus, uint id)
    {
        using MessageWriter writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "CloseNotification", "u");
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }

    private MessageBuffer Notify(DBusConnection bus, Notification notification)
    {
        using MessageWriter writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString(AppIdentity.Title);
        writer.WriteUInt32(0); // Replaces none.
        writer.WriteString(Path.Combine(programFolder, "resources", "ui", notification.Icon + ".png"));
        writer.WriteString(string.IsNullOrEmpty(notification.Title) ? AppIdentity.Title : notification.Title);
        writer.WriteString(notification.Text.Replace("&", "&amp;").Replace("<", "&lt;")); // The body is read as markup.
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue> { ["desktop-entry"] = AppIdentity.Package });
        writer.WriteInt32(-1); // Stays as long as the desktop likes.
        return writer.CreateMessage();
    }

    private void SendWithdrawal() => Send(bus =>
    {
        Task[] closing = [.. _shown.Select(id => bus.CallMethodAsync(Close(bus, id)))];
        _shown.Clear();
        return Task.WhenAll(closing);
    });

    private void Send(Func<DBusConnection, Task> request)
    {
        Task earlier = _requests;
        _requests = Task.Run(async () =>
        {
            await earlier;
            try
            {
                using var bus =
                    new DBusConnection(busAddress ?? DBusAddress.Session ?? throw new IOException("There is no session bus."));
                await bus.ConnectAsync().AsTask().WaitAsync(Patience);
                await request(bus).WaitAsync(Patience);
            }
            catch (Exception failure)
            {
                log($"The desktop's notification service did not serve a request: {failure.Message}");
            }
        });
    }
}
