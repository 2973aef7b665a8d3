/*
 * Runs the timed super fights, a scene for each boss, and checks their scoring, stars, tap
 * handling, hoses, hints and layout. Open names the boss in the shared State and loads its scene;
 * a test then finds objects with The, turns world places into touch points with Pixel, and lets
 * time pass. To end a level it calls RunOutTheClock and reads StarsShown, which does its own
 * waiting. The screen's size is taken at launch, so OnScreen has to come before Open.
 */
using Qel;
using Qel.Audio;
using QelStudio;

namespace Tobba.Tests;

public sealed class SuperFightTests : CoreTest
{
    /// <summary>
    /// Bounds the loop that watches the ice level: with one second a pass, second runs from 0 to
    /// 44, so the last look comes after 45 seconds, just inside the level.
    /// </summary>
    const float LevelSeconds = 45.1f;

    (int Width, int Height) screen = (1280, 720);

    protected override Host Configure(Host host) =>
        host with
        {
            ScreenWidth = screen.Width,
            ScreenHeight = screen.Height,
        };

    /// <summary>
    /// The relaunch makes Configure read the new size, and a scene has to be opened after it.
    /// </summary>
    void OnScreen(int width, int height)
    {
        screen = (width, height);
        Relaunch();
    }

    static int Score => UIController.Instance.Score;

    /// <summary>
    /// Waits six seconds for the result before it counts the stars whose scale has grown above
    /// zero, so a caller's clock moves on by that much.
    /// </summary>
    static int StarsShown()
    {
        Seconds(6);
        return UIController.Instance.resultPanel.starsContainer.Children.Count(star => star.LocalScale.X > 0);
    }

    static void Open(Bosses boss)
    {
        State.currentBoss = boss;
        OpenScene(Ladder.Of(boss)!.SuperFight);
    }

    /// <summary>
    /// The exclamation mark only quiets the compiler: if the scene has no such component, the
    /// caller gets null and fails where it first uses it.
    /// </summary>
    static T The<T>()
        where T : class => SceneObject.Find<T>()!;

    static Vec2 Pixel(Vec2 place) => Camera.Main.WorldToScreen(place);

    /// <summary>
    /// Sets the remaining time to zero and gives the controller two frames to act on it.
    /// </summary>
    static void RunOutTheClock()
    {
        SuperFightController.Instance.timeforlevel = 0;
        Frames(2);
    }

    /// <summary>
    /// The rows show which way each tally counts: a low one earns more stars except with the ice
    /// monster, where 11 gives three and 5 gives one. Some neighbouring rows pin a limit exactly,
    /// such as 11 and 12 for fire or 10 and 11 for ice.
    /// </summary>
    [Theory]
    [InlineData(Bosses.WaterMonster, 0, 3)]
    [InlineData(Bosses.WaterMonster, 1, 2)]
    [InlineData(Bosses.WaterMonster, 2, 1)]
    [InlineData(Bosses.FireMonster, 5, 3)]
    [InlineData(Bosses.FireMonster, 11, 2)]
    [InlineData(Bosses.FireMonster, 12, 1)]
    [InlineData(Bosses.IceMonster, 11, 3)]
    [InlineData(Bosses.IceMonster, 10, 2)]
    [InlineData(Bosses.IceMonster, 5, 1)]
    [InlineData(Bosses.LavaMonster, 1, 3)]
    [InlineData(Bosses.LavaMonster, 3, 2)]
    [InlineData(Bosses.LavaMonster, 4, 1)]
    [InlineData(Bosses.StoneMonster, 1, 3)]
    [InlineData(Bosses.StoneMonster, 2, 2)]
    [InlineData(Bosses.StoneMonster, 3, 1)]
    public void TheTallyAtTheEndDecidesTheStars(Bosses boss, int tally, int stars)
    {
        Open(boss);
        // Where Find gives null the assignment is skipped, so the same five lines serve whichever
        // boss is open. The tally must be in place before the clock runs out, since it decides the
        // stars.
        SceneObject.Find<FightSuper_Water_Controller>()?.countLiffedHouses = tally;
        SceneObject.Find<FightSuper_Fire_Controller>()?.countFiredObjects = tally;
        SceneObject.Find<FightSuper_Ice_Controller>()?.countBrokenIce = tally;
        SceneObject.Find<FightSuper_Meteor_Controller>()?.countFiredObjects = tally;
        SceneObject.Find<FightSuper_Stone_Controller>()?.countLiffedBoats = tally;

        RunOutTheClock();

        Assert.Equal(stars, StarsShown());
    }

