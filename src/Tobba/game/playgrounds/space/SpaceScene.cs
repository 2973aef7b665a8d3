/// <summary>The space shooter's scene. Only the current pair's shuttle is built, so that any pair may arrive.</summary>
sealed class SpaceScene : IContentModule
{
    const float CameraSize = 5.6f;

    /// <summary>The view begins here on every screen, just behind the shuttle.</summary>
    const float LeftEdge = -11.4f;
    /// <summary>
    /// Ceiling and Floor bound both the shuttle's flight and the heights at which things spawn, so
    /// moving one shifts both; the spawner reaches 0.4 above the ceiling.
    /// </summary>
    const float Ceiling = 3;
    const float Floor = -4.4f;
    const float GunRange = 9.5f;
    /// <summary>
    /// The length of the badge's path, from -240 to 240. The bar itself is drawn 20 longer.
    /// </summary>
    const float BarLength = 480;
    const float HeartPitch = 80;
    const float HeartSize = 78;

    /// <summary>
    /// The route keeps to a slim row high at the top: the highest that anything drifts in comes to about 70 pixels
    /// from the top edge at 720 lines, and passes under the bar and the hero's badge rather than across them.
    /// </summary>
    const float RowY = -44;

    const float BarHeight = 30;
    const float BadgeSize = 64;
    const float HalfwayStarSize = 50;
    const float GoalStarSize = 76;

    /// <summary>From the top right corner to the middle of the last heart, and from the top to the row's middle.</summary>
    const float HeartsInset = 64;
    const float HeartsY = -50;

    /// <summary>The route's middle, right of the screen's: it leaves room for the pause button and the hearts.</summary>
    const float RouteX = 40;

    /// <summary>
    /// Templates hold only the recipe; the build method fills a new root for an instance.
    /// </summary>
    static readonly Template Shot = new("Shot", BuildShot);
    static readonly Template Heart = new("Heal", BuildHeart);
    static readonly Template Blast = Passing("Blast", root => Effects.Explosion(root, size: 1.4f));
    static readonly Template HealBurst = Passing("HealBurst", root => Effects.Heal(root, size: 1.5f));

    public void Register() => Catalog.AddScene(nameof(Scenes.PlayGroundSpace), Build);

