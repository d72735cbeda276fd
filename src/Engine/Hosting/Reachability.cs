/*
 * Tells no network from carrier data and a local network; None is the default value.
 */
namespace RoraVerorid.Engine;

public enum Reachability
{
    None,
    CarrierData,
    LocalNetwork,
}
