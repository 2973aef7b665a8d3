/// <summary>
/// What all five city playgrounds have: the street, the hero, the clock and the controls. The view is placed so
/// that the world's origin, where fireballs start, lies at the hero's outstretched hand.
/// </summary>
sealed class CityStage
{
    /// <summary>The line that the hero runs on and the obstacles stand on.</summary>
    public const float LaneY = -2.1f;
    public const float PavementY = LaneY + 2.8f;
    public const float FrontRowY = LaneY - 2.7f;

    /// <summary>Where the far pavement gives way to the road.</summary>
    const float RoadTop = LaneY + 2.45f;

    /// <summary>Above the road, below the kerb.</summary>
    const int MarkingsOrder = -945;

    /// <summary>The front row walks along the near pavement.</summary>
    const float KerbY = LaneY - 1.5f;

    const float HeroX = -1.9f;
    const float HeroInset = 4.6f;
    const float HeroScale = 1.7f;
    const float HeroReach = 6;
    const float BossInset = 12.5f;
    const float BossY = LaneY + 1;
    const float BossScale = 1.75f;
    public const int BossOrder = -50;
    const float SmallestView = 8;
    const float NarrowestHalfWidth = 12.8f;
    const float CityScale = 1.3f;

    /// <summary>Behind the crowd, so that a tap on a person is never taken by the hero's or the boss's shapes.</summary>
    const float ActorDepth = 1;

    const float JumpButtonSize = 140;

    static readonly Vec2 JumpButtonPlace = new(88, 82);

    /// <summary>
    /// Where the opening hand's fingertip touches the boss: low on its leading side, so that the hand covers neither
    /// its face nor anything above it.
    /// </summary>
    static readonly Vec3 BossTouch = new(1.6f, 1.6f, 0);

    /// <summary>
    /// The middle of the star counter, when it stands in the top left corner beside the pause button, and the clock's
    /// place then, moved a little to the right to leave the counter room.
    /// </summary>
    static readonly Vec2 ScoreBesidePause = new(262, -56);
    static readonly Vec2 ClockBesideScore = new(48, -56);

    /// <summary>How much taller than the widest view one must be to leave an airship room between the roofs and the clock.</summary>
    const float AirshipRoom = 1;
    const float AirshipScale = 0.8f;
    const float AirshipSpeed = 0.4f;

    /// <summary>Below the clock and the star counter.</summary>
    const float AirshipBelowTop = 3.5f;
    const float AirshipX = 0.55f;

    readonly Bosses boss;
    readonly Camera camera;

    public CityStage(Scene scene, Bosses boss)
    {
        (Scene, this.boss) = (scene, boss);
        var size = Camera.SizeShowing(NarrowestHalfWidth, SmallestView);
        var middle = new Vec2(Left + size * Screen.Aspect, LaneY + 0.55f * size);
        camera = scene.AddCamera(size, middle);
        (Right, Top) = (middle.X + camera.HalfWidth, middle.Y + size);
        CityLayers.Arrange(scene.Layers);

        var street = scene.AddStreet(camera, boss.Theme(), PavementY + 0.6f, scale: CityScale);
        var road = street.Owner.FindChild(City.Road.Name)!;
        City.AddVerge(road, boss.Theme(), KerbY);
        AddMarkings(road);
        Carrier = road.AddChild("Carrier", tag: Tags.GroundParent);
        Ground = scene.Add("Ground", new(middle.X, LaneY), Tags.Ground, Layers.Ground);
        Ground.Add(new BoxCollider(width: 120, height: 1) { Offset = new(0, -0.5f) });
        scene.Add("Finish", new(Left - 6, LaneY), Tags.Finish, Layers.Ground).Add(new BoxCollider(1, 30));

        AddHero(C_Game_Controller.Instance.CurrentPair);
        AddControls(street);
    }

    public Scene Scene { get; }

    /// <summary>Moves with the road.</summary>
    public SceneObject Carrier { get; }
    public SceneObject Ground { get; }
    public float Right { get; }
    public float Top { get; }
    UIController Hud { get; set; } = null!;

    static float Left => HeroX - HeroInset;

    Vec3 BossPlace => new(Right - BossInset, BossY, ActorDepth);

    /// <summary>A place just beyond the right edge, from which things scroll in.</summary>
    public SceneObject AddEntry(string name, float y, float outset = 3) => Scene.Add(name, at: new(Right + outset, y));

    /// <summary>Adds the boss's figure and shapes, for its behaviour to be added to the parent of what is returned.</summary>
    /// <param name="reach">How far ahead of the boss its shape extends.</param>
    public Skeleton AddBoss(string name, bool isSolid = false, float reach = 2.6f)
    {
        const float Back = 2.6f;
        const float Height = 6.4f;
        var root = Scene.Add(name, BossPlace, layer: CityLayers.BossBody);
        root.Add(
            new BoxCollider(Back + reach, Height) { Offset = new((reach - Back) / 2, Height / 2), IsTrigger = !isSolid }
        );
        root.AddChild(name, layer: Layers.Boss)
            .Add(new BoxCollider(2 * Back, Height) { Offset = new(0, Height / 2), QueryOnly = true });
        return root.AddSkeleton("playground/boss", order: BossOrder, scale: BossScale, drawing: Cast.Rig(boss));
    }

