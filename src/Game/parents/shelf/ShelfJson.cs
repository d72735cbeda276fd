using System.Text.Json;
using System.Text.Json.Serialization;

namespace OrboUtils.Shelf;

/// <summary>The small file that is fetched at every launch, and says where the rest is.</summary>
public sealed class MetaJson
{
    /// <summary>Changes whenever the content file does.</summary>
    public string? md5;

    /// <summary>The address of the images' folder.</summary>
    public string? root;

    /// <summary>The address of the content file.</summary>
    public string? data;
}

public sealed class ContentJson
{
    public string? badge;

    // What tells a content file from an error that is written in JSON.
    [JsonRequired]
    public List<ShelfItemInfo?>? apps;

    public JsonElement? md5;
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(MetaJson))]
[JsonSerializable(typeof(ContentJson))]
internal sealed partial class ShelfJson : JsonSerializerContext;
