/*
 * Plays the three-lane street, where the hero changes lanes, jumps and meets crystals, hydrants,
 * hazards and boss attacks. Open clears the street and disarms the generator and boss, then a test
 * uses Send to put one item on a chosen lane and lets seconds pass. Damage is read back from the
 * health bar as a number of hits. The hero begins on lane 1, the middle one, and GoToLane moves it
 * when a test needs another.
 */
using static NewPlaygroundHero.State;

namespace Tobba.Tests;

public sealed class ThreeLaneTests : CoreTest
{
    NewPlaygroundController level = null!;
    NewPlaygroundHero hero = null!;
    ObstacleController generator = null!;
    ABossNewPlayground boss = null!;
    (int Width, int Height) screen = (1280, 720);

    /// <summary>
    /// The screen field is read when the host is configured, so a test that changes it must restart
    /// before opening a level.
    /// </summary>
    protected override Host Configure(Host host) =>
        host with
        {
            ScreenWidth = screen.Width,
            ScreenHeight = screen.Height,
        };

    public static TheoryData<Bosses> Monsters => [.. LaneStreet.All.Select(street => street.Boss)];

    /// <summary>
    /// Each hit takes 0.05 off the bar, so a fill of 0.9 means 2 hits. Rounding absorbs the float
    /// error that a plain cast would turn into one hit too few.
    /// </summary>
    int Hits => (int)MathF.Round((1 - level.healthHeroIndicator.FillAmount) / 0.05f);

    float HeroY => hero.Owner.Position.Y;

    /// <summary>Opens an empty street, whose boss attacks only when the test tells it to.</summary>
    void Open(Bosses monster = Bosses.IceMonster)
    {
        (State.currentBoss, State.CurrentPair) = (monster, HeroPair.Costumed[0]);
        OpenScene(Ladder.Of(monster)!.Playground);
        (level, hero) = (NewPlaygroundController.Instance, SceneObject.Find<NewPlaygroundHero>()!);
        (generator, boss) = (SceneObject.Find<ObstacleController>()!, SceneObject.Find<ABossNewPlayground>()!);
        generator.StopAllRoutines();
        // Items laid before the generator was stopped go back to the pool, so they cannot hit the
        // hero later.
        SceneObject.FindAll<LaneItem>().ForEach(item => PoolManager.PutBack(item.Owner));
        // Without a hero the boss has no target of its own; tests hand one to its attack methods
        // instead.
        boss.hero = null;
    }

    T Send<T>(string name, int line, float ahead = 3)
        where T : LaneItem
    {
        // Hydrants stand on their own rows, so for them the line is an index into different
        // heights than for the lanes.
        var heights =
            typeof(T) == typeof(HydrantController) ? generator.hydrantsCoordinates : generator.lineCoordinates;
        var item = PoolManager.Take(name, new(hero.Owner.Position.X + ahead, heights[line])).Get<T>();
        item.Owner.SetParent(generator.parent);
        item.SetLine(line);
        return item;
    }

    void GoToLane(int lane)
    {
        // No frame runs inside the loop, so LineControll has to change CurrentLine at once; the
        // wait afterwards is for the hero's visible move.
        while (hero.CurrentLine != lane)
            hero.LineControll(isIncreasing: lane > hero.CurrentLine);
        Seconds(0.3f);
    }

    [Fact]
    public void AJumpDuringALaneMoveLandsOnTheNewLane()
    {
        Open();
        level.UpButtonPressed();
        Frames(2);
        level.JumpButtonPressed();
        Seconds(0.3f);
        // Up took the hero from lane 1 to lane 0. Down is pressed in mid-air and must have no
        // effect, so the lane is still 0 at the end.
        level.DownButtonPressed();
        // A jump doubles the street's speed from 6.5 to 13, and landing restores it.
        Assert.Equal(13, level.playground.Movespeed);
        // The shadow is already on the new lane while the hero is above it.
        Assert.Equal(LaneStreet.Lanes[0], hero.shudow.Position.Y, 0.02f);

        Seconds(0.8f);
        Assert.Equal((0, 6.5f, true), (hero.CurrentLine, level.playground.Movespeed, hero.collider.Enabled));
        Assert.All([HeroY, hero.startPos.Y], y => Assert.Equal(LaneStreet.Lanes[0], y, 0.01f));
    }

    [Fact]
    public void TimeRunningOutInMidAirPutsTheHeroDownForGood()
    {
        Open();
        Seconds(level.timeforlevel - 0.5f);
        // The jump starts half a second before the time is up, so the level ends while the hero is
        // in the air.
        level.JumpButtonPressed();
        Seconds(3);

        Assert.Equal(LaneStreet.Lanes[1], HeroY, 0.01f);
        Assert.Equal((Standing, false, false), (hero.state, hero.collider.Enabled, hero.shudow.IsActive));
        Assert.Equal(("heroic_idle", 0f), (hero.animatorSkeleton.ClipName, level.playground.Movespeed));
    }

