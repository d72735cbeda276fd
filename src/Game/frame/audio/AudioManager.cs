namespace OrboUtils.SoundManager.Audio;

/// <summary>Makes the controller that all the menus share.</summary>
public sealed class AudioManager : Component
{
    public static AudioController audioController = null!;

    protected override void OnCreated() => audioController = new AudioController();
}
