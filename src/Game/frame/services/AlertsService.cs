/*
 * Shows the game's fixed messages about connection and loading. Callers pick a situation, not a
 * text: each method passes its title and message to Show, which puts them in the stage's alert
 * with a single OK button.
 */
namespace NuvoKai.Services.AlertsService;

public interface IAlertsService : IService
{
    void ShowNoInternetAlert();

    void ShowWaitForContentLoadedAlert();

    void ShowCheckConnectionAlert();

    void ShowLoadingInProgressAlert();
}

public sealed class AlertsService : IAlertsService
{
    private const string NoConnection = "No Internet Connection";
    /// <summary>
    /// Shared by two alerts, so a change of wording here alters both.
    /// </summary>
    private const string ConnectAndRestart = "Please, connect your device to the internet and reboot the application.";

    public void ShowNoInternetAlert() => Show(NoConnection, ConnectAndRestart);

    public void ShowWaitForContentLoadedAlert() => Show("Content not loaded", ConnectAndRestart);

    public void ShowCheckConnectionAlert() => Show(NoConnection, "Make sure your device is connected to the internet");

    public void ShowLoadingInProgressAlert() => Show("Loading in progress", "Try again.");

    /// <summary>
    /// OK only writes a log line; no answer gets back to the caller.
    /// </summary>
    private static void Show(string title, string message) =>
        App.Stage.Alerts.Show(title, message, new AlertButton("OK", () => App.Log("Ok handler")));
}
