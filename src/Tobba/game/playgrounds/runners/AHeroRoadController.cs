#pragma warning disable CS0067 // Listened to, but not raised yet.

/// <summary>The hero of a runner.</summary>
public abstract class AHeroRoadController : Behaviour
{
    public delegate void CallBack();

    /// <summary>The hero picked up an arrow.</summary>
    public static event CallBack? SpeadFaster;

    /// <summary>The normal speed is to resume.</summary>
    public static event CallBack? SpeadNormalized;

    /// <summary>The scenery is to stand still.</summary>
    public static event CallBack? SpeadStop;

    /// <summary>The hero ran into a shield or a wheel.</summary>
    public static event CallBack? StopSpeedBack;
}
