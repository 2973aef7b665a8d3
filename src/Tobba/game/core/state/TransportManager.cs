/// <summary>Remembers which vehicle was picked.</summary>
public static class TransportManager
{
    public enum Transports
    {
        defaultType,
        HelicopterType1,
        HelicopterType2,
        HelicopterType3,
        HelicopterType4,
        HelicopterType5,
    }

    /// <summary>
    /// Static, so the pick outlives the scene it was made in; until something sets it, it is
    /// defaultType, the enum's zero value.
    /// </summary>
    public static Transports selectedTransport;

    public static void SetSelectedTransport(Transports transport) => selectedTransport = transport;
}
