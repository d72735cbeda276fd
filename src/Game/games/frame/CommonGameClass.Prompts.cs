// Finished games are counted, and the count decides when the family hears from us.
public abstract partial class CommonGameClass
{
    private const string GamesPlayedKey = "games-played";

    /// <summary>The count is raised later in the same ending, so it reads 1 while the second game ends.</summary>
    public void CheckForNitific()
    {
        App.Log("Нотификация");
        if (App.Settings.GetInt(GamesPlayedKey) == 1)
        {
            App.Log("Нотификация");
            Stage.Objects.Find<NotificationController>()!.RegisterForNotif();
        }
    }

    public void CheckForRateUsPopup()
    {
        App.Log("RATE AS");
        bool isFirst = !App.Settings.Has(GamesPlayedKey);
        int games = App.Settings.GetInt(GamesPlayedKey) + 1;
        App.Settings.Set(GamesPlayedKey, games);
        int pictures = App.Settings.GetString(Constants.KEY_COMPLETED_IMAGES).Split(',').Length;

        // Two reasons at once ask twice; the prompt itself sees to it that only one shows.
        bool[] reasons = isFirst ? [] : [pictures == 4, games == 6, games % 12 == 0];
        foreach (bool _ in reasons.Where(holds => holds))
        {
            RateUs.instance.ShowRateUsPopup(isCounter: false);
        }
    }

    /// <summary>For a button: straight to the store's review flow, whenever it was last shown.</summary>
    public void ShowRateUs() => RateUs.RequestReview();
}
