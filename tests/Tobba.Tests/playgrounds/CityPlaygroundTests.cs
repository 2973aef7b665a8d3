/*
 * Plays the city playgrounds frame by frame, with a hero, a spawner and a street that scrolls
 * towards the hero. Open silences the random spawning and ambushes, so that a test meets just what
 * it places through PlaceAhead, PlacePerson or a spawner call. Tests then tap objects through the
 * camera and use Until to wait for a state instead of a fixed time. Score, street speed, clip
 * names and pool activity serve as the evidence.
 */
using System.Reflection;
using Qel;
using Qel.Audio;

namespace Tobba.Tests;

public sealed class CityPlaygroundTests : CoreTest
{
    PersonageHero hero = null!;
    ACitySpawner spawner = null!;

    static int Score => UIController.Instance.Score;

    static float StreetSpeed => ParalaxBackground.Instance!.GroundSpeed;

    /// <summary>Opens a playground in which the hero has run in and nothing comes unless the test places it.</summary>
    void Open(Scenes scene)
    {
        OpenScene(scene);
        (hero, spawner) = (SceneObject.Find<PersonageHero>()!, SceneObject.Find<ACitySpawner>()!);
        // The spawner and ambushes exist only once the scene is open, so they are silenced here,
        // before the frames of the run-in could let them act.
        spawner.CancelCalls();
        SceneObject.FindAll<Ambush>().ForEach(ambush => ambush.Enabled = false);
        Seconds(2.1f);
    }

    /// <summary>
    /// Takes an object from the pool at a distance from the hero's starting place, not from where
    /// the hero is now, and runs three frames before handing it over.
    /// </summary>
    SceneObject PlaceAhead(string name, float distance)
    {
        var thing = PoolManager.Take(name, hero.startPos + Vec3.Right * distance);
        thing.SetParent(spawner.parent);
        Frames(3);
        return thing;
    }

    APersMassovkaPlayground PlacePerson()
    {
        spawner.GenerateMassovkaObj();
        return spawner.massovkaObj!.Get<APersMassovkaPlayground>();
    }

    static void TapMiddleOf(SceneObject thing) => TapAt(Camera.Main.WorldToScreen(thing.Get<Collider>().Bounds.Centre));

    static void Until(Func<bool> done) => Until(done, seconds: 15);

    /// <summary>
    /// Moves the clock to its limit and runs two frames so that the controller can react to it.
    /// </summary>
    static void RunOutTheClock()
    {
        PlaygroundController.Instance.timercurrent = PlaygroundController.Instance.timeforlevel;
        Frames(2);
    }

    [Fact]
    public void AHatchYieldsOnlyToAPunchAndIsNewEachTimeItComesFromThePool()
    {
        Open(Scenes.PlayGround_Water);
        var hatches = new HashSet<SceneObject>();
        for (var round = 0; round < 2; round++)
        {
            // The second round gets the same object back, so the early tap also proves that
            // IsHeroNear was reset: it must leave the score at 1 until the hero is near again.
            var hatch = PlaceAhead("Luk", 14);
            hatches.Add(hatch);
            TapMiddleOf(hatch);
            Assert.Equal(round, Score);

            Until(() => hatch.Get<Obsticle>().IsHeroNear);
            TapMiddleOf(hatch);
            Assert.Equal(round + 1, Score);
            Assert.NotNull(SceneObject.Find("StarResult"));
            Until(() => !hatch.IsActive);
        }

        // The set holds one entry because both rounds were served by one pooled hatch.
        Assert.Single(hatches);
    }

    [Fact]
    public void AHeroWaitingBeforeAHatchSwingsAtATapAheadAndItsPunchBurstsWhenTheFistLands()
    {
        Open(Scenes.PlayGround_Water);
        var hatch = PlaceAhead("Luk", 3);
        Until(() => hero.isStanding);

        // The tap lands well past the hatch, which is only 3 ahead, so it has to start a swing
        // without hitting anything.
        TapAt(Camera.Main.WorldToScreen(hero.startPos + new Vec3(9, 3)));
        Assert.StartsWith("hit_", hero.animatorSkeleton.Current(0)!.Name);

        // The earlier swing must be over, or its clip and particles could be mistaken for those of
        // the punch.
        Until(() => hatch.Get<Obsticle>().IsHeroNear && !hero.animatorSkeleton.Current(0)!.Name.StartsWith("hit_"));
        TapMiddleOf(hatch);
        Assert.False(hero.CloseShotParticles.IsEmitting);
        // The burst is absent right after the tap and has to follow within 0.6 seconds, when the
        // fist arrives.
        Until(() => hero.CloseShotParticles.IsEmitting, seconds: 0.6f);
    }