    /// <summary>Paint and the element's traces on the road, which show how fast it runs.</summary>
    void AddMarkings(SceneObject road)
    {
        var element = boss.Theme().ToString().ToLowerInvariant();
        road.AddChild("Markings", at: new(0, RoadTop - road.Position.Y))
            .Add(new CityStrip(Picture.Load($"playground/road_{element}"), MarkingsOrder));
    }

    /// <summary>Moves the star counter from the top right corner, where meteors come down, to the top left one.</summary>
    public void MoveScoreBesidePause()
    {
        UiRect.Of(Hud.Owner.FindChild("Score")!).Place(Anchor.TopLeft, ScoreBesidePause);
        UiRect.Of(Hud.Owner.FindChild("Clock")!).AnchoredPosition = ClockBesideScore;
    }

    /// <summary>Lets snow or rain fall over the whole view.</summary>
    public void AddWeather(Func<SceneObject, float, float, ParticleEmitter> weather) =>
        weather(Scene.Add("Weather", new((Left + Right) / 2, Top + 1)), Right - Left, Top - FrontRowY + 3)
            .Sorted(BossOrder - 1, Sorting.Default);

    /// <summary>
    /// Fills the sky of a street whose boss sends nothing through it: the element's own air in front of the houses, and
    /// on a squarer screen, which shows more sky above the roofs, an airship that drifts across it.
    /// </summary>
    public void AddSkyLife()
    {
        Scene.AddAir(camera, boss.Theme(), PavementY + 0.6f);
        if (camera.Size - SmallestView < AirshipRoom)
            return;

        // It loops wide of both edges, so that it never pops up in view.
        var span = 2 * MathF.Max(Right, -Left) + 2 * camera.HalfWidth;
        Drifter.Add(
            Scene,
            "Airship",
            at: new(Left + AirshipX * (Right - Left), Top - AirshipBelowTop),
            picture: "start/airship",
            order: City.Clouds.Order + 2,
            scale: AirshipScale,
            speed: AirshipSpeed,
            span: span
        );
    }

    void AddHero(HeroPair pair)
    {
        // The holder puts the end of the entry at the same distance from the edge of every screen.
        var holder = Scene.Add("HeroHolder", at: new(HeroX - PersonageHero.EntryX, LaneY, ActorDepth));
        var root = holder.AddChild(
            "Hero",
            new(PersonageHero.EntryX - 2 * HeroInset, 0),
            Tags.Personage,
            CityLayers.Hero
        );
        root.Add(new BoxCollider(width: 1.3f, height: 3.8f) { Offset = new(0, 2.2f) });
        root.Add(new Body { GravityScale = 0, IsPushable = false });

        // Deep enough that nothing leaves the reach and enters it anew in a jump.
        root.AddChild("Reach", layer: CityLayers.HeroReach)
            .Add(new BoxCollider(HeroReach + 1, 13) { Offset = new(HeroReach / 2 - 0.5f, 0.5f), IsTrigger = true });

        var figure = root.AddSkeleton("playground/hero", scale: HeroScale, drawing: pair.Figure);
        figure.SortingLayer = Sorting.Personage;
        var shadow = holder.AddChild("Shadow");
        shadow.AddSprite("ui/shadow", scale: 1.4f);
        shadow.Add(new JumpShadow(root));

        var punch = Effects.Hit(root.AddChild("Punch", at: new(3.6f, 1.5f)), 2.2f, FightHeroes.ColourOf(pair));
        root.Add(new ShotInBossPlayground());
        root.Add(
            new PersonageHero
            {
                animatorSkeleton = figure,
                Type = TypeOf(pair.Hero),
                HeroParticleWeapons = FightHeroes.AddWeapon(root, pair, at: new(-HeroX, -LaneY), range: 14),
                CloseShotParticles = punch.OnDemand().ForEach(layer => layer.WhenDone = WhenDone.Stay),
            }
        );
        root.Add(new HeroEntrance());
    }

    static PersonageHero.HeroType TypeOf(Heroes form) =>
        form switch
        {
            Heroes.SpiderTobba => PersonageHero.HeroType.spider,
            Heroes.TobbaBetman => PersonageHero.HeroType.bat,
            Heroes.TobbaHulk => PersonageHero.HeroType.hulk,
            Heroes.IronTobba => PersonageHero.HeroType.iron,
            _ => PersonageHero.HeroType.super,
        };

    void AddControls(ParalaxBackground street)
    {
        var hud = Hud = Scene.AddHud(panel => panel.GoToMap());

        // Under the hero, since on the right it would hide the front row just as the boss hits it.
        hud.AddJumpButton(
                hud.Owner.Add(new JumpButtonController()).Press,
                JumpButtonPlace,
                JumpButtonSize,
                Anchor.BottomLeft
            )
            .Owner.Add(new StageWing());
        var clock = hud.AddBar(
            "Clock",
            Hue.Blue,
            at: new(0, -56),
            size: new(460, 44),
            anchor: Anchor.Top,
            emblem: "ui/icon_clock"
        );
        hud.HideAtEnd(clock);

        var target = Scene.Add("FirstTap", BossPlace + BossTouch);
        Scene
            .Add("Playground")
            .Add(
                new PlaygroundController
                {
                    ParalaxBack = street,
                    UIManager = hud,
                    Timer = clock.Front,
                    handPrefab = CityObstacles.OpeningHand,
                    handPoses = [target, target],
                }
            );
        Scene.AddPause();
    }
}
