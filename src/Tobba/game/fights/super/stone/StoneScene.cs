using static PoolManager;

/// <summary>A harbour, with the stone monster on a crag at its left and four sailing boats below.</summary>
static class StoneScene
{
    const float Horizon = -1.2f;
    const float Waterline = -5;
    const float SailSeconds = 3.5f;

    /// <summary>Light gravity and a heavy stone make a fall of some four seconds: time enough to aim.</summary>
    const float StoneMass = 2.4f;
    const float StoneGravity = 1.8f;

    /// <summary>How far to the left a stone drifts on its way down.</summary>
    const float StoneDrift = 7.4f;

    /// <summary>Big enough to be seen and hit on a square screen, where everything is drawn smallest.</summary>
    const float StoneSize = 1.35f;

    const float RaftX = -9.6f;
    const float RaftAboveFoot = 0.87f;

    /// <summary>On a square screen and a wide one: big enough to lead the scene from its corner.</summary>
    const float NarrowRaftScale = 1.5f;
    const float WideRaftScale = 1.4f;

    /// <summary>How far left of the middle the monster's arm and the hero's quills reach, with some 48 pixels of air
    /// beyond them on a square screen, so that neither is seen pressed against the edge.</summary>
    const float LeftReach = 14.1f;

    /// <summary>How far a stone's picture and flames reach from its middle, for every unit of its size.</summary>
    const float StoneReach = 0.85f;

    const int MonsterOrder = 0;
    const int BoatOrder = 10;
    const int WaveOrder = 30;

    /// <summary>In launch order: the first boat sails the farthest.</summary>
    static readonly float[] Berths = [-4, 0.5f, 5, 9.5f];

    public static void Build(Scene scene)
    {
        var camera = scene.AddWideCamera();
        scene.AddSkyline(CityTheme.Stone, Horizon, 0.85f, City.Sky, City.Far, City.Middle, City.Near);
        AddWaves(scene, "far", Horizon, order: -20, drift: 0.12f);
        AddWaves(scene, "middle", y: -3.6f, order: MonsterOrder + 1, drift: 0.3f);
        var sea = AddWaves(scene, "near", Waterline + 0.12f, WaveOrder, drift: 0.55f);
        sea.Tag = Tags.Water;
        sea.Add(new BoxCollider(width: 80, height: 4) { Offset = new(0, -2.5f), IsTrigger = true });

        // The raft keeps its distance from the foot of the screen, so a taller screen has the hero in its open sea,
        // and bigger, since there is room for her there.
        var raftScale = Maths.Lerp(NarrowRaftScale, WideRaftScale, Maths.InverseLerp(4 / 3f, 16 / 9f, Screen.Aspect));
        var raftY = -camera.Size + RaftAboveFoot * raftScale - sea.Position.Y;
        var heroPlace = sea.AddRaft(at: new(RaftX, raftY));
        heroPlace.Parent!.Parent!.LocalScale = Vec3.All(raftScale);
        RescueHeroes.Gunner(C_Game_Controller.Instance.CurrentPair).Instantiate(heroPlace);

        var clouds = scene.AddClouds(camera, CityTheme.Stone);

        PoolPart[] stones = [Stone(1), Stone(2)];
        var monster = scene.Add("Monster", at: new(-9.4f, -0.9f));
        scene.AddSprite("super/stone/crag", at: new(-9.4f, -0.6f), order: MonsterOrder - 1);
        monster.Add(
            new StoneMonster_superFight_controller
            {
                PrefabBulletsNames = [.. stones.Select(part => part.prefab!)],
                animator = monster.AddMonster(Bosses.StoneMonster, 1.55f, MonsterOrder),
                start_pos_boss = monster.AddChild("start_pos_boss", at: new(2.4f, 3.6f)),
                start_poses = [.. Berths.Select(x => scene.Add("start_pos", at: new(x + StoneDrift, camera.Size + 1)))],
            }
        );

        scene
            .Add("Fight")
            .Add(
                new FightSuper_Stone_Controller
                {
                    UIManager = scene.AddRescueFrame([.. stones, new(C_Stone_superFight.SteamKey, 6, BuildSteam)]),
                    cloudsController = clouds,
                    boats = [.. Berths.Select((x, index) => AddBoat(scene, index, x, from: camera.HalfWidth + 3))],
                }
            );
        ReachLeft(camera);
    }