    [Fact]
    public void AValveShotWhileItOpensScoresOnceAndComesToRest()
    {
        Open(Scenes.PlayGround_Water);
        var valve = PlaceAhead("Kran", 9).Get<KranScript>();
        // The valve is set off three ways at once: by the tap, by Open and by the far hit.
        // Together they may add just one point, and the handle must settle at 358 degrees with the
        // water loop silent.
        TapMiddleOf(valve.Owner);
        valve.Open();
        valve.Get<Obsticle>().FarHitActionPrepare();
        Seconds(2);

        Assert.Equal(1, Score);
        Assert.Equal(358, valve.HandleAngle, 0.1f);
        Assert.False(AudioControllerBase.IsSoundPlaying("wt_water_loop"));
    }

    [Fact]
    public void AJumpBegunInTheAirLandsOnTheStreet()
    {
        Open(Scenes.PlayGround_Water);
        var hatch = PlaceAhead("Luk", 5);
        hero.Jump();
        Frames(3);
        TapMiddleOf(hatch);
        // The tap ends the jump while the hero is still more than 1 above the street, which is the
        // height the next jump starts from.
        Until(() => !hero.isJump, seconds: 0.7f);
        Assert.True(hero.Owner.Position.Y > hero.startPos.Y + 1);

        hero.Jump();
        Seconds(1.1f);
        // The landing height must be the street's, not the height at which the second jump began.
        Assert.Equal(hero.startPos.Y, hero.Owner.Position.Y, 0.001f);
    }

    [Fact]
    public void ABoxStopsTheStreetOnceAndStaysSolidThroughLaterFalls()
    {
        Open(Scenes.PlayGround_Water);
        var box = PlaceAhead("Trash1", 3);
        Until(() => hero.State == PersonageHero.state.Falling);
        // The fall stops the street and takes the box out of play in the same moment.
        Assert.Equal((0, false), (StreetSpeed, box.IsActive));
        Until(() => StreetSpeed > 0);

        // The pool returns the same box, placed far off so that it is not the cause of the next
        // stop; its collider must be on again and stay on while the hero stands at the hatch.
        Assert.Same(box, PlaceAhead("Trash1", 20));
        PlaceAhead("Luk", 3);
        Until(() => hero.isStanding);
        Assert.True(box.Get<Collider>().Enabled);
        Assert.Equal(0, StreetSpeed);
    }

