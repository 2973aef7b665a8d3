/*
 * Plays the five-colour lane fight through touches on the hero cards and direct calls to the fight
 * controller. The constructor ends the opening, allows dragging and centres the camera, after
 * which the tests place heroes with Place and bring on monsters with Cast. Both sides meet in the
 * controller's state: the shared health bar, the card in each lane and the list of paused lanes.
 * Seconds then lets the fight run, and the tests read the outcome from that state.
 */
namespace Tobba.Tests;

public sealed class AllFightTests : GameTest
{
    /// <summary>
    /// Indexes into the controller's colours, used for the hero cards and, through randBos, for the
    /// monsters.
    /// </summary>
    const int Cloud = 0,
        Lava = 1,
        Water = 2,
        Flower = 3,
        Slime = 4;

    readonly AllFightController fight;

    /// <summary>Skips the opening. The main boss casts only when a test tells it to.</summary>
    public AllFightTests()
    {
        GameStateSetup.Ensure();
        OpenScene("AllFight");
        fight = AllFightController.Instance!;
        fight.OnFinish();
        (fight.canMoveBoss, fight.hand) = (true, false);
        fight.BOSS.SetAnim("Idle");
        fight.ActivateColours();
        Camera.Main.Owner.Position = new(0, 0, Camera.StandingDepth);
    }

    /// <summary>
    /// Takes a world position and runs frames after the touch, so that one event is handled before
    /// the next arrives.
    /// </summary>
    static void Send(InputKind kind, Vec2 place)
    {
        Touch(kind, Camera.Main.WorldToScreen(place));
        Frames();
    }

    /// <summary>
    /// Moves to a point just above the target and then onto it, and leaves the card held. Drop adds
    /// the release.
    /// </summary>
    void Carry(int colour, Vec2 to)
    {
        Send(InputKind.Press, fight.colours[colour].Owner.Position);
        Send(InputKind.Move, to + Vec2.Up);
        Send(InputKind.Move, to);
    }

    void Drop(int colour, Vec2 at)
    {
        Carry(colour, at);
        Send(InputKind.Release, at);
    }

    /// <summary>
    /// The hero exists only if the lane accepted the card, so a refused drop fails here.
    /// </summary>
    AHeroFight Place(int colour, int lane)
    {
        Drop(colour, fight.heroPoses[lane].Owner.Position);
        return fight.colours[colour].mirla!.Get<AHeroFight>();
    }

    /// <summary>
    /// Sets the colour and lane that GenerateBoses would otherwise find drawn at random. Passing x
    /// moves the new monster along its lane and keeps its height.
    /// </summary>
    AAllFightBossController Cast(int colour, int lane, float? x = null)
    {
        (fight.randBos, fight.randPos) = (colour, lane);
        fight.GenerateBoses();
        fight.boss!.Position = fight.boss.Position with { X = x ?? fight.boss.Position.X };
        return fight.boss.Get<AAllFightBossController>();
    }

    [Theory]
    [InlineData(Cloud, 0)]
    [InlineData(Lava, 1)]
    [InlineData(Water, 2)]
    [InlineData(Flower, 2)]
    [InlineData(Slime, 0)]
    public void AHeroKillsItsColourFromAfarAlsoAfterItsCardSnappedBack(int colour, int lane)
    {
        Place(colour, lane);
        // Dropping the card again away from the lanes sends it back to its slot, and the hero must
        // go on fighting there.
        Drop(colour, new(-19, 4));
        var (monster, before) = (Cast(colour, lane), fight.Health.FillAmount);
        Seconds(3.6f);
        // The local still holds a reference, so this relies on the engine's own == to treat a
        // destroyed object as null; Assert.Null would look at the reference.
        Assert.True(monster == null);
        Assert.Equal(before + 0.02f, fight.Health.FillAmount, precision: 4);
    }

    [Theory]
    [InlineData(Lava, 5)]
    [InlineData(Water, 10)]
    public void TheHitAfterTheBarIsEmptyKillsOnceAndTheKillThatFillsTheSharedBarWins(int colour, int hitsToEmpty)
    {
        // Two kills short of full: 0.96, then 0.98, then 1. Emptying a monster's bar earns
        // nothing; the next hit kills it, and one more on the dead monster must not count as a
        // second kill.
        fight.Health.FillAmount = 0.96f;
        var monster = Cast(colour, lane: 0);
        for (var i = 0; i < hitsToEmpty; i++)
            monster.MinusHealth();
        Assert.Equal(0.96f, fight.Health.FillAmount);

        monster.MinusHealth();
        monster.MinusHealth();
        Assert.Equal((0.98f, false), (fight.Health.FillAmount, fight.isFinish));
        Cast(colour, lane: 0).DestroyFromHero();
        Assert.Equal((1, true), (fight.Health.FillAmount, fight.isFinish));
    }

    [Fact]
    public void FromTheStartTheBarIsShortOfFullUntilTheKillThatWins()
    {
        var fills = new List<float>();
        while (!fight.isFinish && fills.Count < 30)
        {
            fight.PlusHealth();
            fills.Add(fight.Health.FillAmount);
        }

        // From 0.62, a fiftieth a kill.
        Assert.Equal(19, fills.Count);
        // The eighteenth kill leaves the bar at 0.98, visibly short of full, and the nineteenth
        // must land on exactly 1.
        Assert.All(fills[..^1], fill => Assert.InRange(fill, 0, 0.99f));
        Assert.Equal(1, fills[^1]);
    }

