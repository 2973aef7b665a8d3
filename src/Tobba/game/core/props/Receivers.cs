/// <summary>Accepts the events of a closing animation, which need no answer.</summary>
public sealed class CloseAnimationEvent : Behaviour
{
    public void SetIdleState() { }

    public void SetMoovingState() { }
}

// Markers: a scene may place and bind them, and they do nothing.

public sealed class Booster1Controller : Behaviour;

public sealed class C_PositionController : Behaviour;

public sealed class C_GoMylt : Behaviour
{
    public void Action() { }
}

public sealed class SkeletonAmimation;

public static class ReadSceneNames
{
    public static List<string> ReadNames() => [];
}
