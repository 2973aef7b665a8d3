/// <summary>An obstacle of a city playground.</summary>
public class Obsticle : Behaviour
{
    public delegate void Callback1();

    /// <summary>An obstacle was hit for the first time, close up or from afar.</summary>
    public static Callback1? ActCloseHit,
        ActFarHit;
}
