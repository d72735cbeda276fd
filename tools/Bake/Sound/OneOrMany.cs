using System.Text.Json;
using System.Text.Json.Serialization;

namespace RoraVerorid.Bake;

/// <summary>Lets a recipe write a list of one without its brackets.</summary>
internal sealed class OneOrMany<T> : JsonConverter<T[]>
{
    public override T[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // A nested Deserialize would forget where in the file a faulty item stands.
        var converter = (JsonConverter<T>)options.GetConverter(typeof(T));
        if (reader.TokenType != JsonTokenType.StartArray)
            return [converter.Read(ref reader, typeof(T), options)!];

        var items = new List<T>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            items.Add(converter.Read(ref reader, typeof(T), options)!);
        return [.. items];
    }

    public override void Write(Utf8JsonWriter writer, T[] value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value.ToList(), options);
}
