/*
 * Builds the gallery of finished pictures, with a note on it when there are none, and its bar.
 */
namespace RoraVerorid;

public static class FinishedScreen
{
    public static Node[] Build()
    {
        Node gallery = new CreateContentFavorite().Build();
        if (StoredIds.FinishedPicturesNewestFirst is [])
        {
            gallery.Holding(EmptyGallery.Note("no-finished").At(0, -40));
        }

        return [new UIPhotoGallery().Build(), gallery];
    }
}
