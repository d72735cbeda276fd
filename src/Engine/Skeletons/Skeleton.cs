namespace RoraVerorid.Engine;

/// <summary>A skeleton with its part images decoded, ready to be shown.</summary>
public sealed class Skeleton
{
    private const long MostPixels = 32 << 20;

    private readonly Dictionary<string, Texture> _parts = [];

    /// <summary>Decodes the skeleton of a bundle, on any thread.</summary>
    /// <exception cref="InvalidDataException">It has none, or a part is missing or damaged.</exception>
    public Skeleton(Bundle bundle)
    {
        Data = SkeletonData.Parse(bundle[Bundle.SkeletonEntry] ?? throw new InvalidDataException("The bundle has no skeleton."));
        long pixels = 0;
        foreach (string file in Data.Bones.Select(bone => bone.Image?.File).OfType<string>().Distinct())
        {
            Texture part = _parts[file] = Texture.Decode(bundle[file]) ?? throw new InvalidDataException($"{file} is missing or damaged.");
            if ((pixels += (long)part.Size.Width * part.Size.Height) > MostPixels)
            {
                throw new InvalidDataException("The skeleton's parts are too large.");
            }
        }
    }

    public SkeletonData Data { get; }

    internal Texture Part(string file) => _parts[file];
}
