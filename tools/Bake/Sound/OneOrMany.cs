using System.Text.Json;
using System.Text.Json.Serialization;

namespace RoraVerorid.Bake;

/// <summary>Lets a recipe write a list of one without its brackets.</summary>
internal sealed class OneOrMany<T> : JsonConverter<T[]>
{
    public override T[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.StartArray
            ? [.. JsonSerializer.Deserialize<List<T>>(ref reader, options)!]
            : [JsonSerializer.Deserialize<T>(ref reader, options)!];

    public override void Write(Utf8JsonWriter writer, T[] value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value.ToList(), options);
}
