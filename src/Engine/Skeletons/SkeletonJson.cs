/*
 * Supplies the source-generated JSON metadata for a skeleton's file, with camel-case property
 * names.
 */
using System.Text.Json.Serialization;

namespace RoraVerorid.Engine;

/// <summary>
/// Only the headroom may be missing, and then reads as 0; without any other value, reading throws.
/// </summary>
internal sealed record SkeletonFile(
    float Width, float Height, IReadOnlyList<Bone> Bones, IReadOnlyList<SkeletonAnimation> Animations, float Headroom = 0);

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    UseStringEnumConverter = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(SkeletonFile))]
internal sealed partial class SkeletonJson : JsonSerializerContext;
