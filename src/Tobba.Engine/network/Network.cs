namespace Tobba.Engine;

public enum Reachability : byte
{
    None,
    MobileData,
    LocalNetwork,
}

/// <summary>Whether there is a network at all; it says nothing about any one server.</summary>
public static class Network
{
    public static Reachability Reachability =>
        !Host.Current.IsOnline() ? Reachability.None
        : Host.Current.IsMetered() ? Reachability.MobileData
        : Reachability.LocalNetwork;

    public static bool IsReachable => Reachability != Reachability.None;
}
