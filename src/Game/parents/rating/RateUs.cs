using System.Globalization;
using static OrboUtils.RateUsLocalization;

namespace OrboUtils;

/// <summary>Asks for a rating in the store's own way, at most once in any three days.</summary>
public sealed class RateUs : Component
{
    public const string RateUsDialoguePreferencesKey_LastShownTime = "RateUsDialoguePreferencesKey_LastShownTime";
    public const string RateUsDialoguePreferencesKey_Rated = "RateUsDialogue_Rated";
    public const string RateUsDialoguePreferencesKey_Score = "RateUsDialogue_Score";

    private const long QuietSeconds = 3 * 24 * 60 * 60;

    public static RateUs instance { get; private set; } = null!;

    /// <summary>The store decides whether its sheet really shows, and tells nobody.</summary>
    public static void RequestReview() => App.Stage.Tasks.Forget(App.Host.System.RequestReview());

    /// <param name="isCounter">True shows the alert at once, instead of a second from now.</param>
    public void ShowRateUsPopup(bool isCounter)
    {
        long now = App.Host.Now.ToUnixTimeSeconds();
        string stored = App.Settings.GetString(RateUsDialoguePreferencesKey_LastShownTime);

        // Either way from now: setting the clock back must not bring the question sooner.
        if (long.TryParse(stored, CultureInfo.InvariantCulture, out long last) && Int128.Abs((Int128)now - last) < QuietSeconds)
        {
            App.Log("Short time Show Popup not shown");
            return;
        }

        App.Settings.Set(RateUsDialoguePreferencesKey_LastShownTime, now.ToString(CultureInfo.InvariantCulture));
        App.Settings.Set(RateUsDialoguePreferencesKey_Rated, 1);
        App.Settings.Set(RateUsDialoguePreferencesKey_Score, 0);
        App.Log("Show Popup");
        switch (App.Host.Options.Store)
        {
            case Store.Play:
                RequestReview();
                break;
            case Store.Amazon:
                Run(AskForAmazon(isCounter));
                break;
        }
    }

    protected override void Start()
    {
        if (instance is not { IsDestroyed: false })
        {
            instance = this;
            Node.IsPersistent = true;
        }
    }

    private IEnumerable<Wait> AskForAmazon(bool atOnce)
    {
        if (!atOnce)
        {
            yield return Wait.Seconds(1);
        }

        Stage.Alerts.Show(
            GetDefaultLanguageRateUsTitle(),
            GetDefaultLanguageRateUsDescription(),
            new AlertButton(GetDefaultLanguageRateUsLater()),
            new AlertButton(GetDefaultLanguageRateUsNow(), OpenStorePage));

        static void OpenStorePage() => App.Host.System.OpenUrl("amzn://apps/android?p=" + AppIdentity.Package);
    }
}
