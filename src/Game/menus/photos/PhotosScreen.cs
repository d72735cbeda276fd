/*
 * Puts together the photo gallery's nodes, and adds a note to the grid when PersonalPhotos finds
 * no picture file, whatever its counter says.
 */
namespace RoraVerorid;

public static class PhotosScreen
{
    public static Node[] Build()
    {
        Node gallery = new CreateContentPersonalItems { addButton = AddPersonalPhoto.Build }.Build();
        if (PersonalPhotos.Stored() is [])
        {
            // Clear of the add tile: beside it, or below.
            (float x, float y) = Device.IsLandscape ? (60, -40) : (0, -200);
            gallery.Holding(EmptyGallery.Note("no-photos").At(x, y));
        }

        return [new UIPhotoGallery().Build(), gallery];
    }
}
