namespace OrboUtils.SoundManager.Audio;

/// <summary>The buttons of a test screen for the menu's melody.</summary>
public sealed class TestAudio : Component
{
    public void PlayMenuBgMusic() => BackgroundMusic.PlayMainMenuBackgroundMusic("sounds/menu-melody");

    public void LoadGameScreen() => Actions.LoadScene("GameTest");
}
