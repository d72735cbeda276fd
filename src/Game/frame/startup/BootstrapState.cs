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
        _services.RegisterSingle(_host);
        _services.RegisterSingle<IAlertsService>(new AlertsService());
        _services.RegisterSingle<IEscapeButtonService>(new EscapeButtonService(_host));
        _services.RegisterSingle<IConnectionStatusService>(new ConnectionStatus());
    }
}
