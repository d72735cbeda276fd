/*
 * Builds the game's services and registers each under its interface. The work is done in the
 * constructor, so the services exist as soon as the state machine has been created; entering the
 * state runs only the empty default Enter. Later services receive earlier ones as constructor
 * arguments.
 */
namespace NuvoKai.Structure.StateMachine;

public sealed class BootstrapState : IState
{
    private readonly AllServices _services;
    private readonly IVeskProvider _host;

    public BootstrapState(AllServices services, IVeskProvider host)
    {
        (_services, _host) = (services, host);
        RegisterServices();
    }

    // The order matters: each constructor acts at once, on the services above it.
    private void RegisterServices()
    {
        // The type is inferred from the field, so the host is registered as IVeskProvider and not
        // as its own class.
        _services.RegisterSingle(_host);
        RegisterLinksProviderService();
        _services.RegisterSingle<IAlertsService>(new AlertsService());
        // Subscribes to the host's back-key event as it is constructed.
        _services.RegisterSingle<IEscapeButtonService>(new EscapeButtonService(_host));
        _services.RegisterSingle<IConnectionStatusService>(new ConnectionStatus());
        _services.RegisterSingle<IImagesDownloader>(new ImagesDownloader());

        // These three must be registered above, since Single gives null for a service not yet set.
        ILinksProvider links = _services.Single<ILinksProvider>();
        IConnectionStatusService connection = _services.Single<IConnectionStatusService>();
        IImagesDownloader downloader = _services.Single<IImagesDownloader>();
        var pictures = new GalleryImagesInitializer(links, connection, downloader);
        _services.RegisterSingle<IGalleryImagesInitializer>(pictures);
        // Takes the gallery initializer itself, so that one has to be built first; ImagesProvider
        // below needs both.
        var categories = new CategoriesImagesInitializer(
            links, connection, downloader, pictures, _services.Single<IAlertsService>());
        _services.RegisterSingle<ICategoriesImagesInitializer>(categories);
        _services.RegisterSingle<IImagesProvider>(new ImagesProvider(pictures, categories, downloader, links));
        _services.RegisterSingle<IAnalyticService>(new AnalyticsService(_host));
    }

    private void RegisterLinksProviderService() => _services.RegisterSingle<ILinksProvider>(new AndroidLinksProvider());
}
