/// <summary>Keeps its object pointing at another.</summary>
public sealed class LookAtTest : Behaviour
{
    public required SceneObject target;

    protected override void OnFrame() => Owner.Angle = (target.Position - Owner.Position).XY.Angle;
}
