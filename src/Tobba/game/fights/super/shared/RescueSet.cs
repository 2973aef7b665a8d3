using static PoolManager;

/// <summary>The frame, scenery and props that the five scenes are put together from.</summary>
static class RescueSet
{
    /// <summary>The action fits within this distance of the middle, on every screen.</summary>
    const float SafeHalfWidth = 12.6f;
    const float CameraSize = 7.4f;

    static readonly string[] Townspeople = ["rabbit", "pig", "duck", "mouse", "cat", "sheep"];

    /// <summary>The tapping hand, large enough for these wide views.</summary>
    public static Template TapHand { get; } = new("Hand", hand => hand.AddWorldHand("Tap", scale: 1.7f));

    /// <summary>What a house or a boat goes up in.</summary>
    public static Template Explosion { get; } =
        new(
            "Explosion",
            blast =>
            {
                Effects.Explosion(blast, 2.8f).WhenDone = WhenDone.Destroy;
                Effects.Splinters(blast.AddChild("Splinters"), 2.4f);
            }
        );

    /// <param name="widening">For a town that needs more room than the others.</param>
    public static Camera AddWideCamera(this Scene scene, float y = 0, float widening = 1) =>
        scene.AddCamera(widening * Camera.SizeShowing(SafeHalfWidth, CameraSize), at: new(0, y));

    /// <summary>Adds the clock with its bar, the HUD, the pause menu, and a pool of the shared parts and the scene's own.</summary>
    public static UIController AddRescueFrame(this Scene scene, params PoolPart[] parts)
    {
        var hud = scene.AddHud(panel => panel.GoToNextSceneSuperFight());
        var bar = hud.AddBar("Time", Hue.Gold, at: new(0, -46), anchor: Anchor.Top, emblem: Kit.Icon("clock"));
        bar.Lag.Enabled = false;
        hud.HideAtEnd(bar);
        scene.Add("Clock").Add(new SuperFightController { Timer = bar.Front });
        scene.AddPause();
        scene.AddPool([
            Stars,
            new(Rescue.WhiteSmokeKey, 8, smoke => Effects.Smoke(smoke, 1.7f, Color.White)),
            .. FightEffects.Bursts(),
            .. parts,
        ]);
        return hud;
    }

    /// <summary>Adds some layers of the city; the houses in danger take the place of the nearest.</summary>
    public static List<CityStrip> AddSkyline(
        this Scene scene,
        CityTheme theme,
        float groundY,
        float scale,
        params CityLayer[] layers
    ) =>
        [
            .. layers.Select(layer =>
                scene
                    .Add(layer.Name, at: new(0, groundY), scale: scale)
                    .Add(new CityStrip(layer, theme) { SortingLayer = Sorting.Background })
            ),
        ];

    /// <summary>Repeats a picture across the view; water drifts to the left.</summary>
    public static CityStrip AddBand(this SceneObject owner, Picture picture, int order, float drift = 0) =>
        owner.Add(
            new CityStrip(City.Near with { Order = order, Drift = drift }, CityTheme.Plain) { Picture = picture }
        );

    /// <summary>Lets an object ride the waves about its parent's origin.</summary>
    public static SceneObject Bobbing(this SceneObject owner, float height, float seconds)
    {
        owner.Add(new StateMachine()).Cycle("Bob", seconds, Animate.Y(owner, Curve.Through(0, height, 0, -height, 0)));
        return owner;
    }

    /// <summary>Adds a townsperson's figure; the looks repeat after six.</summary>
    public static Skeleton AddTownsperson(
        this SceneObject owner,
        int look,
        int order,
        float scale,
        string clip = "Idle"
    )
    {
        var drawing = $"cast/town-{Townspeople[look % Townspeople.Length]}";
        return owner.AddSkeleton("super/crowd", clip, order: order, scale: scale, drawing: drawing);
    }

    public static Skeleton AddMonster(this SceneObject owner, Bosses boss, float scale, int order, string clip = "idle")
    {
        var plan = MonsterPlan.Of(boss);
        return owner.AddSkeleton(plan.Rig, $"{plan.Prefix}/{clip}", order: order, scale: scale);
    }

    /// <summary>A rock that falls in flames, with a tap area that is kind to small fingers.</summary>
    public static ParticleEmitter BuildRock(SceneObject rock, Picture picture, float size, float mass, float gravity)
    {
        rock.Tag = Tags.Meteor;
        rock.Add(new CircleCollider(0.6f * size));

        // A hero with a beam fires at whatever is tapped with this tag.
        rock.AddChild("TapArea", tag: Tags.FireBall).Add(new CircleCollider(1.6f * size) { QueryOnly = true });
        rock.Add(
            new Body
            {
                Mass = mass,
                GravityScale = gravity / -Physics.Gravity.Y,
                IsPushable = false,
            }
        );
        rock.AddSprite(picture, order: 2, layer: Sorting.Monster, scale: size).Owner.Add(new Spinner(110));
        return Effects.Fire(rock.AddChild("Flames"), 1.35f * size).Sorted(1, Sorting.Monster);
    }

    /// <summary>The reward stars, which the city playgrounds give too.</summary>
    public static PoolPart Stars => new(Rescue.StarKey, 12, BuildStar);

    static void BuildStar(SceneObject star)
    {
        var face = star.AddSprite("ui/star", order: 10, layer: Sorting.Foreground).Owner;
        Effects.Glitter(star.AddChild("Glitter"));
        star.Add(new StateMachine())
            .State(
                "Fly",
                Rescue.StarSeconds,
                Animate.Scale(face, "0:0.3 .12:1.5 .8:1 1:0.3"),
                Animate.Turn(face, "0 -360")
            )
            .At(Rescue.StarSeconds, () => PutBack(star));
    }
}