    static void Build(Scene scene)
    {
        var pair = C_Game_Controller.Instance.CurrentPair;
        var camera = scene.AddCamera(CameraSize);
        // Puts the view's left edge at LeftEdge whatever the screen's width. With a half width of
        // 10 the middle moves to -1.4 and the view runs from -11.4 to 8.6.
        camera.Owner.Position += Vec3.Right * (LeftEdge + camera.HalfWidth);
        // Placed at the camera's middle, so it has to follow the shift above.
        AddBackdrop(scene.Add("Space", at: camera.Owner.Position.XY));
        // MeteorController.Explosion fetches this effect from the pool by the same name.
        scene.AddPool([RunnerParts.Effect(MeteorController.ShotEffect, root => Effects.Explosion(root))]);
        // Drifting things come in at random heights and speeds and may overtake one another; they
        // pass through instead of colliding.
        scene.Layers.Ignore(Layers.Obsticle, Layers.Obsticle);

        var canvas = scene.AddCanvas("Hud");

        // The shuttle sweeps the whole left side, so the hearts keep to the right, and to the top row beside the
        // route, above the highest that anything flies in: a meteor never passes behind them.
        var firstHeart = new Vec2(-HeartsInset - (ShuttleController.FullHealth - 1) * HeartPitch, HeartsY);
        // With three hearts the first lies at -64 - 2 * 80 = -224 from the right edge, and the
        // others follow at -144 and -64.
        var health = canvas.AddRect("Health", firstHeart, size: Vec2.Zero, Anchor.TopRight);
        var route = canvas.AddRect("Route", at: new(RouteX, RowY), size: Vec2.Zero, Anchor.Top);
        var slider = route.AddBar("Progress", Hue.Blue, size: new(BarLength + 20, BarHeight)).AsSlider();
        slider.Value = 0;
        var panel = scene.AddResultPanel(result => result.GoToBoss());
        panel.uiToHide.AddRange([health.Owner, route.Owner]);

        var level = scene.Add("Level");
        // The manager fills the bar evenly over gameTime. At 45 seconds, the middle burst's window
        // of 0.5 to 0.52 opens after 22.5 seconds and lasts 0.9. Heroes and heroesImage need just
        // one entry here, under the pair's key, because that is the key the manager looks them up
        // by.
        var manager = level.Add(
            new ShuttleGameManager
            {
                gameTime = 45,
                slider = slider,
                second = [AddMilestone(route, x: 0, size: HalfwayStarSize)],
                third = [AddMilestone(route, x: BarLength / 2 + 24, size: GoalStarSize)],
                sliderImg = route.AddImage(
                    "Hero",
                    Emblems.Of(pair.Hero),
                    at: new(-BarLength / 2, 0),
                    size: new(BadgeSize, BadgeSize)
                ),
                heroesImage = new() { [pair.Key] = Emblems.Of(pair.Hero) },
                Heroes = [AddShuttle(scene, pair, AddPips(health))],
                meteorSpawner = AddSpawner(scene, x: LeftEdge + 2 * camera.HalfWidth + 1.5f),
                resultPanel = panel,
                audioManager = level.Add(new AudioManagerLight()),
            }
        );
        // Joins the bar to the badge and the star bursts. A share of 0.25 puts the badge at (0.25
        // - 0.5) * 480 = -120; a share of 0 gives -240, where the badge was first placed.
        slider.Changed += share =>
        {
            manager.sliderImg.Rect.AnchoredPosition = new((share - 0.5f) * BarLength, 0);
            manager.Action();
        };

        AddHint(scene);
        scene.AddPause();
    }

    static void AddBackdrop(SceneObject space)
    {
        // Orders rise from the sky at -10 to the earth at -6, and all stay below the shuttle and
        // the meteors. Only the three layers in between are given a drift.
        space.AddSprite("space/sky", order: -10, layer: Sorting.Background, scale: 1.1f);
        AddDrifting("space/stars_far", order: -9, drift: 0.35f);
        AddDrifting("space/planets", order: -8, drift: 0.2f);
        AddDrifting("space/stars_near", order: -7, drift: 1.3f);
        space.AddSprite("space/earth", at: new(0, -3.9f), order: -6, layer: Sorting.Background);

        void AddDrifting(Picture picture, int order, float drift) =>
            space
                .AddChild(picture.Name)
                .Add(new CityStrip(picture, order, drift) { SortingLayer = Sorting.Background });
    }

    static void AddHint(Scene scene)
    {
        var hand = scene.Add("Hint").AddWorldHand(at: new(-4.6f, -2), scale: 1.4f);
        // Shows the steering by a drag straight up, within the heights the shuttle can reach, and
        // is gone after four seconds.
        hand.DragTo(new(-4.6f, 2));
        hand.Owner.Destroy(delay: 4);
    }

    static ParticleEmitter AddMilestone(UiRect route, float x, float size)
    {
        route.AddImage("Star", "ui/star", at: new(x, 2), size: new(size, size));
        // The burst waits for ShuttleGameManager.Action, which starts it when the bar gets to this
        // star.
        return Effects.Stars(route.AddStage("Burst", at: new(x, 0)).AddChild("Stars")).OnDemand();
    }

    /// <summary>
    /// Pips are returned from left to right, and ShuttleController uses that order as its index, so
    /// health is lost from the right.
    /// </summary>
    static SceneObject[] AddPips(UiRect health) =>
        [
            .. Enumerable
                .Range(0, ShuttleController.FullHealth)
                .Select(index =>
                {
                    var socket = health.AddImage(
                        "Socket",
                        Kit.Icon("heart_empty"),
                        at: new(index * HeartPitch, 0),
                        size: new(HeartSize, HeartSize)
                    );
                    // The full heart is a child of the empty one: switching the pip off uncovers
                    // the socket and leaves it in place.
                    return socket.AddImage("Pip", Kit.Icon("heart"), size: new(HeartSize, HeartSize)).Owner;
                }),
        ];

