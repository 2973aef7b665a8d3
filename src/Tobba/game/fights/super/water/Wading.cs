/// <summary>Keeps its object where it stands until the water is deeper than its draught, and afloat from then on.</summary>
public sealed class Wading(SceneObject water, float draught) : Behaviour
{
    float ground;

    protected override void OnCreate() => ground = Owner.Position.Y;

    protected override void OnLateFrame() =>
        Owner.Position = Owner.Position with { Y = MathF.Max(ground, water.Position.Y - draught) };
}
