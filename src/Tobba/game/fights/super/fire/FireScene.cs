/// <summary>Six town houses at sunset, three on either side of the square where the fire monster paces.</summary>
static class FireScene
{
    const float GroundY = -1.6f;
    const float HouseY = -0.9f;
    const float KerbY = -6.9f;

    /// <summary>The foot of the view on every screen; a taller one shows more sky.</summary>
    const float BottomY = -9.3f;

    /// <summary>Steep, so that the hero works from below the flames and clear of the monster.</summary>
    const float Aim = 62;

    const float CityScale = 1.55f;
    const int HouseLooks = 4;
    const int HouseOrder = 10;
    const int MonsterOrder = 20;
    const int EngineOrder = 30;

    static readonly Color Dusk = Color.Hex("#ffcfea");
    static readonly Vec2 EnginePlace = new(-9.6f, -6.3f);
    static readonly Vec2 Reel = new(1.43f, 1.4f);

    /// <summary>Enough to keep the monster busy for the whole level, so that a last-second dash cannot undo it all.</summary>
    static readonly float[] HouseXs = [-14, -9.75f, -5.5f, 5.5f, 9.75f, 14];

    static readonly Template Alarm = new(
        "FireIcon",
        icon =>
        {
            var bubble = icon.AddSprite("super/fire/alarm", order: 1, layer: Sorting.Monster).Owner;
            var machine = icon.Add(new StateMachine());
            machine.State("Show", 0.3f, Animate.Scale(bubble, "0 1.1 .9")).Then("Throb");
            machine.Cycle("Throb", 0.8f, Animate.Scale(bubble, "wave .9 .07"));
        }
    );

    public static void Build(Scene scene)
    {
        var camera = scene.AddWideCamera(widening: 1.28f);
        camera.Owner.Position += Vec3.Up * (BottomY + camera.Size);

        // Only the sky is the fire monster's own: painted flames would hide the ones to put out.
        scene.AddSkyline(CityTheme.Fire, GroundY, CityScale, City.Sky, City.Clouds);
        foreach (
            var strip in scene.AddSkyline(
                CityTheme.Plain,
                GroundY,
                CityScale,
                City.Far,
                City.Middle,
                City.Road,
                City.Pavement
            )
        )
            strip.Tint = Dusk;
        scene.AddSkyline(CityTheme.Plain, groundY: -4.8f, CityScale, City.LaneLine)[0].Tint = Dusk;
        scene.AddSkyline(CityTheme.Plain, KerbY, CityScale, City.Verge);
        scene.AddSkyline(CityTheme.Plain, BottomY, CityScale, City.Front);
        scene.AddAir(camera, CityTheme.Plain, groundY: 4);
        scene.AddSprite("super/fire/engine", EnginePlace, order: EngineOrder, scale: 1.1f).FlipX = true;

        var (hose, jet, trigger) = scene.AddHose(FireHose_fire.posCenter, EnginePlace + Reel, Tags.Water, Aim);
        trigger.Enabled = true;
        hose.Add(new FireHose_fire { WaterParticle = jet });

        List<HouseController_Fire> houses =
        [
            .. Enumerable.Range(0, HouseXs.Length).Select(index => AddHouse(scene, index)),
        ];
        AddMonster(scene, houses);
        scene
            .Add("Fight")
            .Add(
                new FightSuper_Fire_Controller
                {
                    UIManager = scene.AddRescueFrame(),
                    housesControllers = houses,
                    handPrefab = HintTemplates.Hand,
                }
            );
    }

    static void AddMonster(Scene scene, List<HouseController_Fire> houses)
    {
        var monster = scene.Add("Monster", at: new(0, GroundY - 0.6f));
        var stream = scene.Add("FireStream");
        monster.Add(
            new MeteorBossSuperFight
            {
                animator = monster.AddMonster(Bosses.FireMonster, 1.45f, MonsterOrder),
                houses = houses,
                mouth = monster.AddChild("Hands", at: new(1.7f, 2.1f)),
                fireStreamObject = stream,
                pointer = scene.Add("Pointer"),
                fire = Effects
                    .FireJet(stream, length: 11.5f, size: 1.2f)
                    .Sorted(MonsterOrder + 1, Sorting.Default)
                    .OnDemand()
                    .ForEach(tongue => tongue.HitLayers = LayerMask.Of(Layers.Obsticle)),
            }
        );
    }

    static HouseController_Fire AddHouse(Scene scene, int index)
    {
        var root = scene.Add("House", at: new(HouseXs[index], HouseY), layer: Layers.Obsticle);

        // The stream ends here, in the middle of the front, so that it is seen to arrive.
        root.Add(new BoxCollider(width: 0.2f, height: 4) { IsTrigger = true });

        var doorSide = index % 2 == 0 ? 1 : -1;
        Vec2[] windows = [new(-0.82f * doorSide, 0), new(-0.82f, 1.56f), new(0.82f, 1.56f), new(0, 3.15f)];
        var house = root.Add(
            new HouseController_Fire
            {
                index = index,
                spriteRender = root.AddSprite($"super/town/house_{index % HouseLooks + 1}", order: HouseOrder),
                allWindowsAndRoof = [.. windows.Select(at => AddWindow(root, index, at))],
                fireIconPrefab = Alarm,
            }
        );

        // All run to one point, so each figure stands a little aside from its own place.
        var person = root.AddChild("Person", at: new(0.8f * doorSide, -1.15f));
        var figure = person.AddTownsperson(look: index, HouseOrder + 2, scale: 0.95f);
        figure.Owner.LocalPosition = new(-0.7f * (index % 3), 0);
        house.AddPers(person.Add(new Pers_fightSuper_fire { animation = figure }));
        return house;
    }

    static Window_fire_fight_controller AddWindow(SceneObject house, int index, Vec2 at)
    {
        var window = house.AddChild("Window", at);
        window.Add(new CircleCollider(0.55f) { IsTrigger = true });
        var fire = Effects
            .Fire(window.AddChild("Fire", at: new(0, -0.45f)), 1.05f)
            .Sorted(HouseOrder + 1, Sorting.Default);
        return window.Add(new Window_fire_fight_controller { index = index, fire = fire.OnDemand() });
    }
}
