namespace NuvoKai.Services;

/// <summary>One object for each service interface, for the whole run.</summary>
public sealed class AllServices
{
    private static AllServices? _instance;

    public static AllServices Container => _instance ??= new AllServices();

    public void RegisterSingle<TService>(TService implementation)
        where TService : class, IService => Implementation<TService>.ServiceInstance = implementation;

    /// <summary>Null until the host has registered the service, which it does before any screen but the intro.</summary>
    public TService Single<TService>()
        where TService : class, IService => Implementation<TService>.ServiceInstance!;

    private static class Implementation<TService>
        where TService : class, IService
    {
        public static TService? ServiceInstance;
    }
}
