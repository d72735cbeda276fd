/// <summary>Clears what an older version stored, once, and sees that a puzzle kind and a level are chosen.</summary>
public sealed class IntroSettings : Component
{
    public const string FirstRunDoneKey = "cache-delete";
    public const string ObsoleteKey = "index";

    public required Node Attribution { get; init; }

    protected override void OnCreated()
    {
        Attribution.IsActive = App.Host.Phone.IsIPhone;
        if (!App.Settings.Has(FirstRunDoneKey))
        {
            App.Settings.DeleteAll();
            App.Settings.Set(FirstRunDoneKey, 1);
        }

        App.Settings.Delete(ObsoleteKey);
        if (!App.Settings.Has(Constants._keyMechanic))
        {
            Choices.Kind = "jigsaw";
        }

        if (!App.Settings.Has(Constants.LevelKey))
        {
            Choices.Level = "easy";
        }
    }
}