    [Fact]
    public void TheTwentiethHitEndsTheLevelWithOneStarAndTheHeroRunsOn()
    {
        Open();
        // Twenty hits of 0.05 empty the bar. The check before each hit shows that the nineteenth
        // does not yet stop the hero.
        for (var hit = 0; hit < 20; hit++)
        {
            Assert.False(hero.stopped);
            hero.OnSpecialHitIn();
        }

        var timeLeft = level.timeLevelIndicator.FillAmount;
        // Waiting longer than a whole level proves that the clock stood still after the defeat, as
        // its fill must not have changed.
        Seconds(level.timeforlevel + 1);
        Assert.Single(level.resultPanel.starsContainer.Children, star => star.LocalScale.X > 0);
        Assert.Equal((Running, timeLeft), (hero.state, level.timeLevelIndicator.FillAmount));
        Assert.True(State.GetActiveLevelsListForOldBoss(State.currentBoss)[LadderStep.Playground]);
    }

    [Fact]
    public void CrystalsAreCollectedOnlyOnTheHerosLaneAndAllComeBackInPlace()
    {
        Open();
        var before = State.totalBonusesCount;
        // One crystal goes down each lane; the hero stays on lane 1 and can collect just that one.
        var crystals = Enumerable.Range(0, 3).Select(lane => Send<CrystalController>("Cristal", lane)).ToList();
        Seconds(6);

        Assert.Equal(before + 1, State.totalBonusesCount);
        Assert.DoesNotContain(crystals, crystal => crystal.Owner.IsActive);
        // Taking three again must give each the exact position asked for, with no offset left from
        // its flight or collection.
        Assert.All(crystals, _ => Assert.Equal(new(9, 0), PoolManager.Take("Cristal", new(9, 0)).Position));
    }

    /// <summary>
    /// The near pavement's hydrants ride past the lane buttons at the bottom corners, and must not pass under them at
    /// any shape of screen.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1600, 720)]
    public void TheNearHydrantsRidePastAboveTheLaneButtons(int width, int height)
    {
        // The size has to be set before Restart, and the game state is prepared again for the new
        // run.
        screen = (width, height);
        Restart();
        GameStateSetup.Ensure();
        Open();
        var hint = level.Owner.Get<FingerPlaygroundController>();
        var camera = Camera.Main;
        foreach (var button in new[] { hint.pos1, hint.pos2, hint.pos3 })
        {
            var face = button.GetInChildren<Graphic>()!.WorldBounds;
            // The button's centre is turned into a distance ahead of the hero, so Send puts the
            // hydrant right above that button.
            var under = camera.ScreenToWorld(face.Centre).X - hero.Owner.Position.X;
            var hydrant = Send<HydrantController>(ObstacleController.HydrantNames[1], 1, ahead: under);
            var look = hydrant.Owner.GetInChildren<Sprite>()!.WorldBounds;
            var foot = camera.WorldToScreen(look.Min).Y;
            Assert.True(
                foot >= face.Max.Y,
                $"the hydrant's foot at {foot} px is below the top of {button.Name} at {face.Max.Y} px"
            );
            // Each hydrant is returned before the next button is tried, so they do not pile up on
            // the street.
            PoolManager.PutBack(hydrant.Owner);
        }
    }

    /// <summary>
    /// Row 0 wets lane 0 and row 1 wets lane 2, so the middle lane stays dry beside both.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 1, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(1, 2, 1)]
    public void AHydrantWetsOnlyTheLaneBesideIt(int row, int lane, int hits)
    {
        Open();
        GoToLane(lane);
        Send<HydrantController>(ObstacleController.HydrantNames[row], row, ahead: 8).PlayStream();
        Seconds(4);
        Assert.Equal(hits, Hits);
    }

    [Theory]
    [MemberData(nameof(Monsters))]
    public void OnlyAnOpenHazardOnTheHerosLaneHurts(Bosses monster)
    {
        Open(monster);
        var name = generator.specialOnstacleName;
        // The hero is on lane 1 here: the open hazard passes on lane 0, and the one on lane 1
        // stays closed, so neither counts.
        Send<AObstacleNewPlaygroundController>(name, 0).PlayStream();
        Send<AObstacleNewPlaygroundController>(name, 1);
        Seconds(1);
        Assert.Equal(0, Hits);

        var hazard = Send<AObstacleNewPlaygroundController>(name, 1);
        Frames(2);
        hazard.PlayStream();
        Seconds(0.6f);
        Assert.True(hazard.Owner.FindChild("Riser")!.IsActive);
        // The same kind of hazard, opened on the hero's lane, costs one hit, makes the hero sit
        // and stops the street.
        Assert.Equal((1, Sits, 0f), (Hits, hero.state, level.playground.Movespeed));

        hazard.StopStream();
        Seconds(0.3f);
        Assert.False(hazard.Owner.FindChild("Riser")!.IsActive);
    }

