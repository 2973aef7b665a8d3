/// <summary>Hangs a line between a tap and its own object, so that the hose trails behind its nozzle.</summary>
public sealed class HoseLine(Line line, Vec3 tap) : Behaviour
{
    const int Segments = 28;
    const float Slack = 0.8f;

    /// <summary>How far the hose runs straight out of the nozzle's back before it bends.</summary>
    const float Stiffness = 3;

    protected override void OnLateFrame()
    {
        var nozzle = Owner.Position;
        var bend = nozzle - Owner.Right * Stiffness;
        var sag = new Vec3((tap.X + bend.X) / 2, MathF.Min(tap.Y, bend.Y) - Slack);

        line.Points.Clear();
        for (var i = 0; i <= Segments; i++)
        {
            var t = (float)i / Segments;
            var middle = Vec3.Lerp(sag, bend, t);
            var early = Vec3.Lerp(Vec3.Lerp(tap, sag, t), middle, t);
            var late = Vec3.Lerp(middle, Vec3.Lerp(bend, nozzle, t), t);
            line.Points.Add(Vec3.Lerp(early, late, t));
        }
    }
}