    [Fact]
    public void AnUntouchedFloodDrivesEveryoneUpTheHillAndEndsTheLevelEarly()
    {
        Open(Bosses.WaterMonster);
        var last = SceneObject.FindAll<HouseController_Water>().Single(house => house.indexLevel == 2);

        Seconds(35);
        Assert.Equal(6, last.pers.Count);

        Seconds(8);
        // Only 43 seconds have passed, less than the level's 45.1, so the flood and not the clock
        // has ended it.
        Assert.True(FightSuper_Water_Controller.Instance.isFinal);
        Assert.Equal(1, StarsShown());
        Assert.Empty(SceneObject.FindAll<Pers_fightSuper_water>());
    }

    [Fact]
    public void TheFloodTurnsAsOftenAsTheCloudsComeAndGo()
    {
        Open(Bosses.WaterMonster);
        var flood = The<WaterDambController>().Owner;
        Seconds(6);

        for (var round = 0; round < 2; round++)
        {
            // Tapping a cloud has to lower this count, or the loop would not end. With one cloud
            // left the water falls; four seconds later it must be rising again.
            while (FightSuper_Water_Controller.Instance.countSmallClouds > 1)
                The<CloudSmallController>().OnPointerDown(default);
            Assert.True(Climb() < 0);

            Seconds(4);
            Assert.True(Climb() > 0);
        }

        // Positive when the water rises, negative when it falls; measuring takes five frames of
        // game time.
        float Climb()
        {
            var before = flood.Position.Y;
            Frames(5);
            return flood.Position.Y - before;
        }
    }

    /// <summary>
    /// The hero's raft stands in front of the monster's home, and the town beside it, so the monster calls the large
    /// cloud from beside the raft, where neither hides the other, whether the hero rides low or the flood has lifted it.
    /// </summary>
    [Theory]
    [InlineData(960, 720, false)]
    [InlineData(1280, 720, false)]
    [InlineData(1600, 720, false)]
    [InlineData(960, 720, true)]
    [InlineData(1280, 720, true)]
    public void TheMonsterCallsTheLargeCloudFromBesideTheRaftAndComesBackAfter(int width, int height, bool floods)
    {
        OnScreen(width, height);
        Open(Bosses.WaterMonster);
        var monster = The<FightSuper_Water_Controller>().animatorBoss;
        var hero = The<PersonageHeroSuperFight>().animatorSkeleton;
        var flood = The<WaterDambController>().Owner;
        Seconds(2);
        var atHome = monster.WorldBounds;

        // Eight passes of a second bring the level to 10 seconds, and the half second after them
        // to 10.5, when the monster is calling. Clearing the clouds in every pass keeps the water
        // low; leaving them lets it rise.
        for (var second = 2; second < 10; second++)
        {
            Seconds(1);
            while (!floods && FightSuper_Water_Controller.Instance.countSmallClouds > 0)
                The<CloudSmallController>().OnPointerDown(default);
        }
        Seconds(0.5f);

        // Confirms that the water really is high or low as the row asks, so that the checks below
        // test the intended case.
        Assert.True(floods ? flood.Position.Y > -3 : flood.Position.Y < -5.5f, $"The flood is at {flood.Position.Y}");
        var calling = monster.WorldBounds;
        var view = Rect.Between(GetScreen.MinWorld(Camera.Main), GetScreen.MaxWorld(Camera.Main));
        Assert.True(view.Contains(calling.Min) && view.Contains(calling.Max), $"{calling} leaves {view}");
        Assert.True(calling.Height < 0.7f * atHome.Height, "The monster calls from as near as its home");
        foreach (var front in new[] { hero.WorldBounds, RaftBounds() })
        {
            // The part of the monster's own area that the front object covers: a monster of 4 by 5
            // with an overlap of 1 by 0.5 gives 0.5 / 20, or 2.5%, which passes.
            var shared = calling.Intersect(front);
            var share = shared.IsEmpty ? 0 : shared.Width * shared.Height / (calling.Width * calling.Height);
            Assert.True(share < 0.05f, $"{share:0%} of the calling monster is behind the hero on the raft");
        }

        Seconds(2);
        // Two seconds later the monster is back at its old size, which it has only at home.
        Assert.Equal(atHome.Height, monster.WorldBounds.Height, 0.01f);
    }

