namespace OrboUtils.SoundManager.Audio;

/// <summary>A switch or a volume that is read from the stored settings once, and written back at every assignment.</summary>
/// <typeparam name="T"><see cref="bool"/> or <see cref="float"/>.</typeparam>
public sealed class SavableValue<T>
    where T : unmanaged
{
    private readonly string playerPrefsPath;
    private T value;
    private T prevValue;

    public SavableValue(string playerPrefsPath, T defaultValue)
    {
        if (string.IsNullOrEmpty(playerPrefsPath))
        {
            throw new ArgumentException("empty playerPrefsPath in savebleValue");
        }

        this.playerPrefsPath = playerPrefsPath;
        value = prevValue = defaultValue;
        LoadFromPrefs();
    }

    public event Action OnChanged = () => { };

    public T Value
    {
        get => value;
        set
        {
            (prevValue, this.value) = (this.value, value);
            SaveToPrefs();
            OnChanged();
        }
    }

    public T PrevValue => prevValue;

    private void LoadFromPrefs()
    {
        if (BoxedValueRecord.Read<T>(App.Settings.GetString(playerPrefsPath)) is { } stored)
        {
            value = stored;
        }
        else
        {
            SaveToPrefs();
        }
    }

    private void SaveToPrefs() => App.Settings.Set(playerPrefsPath, BoxedValueRecord.Write(value));
}
