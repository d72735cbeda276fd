namespace RoraVerorid.Engine;

/// <summary>Texts and integers by key. A change reaches the disk within a second, off the frame loop.</summary>
public sealed class StoredSettings
{
    private const double SaveDelay = 0.4;
    private const double RetryDelay = 10;

    private readonly Stage _stage;
    private readonly SettingsFile _file;
    private readonly OrderedDictionary<string, object> _values;
    private long _version;
    private double _saveAt = double.PositiveInfinity;

    internal StoredSettings(Stage stage)
    {
        _stage = stage;
        _file = new SettingsFile(stage.Host.Profile.SettingsFile, stage.Host.LogError);
        _values = _file.Load(out bool recovered);
        if (recovered)
        {
            Changed();
        }
    }

    public IReadOnlyDictionary<string, object> All => _values;

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>A value of the other type reads as the fallback, here and in <see cref="GetInt"/>.</summary>
    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) as int? ?? fallback;

    public void Set(string key, string value) => Put(key, value);

    public void Set(string key, int value) => Put(key, value);

    public void Delete(string key)
    {
        if (_values.Remove(key))
        {
            Changed();
        }
    }

    public void DeleteAll()
    {
        _values.Clear();
        Changed();
    }

    /// <summary>Starts the write now instead of a moment from now.</summary>
    public void Flush() => _stage.Tasks.Forget(SaveInBackground());

    internal void SaveIfDue()
    {
        if (_stage.Time >= _saveAt)
        {
            Flush();
        }
    }

    /// <summary>Returns only when everything is on disk, or could not be put there.</summary>
    internal void SaveNow() => _file.Save([.. _values], _version);

    private async Task SaveInBackground()
    {
        _saveAt = double.PositiveInfinity;
        KeyValuePair<string, object>[] snapshot = [.. _values];
        long version = _version;
        if (!await _stage.Tasks.InBackground(() => _file.Save(snapshot, version)))
        {
            _saveAt = Math.Min(_saveAt, _stage.Time + RetryDelay);
        }
    }

    private void Put(string key, object value)
    {
        if (!value.Equals(_values.GetValueOrDefault(key)))
        {
            _values[key] = value;
            Changed();
        }
    }

    private void Changed()
    {
        _version++;
        _saveAt = Math.Min(_saveAt, _stage.Time + SaveDelay);
    }
}