    /// <summary>The raft bobs on the lowest water clear of the screen's foot.</summary>
    [Theory]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    [InlineData(1600, 720)]
    public void TheRaftRidesClearOfTheFootOfTheScreen(int width, int height)
    {
        OnScreen(width, height);
        Open(Bosses.WaterMonster);
        var lowest = float.MaxValue;
        // The raft moves up and down, so its foot is read in each of 140 frames and the lowest
        // reading counts.
        for (var frame = 0; frame < 140; frame++)
        {
            Frames();
            lowest = MathF.Min(lowest, RaftBounds().Y);
        }

        // Turns world units into rows of a screen 720 high, so one limit fits all three sizes. In
        // a view 12 units high, a gap of 0.3 is 18 rows and passes.
        var margin = (lowest - GetScreen.bottom) / GetScreen.height * 720;
        Assert.True(margin > 16, $"The raft's foot comes within {margin:0} rows of the screen's");
    }

    static Rect RaftBounds() => SceneObject.Find("raft")!.Get<Sprite>().WorldBounds;

    [Fact]
    public void TheCloudsSpreadOverTheTownButNotUnderThePauseButton()
    {
        Open(Bosses.WaterMonster);
        Seconds(6);

        var places = SceneObject.FindAll<CloudSmallController>().ConvertAll(cloud => cloud.Owner.Position.X);

        Assert.True(places.Max() - places.Min() > 5);
        Assert.All(places, x => Assert.InRange(x, -8.5f, 5.5f));
    }

    [Fact]
    public void TheHeroFiresAtEmptySkyButNotAtACloud()
    {
        Open(Bosses.WaterMonster);
        var hero = The<PersonageHeroSuperFight>().animatorSkeleton;
        Seconds(4);

        TapAt(Pixel(The<CloudSmallController>().Owner.Position));
        // The tap on the cloud scores a point but leaves the hero idle; only the tap on empty sky
        // below sets off the shot.
        Assert.Equal((1, "Idle"), (Score, hero.ClipName));

        TapAt(Pixel(new(-10, 4)));
        Assert.Equal("Protect", hero.ClipName);
    }

    /// <summary>A stone is tapped by its own collider at its middle and by a wider tap area round it.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1.5f)]
    public void TheHeroFiresAtATappedStoneWhereverTheFingerLands(float aside)
    {
        Open(Bosses.StoneMonster);
        var hero = The<PersonageHeroSuperFight>().animatorSkeleton;
        var place = new Vec2(2, 2);
        PoolManager.Take("Stone1", place);

        TapAt(Pixel(place + new Vec2(aside, 0)));

        Assert.Equal("Protect", hero.ClipName);
    }

    /// <summary>
    /// A stone under the timer is not drawn over it, nor is the hand that points at it, nor the trail of flames that
    /// another left there, and a tap there smashes it all the same.
    /// </summary>
    [Fact]
    public void AStoneKeepsItsPictureOffTheTimerButIsSmashedThereAsBefore()
    {
        Open(Bosses.StoneMonster);
        State.handStoneShowed = false;
        var hero = The<PersonageHeroSuperFight>().animatorSkeleton;
        var timer = ScreenSpace.BoundsOf(SceneObject.Find("Time")!).Centre;
        // One stone lies right under the timer and the other well away from it, as a control that
        // must stay fully visible.
        var (high, low) = (
            PoolManager.Take("Stone1", Camera.Main.ScreenToWorld(timer)),
            PoolManager.Take("Stone2", new(2, 0))
        );
        high.Get<C_Stone_superFight>().CreateHand();
        Frames();

        float Shown(SceneObject stone) => stone.GetInChildren<Sprite>()!.Tint.A;
        float Flames(SceneObject stone) => stone.GetInChildren<ParticleEmitter>()!.Opacity;
        Assert.Equal((0f, 1f, 0f, 1f), (Shown(high), Shown(low), Flames(high), Flames(low)));

        // The low stone is drawn whole, but a flame that it left behind at the timer is not.
        var trail = low.GetInChildren<ParticleEmitter>()!.SeenAt!;
        // Asks the low stone's own rule about two places: flames are hidden at the timer and shown
        // at the stone, so hiding goes by place and not by stone.
        Assert.Equal((0f, 1f), (trail(Camera.Main.ScreenToWorld(timer), 0.5f), trail(low.Position.XY, 0.5f)));
        Assert.All(
            high.GetInChildren<TapHint>()!.Owner.GetAllInChildren<Renderer>(),
            part => Assert.False(part.Enabled)
        );
        // The stone is invisible here, yet the tap must still reach it and take it out of play.
        TapAt(Pixel(high.Position.XY));
        Assert.Equal(("Protect", false), (hero.ClipName, high.IsActive));
    }

