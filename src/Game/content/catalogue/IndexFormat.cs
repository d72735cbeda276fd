using System.Text.Json;

namespace RoraVerorid;

public static class IndexFormat
{
    public static readonly IndexFormat<BundleData> Pictures =
        new(StartupConstants.ChecksumDataKey, ContentNames.IsPictureId, picture => picture.index);

    public static readonly IndexFormat<CategoryData> Categories =
        new(StartupConstants.CategoriesDataKey, ContentNames.IsCategory, _ => 0);
}

/// <summary>One of the server's two indexes: a JSON object of records by name, with a copy in the stored settings.</summary>
/// <param name="placeOf">Orders the server's entries; those of equal place keep the order of the text.</param>
public sealed class IndexFormat<T>(string settingsKey, Func<string, bool> isAllowed, Func<T, int> placeOf)
    where T : class
{
    /// <summary>Skips each entry that has no record or a refused name. The JSON literal null gives null.</summary>
    /// <exception cref="JsonException">The text is not such an index.</exception>
    public Dictionary<string, T>? Read(string json, Action<string> log)
    {
        var entries = json.ToDeserialized<Dictionary<string, T>>();
        foreach ((string name, T? record) in entries ?? [])
        {
            if (record is null || !isAllowed(name))
            {
                entries!.Remove(name);
                log($"Skipped the entry {name.ToJson()} of {settingsKey}");
            }
        }

        return entries;
    }

    /// <summary>All that is done with the server's text, on any thread: read, put in order, and written for storing.</summary>
    /// <exception cref="JsonException">The text is not such an index.</exception>
    public FetchedIndex<T>? Digest(string json, Action<string> log)
    {
        if (Read(json, log) is not { } entries)
        {
            return null;
        }

        // Refilled rather than made anew: growing a second large table is what would make a long index dear.
        KeyValuePair<string, T>[] inOrder = [.. entries.OrderBy(entry => placeOf(entry.Value))];
        entries.Clear();
        Array.ForEach(inOrder, entry => entries.Add(entry.Key, entry.Value));
        return new(entries, entries.ToJson());
    }

    /// <summary>The copy of the last good fetch; null when there is none, or it is damaged.</summary>
    public Dictionary<string, T>? ReadStored()
    {
        try
        {
            return App.Settings.GetString(settingsKey) is { Length: > 0 } json ? Read(json, App.Log) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public void Store(FetchedIndex<T>? fetched)
    {
        if (fetched is not null)
        {
            App.Settings.Set(settingsKey, fetched.Json);
        }
    }

    /// <summary>The server's index, or the earlier one when it cannot be had. Offline it completes at once.</summary>
    /// <param name="earlier">Asked only after the failure, since another run may have succeeded meanwhile.</param>
    public async Task<FetchedIndex<T>?> Fetch(string url, IConnectionStatusService connection, Func<FetchedIndex<T>?> earlier)
    {
        if (!connection.IsInternetAvailable())
        {
            return earlier();
        }

        WebReply reply = await App.Stage.Web.Get(url);
        if (reply.Succeeded)
        {
            try
            {
                return await App.Stage.Tasks.InBackground(() => Digest(reply.Text, App.Log));
            }
            catch (JsonException damage)
            {
                reply = reply.Rejected(damage.Message);
            }
        }

        App.Log(reply.Failure);
        return earlier();
    }
}

/// <param name="Json">The entries as they are stored, written beforehand so that no frame has to.</param>
public sealed record FetchedIndex<T>(Dictionary<string, T> Entries, string Json);