    [Fact]
    public void ATappedBoxIsSmashed()
    {
        Open(Scenes.PlayGround_Ice);
        var box = PlaceAhead("Trash2", 20);
        TapMiddleOf(box);
        // At 20 ahead the hero cannot have reached the box in 0.2 seconds, so the tap is what
        // removes it.
        Seconds(0.2f);
        Assert.False(box.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHintThatLeavesWithItsWindowOrItsSceneFreesTheCounter(bool leavesScene)
    {
        Open(Scenes.PlayGround_Fire);
        var window = PlacePerson();
        Until(() => window.frozen);
        // Stopping the street keeps the window in view long enough for the hint to appear.
        ParalaxBackground.Instance!.Stop();
        Until(() => State.countHintHand == 1, seconds: 6);

        if (leavesScene)
            SceneDirector.Load(nameof(Scenes.PlayGround_Ice));
        else
            ParalaxBackground.Instance.Go();
        Until(() => State.countHintHand == 0);
        Frames(2);
        // Inactive objects are searched too, so a hint that was merely hidden would fail here.
        Assert.Empty(SceneObject.FindAll<HandObsticleFire>(includeInactive: true));
    }

    [Fact]
    public void TheEndKeepsTheFinalPoseAndSendsAFreshlyFrozenPersonRunning()
    {
        State.isFightLevel = true;
        Open(Scenes.PlayGround_Ice);
        var person = PlacePerson();
        Until(() => person.frozen);
        var obstacle = Scene.Add("Egg", hero.startPos + new Vec3(8, 6), layer: Layers.Obsticle);
        obstacle.Add(new CircleCollider(1));
        obstacle.Add(new Obsticle { Type = Obsticle.type.CleshEgg });
        // The tap comes just before the clock runs out, so the hero's shot is still in progress
        // when the level ends and must not replace the final pose.
        TapMiddleOf(obstacle);
        RunOutTheClock();
        Seconds(1);

        Assert.Equal("heroic_idle", hero.animatorSkeleton.ClipName);
        // The person was frozen a moment ago and must still switch to running at the end.
        Assert.Equal("run_panic", person.animation!.ClipName);
        Assert.True(ResultPanelController.instance.resultPanel.IsActive);
    }

    [Theory]
    [InlineData(Scenes.PlayGround_Ice)]
    [InlineData(Scenes.PlayGround_Stone)]
    [InlineData(Scenes.PlayGround_Fire)]
    [InlineData(Scenes.PlayGround_Water)]
    public void TheBossHitsEveryPersonInViewInFrontOfItselfAndEachReturnsToThePool(Scenes scene)
    {
        Open(scene);
        PlaygroundController.Instance.winned = true;
        // Six people come one after another, each waited for until it is inactive again, so
        // repeated use of the pool is covered as well.
        for (var i = 0; i < 6; i++)
        {
            var person = PlacePerson();
            Until(() => person.frozen);
            Assert.InRange(person.Owner.Position.X, 0, GetScreen.right + 1);
            // Whoever is hit is drawn in front of the boss, whichever row it walked in.
            if (person.animation is { } figure)
                Assert.True(figure.SortingLayer == Sorting.Personage || figure.SortingOrder > CityStage.BossOrder);
            Until(() => !person.Owner.IsActive);
        }
    }

    [Fact]
    public void AWaterPersonWhoIsNeverHitLeavesOnTheLeft()
    {
        Open(Scenes.PlayGround_Water);
        // With the boss switched off nobody can hit the person, so it has to go out of play by
        // walking and never freeze.
        SceneObject.Find<WaterBoss>()!.Enabled = false;
        var person = PlacePerson();
        Until(() => !person.Owner.IsActive);
        Assert.False(person.frozen);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(4, 1)]
    public void OnlyABigMeteorLeavesACrater(int draw, int craters)
    {
        Open(Scenes.PlayGround_Meteor);
        var sky = (MetorController)spawner;
        // Fixing the draw chooses the meteor's size: 2 gives a small one without a crater, 4 a big
        // one with a crater. Neither may change the score.
        sky.randomValue = draw;
        sky.SpawnMeteor();
        Until(() => SceneObject.Find<Metor>() is null);
        Assert.Equal((craters, 0), (SceneObject.FindAll<Krater>().Count, Score));
    }

    /// <summary>
    /// A meteor is not drawn while it falls past the timer, is drawn once clear of it, and still fades where it lands.
    /// </summary>
    [Fact]
    public void AMeteorKeepsOffTheTimerAndFadesWhereItLands()
    {
        Open(Scenes.PlayGround_Meteor);
        var sky = (MetorController)spawner;
        sky.randomValue = 2;
        sky.SpawnMeteor();
        var meteor = SceneObject.Find<Metor>()!;
        var timer = ScreenSpace.BoundsOf(SceneObject.Find("Clock")!).Centre;
        var (start, under) = (meteor.Owner.Position, Camera.Main.ScreenToWorld(timer));
        // Only X and Y move under the clock; the depth is kept so that the meteor stays on its own
        // plane.
        meteor.Owner.Position = start with { X = under.X, Y = under.Y };
        Frames();
        Assert.Equal(0, meteor.MeteorSprite.Tint.A);
        meteor.Owner.Position = start;

        // Keeps the strongest tint seen up to the crash, which must reach full opacity at some
        // point after the meteor is back clear of the timer.
        var seen = 0f;
        var faded = false;
        while (!meteor.isCrashed)
        {
            Frames();
            seen = MathF.Max(seen, meteor.MeteorSprite.Tint.A);
        }
        // Read straight after the crash: the meteor must still be active, or there would be
        // nothing left to fade.
        var landed = meteor.Owner.IsActive;
        while (meteor.Owner.IsAlive && !faded)
        {
            // The tint is read before the next frame, while the meteor is known to be alive. If it
            // vanished without reaching zero, faded would stay false.
            faded = meteor.MeteorSprite.Tint.A == 0;
            Frames();
        }
        Assert.Equal((1f, true, true), (seen, landed, faded));
    }

    [Fact]
    public void ABigSpiderLandsAheadOfTheHeroAndOutlastsAPunch()
    {
        Open(Scenes.PlayGround_Stone);
        // The scene holds spiders of several sizes, possibly inactive, and the largest scale picks
        // the big one.
        var spider = SceneObject.FindAll<SpiderScr>(includeInactive: true).MaxBy(each => each.Owner.LocalScale.X)!;
        spider.Owner.Position = spider.Owner.Position with { X = 10 };
        spider.Owner.SetActive(true);
        Until(() => spider.ten.IsActive);
        Assert.True(spider.Owner.Position.X > hero.startPos.X + 3);

        TapMiddleOf(spider.Owner);
        Assert.Equal((1, PersonageHero.state.CloseHit, true), (Score, hero.State, spider.Owner.IsActive));
        RunOutTheClock();
        // The punch scored but left the spider active; the end of the level is what removes it,
        // within a second.
        Until(() => spider == null, seconds: 1);
    }

    [Fact]
    public void StonesBurstInARingOfExplosionsAndLeaveNoCraters()
    {
        Open(Scenes.PlayGround_Stone);
        SceneObject[] ring = [Scene.Add("First", active: false), Scene.Add("Second", active: false)];
        var stones = Scene
            .Add("Stones")
            .Add(
                new StonesController
                {
                    parent = spawner.parent,
                    box_3D_pos = spawner.box_3D_pos,
                    GroundPos = SceneObject.Find("Ground")!,
                    MeteorSpawnPosition = Scene.Add("Sky", at: new(20, 3)),
                    CraterPrefab = CityObstacles.Crater,
                    MeteorPrefab = CityObstacles.Meteor,
                    MeteorPrefab2 = CityObstacles.Meteor,
                    ExplosionPool = ring,
                }
            );
        Frames();
        // The frame before this lets the controller start, and cancelling afterwards leaves
        // SpawnMeteor calls to the test.
        stones.CancelCalls();

        // Two explosions serve three meteors in the order First, Second, First, which shows that
        // the ring wraps round. Each is switched off beforehand so that its activation belongs to
        // the current meteor.
        foreach (var blast in ring.Append(ring[0]))
        {
            blast.SetActive(false);
            stones.SpawnMeteor();
            Until(() => SceneObject.Find<Metor>() is null);
            Assert.True(blast.IsActive);
        }
        Assert.Empty(SceneObject.FindAll<Krater>());

        // Each obstacle name the controller can draw must exist in the pool and be a box.
        foreach (var box in stones.obstacles_3D)
            Assert.NotNull(PlaceAhead(box, 20).TryGet<Box3DController>());
    }

    [Fact]
    public void AnEarlyWinRetiresTheHeroAndBringsTheCounterIn()
    {
        Open(Scenes.PlayGround_Ice);
        var counter = Scene.AddCanvas().AddRect("Counter", at: new(300, 200), size: Vec2.One);
        counter.Owner.LocalScale = Vec3.All(0);
        counter.Owner.Add(new Counterfinal { Rct = counter });

        // No level raises it yet.
        var won = typeof(PlaygroundController).GetField(
            nameof(PlaygroundController.LevelWon),
            BindingFlags.NonPublic | BindingFlags.Static
        );
        ((Delegate)won!.GetValue(null)!).DynamicInvoke();
        Seconds(1.1f);
        // The counter starts shrunk to nothing at (300, 200) and has to finish centred at full
        // size.
        Assert.Equal((Vec2.Zero, Vec3.One), (counter.AnchoredPosition, counter.Owner.LocalScale));
        Assert.Equal((false, 0), (hero.Owner.IsActive, StreetSpeed));
    }

    [Fact]
    public void TheTornadoFlinchesAtAShotAndFacesAShockedHeroUntilItRunsAgain()
    {
        Open(Scenes.PlayGround_Water);
        var root = Scene.Add("WaterMonster", at: new(5, 6));
        root.Add(new CircleCollider(radius: 1));
        var figure = root.AddSkeleton("playground/boss", drawing: Cast.Rig(Bosses.WaterMonster));
        root.Add(new TornadoConroll { animator = figure });
        Frames();

        TapMiddleOf(root);
        // The flinch must show within 0.3 seconds and give way to walking by itself.
        Until(() => figure.ClipName == "hit_back", seconds: 0.3f);
        Until(() => figure.ClipName == "walk", seconds: 2);

        hero.ShutLighting();
        // An X scale of -1 mirrors the figure towards the hero. It is checked with no frame in
        // between, so the turn and the stop of the street must happen inside the call.
        Assert.Equal((-1, 0), (root.LocalScale.X, StreetSpeed));
        Seconds(2.1f);
        Assert.Equal((1, "walk"), (root.LocalScale.X, figure.ClipName));
    }
}