    /// <summary>Between sprays the hero waves, looks round and readies the hose in turn, and a spray moves it on.</summary>
    [Fact]
    public void TheHoseHeroActsBetweenSprays()
    {
        Open(Bosses.IceMonster);
        var hero = The<HoseBearer>().figure;
        HashSet<string?> acts = [];
        // Samples the clip every quarter of a second for ten seconds. The set is sorted before it
        // is compared, so this proves which acts occur, not their order.
        for (var i = 0; i < 40; i++, Seconds(0.25f))
            acts.Add(hero.ClipName);
        Assert.Equal(["hover", "look", "ready"], acts.Order());

        var before = hero.ClipName;
        Touch(InputKind.Press, Pixel(new(0, -6)));
        Assert.Equal("spray", hero.ClipName);
        Touch(InputKind.Release, Pixel(new(0, -6)));
        Assert.NotEqual(before, hero.ClipName);
    }

    /// <summary>With nothing alight she readies the hose at the fire monster; then she turns to the first fire.</summary>
    [Fact]
    public void BetweenSpraysTheFireHoseTurnsToTheNearestFireAndDripsWhileItsJetStaysWhereItWorks()
    {
        Open(Bosses.FireMonster);
        var hose = The<FireHose_fire>().Owner;
        var (jet, pose, bearer) = (hose.FindChild("Jet")!, hose.FindChild("Pose")!, The<HoseBearer>());
        // Noted before the hose turns to any fire. Aiming may move only the pose, so the jet must
        // still have this position and angle at the end.
        var reach = (jet.Position, jet.Angle);
        Touch(InputKind.Press, Pixel(new(0, -6)));
        Touch(InputKind.Release, Pixel(new(0, -6)));
        // Keeps the monster from lighting new fires while the test puts out the old ones and
        // lights its own.
        The<MeteorBossSuperFight>().Enabled = false;
        Seconds(3);
        foreach (var window in SceneObject.FindAll<Window_fire_fight_controller>())
            while (window.frozen)
                window.OnWater();
        Seconds(1);
        Assert.True(
            bearer.figure.ClipName is "aim" or "ready",
            $"With nothing alight she plays {bearer.figure.ClipName}"
        );

        // The leftmost window makes her turn left, which shows below as a horizontal scale of -1.
        var leftmost = SceneObject.FindAll<Window_fire_fight_controller>().MinBy(window => window.Owner.Position.X)!;
        leftmost.OnFire();
        Seconds(1.5f);

        Assert.Equal(-1, pose.LocalScale.X, 0.01f);
        Assert.NotEqual(0, pose.LocalAngle);
        Assert.True(bearer.IsAiming);
        Assert.True(bearer.figure.ClipName is "aim" or "ready", bearer.figure.ClipName);
        Assert.True(hose.FindChild("Pose/Nozzle/Drips")!.Get<ParticleEmitter>().IsEmitting);
        Assert.Equal(reach, (jet.Position, jet.Angle));

        Touch(InputKind.Press, Pixel(new(0, -6)));
        // A press drops the aim at once: the pose is unmirrored and upright again before she
        // sprays.
        Assert.Equal((1f, 0f), (pose.LocalScale.X, pose.LocalAngle));
        Assert.Equal("spray", bearer.figure.ClipName);
    }

