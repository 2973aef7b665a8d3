/// <summary>Keeps a point of the world under something on an overlay canvas, for things that fly there.</summary>
public sealed class ScreenPin(SceneObject target) : Behaviour
{
    protected override void OnStart() => Follow();

    protected override void OnLateFrame() => Follow();

    void Follow() => Owner.Position = ScreenSpace.ToWorld(target.Position);
}