    /// <summary>The shuttle that a hero flies, and the rig of its figure.</summary>
    public static (ASteeredShuttle Shuttle, string Rig) ShuttleOf(Heroes hero) =>
        hero switch
        {
            Heroes.IronTobba => (new IronManShuttleController(), IronPlaneController.Rig),
            Heroes.SpiderTobba => (new SpiderManShuttleController(), SpiderPlaneController.Rig),
            _ => (new SuperManShuttleController(), SuperManPlaneController.Rig),
        };

    static SceneObject AddShuttle(Scene scene, HeroPair pair, SceneObject[] pips)
    {
        // Stays inactive until ShuttleGameManager.SpawnHero activates the hull whose name is the
        // pair's key. Meteors and the heart recognise the shuttle by its tag.
        var hull = scene.Add(pair.Key, ASteeredShuttle.Berth, Tags.Shuttle, Layers.Personage, active: false);
        hull.Add(new CircleCollider(1.1f) { Offset = new(0.2f, 0.3f) });
        hull.Add(
            new Body
            {
                GravityScale = 0,
                IsPushable = false,
                Limits = Rect.Between(new(LeftEdge, Floor), new(-LeftEdge, Ceiling)),
            }
        );

        var kind = ShuttleOf(pair.Hero);
        var exhaust = hull.AddChild("Exhaust", at: new(-2.1f, -0.1f));
        exhaust.LocalAngle = 180;
        // Smoke and sparks start switched off, because the crash shows them by activating their
        // objects.
        var smoke = hull.AddChild("Smoke", at: new(-1.2f, 0.4f), active: false);
        var sparks = hull.AddChild("Sparks", at: new(1, 0.2f), active: false);

        // The fields below are filled in while the hull is still inactive, so they are ready when
        // the manager switches it on.
        var shuttle = hull.Add(kind.Shuttle);
        shuttle.animator = Rider.AddVehicle(hull, kind.Rig, at: new(0, -0.79f)).vehicle;
        shuttle.healthDisplayed = pips;
        shuttle.flameParticles = [Effects.BubbleJet(exhaust, length: 2, size: 0.6f).Sorted(-1, Sorting.Default)];
        shuttle.sparks = [Effects.SmokeColumn(smoke), Effects.Glitter(sparks)];
        // The wreck sinks to the lowest height the shuttle may fly at, left of the middle.
        shuttle.deathPoint = scene.Add("DeathPoint", at: new(-4, Floor));
        shuttle.heal = Heart;
        shuttle.speed = 5;

        // Gan lies GunRange beyond the gun at the same height: 2.1 + 9.5 = 11.6 from the hull's
        // middle.
        hull.AddChild("Gun", at: new(2.1f, 0))
            .Add(
                new GunController
                {
                    pointer = hull.AddChild("Pointer"),
                    Gan = hull.AddChild("Gan", at: new(2.1f + GunRange, 0)),
                    projectile = Shot,
                }
            );
        return hull;
    }

