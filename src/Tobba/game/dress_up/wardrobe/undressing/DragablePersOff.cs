/// <summary>Lets a worn item be pulled off. Its own picture shows only while it is away from Tobba.</summary>
public sealed class DragablePersOff : DraggedItem
{
    /// <summary>A drag has begun, and wins over the tap that it started as.</summary>
    public static readonly Cue StopMove = new();
    public static readonly Cue BodyTookOff = new();
    public static readonly Cue MaskTookOff = new();
    public static readonly Cue BodyBackOff = new();
    public static readonly Cue MaskBackOff = new();

    protected override WardrobeController Level => C_LevelControllerOff.Instance;

    bool IsMask => Owner.Name == C_LevelControllerOff.MaskItem;

    protected override void OnLifted()
    {
        StopMove.Raise();
        Get<Sprite>().Enabled = true;
        (IsMask ? MaskTookOff : BodyTookOff).Raise();
    }

    protected override void OnReturned()
    {
        base.OnReturned();
        (IsMask ? MaskBackOff : BodyBackOff).Raise();
        Get<Sprite>().Enabled = false;
    }
}
