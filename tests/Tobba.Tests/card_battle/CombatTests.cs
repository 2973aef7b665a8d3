/*
 * Checks who hurts whom in a battle, how much and how often: heroes and boss, minions and base,
 * shots and the laser. The tests place figures or raise health to isolate one exchange, then
 * compare the health lost with the attacker's exact power, so a missed or doubled blow shows.
 * Several also check that figures reused after a fall come back with nothing left over from their
 * last life.
 */
using NewFightBoss;

namespace Tobba.Tests;

public sealed class CombatTests : BattleTest
{
    /// <summary>
    /// Indices into HeroPair.All, plain numbers that the test runner can list as separate cases.
    /// </summary>
    public static TheoryData<int> Pairs => [.. Enumerable.Range(0, HeroPair.All.Count)];

    /// <summary>
    /// The share is cut to whole percent and taken from what the bar still holds. 35 of 60 is 58.3,
    /// so 58 percent: 0.6 × 0.42 = 0.252. 2 of 300 is under one percent and takes nothing, and 90
    /// of 30 stops at an empty bar.
    /// </summary>
    [Theory]
    [InlineData(1, 40, 100, 0.6f)]
    [InlineData(0.6f, 35, 60, 0.252f)]
    [InlineData(1, 2, 300, 1)]
    [InlineData(0.5f, 90, 30, 0)]
    public void ABarLosesTheHitsShareInWholePercent(float bar, int power, int health, float expected) =>
        Assert.Equal(expected, Combatant.BarAfterHit(bar, power, health), precision: 4);

    [Theory]
    [MemberData(nameof(Pairs))]
    public void EachOfAHerosThreeAttacksHurtsTheBossOnceWithItsOwnPower(int index)
    {
        // Spreads the pairs over the hero levels, from 1 up to MaxHeroLevel and round again.
        State.SetHeroesLevel(index % C_Game_Controller.MaxHeroLevel + 1);
        Open(0, [HeroPair.All[index]]);
        Battle.StopAllRoutines();
        Frames(2);
        Boss.health = 100_000;
        var hero = SendHero();

        var blows = new HashSet<int>();
        // The health is noted anew after each frame, so each entry is one frame's loss, and 0 for
        // a frame without a blow.
        for (var before = Boss.health; Battle.timerCoroutine < 30; before = Boss.health)
        {
            Frames();
            blows.Add(before - Boss.health);
        }
        // Two blows in one frame would add their sum as an extra value. Comparing with a sorted
        // set also requires the three powers to rise from plain hit to powerHit2.
        Assert.Equal([0, hero.power, hero.powerHit1, hero.powerHit2], blows.Order());
    }

    [Fact]
    public void AHeroThatFellComesBackAsNew()
    {
        Open(0, Heroes.SpiderTobba);
        var hero = SendHero();
        // Puts the hero at its striking distance as if it had walked there, so there is a state to
        // reset.
        hero.Owner.Position = hero.finalPoint - new Vec2(hero.attackDistance, 0);
        hero.inFinalPos = true;
        Fell(hero.Damage);
        Until(() => !hero.Owner.IsActive);

        // The same object comes back from its card, so whatever its first life left behind would
        // still be on it.
        Assert.Same(hero, SendHero());
        Assert.Equal((false, false, 1), (hero.winer, hero.inFinalPos, hero.healthFilled.FillAmount));
        Assert.Empty(hero.textDamageHolder.Children);
    }

    [Fact]
    public void AShotThatOutlastsItsMinionDoesNotWoundItsNextLife()
    {
        Open(1, Heroes.TobbaBetman);
        var minion = NextMinion();
        var full = minion.health;
        var hero = SendHero();
        // Waits for a shot in flight at this very minion, so that it can outlast its target.
        Until(() => hero.nearestEnemy == minion.Owner && hero.bullet is { IsActive: true });
        Fell(minion.Damage);
        // Stops the hero from firing anew; a wound could then come only from the old shot.
        hero.Enabled = false;

        Assert.Same(minion, NextMinion());
        Assert.Equal(full, minion.health);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(8)]
    [InlineData(12)]
    [InlineData(16)]
    [InlineData(20)]
    public void AtTripleSpeedEveryKindOfMinionReachesAndHurtsTheBase(int level)
    {
        Open(level);
        Frames(2);
        Base.health = 100_000;
        PressSpeed(Enums.TimeButtons.X3);
        // Time enough for all four kinds of minion to appear.
        Seconds(25);

        var minions = SceneObject.FindAll<Enemy>();
        Assert.Equal(4, minions.DistinctBy(minion => minion.name).Count());
        // All are put away, then brought back one at a time, so that a loss can be laid to one
        // kind.
        minions.ForEach(minion => minion.Owner.SetActive(false));
        foreach (var minion in minions.DistinctBy(minion => minion.name))
        {
            // Lets blows already under way land before the base's health is noted.
            Seconds(0.5f);
            var before = Base.health;
            minion.ResetHitVars();
            minion.Owner.SetActive(true);
            Until(() => Base.health < before, seconds: 3);
            minion.Owner.SetActive(false);
            Assert.Equal(minion.power, before - Base.health);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(9)]
    [InlineData(13)]
    [InlineData(17)]
    public void EveryBossHurtsAHeroBeforeItEvenWithAFractionalDelay(int level)
    {
        Open(level, Heroes.IronTobba);
        Battle.StopAllRoutines();
        var hero = SendHero();
        hero.Owner.Position = hero.finalPoint - new Vec2(hero.attackDistance, 0);
        // A delay that is not a whole number of seconds must still lead to a blow.
        Boss.hitDelay = 2.5f;

        var full = hero.health;
        Until(() => hero.health < full, seconds: 6);
        // Leaves room for a doubled blow, which would take more than the boss's power once.
        Seconds(0.5f);
        Assert.Equal(full - Boss.power, hero.health);
    }

    [Fact]
    public void TheLaserTakesNoMoreFromTheBarThanAPlainHitAndCannotWinALostBattle()
    {
        Open(1);
        Frames(2);
        Boss.health = 200;
        Boss.Damage(50, laser: true);
        // The second laser hit takes nothing: 200 − 50 = 150, and the bar loses 25 percent once.
        Boss.Damage(50, laser: true);
        Assert.Equal((150, 0.75f), (Boss.health, Boss.filled.Value));

        Base.Damage(Base.health);
        Until(() => Battle.finish);
        // Cleared so that the earlier laser hit cannot be what spares the boss; the 150 below is
        // all the health it has left.
        Boss.laserHitten = false;
        Boss.Damage(150, laser: true);
        Seconds(2);
        Assert.False(Boss.destroyed);
    }
}
