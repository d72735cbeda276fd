/*
 * Turns the stored settings into a dictionary and back, falling back to a spare copy when the main
 * file cannot be parsed. Load tries the main file, then the spare, then starts empty. Save formats
 * a snapshot and writes the main file before the spare, under one lock that also guards the last
 * written version. The caller must raise the version with each change, or the save is skipped.
 */
using System.Buffers;
using System.Text.Json;

namespace RoraVerorid.Engine;

/// <summary>The settings on disk: one JSON object of texts and integers, and a spare copy for the day it is damaged.</summary>
internal sealed class SettingsFile(string path, Action<string> logError)
{
    private readonly Lock _writing = new();
    private long _writtenVersion;

    /// <summary>
    /// For stored-settings.json this is stored-settings.last-good.json, in the same folder.
    /// </summary>
    private string Spare => Path.ChangeExtension(path, "last-good.json");

    public OrderedDictionary<string, object> Load(out bool recovered)
    {
        recovered = false;
        // A missing main file counts as a first run, so the spare is not consulted.
        if (!File.Exists(path))
        {
            return [];
        }

        byte[]? bytes = SafeFile.TryRead(path);
        if (Parse(bytes) is { } values)
        {
            return values;
        }

        // Set even if the spare fails too; the caller then counts a change, which gets the main
        // file rewritten.
        recovered = true;
        string aside = FreeDamagedName();
        if (bytes is not null && SafeFile.TryWrite(aside, bytes, logError))
        {
            logError($"{path} is damaged and was kept as {aside}; going on with the last good copy.");
        }

        return Parse(SafeFile.TryRead(Spare)) ?? [];
    }

    /// <summary>Any thread may save; a snapshot older than the one on disk is dropped.</summary>
    public bool Save(KeyValuePair<string, object>[] snapshot, long version)
    {
        lock (_writing)
        {
            // Settings that were never changed have version 0, equal to the initial value here, so
            // saving them writes nothing.
            if (version <= _writtenVersion)
            {
                return true;
            }

            ReadOnlySpan<byte> json = Format(snapshot);
            if (!SafeFile.TryWrite(path, json, logError))
            {
                return false;
            }

            // Advanced only after the main file is written, so a failed save can be retried with
            // the same version.
            _writtenVersion = version;
            SafeFile.TryWrite(Spare, json, logError);
            return true;
        }
    }

    private string FreeDamagedName() => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.ChangeExtension(path, $"damaged-{number}.json"))
        .First(name => !File.Exists(name));

    private static OrderedDictionary<string, object>? Parse(byte[]? json)
    {
        try
        {
            // Null bytes become an empty stream, which is invalid JSON and so ends as null below.
            using var document = JsonDocument.Parse(new MemoryStream(json ?? []));
            var values = new OrderedDictionary<string, object>();
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                // A value of a foreign type is kept as text, so that its key still counts as stored.
                JsonElement value = entry.Value;
                // 3 stays an integer, while 2.5 and 3000000000 become text; of duplicate keys the
                // last wins.
                values[entry.Name] = value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number)
                    ? number
                    : value.ToString();
            }

            return values;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static ReadOnlySpan<byte> Format(KeyValuePair<string, object>[] snapshot)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach ((string key, object value) in snapshot)
            {
                if (value is int number)
                {
                    writer.WriteNumber(key, number);
                }
                else
                {
                    writer.WriteString(key, (string)value);
                }
            }

            writer.WriteEndObject();
        }

        return buffer.WrittenSpan;
    }
}
