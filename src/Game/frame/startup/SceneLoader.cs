/*
 * Starts a screen load, then checks once a frame until the director no longer reports loading.
 */
namespace NuvoKai.Structure;

public sealed class SceneLoader
{
    public Task Load(string name)
    {
        App.Stage.Screens.Load(name);
        return WaitUntilDone(App.Stage.Screens);
    }

    public static async Task WaitUntilDone(ScreenDirector screens)
    {
        while (screens.IsLoading)
        {
            await App.Stage.Tasks.NextFrame();
        }
    }
}
