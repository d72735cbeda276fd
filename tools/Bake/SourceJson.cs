using System.Text.Json;
using System.Text.Json.Serialization;

namespace RoraVerorid.Bake;

/// <summary>Reads hand-written JSON strictly, so that a misspelt or repeated key is a fault and not a silent no-op.</summary>
public static class SourceJson
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static T Read<T>(string file) => SourceException.Blame(file, () =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(file), Strict) ?? throw new InvalidDataException("the file holds null"));
}
