namespace RoraVerorid.Engine;

/// <summary>A picture's bundle, decoded: the still picture, its skeleton and its sound.</summary>
public sealed record PictureBundle(string Name, Sprite Image, Skeleton? Skeleton, Sound? Sound)
{
    /// <summary>Slow enough to belong off the frame loop. The skeleton and the sound may be absent, but not damaged.</summary>
    /// <exception cref="InvalidDataException">The bytes are damaged, or lack the picture.</exception>
    public static PictureBundle Decode(string name, byte[] zip)
    {
        var bundle = Bundle.Read(zip);
        return new PictureBundle(
            name,
            new Sprite(Texture.Decode(bundle[Bundle.ImageEntry], "image") ?? throw new InvalidDataException("The bundle has no picture.")),
            bundle[Bundle.SkeletonEntry] is null ? null : new Skeleton(bundle),
            bundle[Bundle.SoundEntry] is { } wav
                ? Sound.Decode(wav, "sound") ?? throw new InvalidDataException("The bundle's sound is damaged.")
                : null);
    }
}
