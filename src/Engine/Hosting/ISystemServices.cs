namespace RoraVerorid.Engine;

public interface ISystemServices
{
    /// <summary>Hands an https, mailto, market or amzn address to the system's opener; any other is refused and logged.</summary>
    void OpenUrl(string url);

    /// <summary>Starts the store's own review flow; false where there is none to start.</summary>
    Task<bool> RequestReview();

    /// <param name="title">The dialog's title.</param>
    /// <param name="filter">The media type to offer, such as "image/png" or "image/*".</param>
    Task<PhotoPick> PickPhoto(string title, string filter);
}
