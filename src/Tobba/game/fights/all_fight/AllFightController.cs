#pragma warning disable CS0067 // Listened to, but not raised yet.

/// <summary>Runs the lane defence against all the old bosses.</summary>
public sealed class AllFightController : Behaviour
{
    public delegate void CallBack();

    /// <summary>A hero fell.</summary>
    public static event CallBack? ScoreDownHero;

    /// <summary>Sends every hero's card home.</summary>
    public static event CallBack? ReturnHero;

    /// <summary>The lanes whose hero is down.</summary>
    public static readonly Dictionary<int, int> pausePoses = [];

    public static void AddPossInPause(int lane) => pausePoses[lane] = lane;

    public static void DeletePossInPause(int lane) => pausePoses.Remove(lane);

    /// <summary>The camera is to show the lanes.</summary>
    public static event CallBack? MoveCam;

    /// <summary>The camera is to return to a point.</summary>
    public static event Action<Vec3>? MoveCamBack;
}
