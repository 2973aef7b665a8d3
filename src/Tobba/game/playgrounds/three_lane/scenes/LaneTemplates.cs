/*
 * Builds the objects that a street's pool holds, plus the hole that the boss's wave opens. Parts
 * pairs pool names with builder callbacks, and the scene registers them with its pool before it
 * adds the generator; Hole goes to the crystal wave as a template of its own. A builder is handed
 * a root and fills it with triggers, pictures, effects and usually a state machine, then adds the
 * controller that holds references to them. The street supplies what differs: pictures, burst,
 * stream and the kind of hazard.
 */
using static PoolManager;

/// <summary>The things that come down the lanes. Each stands on its origin and has a shadow or a patch of ground there.</summary>
static class LaneTemplates
{
    const int Ample = 12;
    const float TrashScale = 1.45f;
    const float BallRadius = 0.85f;

    // The life of a hole, in seconds: a crack as a warning, then the element, which a jump outlasts.
    const float HoleErupts = 0.45f;
    /// <summary>
    /// The trigger is live from 0.45 to 0.85, so a jump has to cover 0.4 seconds.
    /// </summary>
    const float HoleSinks = 0.85f;
    const float HoleLife = 1.2f;

    /// <summary>
    /// A hit on the hero bursts at her feet and behind her, small enough that she is seen taking it rather than lost
    /// in it; a ball that rolls on bursts the same on the empty road.
    /// </summary>
    const float HitBurstSize = 1.4f;
    /// <summary>
    /// Comes to 1, which is over the things in the lane at 0 and under the hero at 2.
    /// </summary>
    const int HitBurstOrder = LaneOrder.Hero - 1;

    /// <summary>
    /// The ball parameter is only the pool name, taken from the boss; the picture comes from
    /// street.Ball.
    /// </summary>
    public static PoolPart[] Parts(LaneStreet street, string ball) =>
        [
            .. TrashTemplates.Parts(TrashScale),
            new(ObstacleController.CrystalName, Ample, BuildCrystal),
            new(ObstacleController.HydrantNames[0], Ample, root => BuildHydrant(root, row: 0)),
            new(ObstacleController.HydrantNames[1], Ample, root => BuildHydrant(root, row: 1)),
            new(street.Hazard, Ample, root => BuildHazard(root, street)),
            new(ball, 3, root => BuildBall(root, street)),
            new("HitFireBallBigNewPlayground", 3, root => street.Burst(root, HitBurstSize).Sorted(HitBurstOrder)),
        ];

    public static Template Hole(LaneStreet street) =>
        new(
            "Hole",
            root =>
            {
                root.Tag = Tags.Hole;
                // Stays off while the crack is only a warning; the state machine below switches it
                // on at HoleErupts and off again at HoleSinks.
                root.Add(Footprint(width: 0.6f)).Enabled = false;
                var hole = root.Add(new Crystal());
                var crack = root.AddSprite("lanes/crack", order: LaneOrder.Ground).Owner;
                var spike = root.AddSprite($"lanes/wave_{street.Element}", order: LaneOrder.Thing).Owner;
                var chips = AddBurst(root, street, size: 0.7f);
                root.Add(new StateMachine())
                    .State(
                        "Erupt",
                        HoleLife,
                        Animate.Scale(crack, "0:0 .12:1.1 .25:.9 .37:1.1 .85:1 1:0"),
                        Animate.ScaleY(spike, "0:0 .35:0 .45:1.25 .55:1 .72:1.05 .88:0 1:0"),
                        Animate.Active(spike, from: 0.36f, to: 0.87f)
                    )
                    .At(HoleErupts, () => chips.Play())
                    .At(HoleErupts, hole.EnableCollider)
                    .At(HoleSinks, hole.DisableCollider)
                    .At(HoleLife, hole.Destroy);
            }
        );

    /// <summary>
    /// With its centre at 0.5 and a height of 0.8 it covers 0.1 to 0.9 above the origin, well
    /// within the 2 units between lanes.
    /// </summary>
    static BoxCollider Footprint(float width) => new(width, height: 0.8f) { Offset = new(0, 0.5f), IsTrigger = true };

