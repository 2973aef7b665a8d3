/*
 * Declares the hero's static events; walking bosses subscribe to Stop and Go to wait and walk on
 * with the hero.
 */
#pragma warning disable CS0067 // Listened to, but not raised yet.
/// <summary>The hero of a city playground.</summary>
public abstract class PersonageHero : Behaviour
{
    public delegate void CallBack();

    public static event CallBack? Stop;
    public static event CallBack? Go;
    public static event CallBack? GoFaster;
    public static event CallBack? Initialized;
}