    /// <summary>
    /// A narrow screen would cut the monster and the hero at its left edge, so the view widens there and looks a little
    /// left, keeping its right edge. Nothing leaves the view that was in it: the stones, which are placed from the
    /// view as it was, come into sight a little sooner, and the figures are drawn a few hundredths smaller.
    /// </summary>
    static void ReachLeft(Camera camera)
    {
        var halfWidth = camera.HalfWidth;
        if (halfWidth >= LeftReach)
            return;

        var (size, shift) = ((halfWidth + LeftReach) / 2 / Screen.Aspect, (halfWidth - LeftReach) / 2);
        camera.Size = size;
        camera.Owner.Position += new Vec2(shift, 0);
    }

    static SceneObject AddWaves(Scene scene, string depth, float y, int order, float drift)
    {
        var sea = scene.Add("Sea", at: new(0, y));
        sea.AddChild("Waves").Bobbing(0.07f, 3 - drift).AddBand($"super/stone/sea_{depth}", order, drift);
        return sea;
    }

    static PoolPart Stone(int kind) =>
        new(
            $"Stone{kind}",
            8,
            root =>
            {
                var fire = RescueSet.BuildRock(
                    root,
                    $"super/stone/stone_{kind}",
                    size: StoneSize,
                    StoneMass,
                    StoneGravity
                );
                root.Add(new C_Stone_superFight { fire = fire, handPrefab = RescueSet.TapHand });
                root.Add(
                    new HudShy
                    {
                        picture = root.GetInChildren<Sprite>()!,
                        flames = fire,
                        reach = StoneReach * StoneSize,
                    }
                );
            }
        );

    static void BuildSteam(SceneObject root)
    {
        var steam = Effects.SmokeColumn(root, 1.5f, Color.White);
        (steam.Looping, steam.Duration, steam.WhenDone) = (false, 0.7f, WhenDone.SwitchOff);
        Effects.Splash(root.AddChild("Splash"), 1.5f).WhenDone = WhenDone.Stay;
    }

    /// <summary>The sailing moves a parent of the boat, which leaves the boat's own place to its sinking.</summary>
    static StateMachine AddBoat(Scene scene, int index, float x, float from)
    {
        var course = scene.Add("Course", at: new(from, Waterline));
        var sailing = course.Add(new StateMachine { Enabled = false });
        sailing.State("Sail", SailSeconds, Animate.Move(course, course.Position, new(x, Waterline)));

        var swell = course.AddChild("Swell").Bobbing(0.07f, 2 + 0.2f * index);
        swell.Add(new Sway(degrees: 3, seconds: 2.7f));

        var boat = swell.AddChild("Boat");
        boat.Add(new BoxCollider(width: 4.1f, height: 1.8f) { Offset = new(0, 0.9f) });
        boat.AddSprite($"super/stone/sail_{index + 1}", at: new(0.1f, 0.2f), order: BoatOrder);
        boat.Add(
            new BoatController_Stone
            {
                spriteRenderer = boat.AddSprite(
                    $"super/stone/boat_{index + 1}",
                    at: new(0, 0.25f),
                    order: BoatOrder + 2
                ),
                broken_boat = "super/stone/boat_broken",
                fire = Effects
                    .Fire(boat.AddChild("Fire", at: new(1.2f, 1.1f)), 1.3f)
                    .Sorted(BoatOrder + 1, Sorting.Default)
                    .OnDemand(),
                pers = [AddSailor(boat, 2 * index, x: -1.05f), AddSailor(boat, 2 * index + 1, x: 0.05f)],
                explosionPref = RescueSet.Explosion,
            }
        );
        return sailing;
    }

    const float SwimmerLaneRise = 1.6f;

    static Pers_fightSuper_water AddSailor(SceneObject boat, int look, float x)
    {
        var sailor = boat.AddChild("Sailor", at: new(x, 0.75f));
        sailor.Face(right: false);
        return sailor.Add(
            // The hero's raft has the front of the sea, so a second swimmer keeps further out.
            new Pers_fightSuper_water
            {
                animation = sailor.AddTownsperson(look, BoatOrder + 1, scale: 0.9f),
                laneRise = SwimmerLaneRise,
            }
        );
    }
}