    /// <summary>
    /// Two of a file, a pitch apart, are drawn on either side of the lane's middle so that their faces clear each other,
    /// the nearer in front; their bodies both walk its middle, where the heroes aim.
    /// </summary>
    [Fact]
    public void NeighboursInAFileAreDrawnUpAndDownTheLaneWithTheirBodiesInItsMiddle()
    {
        var leader = Cast(Flower, lane: 1, x: 4);
        Frames();
        var follower = Cast(Flower, lane: 1, x: 5.5f);
        Frames(2);

        Assert.Equal(leader.Owner.Position.Y, follower.Owner.Position.Y);
        var (up, down) = (leader.anim, follower.anim);
        // Which of the two is drawn higher is not laid down, so they are sorted before the
        // comparison.
        if (up.Owner.Position.Y < down.Owner.Position.Y)
            (up, down) = (down, up);
        Assert.InRange(up.Owner.Position.Y - down.Owner.Position.Y, 1, 3);
        Assert.True(down.SortingOrder > up.SortingOrder);
    }

    [Fact]
    public void PlacedCardsSwapLanesAndAFreshOneSendsTheOtherHome()
    {
        var home = fight.colours[Lava].Owner.Position;
        var (cloud, lava) = (Place(Cloud, 1), Place(Lava, 2));
        Place(Cloud, 2);
        // Cloud moved onto Lava's lane 2, so Lava has taken lane 1, which Cloud left.
        Assert.Equal((2, 1), (cloud.IDpos, lava.IDpos));

        lava.OnBossWin();
        // A card not yet in a lane has none to swap, so Slime takes lane 1 and Lava goes home. The
        // lane must not stay paused, and Lava must be free to be placed again.
        Assert.Equal(1, Place(Slime, 1).IDpos);
        Assert.Equal(home, fight.colours[Lava].Owner.Position);
        Assert.Empty(AllFightController.pausePoses);
        Assert.Equal(0, Place(Lava, 0).IDpos);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADragEndsAlthoughTheHeroFellOrTheFightEndedMeanwhile(bool fightEnds)
    {
        var (hero, card, nowhere) = (Place(Cloud, 0), fight.colours[Cloud], new Vec2(-19, 4));
        Carry(Cloud, nowhere);
        if (fightEnds)
            fight.GoFallScene();
        else
            hero.OnBossWin();
        // The release arrives after the hero fell or the fight ended, yet it must still clear the
        // shared drag reference, switch the collider back on and return the card to its slot. The
        // card loses its hero object only when the fight ended.
        Send(InputKind.Release, nowhere);

        Assert.Null(DragablePersAllFight.itemBeginDragged);
        Assert.True(card.Get<BoxCollider>().Enabled);
        Assert.Equal((Vec3.Zero, fightEnds), (card.Owner.LocalPosition, card.mirla == null));
    }

    [Fact]
    public void ACardDroppedAfterTheFightStaysAtHome()
    {
        var slot = fight.heroPoses[1];
        Place(Cloud, 0);
        Carry(Cloud, slot.Owner.Position);
        // With 0.1 left, one loss ends the fight while the card is still held over the free lane.
        fight.Health.FillAmount = 0.1f;
        fight.MinusHealthn();
        Seconds(1.1f);
        Send(InputKind.Release, slot.Owner.Position);

        Assert.Null(slot.Card);
        Assert.Null(SceneObject.Find<AHeroFight>());
    }

    [Fact]
    public void APooledBulletFliesAndGoesBackEveryTime()
    {
        var hero = (AFormHeroFight)Place(Cloud, 0);
        // The second round shows that the reused bullet starts from the hero again, not from where
        // its first flight stopped.
        for (var shot = 0; shot < 2; shot++)
        {
            hero.HitBulletAllFight();
            Seconds(1);
            Assert.InRange(hero.bullet!.Position.X - hero.Owner.Position.X, 15, 25);
            Seconds(2.1f);
            Assert.False(hero.bullet.IsActive);
        }
    }

    [Fact]
    public void AWholeFileKnocksAHeroDownOnlyOnce()
    {
        var (hero, before) = (Place(Cloud, 1), fight.Health.FillAmount);
        // Four monsters come at 3, 4.5, 6 and 7.5 units from the hero. Were each to knock him
        // down, the bar would lose 1.2 instead of 0.3.
        for (var i = 0; i < 4; i++)
            Cast(Lava, lane: 1, x: hero.Owner.Position.X + 3 + 1.5f * i);
        Seconds(7);
        Assert.Equal(before - 0.3f, fight.Health.FillAmount, precision: 4);
    }

    [Fact]
    public void TheBossWaitsWhileAllLanesArePausedAndThenTakesTheFreeOne()
    {
        // With all three lanes paused there is nowhere to cast, so three seconds pass without a
        // monster. Freeing lane 0 leaves it as the one possible choice.
        for (var lane = 0; lane < 3; lane++)
            AllFightController.AddPossInPause(lane);
        fight.SetMainBossGame();
        Seconds(3);
        Assert.Null(fight.boss);

        AllFightController.DeletePossInPause(0);
        Seconds(2);
        Assert.Equal(fight.boss!.Tag, fight.heroPoses[0].bossAhead);
    }
}
