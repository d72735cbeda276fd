/// <summary>The top bar of the photos, and of the finished pictures.</summary>
public sealed class UIPhotoGallery : GalleryBar;
