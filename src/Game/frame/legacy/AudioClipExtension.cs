namespace OrboUtils.CustomAudioClipExtension;

public static class AudioClipExtension
{
    /// <summary>Reads the clip at a resource path and keeps nothing; the clip that it is called on stays as it is.</summary>
    public static void Load(this Sound? clip, string path) => App.Resources.Sound(path);
}
