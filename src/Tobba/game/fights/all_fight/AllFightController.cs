#pragma warning disable CS0067 // Listened to, but not raised yet.

/// <summary>Runs the lane defence against all the old bosses.</summary>
public sealed class AllFightController : Behaviour
{
    public delegate void CallBack();

    /// <summary>A hero fell.</summary>
    public static event CallBack? ScoreDownHero;
}
