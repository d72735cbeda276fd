namespace OrboUtils;

/// <summary>The plain intro: a skeleton in the world, and one orientation.</summary>
public sealed class IntroScene : InitialSettings
{
    protected override void StartGame()
    {
    }
}