    /// <summary>
    /// The burst waits for a Play call, and Stay keeps the emitter once it has finished, so that
    /// its owner can play it again.
    /// </summary>
    static ParticleEmitter AddBurst(SceneObject root, LaneStreet street, float size) =>
        street
            .Burst(root.AddChild("Burst", at: new(0, 0.3f)), size)
            .OnDemand()
            .Sorted(LaneOrder.Effect)
            .ForEach(layer => (layer.WhenDone, layer.WorldSpace) = (WhenDone.Stay, false));

    static void BuildCrystal(SceneObject root)
    {
        root.Tag = Tags.NewCrystal;
        root.Add(Footprint(width: 1.4f));
        var shadow = root.AddSprite("ui/shadow", order: LaneOrder.Ground, scale: 0.8f);
        root.Add(new CrystalController { shadow = shadow });

        // Lift holds the height and Gem does the hovering, because the animation drives Gem's own
        // y from 0 to 0.2 and back; the gem thus moves between 1.05 and 1.25 while the shadow
        // stays on the road.
        var gem = root.AddChild("Lift", at: new(0, 1.05f)).AddChild("Gem");
        gem.AddSprite("ui/glow", order: LaneOrder.Thing - 1, scale: 1.5f).Tint = Palette.Sky;
        gem.AddSprite("ui/crystal", order: LaneOrder.Thing, scale: 2);
        Effects.Glitter(gem.AddChild("Glitter")).Sorted(LaneOrder.Effect).ForEach(layer => layer.WorldSpace = false);
        root.Add(new StateMachine()).Cycle("Hover", 1.2f, Animate.Y(gem, "0 .2 0"), Animate.Turn(gem, "wave 0 7"));
    }

    /// <summary>Its water arcs onto the lane beside it, and a puddle shows where.</summary>
    static void BuildHydrant(SceneObject root, int row)
    {
        const float NozzleHeight = 0.8f;
        const float Reach = -1.3f;
        const float Gravity = 16;
        const float FlightSeconds = 0.62f;

        // Row 0 waters the far lane, row 1 the near one; the middle lane gets no water.
        var lane = row == 0 ? 0 : LaneStreet.Lanes.Length - 1;
        var landing = new Vec2(Reach, LaneStreet.Lanes[lane] - LaneStreet.HydrantRows[row]);
        // Solves the throw for a fixed flight time: distance over time, plus half of gravity times
        // time upwards. For row 0 the landing is (-1.3, -1.5), so the launch is (-1.3, -2.3) /
        // 0.62 + (0, 4.96), about (-2.1, 1.25). For row 1 the lane lies 1 above the hydrant's
        // origin, which gives about (-2.1, 5.28).
        var launch = (landing - Vec2.Up * NozzleHeight) / FlightSeconds + Vec2.Up * (Gravity * FlightSeconds / 2);

        root.Add(Footprint(width: 1)).Enabled = false;
        root.AddSprite("lanes/hydrant", layer: row == 0 ? Sorting.Default : Sorting.Obsticle, scale: 1.25f);
        // Puddle, splash and nozzle all hang under this one object, so switching it shows or hides
        // the water as a whole.
        var stream = root.AddChild("Stream", active: false);
        stream.AddSprite("lanes/puddle", landing, LaneOrder.Ground, Sorting.Line(lane), scale: 1.1f);
        Effects
            .Fountain(stream.AddChild("Splash", landing), height: 0.7f)
            .Sorted(LaneOrder.Effect, Sorting.Line(lane))
            .ForEach(layer => (layer.WorldSpace, layer.Cone, layer.Rate) = (false, 90, 16));

        var nozzle = stream.AddChild("Nozzle", at: new(0, NozzleHeight));
        nozzle.Add(new HydrantStreamParticleController());
        // Gravity and lifetime must be the values used for the launch, and lifetime must not vary,
        // or the drops would end away from the puddle. Only the outer emitter, not its children,
        // gets the layers it can hit.
        Effects
            .Fountain(nozzle)
            .Sorted(LaneOrder.Effect, Sorting.Line(lane))
            .ForEach(layer =>
            {
                (layer.WorldSpace, layer.Gravity, layer.Lifetime) = (false, Gravity, FlightSeconds);
                (layer.Speed, layer.Direction) = (launch.Length, MathF.Atan2(launch.Y, launch.X) * Maths.ToDegrees);
                (layer.LifetimeVariety, layer.SpeedVariety) = (0, 0.04f);
            })
            .ForEach(
                body => (body.HitLayers, body.Pierces, body.Size) = (LayerMask.Of(Layers.Personage), true, 0.8f),
                withChildren: false
            );
        root.Add(new HydrantController { stream = stream });
    }

