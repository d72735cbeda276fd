using System.Text;

namespace RoraVerorid.Engine;

/// <summary>
/// What ships with the game, by resource path. Each is read when first asked for, shared while anything
/// holds it, and forgotten afterwards. A path with nothing there gives null.
/// </summary>
/// <param name="folder">Where the resources lie.</param>
/// <param name="decodeAhead">Decodes off the frame loop whatever of the art would otherwise be decoded as it is drawn.</param>
public sealed class Resources(string folder, Func<IEnumerable<Texture>, Task> decodeAhead)
{
    private const float SpriteDensity = 2;

    private readonly Dictionary<string, WeakReference> _loaded = [];
    private readonly Dictionary<string, Func<Sprite>> _painted = [];

    /// <summary>Something was asked for, as a file name below the resource folder, and is not there.</summary>
    public event Action<string>? Missing;

    public bool HasSprite(string path) => _painted.ContainsKey(path) || File.Exists(Path.Combine(folder, path + ".png"));

    internal bool HasText(string path) => File.Exists(Path.Combine(folder, path + ".json"));

    public Sprite? Sprite(string path) => _painted.TryGetValue(path, out Func<Sprite>? paint)
        ? Known<Sprite>(path) ?? Keep(path, paint())
        : Load(path + ".png", bytes => ToSprite(Texture.Deferred(bytes, Path.GetFileName(path))));

    /// <summary>Gives a path to a sprite that the game draws for itself, because it follows from the game's own data.</summary>
    public void RegisterSprite(string path, Func<Sprite> paint) => _painted[path] = paint;

    /// <summary>
    /// Like <see cref="Sprite"/>, with the decoding done off the frame loop: also for a sprite that is still shared, but
    /// whose pixels were let go once the graphics card had them, and the card since.
    /// </summary>
    public async Task<Sprite?> SpriteInBackground(string path, FrameTasks tasks)
    {
        Sprite? sprite = await LoadInBackground(path + ".png", bytes => ToSprite(Texture.Decode(bytes, Path.GetFileName(path))), tasks);
        if (sprite is not null)
        {
            await decodeAhead([sprite.Texture]);
        }

        return sprite;
    }

    /// <summary>A long one, such as a melody, is read from its file as it plays.</summary>
    public Sound? Sound(string path) =>
        Known<Sound>(path + ".wav") ?? Keep(path + ".wav", Engine.Sound.Open(Path.Combine(folder, path + ".wav"), Path.GetFileName(path)));

    public Skeleton? Skeleton(string path) => Load(path + ".bundle", ToSkeleton);

    /// <summary>Like <see cref="Skeleton"/>, with the reading and decoding done off the frame loop.</summary>
    public Task<Skeleton?> SkeletonInBackground(string path, FrameTasks tasks) =>
        LoadInBackground(path + ".bundle", ToSkeleton, tasks);

    /// <summary>The text of a JSON resource.</summary>
    public string? Text(string path) => Load(path + ".json", Encoding.UTF8.GetString);

    private static Sprite? ToSprite(Texture? texture) => texture is null ? null : new Sprite(texture, SpriteDensity);

    private static Skeleton ToSkeleton(byte[] bundle) => new(Bundle.Read(bundle));

    private T? Load<T>(string file, Func<byte[], T?> decode)
        where T : class => Known<T>(file) ?? Keep(file, Read(file, decode));

    private async Task<T?> LoadInBackground<T>(string file, Func<byte[], T?> decode, FrameTasks tasks)
        where T : class => Known<T>(file) ?? Keep(file, await tasks.InBackground(() => Read(file, decode)));

    private T? Read<T>(string file, Func<byte[], T?> decode)
        where T : class => SafeFile.TryRead(Path.Combine(folder, file)) is { } bytes ? decode(bytes) : null;

    private T? Known<T>(string file)
        where T : class => _loaded.GetValueOrDefault(file)?.Target as T;

    private T? Keep<T>(string file, T? resource)
        where T : class
    {
        if (resource is null)
        {
            Missing?.Invoke(file);
        }

        _loaded[file] = new WeakReference(resource);
        return resource;
    }
}
