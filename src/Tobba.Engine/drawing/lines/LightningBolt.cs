namespace Tobba.Engine;

/// <summary>A zigzag between two objects, which strikes anew every period while it is on.</summary>
public sealed class LightningBolt : Stroke
{
    const int Legs = 9;

    // How far each corner has strayed along the bolt, in legs, and across it, in units of the chaos.
    readonly Vec2[] kinks = new Vec2[Legs + 1];
    float nextStrike;

    public SceneObject? From { get; set; }
    public SceneObject? To { get; set; }
    public bool IsOn { get; set; }
    public float Period { get; set; } = 0.08f;

    /// <summary>How far it strays to the side, as a share of its length.</summary>
    public float Chaos { get; set; } = 0.07f;

    protected internal override void OnLateFrame()
    {
        if (!IsOn || Clock.Time < nextStrike)
            return;

        nextStrike = Clock.Time + Period;
        var side = Dice.Value < 0.5f ? 1 : -1;
        for (var i = 1; i < Legs; i++, side = -side)
            kinks[i] = new(Dice.Range(-0.3f, 0.3f), side * Dice.Range(0.15f, 1));
    }

    private protected override void Trace()
    {
        if (!IsOn || From == null || To == null)
            return;

        Vec2 start = From.Position,
            way = To.Position - From.Position;
        var across = way.Rotated(90) * Chaos;
        for (var i = 0; i <= Legs; i++)
            Ribbon.Through(start + way * ((i + kinks[i].X) / Legs) + across * kinks[i].Y, i is 0 or Legs ? 0.4f : 1);
    }
}