    static void BuildHazard(SceneObject root, LaneStreet street)
    {
        root.Tag = Tags.Balloon;
        root.Add(Footprint(width: 1.3f)).Enabled = false;
        // A street without a stream, ice or stone, takes the first case, the only one with a
        // burst; water falls through to the last.
        var hazard = street switch
        {
            { Stream: null } => new IciclesController { particle = AddBurst(root, street, size: 1.6f) },
            { Boss: Bosses.FireMonster } => new FiresController(),
            { Boss: Bosses.LavaMonster } => new NewCraterController(),
            _ => new AObstacleNewPlaygroundController(),
        };

        var picture = "lanes/" + street.Hazard.ToLowerInvariant();
        hazard.ground = root.AddSprite(picture + "_ground", order: LaneOrder.Ground, scale: 1.45f);
        hazard.stream = root.AddChild("Stream", active: false);
        // Without a stream the whole chain is skipped, and hazard.stream remains an empty object.
        street.Stream?.Invoke(hazard.stream).Sorted(LaneOrder.Thing - 1).ForEach(layer => layer.WorldSpace = false);

        var riser = root.AddChild("Riser", active: false);
        riser.AddSprite(picture, order: LaneOrder.Thing, scale: 1.3f);
        // The states run Closed, Open for 0.25 seconds, Raised in a loop, Close for 0.15 seconds,
        // then Closed again. Only entering Open and Close is left to a caller.
        var machine = hazard.animator = root.Add(new StateMachine());
        machine.State("Closed", Animate.Inactive(riser));
        machine
            .State(
                AObstacleNewPlaygroundController.Open,
                0.25f,
                Animate.Active(riser),
                Animate.ScaleY(riser, ".1 1.2 1")
            )
            .Then("Raised");
        // A hazard with a stream pulses while it is up; spikes stand still.
        machine.Cycle(
            "Raised",
            0.5f,
            Animate.Active(riser),
            Animate.ScaleY(riser, street.Stream is null ? "1" : "1 1.1 .95 1")
        );
        machine
            .State(AObstacleNewPlaygroundController.Close, 0.15f, Animate.Active(riser), Animate.ScaleY(riser, "1 .1"))
            .Then("Closed");
        root.Add(hazard);
    }

    /// <summary>Its origin rolls half a unit above the lane.</summary>
    static void BuildBall(SceneObject root, LaneStreet street)
    {
        const float Clearance = 0.5f;

        root.Tag = Tags.Box;
        root.Add(new CircleCollider(radius: 0.55f) { IsTrigger = true });
        var shadow = root.AddSprite("ui/shadow", at: new(0, -Clearance), order: LaneOrder.Ground).Owner;
        shadow.SetActive(false);
        // The picture sits 0.35 above the origin, hence 0.85, one BallRadius, above the lane. It
        // is a child, so that Rotate turns it without turning the shadow or the collider.
        var ball = root.AddSprite(street.Ball, new(0, BallRadius - Clearance), LaneOrder.Effect, scale: 1.15f).Owner;
        var machine = root.Add(new StateMachine());
        machine.State("Idle");
        machine.Cycle("Rotate", 0.6f, Animate.Active(shadow), Animate.Turn(ball, "line 0 -360"));
        root.Add(new SuperBallMeteor { animator = machine });
    }
}