    [Fact]
    public void AHoseHeldAtTheFootOfTheScreenKeepsTheHerosFeetInView()
    {
        Open(Bosses.IceMonster);
        var feet = The<HoseBearer>().figure.Owner;
        Seconds(2);
        // The finger is only 0.1 above the screen's foot while the feet must stay more than 0.5
        // above it, so the hero may not follow it all the way down.
        Touch(InputKind.Press, Pixel(new(0, GetScreen.bottom + 0.1f)));
        Seconds(1);

        Assert.True(feet.Position.Y > GetScreen.bottom + 0.5f, $"The feet are at {feet.Position.Y}");
    }

    [Theory]
    [InlineData(Bosses.FireMonster)]
    [InlineData(Bosses.IceMonster)]
    [InlineData(Bosses.LavaMonster)]
    public void TheEndOfTheLevelTurnsOffAHeldHoseAndTheFire(Bosses boss)
    {
        Open(boss);
        Seconds(2);
        Touch(InputKind.Press, Pixel(new(0, -6)));
        // Proves that the held hose is heard first, so that silence after the end means it was
        // turned off.
        Assert.True(AudioControllerBase.IsSoundPlaying("voda ogon"));

        RunOutTheClock();

        Assert.False(The<AFireHose>().Jet.IsEmitting);
        Assert.False(AudioControllerBase.IsSoundPlaying("voda ogon"));
        Assert.False(AudioControllerBase.IsSoundPlaying("ogon"));
    }

    [Fact]
    public void AHouseIsRewardedOnceAtItsThirdWindow()
    {
        Open(Bosses.FireMonster);
        Seconds(2);
        var house = SceneObject.FindAll<HouseController_Fire>().Single(house => house.houseFiery);

        // Puts the windows out in list order and notes the score after each. The result 0, 0, 1, 1
        // means that the third brings the point and the fourth adds nothing.
        var scores = house.allWindowsAndRoof.ConvertAll(window =>
        {
            while (window.frozen)
                window.OnWater();
            return Score;
        });

        Assert.Equal([0, 0, 1, 1], scores);
    }

    [Fact]
    public void CoolingTheVolcanoShowsOneResultWithKinderLimits()
    {
        Open(Bosses.LavaMonster);
        // Stops the monster's pending calls and the controller's routines, so that nothing changes
        // the tally of 3 set below.
        The<LavaMonster_superFight_controller>().CancelCalls();
        FightSuper_Meteor_Controller.Instance.StopAllRoutines();
        // When the clock ends the level, a tally of 3 earns two stars, as the table of tallies
        // shows; cooling the volcano must give three for it.
        FightSuper_Meteor_Controller.Instance.countFiredObjects = 3;
        var results = 0;
        void Count() => results++;
        ResultPanelController.LevelIsComplete += Count;

        foreach (var spot in SceneObject.FindAll<ExtinguishableVolcano>())
        {
            Touch(InputKind.Press, Pixel(spot.Owner.Position));
            // Holds the hose on the spot for 1.8 seconds, then lifts the finger where it is,
            // before moving to the next one.
            Seconds(1.8f);
            Touch(InputKind.Release, Input.Pointer);
        }

        var stars = StarsShown();
        // The level has already ended by cooling, so running out the clock as well must not
        // announce a second result.
        RunOutTheClock();
        Seconds(2);
        ResultPanelController.LevelIsComplete -= Count;
        Assert.Equal((3, 1), (stars, results));
    }

    [Fact]
    public void EverythingThatPassesTheIceMonsterFreezesAlsoWhenItIsReused()
    {
        Open(Bosses.IceMonster);
        // Fixed when the scene opens, eight units to the left of the monster, so later movement
        // does not shift the line.
        var pastMonster = The<IceMonster_superFight_controller>().Owner.Position.X - 8;
        for (var second = 0; second < LevelSeconds - 1; second++)
        {
            Seconds(1);
            foreach (var thing in SceneObject.FindAll<AObstacleControllerIce>())
            {
                // A car with no turn about Y counts as past once it is beyond the right edge of
                // the screen; anything else counts once it is left of the monster's line.
                var hasPassed =
                    thing is CarController_Ice && thing.Owner.Euler.Y == 0
                        ? thing.Owner.Position.X > GetScreen.right
                        : thing.Owner.Position.X < pastMonster;
                Assert.True(thing.frozen || !hasPassed, $"{thing} got through at {second} s");
            }
        }
    }

