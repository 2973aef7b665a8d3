/// <summary>Scenery for a wider view that only ever moves forward.</summary>
public sealed class ParalaxBackgroundRoad : AParalaxScroller
{
    public static ParalaxBackgroundRoad? Instance;

    protected override float ViewHeight => 12.9f;

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame() => MovePlans();
}
