namespace RoraVerorid;

public static class Pictures
{
    /// <summary>The pictures on offer, in order: the built-in ones for as long as the catalogue is still on its way.</summary>
    public static IReadOnlyList<string> Offered =>
        AllServices.Container.Single<IImagesProvider>()?.PicturesNames ?? StartupConstants.BuiltInPicturesNames;
}