    [Fact]
    public void AQuenchedStoneLosesItsHandOnceAnotherWasSmashed()
    {
        Open(Bosses.StoneMonster);
        Seconds(4.5f);
        var hinted = The<TapHint>().Owner.Parent!;
        hinted.Get<C_Stone_superFight>().ExtinguishBullet();

        // The hinted stone is out of play by now, so this finds another one to smash. Waking the
        // first again then shows whether it still carries its hand.
        The<C_Stone_superFight>().CrashBullet();
        hinted.SetActive(true);

        Assert.Null(SceneObject.Find<TapHint>());
    }

    [Fact]
    public void TheHeroLetsTheBurningSpotsBehindHerShowThroughOnlyWhileSheRests()
    {
        Open(Bosses.LavaMonster);
        var hose = SceneObject.Find(HoseHint.HoseName)!;
        var bearer = hose.GetInChildren<Skeleton>()!;
        var overSpots = new Vec2(-4.1f, 0.5f);

        // Places the resting hero over the spots, where she must turn partly transparent.
        hose.Position = new(overSpots.X, overSpots.Y, hose.Position.Z);
        Seconds(1);
        Assert.True(bearer.Tint.A < 0.8f);

        Touch(InputKind.Press, Pixel(overSpots));
        Seconds(1);
        Assert.True(FireHose_volkano.isActive);
        Assert.Equal(1, bearer.Tint.A);
        Touch(InputKind.Release, Input.Pointer);

        // Resting away from the spots she is opaque again, so it takes both rest and spots to fade
        // her.
        hose.Position = new(-11, -6, hose.Position.Z);
        Seconds(1);
        Assert.Equal(1, bearer.Tint.A);
    }

    [Theory]
    [InlineData(0.5f, 46)]
    [InlineData(0.9f, 56)]
    [InlineData(0.97f, 40)]
    public void AStoneUnderTheClockOrTheScoreCanStillBeTapped(float across, float down)
    {
        Open(Bosses.StoneMonster);
        // The offset counts down from the top edge, while screen points count up from the bottom:
        // 0.5 and 46 give (640, 674) on 1280 by 720.
        var pixel = new Vec2(Screen.Width * across, Screen.Height - down);
        var stone = PoolManager.Take("Stone1", Camera.Main.ScreenToWorld(pixel));
        var hits = 0;
        void Count() => hits++;
        // The event is static, so the handler is taken off in the finally block even if the tap
        // throws; left on, it would go on counting in later tests.
        C_Stone_superFight.ShotIn += Count;
        try
        {
            TapAt(pixel);
        }
        finally
        {
            C_Stone_superFight.ShotIn -= Count;
        }

        Assert.Equal(1, hits);
        Assert.False(stone.IsActive);
    }

    [Theory]
    [InlineData(Bosses.StoneMonster, 3.5f)]
    [InlineData(Bosses.WaterMonster, 14)]
    public void AHandThatGoesWithItsSceneBlocksNoLaterHint(Bosses boss, float handShownAt)
    {
        Open(boss);
        Seconds(handShownAt);
        // Makes sure that a hand is showing when the scene is left. The count lives in State and
        // not in the scene, so it has to be brought back to zero on leaving.
        Assert.Equal(1, State.countHintHand);

        Open(Bosses.FireMonster);

        Assert.Equal(0, State.countHintHand);
    }

    [Fact]
    public void AnIceSpotPulsesWhenLeftAloneAndMeltsUnderAHose()
    {
        var patch = Scene.Add("Ice");
        var picture = patch.Add(new Sprite("super/ice/car_ice"));
        patch.Add(new CircleCollider(1) { IsTrigger = true });
        patch.Add(new ExtinguishableIce());
        Seconds(10.5f);
        // Less green in the tint is the sign of the pulse, which has begun after 10.5 seconds
        // without water.
        Assert.True(picture.Tint.G < 1);

        // Added at the default place, like the patch, so the two colliders overlap from the start.
        Scene.Add("Hose", tag: Tags.FireHose).Add(new CircleCollider(1));
        Seconds(1);
        Assert.Equal(0.8f, picture.Tint.A, tolerance: 0.02f);

        Seconds(2);
        // White with no alpha means that the patch has melted and that no colour of the pulse is
        // left in it.
        Assert.Equal(Color.White.WithAlpha(0), picture.Tint);
    }
}
