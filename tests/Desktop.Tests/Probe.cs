namespace RoraVerorid.Desktop.Tests;

/// <summary>
/// A game of one still screen, run by the real host: it logs the input that reaches it,
/// and at each back key asks the host for the thing that its first argument names.
/// </summary>
internal sealed class Probe(string errand) : Component, IGame, IPressHandler, IClickHandler, IWheelHandler
{
    public void Launch(Stage stage)
    {
        Node sheet = new Node("sheet").Filling().With(new Image { Color = Color.White }, this).TakingHits();
        stage.Screens.Register("Probe", () => [new Node("Canvas", sheet).With(new Canvas())]);
        stage.Screens.Load("Probe");
    }

    public void OnPointerDown(PointerEvent eventData) => Say($"down {eventData.Position.X:0} {eventData.Position.Y:0}");

    public void OnPointerUp(PointerEvent eventData) => Say($"up {eventData.Position.X:0} {eventData.Position.Y:0}");

    public void OnPointerClick(PointerEvent eventData) => Say("click");

    public void OnWheel(Vector2 notches) => Say($"wheel {notches.Y}");

    protected override void OnFrame()
    {
        if (Stage.Input.BackPressedThisFrame)
        {
            RunErrand(Stage.Host);
        }
    }

    private static int Main(string[] args) => Program.Run(args[1..], new Probe(args[0]));

    private async void RunErrand(IHost host)
    {
        switch (errand)
        {
            case "turn":
                Stage.Turn(!Stage.Screen.IsWide);
                break;
            case "pick":
                PhotoPick pick = await host.System.PickPhoto("Choose one", "image/png");
                Say($"{pick.Outcome} {pick.Path}".Trim());
                break;
            case "remind":
                host.Notifications.RegisterChannel(new NotificationChannel("games", "Games", ""));
                host.Notifications.Schedule(
                    new Notification("games", "", "Come back", "icon_small", host.Now, TimeSpan.FromSeconds(1)));
                break;
            default:
                host.System.OpenUrl(errand);
                break;
        }
    }

    private void Say(string line) => Stage.Host.LogError(line);
}