    [Theory]
    [MemberData(nameof(Monsters))]
    public void EachAttackHitsOnceOnEveryLaneAndLeavesNothingBehind(Bosses monster)
    {
        Open(monster);
        for (var lane = 0; lane < 3; lane++)
        {
            GoToLane(lane);
            // The boss follows the hero's lane after a delay, so the attack waits until it has
            // arrived.
            Seconds(boss.lineChangingDelay + 0.3f);
            boss.RotateAndActionBullet(hero.Owner);
            Seconds(3);
            boss.ActionBullet2(hero.Owner);
            Seconds(3);
            // Two attacks per lane, one hit each, make totals of 2, 4 and 6.
            Assert.Equal((lane, 2 * (lane + 1)), (boss.CurrentLine, Hits));
            Assert.Empty(SceneObject.FindAll<Crystal>());
        }
    }

    [Fact]
    public void ABurstThatPassesDoesNotCutAJumpShort()
    {
        Open();
        generator.specialOnstacleName = "None";
        generator.GenerateSpecial();
        hero.OnSpecialHitIn();
        // The jump starts at 5.7 seconds and is checked at 6.3, by which time the burst is over;
        // its end must leave the hero jumping.
        Seconds(5.7f);
        level.JumpButtonPressed();
        Seconds(0.6f);
        Assert.Equal((false, Jumping, true), (generator.generatorIsPlaying, hero.state, level.inJump));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMeteorCrashesOnceAndGoesBackToThePool(bool lands)
    {
        Open();
        Scene.Add("Ground", at: new(6, 2), tag: Tags.Ground).Add(new BoxCollider(width: 8, height: 1));
        // The rock is built inactive, so nothing falls before Fall is called.
        var rock = Scene.Add("Meteor", at: new(6, 6), active: false);
        rock.Add(new Body { IsKinematic = true });
        var meteor = rock.Add(
            new NewMeteorController
            {
                Coll = rock.Add(new CircleCollider(0.5f)),
                MeteorSprite = rock.AddSprite("space/meteor"),
            }
        );

        var craters = new List<bool>();
        NewMeteorController.Crash += Note;
        meteor.Fall();
        Frames(2);
        if (!lands)
            meteor.CrashMeteor(grounded: false);
        Seconds(2);
        // Crash is static, so a handler left on it would go on hearing meteors from later tests.
        NewMeteorController.Crash -= Note;

        Assert.Equal([lands], craters);
        Assert.Equal((lands, false, Tags.MainPool), (meteor.isCrashed, rock.IsActive, rock.Parent?.Tag));

        void Note(SceneObject crashed, bool crater) => craters.Add(crater);
    }

    [Fact]
    public void SwipesCountWhenTheyGoUpOrDownEvenAtASlant()
    {
        Scene.AddCamera();
        Scene.Add("Swipes").Add(new SwipeDetector());
        Frames();

        var heard = "";
        SwipeDetector.Up += NoteUp;
        SwipeDetector.Down += NoteDown;
        // In order these give up, nothing, down, nothing, up, down: a sideways swipe and a tap do
        // not count, while a 45-degree slant counts by its vertical direction.
        foreach (var way in (Vec2[])[new(0, 3), new(3, 0), new(-3, -3), new(0, 0), new(3, 3), new(0, -3)])
        {
            Touch(InputKind.Press, Camera.Main.WorldToScreen(Vec2.Zero));
            Touch(InputKind.Move, Camera.Main.WorldToScreen(way));
            Touch(InputKind.Release, Camera.Main.WorldToScreen(way));
        }

        SwipeDetector.Up -= NoteUp;
        SwipeDetector.Down -= NoteDown;
        Assert.Equal("up down up down ", heard);

        void NoteUp() => heard += "up ";
        void NoteDown() => heard += "down ";
    }

    [Theory]
    [InlineData(Bosses.StoneMonster, false)]
    [InlineData(Bosses.LavaMonster, true)]
    public void TrashGetsPastOnlyTheLavaBoss(Bosses monster, bool survives)
    {
        Open(monster);
        // The box is placed 3 behind the hero, on the boss's side, where the stone boss removes it
        // within 1.5 seconds and the lava boss lets it pass.
        var box = Send<Box3DController>("Trash1", 1, ahead: -3);
        Seconds(1.5f);
        Assert.Equal(survives, box.Owner.IsActive);
    }
}
