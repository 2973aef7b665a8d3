/// <summary>
/// Between sprays the hero on the fire engine's hose turns to the nearest burning window, points the nozzle at it and
/// braces; while nothing burns she keeps the nozzle, and her eyes, on the fire monster, who starts the fires, ready to
/// spray, rather than looking away round the street. Once she has sprayed, the last of the water drips from the nozzle. Only the nozzle and the hero turn: the jet, and what it reaches, stay as
/// they are.
/// </summary>
public sealed class HoseAim : Behaviour
{
    /// <summary>How far the pose may turn the nozzle down or up from its own angle, so that she still hangs from it.</summary>
    const float MostTurnDown = 34;
    const float MostTurnUp = 16;

    const float DegreesASecond = 140;

    /// <summary>How fast she turns round to a fire on the other side, as a share of a whole turn a second.</summary>
    const float TurnRoundASecond = 6;

    /// <summary>How far to the other side a target must be before she turns round, so that a monster pacing past
    /// overhead does not spin her to and fro.</summary>
    const float TurnRoundDistance = 1.5f;

    /// <summary>The nozzle and the hero, which turn together.</summary>
    public required SceneObject pose;

    /// <summary>The nozzle's own angle, at which it sprays.</summary>
    public required float restingAim;
    public required HoseBearer bearer;
    public required ParticleEmitter drips;
    public required List<Window_fire_fight_controller> windows;

    /// <summary>The fire monster, and the height of its middle above its feet.</summary>
    public required SceneObject monster;
    public required float monsterMiddle;

    AFireHose hose = null!;
    float facing = 1;
    float turn;
    int side = 1;
    bool isWet;

    protected override void OnStart() => hose = Get<AFireHose>();

    protected override void OnLateFrame()
    {
        if (hose.IsSpraying)
        {
            // The spray leaves at the nozzle's own angle, so it must point there at once.
            (facing, turn, side, isWet) = (1, 0, 1, true);
            bearer.IsAiming = false;
            Drip(false);
        }
        else
        {
            var fire = NearestFire();
            var to = (fire?.Owner.Position.XY ?? monster.Position.XY + Vec2.Up * monsterMiddle) - pose.Position.XY;
            if (MathF.Abs(to.X) > TurnRoundDistance)
                side = to.X < 0 ? -1 : 1;
            var angle = MathF.Atan2(to.Y, side * to.X) * 180 / MathF.PI;
            var goal = side * Math.Clamp(angle - restingAim, -MostTurnDown, MostTurnUp);
            facing = Maths.MoveTowards(facing, side, 2 * TurnRoundASecond * Clock.Delta);
            turn = Maths.MoveTowards(turn, goal, DegreesASecond * Clock.Delta);
            bearer.IsAiming = true;
            Drip(isWet);
        }

        pose.LocalScale = new(facing, 1, 1);
        pose.LocalAngle = turn;
    }

    void Drip(bool on)
    {
        if (on && !drips.IsEmitting)
            drips.Play();
        else if (!on && drips.IsEmitting)
            drips.Stop();
    }

    Window_fire_fight_controller? NearestFire()
    {
        Window_fire_fight_controller? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var window in windows)
        {
            var distance = Vec2.Distance(window.Owner.Position.XY, pose.Position.XY);
            if (window.frozen && distance < least)
                (nearest, least) = (window, distance);
        }
        return nearest;
    }
}
