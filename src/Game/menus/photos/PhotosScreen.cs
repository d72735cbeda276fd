namespace RoraVerorid;

public static class PhotosScreen
{
    public static Node[] Build()
    {
        Node gallery = new CreateContentPersonalItems { addButton = AddPersonalPhoto.Build }.Build();
        if (PersonalPhotos.Stored() is [])
        {
            // Clear of the add tile: beside it, or below.
            gallery.Holding(Device.IsLandscape ? EmptyGallery.Note("no-photos").At(60, -40) : EmptyGallery.Note("no-photos").At(0, -200));
        }

        return [new UIPhotoGallery().Build(), gallery];
    }
}