    /// <summary>
    /// The x passed in is 1.5 beyond the view's right edge, so things appear out of sight. With a
    /// half width of 10 that is -11.4 + 20 + 1.5 = 10.1.
    /// </summary>
    static MeteorSpawner AddSpawner(Scene scene, float x)
    {
        // Two units behind the view's left edge, at -13.4, so a meteor is out of the picture or
        // nearly so when it is removed. One exit serves all the drifters.
        var exit = scene.Add("Exit", at: new(LeftEdge - 2, 0));
        return scene
            .Add("Spawner")
            .Add(
                new MeteorSpawner
                {
                    topPoint = scene.Add("Top", at: new(x, Ceiling + 0.4f)),
                    bottomPoint = scene.Add("Bottom", at: new(x, Floor)),
                    spawnSpeed = 0.9f,
                    meteorController =
                    [
                        Drifter("Meteor", Tags.Meteor, "space/meteor"),
                        Drifter("HotMeteor", Tags.Meteor, "space/meteor_hot"),
                        Drifter("Satellite", Tags.Sputnik, "space/satellite"),
                        Drifter("Box", Tags.Box, "space/box"),
                    ],
                }
            );

        // The builder runs at each spawn. Index is left at its default of 0, which makes all four
        // kinds targets for the gun.
        Template Drifter(string name, string tag, Picture picture) =>
            new(
                name,
                root =>
                {
                    (root.Tag, root.Layer) = (tag, Layers.Obsticle);
                    root.Add(new CircleCollider(0.9f));
                    root.Add(new Body { GravityScale = 0, IsPushable = false });
                    root.Add(new MeteorController { pointTodestroy = exit, explosion = Blast });
                    // Must follow the tag's assignment, since AddTumbling reads it to tell
                    // satellites from the rest.
                    AddTumbling(root, root.AddSprite(picture, order: 1, scale: 1.1f).Owner);
                }
            );
    }

    static void AddTumbling(SceneObject root, SceneObject look)
    {
        // The spawner turns things by up to a right angle; this brings them back to about upright.
        var machine = root.Add(new StateMachine());
        // The swing centres on -45, half of the spawner's 0 to 90. A root at 0 shows the picture
        // between -57 and -33, a root at 90 between 33 and 57.
        machine.Cycle("Drift", 3, Animate.Turn(look, "-57 -33 -57"));
        // Projectile calls FallApart for satellites alone; the others are destroyed at once and
        // need no closing animation.
        if (root.Tag != Tags.Sputnik)
            return;

        var zap = Effects.Zap(root.AddChild("Zap"), size: 1.6f).OnDemand();
        // FallApart sets the trigger of this name and destroys the object after the same
        // FallApartSeconds, so the shrinking ends just as the object goes. From -45 to -945 is 900
        // degrees, two and a half turns.
        machine
            .State(
                "Explosion",
                MeteorController.FallApartSeconds,
                Animate.Turn(look, "line -45 -945"),
                Animate.Scale(look, "1.3 0.9 0")
            )
            .At(0, () => zap.Play());
    }

    static void BuildShot(SceneObject root)
    {
        root.AddSprite("space/shot", order: -1, scale: 1.1f);
        // Has to be a trigger, because Projectile looks for its hits in OnTriggerBegin.
        root.Add(new CircleCollider(0.3f) { IsTrigger = true });
        // Seconds for each unit, so a larger number means a slower shot: 9.5 units take about 0.71
        // seconds.
        root.Add(new Projectile { speed = 0.075f });
    }

    static void BuildHeart(SceneObject root)
    {
        var heart = root.AddSprite("space/heal", order: 2).Owner;
        root.AddWorldHand(at: new(0.45f, -0.55f));
        root.Add(new CircleCollider(1.5f) { QueryOnly = true });
        // Whatever listens to the pointer is picked first, so a passing meteor cannot take the tap.
        root.Add(new PointerBindings());
        root.Add(new Heal { burst = HealBurst });

        var machine = root.Add(new StateMachine());
        // Ends at scale 1, where Beat begins, so the change of state shows no jump.
        machine.State("Appear", 0.3f, Animate.Scale(heart, "0 1.2 1")).Then("Beat");
        machine.Cycle("Beat", 0.7f, Animate.Scale(heart, "1 1.15 1"));
    }

    /// <summary>An effect that removes its object when it is over.</summary>
    static Template Passing(string name, Func<SceneObject, ParticleEmitter> effect) =>
        new(name, root => effect(root).WhenDone = WhenDone.Destroy);
}
