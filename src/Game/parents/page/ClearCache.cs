/// <summary>Deletes what can be fetched again. The family's photos, their icons and the stored settings stay.</summary>
public sealed class ClearCache : Component
{
    public void OnButtonClicked()
    {
        try
        {
            Stage.Bundles.ClearAll();
            foreach (string file in Directory.GetFiles(App.DataFolder, "*.png"))
            {
                if (!ContentNames.IsPhotoFile(Path.GetFileNameWithoutExtension(file)))
                {
                    SafeFile.TryDelete(file);
                }
            }

            if (Directory.Exists(ShelfCache.Folder))
            {
                Directory.Delete(ShelfCache.Folder, recursive: true);
            }
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            App.Host.LogError("Could not clear the downloads: " + refusal.Message);
        }
    }
}
