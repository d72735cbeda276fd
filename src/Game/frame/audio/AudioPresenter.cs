namespace OrboUtils.SoundManager.Audio;

/// <summary>Marks the object that carries every controller's speakers, so that they play on across screens.</summary>
public sealed class AudioPresenter : Component
{
    private const string ObjectName = "AUDIO";

    /// <summary>Where positioned sounds are heard from.</summary>
    public Vector3 AudioListener { get => Stage.Audio.ListenerPosition; set => Stage.Audio.ListenerPosition = value; }

    internal static AudioPresenter FindOrCreate()
    {
        if (App.Stage.Objects.Find(ObjectName)?.TryGet<AudioPresenter>() is { } existing)
        {
            return existing;
        }

        App.Log("AUDIO NOT FOUND");
        return App.Stage.Add(new Node(ObjectName)).Add(new AudioPresenter());
    }

    protected override void OnCreated() => Node.IsPersistent = true;
}
