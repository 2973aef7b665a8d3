#pragma warning disable CS0067 // Listened to, but not raised yet.
/// <summary>The giant who ends the all-fight.</summary>
public sealed class C_MainBoss : Behaviour
{
    public delegate void CallBack();

    /// <summary>A step has shaken the ground.</summary>
    public static event CallBack? CamShake;
}
