/// <summary>Which pictures the child has finished in each kind of puzzle, and which are still new.</summary>
public static class DataController
{
    private const string NewMark = "tick";

    /// <summary>Does not look for the id first: ask <see cref="IsMechanicPassed"/>.</summary>
    public static void SetMechanicsInfo(string fileName, string mechanicName) => App.Settings.Set(
        mechanicName, App.Settings.Has(mechanicName) ? $"{App.Settings.GetString(mechanicName)},{fileName}" : fileName);

    // Whole entries only: "dinosaurs-1" must not match "dinosaurs-17".
    public static bool IsMechanicPassed(string fileName, string mechanicName) => StoredIds.Read(mechanicName).Contains(fileName);

    public static bool IsDonePassed(string fileName) =>
        MechanicController.listOfGameMechanics.Any(kind => IsMechanicPassed(fileName, kind));

    public static bool IsAllMechanicsPassed(string fileName) =>
        MechanicController.listOfGameMechanics.All(kind => IsMechanicPassed(fileName, kind));

    public static void SetGalleryItemNewInfo(string fileName, bool isNew) => App.Settings.Set(fileName, isNew ? NewMark : "");

    public static GalleryItemData GetGalleryItemInfo(string fileName) => new(IsParametrSetted(fileName, NewMark));

    public static bool IsParametrSetted(string fileName, string param) =>
        App.Settings.Has(fileName) && App.Settings.GetString(fileName).Contains(param, StringComparison.Ordinal);
}

public readonly record struct GalleryItemData(bool isNewPic);
