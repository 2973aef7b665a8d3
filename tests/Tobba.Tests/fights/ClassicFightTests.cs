/*
 * Plays one-on-one fights in an opened scene and judges them mainly by the fill of the two health
 * bars, where 1 is full. A test calls Open, which puts the boss and heroes in the game state and
 * fills the fields that the helpers read. It then attacks by taps or direct calls, lets time pass
 * with Frames or Seconds, and compares health, pose, position or clock. The waits are part of what
 * is tested, so changing one can change what an assertion sees.
 */
using Qel;

namespace Tobba.Tests;

public sealed class ClassicFightTests : GameTest
{
    /// <summary>
    /// Null until Open has run; a second Open in the same test points all three fields at the new
    /// scene.
    /// </summary>
    Fight_Controller fight = null!;
    AElementalFight monster = null!;
    AHeroFight hero = null!;
    (int Width, int Height) screen = (1280, 720);

    /// <summary>
    /// Takes the size from the screen field when a host is set up, so a test that changes the field
    /// must restart before it opens a scene.
    /// </summary>
    protected override Host Configure(Host host) =>
        host with
        {
            ScreenWidth = screen.Width,
            ScreenHeight = screen.Height,
        };

    float HeroHealth => fight.Health!.FillAmount;
    float MonsterHealth => fight.HealthBoss!.FillAmount;

    static bool IsMusicMuted => AudioController.GetGroup(StreamGroup.MUSIC).IsMuted();

    public static TheoryData<int> Pairs => [.. Enumerable.Range(0, HeroPair.Costumed.Count)];
    public static TheoryData<Bosses> Monsters => [.. MonsterPlan.All.Select(plan => plan.Boss)];

    /// <summary>Opens a fight whose monster attacks only when the test tells it to.</summary>
    void Open(Bosses boss = Bosses.WaterMonster, int pair = 0)
    {
        // Boss and hero pair go into the game state before the scene opens; the searches come
        // after, because they look among the scene's objects.
        var game = GameStateSetup.Ensure();
        (game.currentBoss, (game.currentHero, game.statePers)) = (boss, HeroPair.Costumed[pair]);
        OpenScene(Ladder.Of(boss)!.ClassicFight);
        fight = SceneObject.Find<Fight_Controller>()!;
        (monster, hero) = (fight.Boss.Get<AElementalFight>(), fight.Hero!.Get<AHeroFight>());
        monster.indexStream = monster.indexBullet = 0;
    }

    /// <summary>Taps the sky, five times a second.</summary>
    static void TapField(int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            // On a screen of 1280 by 720 this is the point (640, 504). One tap takes 14 frames,
            // two held and twelve released.
            Input.Send(new(InputKind.Press, Screen.Size * new Vec2(0.5f, 0.7f)));
            Frames(2);
            Input.Send(new(InputKind.Release, Screen.Size * new Vec2(0.5f, 0.7f)));
            Frames(12);
        }
    }

    /// <summary>
    /// Compares the drop in health, not its level, so it works at any point of a fight. A hit is
    /// worth 0.01 and the tolerance is a tenth of that, so one missing or extra hit fails; zero
    /// hits checks that taps are refused.
    /// </summary>
    void ExpectTapsToLand(int taps, int hits)
    {
        var before = MonsterHealth;
        TapField(taps);
        Seconds(0.5f);
        Assert.Equal(hits * 0.01, before - MonsterHealth, tolerance: 0.001);
    }

    /// <summary>
    /// Places the projectile on the hero itself, so that it strikes within three frames instead of
    /// after a flight.
    /// </summary>
    void ThrowAtHero()
    {
        PoolManager.Take(monster.secondProjectile, hero.Owner.Position);
        Frames(3);
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void EveryFormLandsFastTapsAndBothSuperAttacks(int pair)
    {
        Open(pair: pair);
        var home = hero.Owner.Position;
        ExpectTapsToLand(taps: 10, hits: 10);

        hero.Huk1();
        Seconds(2);
        // Ten taps left 0.9, so the first super attack must take 0.1; the second then takes 0.2,
        // down to 0.6.
        Assert.Equal(0.8, MonsterHealth, tolerance: 0.001);
        hero.Huk2();
        Seconds(4);
        Assert.Equal(0.6, MonsterHealth, tolerance: 0.001);
        Assert.Equal((home, 1f), (hero.Owner.Position, Clock.Scale));
    }

    [Theory]
    [MemberData(nameof(Monsters))]
    public void EveryThrowReachesTheHeroButLeavesTimeForATap(Bosses boss)
    {
        Open(boss);
        foreach (var push in monster.Pushes)
        {
            var before = HeroHealth;
            monster.Throw(push);
            Seconds(1.2f);
            // Nothing may have landed 1.2 seconds after the throw, but after 4.2 seconds one hit
            // of 0.05 must have. Health is read afresh in each round because the damage adds up.
            Assert.Equal(before, HeroHealth);
            Seconds(3);
            Assert.Equal(before - 0.05, HeroHealth, tolerance: 0.001);
        }
    }

    [Fact]
    public void TheProjectilesThatNoMonsterThrowsHurtAndBurstLikeTheRest()
    {
        Open();
        Ammunition[] spare = [Ammunition.Wasp, Ammunition.Urchin];
        // Take finds a projectile by its name, so both kinds and the bursts are registered before
        // the loop asks for them.
        PoolManager.Initialize([
            .. spare.Select(kind => kind.Part(mass: 1, gravityScale: 0)),
            .. FightEffects.Bursts(),
        ]);
        foreach (var kind in spare)
        {
            var (before, projectile) = (HeroHealth, PoolManager.Take(kind.Name, hero.Owner.Position));
            Seconds(2);
            Assert.False(projectile.IsActive);
            Assert.Equal(before - 0.05, HeroHealth, tolerance: 0.001);
        }
    }

    [Fact]
    public void TheShieldFreezesAStreamAndComesDownWithoutATutorial()
    {
        Open();
        var shield = SceneObject.Find<AuraButton>()!;
        monster.GetGoStreem();
        Seconds(1);
        shield.AuraOnO();
        var frozen = HeroHealth;
        Seconds(1);
        // Shows that the stream was hurting before the shield rose; without this, two equal
        // readings would prove nothing.
        Assert.True(frozen < 1);
        Assert.Equal(frozen, HeroHealth);

        shield.AuraOffO();
        Seconds(1);
        Assert.True(HeroHealth < frozen);
    }

    [Fact]
    public void AFightLeftInAStreamBehindTheShieldDoesNotSpoilTheNext()
    {
        Open();
        monster.GetGoStreem();
        hero.OnAura();
        Open(Bosses.IceMonster);
        // The flag is static and so outlives the scene: the shield raised in the first fight must
        // not count in the second.
        Assert.False(Fight_Controller.isAuraActive);
        ExpectTapsToLand(taps: 1, hits: 1);
    }

    [Fact]
    public void TapsHitAgainAfterAFallThatEndedInAStream()
    {
        Open();
        ThrowAtHero();
        ExpectTapsToLand(taps: 1, hits: 0);
        monster.GetGoStreem();
        Seconds(6.5f);
        ExpectTapsToLand(taps: 1, hits: 1);
    }

    [Fact]
    public void AProjectileBreaksOffASuperAttackAndLeavesNoHitUnderTheShield()
    {
        Open(pair: 2);
        hero.Huk2();
        ThrowAtHero();
        Seconds(3);
        // Full monster health shows that the broken-off attack did no damage, and a scale of 1
        // that time runs normally again.
        Assert.Equal((1f, 1f), (Clock.Scale, MonsterHealth));
        hero.OnAura();
        ExpectTapsToLand(taps: 2, hits: 0);
    }

    [Fact]
    public void AHitDuringAStreamStartsNoSecondOne()
    {
        Open();
        monster.GetGoStreem();
        monster.ShotIn();
        Seconds(1);
        monster.GetGoStreem();
        Seconds(5.5f);
        Assert.False(Fight_Controller.isStreamActive);
        Assert.DoesNotContain(SceneObject.All(), thing => thing.Name.StartsWith(monster.StreamPart));
    }

    [Fact]
    public void AWinningRamEndsInTheWinPoseAtHome()
    {
        Open();
        var home = hero.Owner.Position;
        // Less than the 0.1 that this attack takes, so the ram is certain to win.
        fight.HealthBoss!.FillAmount = 0.05f;
        hero.Huk1();
        Seconds(2);
        Assert.Equal(("win", home, 1f), (hero.animatorSkeleton.ClipName, hero.Owner.Position, Clock.Scale));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheClosingSpeechGivesThePlayerTheirMusicSettingBack(bool musicOn, bool leavesEarly)
    {
        Open(Bosses.IceMonster);
        AudioController.EnableMusic(musicOn);
        fight.BossWinBlock();
        Seconds(0.5f);
        Assert.Equal(("ice/idle_talk", true), (monster.animator.ClipName, IsMusicMuted));

        // Opening another fight cuts the speech short, and the music setting must come back on
        // that path too.
        if (leavesEarly)
            Open();
        else
            Seconds(3);
        Assert.Equal(!musicOn, IsMusicMuted);
    }

    [Fact]
    public void AStripHoldsTheHeroUntilItIsTapped()
    {
        Open();
        // Starts three units to the right of the hero and heads for x = -20, so its way leads
        // through the hero.
        var strip = Scene.Add("Strip", at: hero.Owner.Position + new Vec2(3, 0));
        strip.Add(new CircleCollider(0.5f) { IsTrigger = true });
        strip.Add(new C_StripMove { endPos = Scene.Add("End", at: new(-20, 0)) });
        Seconds(3);
        hero.OnAura();
        Assert.Equal(("tied_idel", false), (hero.animatorSkeleton.ClipName, hero.auraIsactive));
        Assert.True(HeroHealth < 1);

        var onHero = Camera.Main.WorldToScreen(hero.Owner.Position.XY);
        Input.Send(new(InputKind.Press, onHero));
        Frames(2);
        Input.Send(new(InputKind.Release, onHero));
        Frames(2);
        ExpectTapsToLand(taps: 1, hits: 1);
    }

    /// <summary>A squarer screen leaves the balloons less room beside the card, and a wider one more.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1600, 720)]
    public void TheBalloonsOfAWinRiseEitherSideOfTheResultCardAndWithinTheFrame(int width, int height)
    {
        screen = (width, height);
        // Configure reads the new size only when a host is set up.
        Restart();
        Open();
        var party = SceneObject.Find<BalloonController>()!;
        party.ShowSomeBallons();
        Seconds(4);

        var canvas = Canvas.Of(fight.UIManager.resultPanel.Owner)!;
        // Half the card's width, first scaled to pixels, then to world units: the camera shows
        // twice its Size over the screen's height, so with a Size of 5 and 720 rows a pixel is
        // 10/720 of a unit.
        var card = ResultPanel.CardWidth / 2 * canvas.ScaleFactor * 2 * Camera.Main.Size / Screen.Height;
        var middle = Camera.Main.Owner.Position.X;
        var risen = SceneObject.FindAll<BalloonCenter>().Where(balloon => balloon.Owner.IsActive).ToList();
        Assert.NotEmpty(risen);
        Assert.All(risen, balloon => Assert.True(MathF.Abs(balloon.Owner.Position.X - middle) > card));
        Assert.All(
            risen,
            balloon =>
            {
                var look = balloon.Owner.GetInChildren<Sprite>()!.WorldBounds;
                Assert.True(look.Max.X < middle - card || look.Min.X > middle + card, $"{look} lies under the card");
                // The picture's own other edge serves as the open end of the range, so only the
                // frame's left side is really tested here, and its right side below.
                Assert.InRange(look.Min.X, middle - Camera.Main.HalfWidth, look.Max.X);
                Assert.InRange(look.Max.X, look.Min.X, middle + Camera.Main.HalfWidth);
            }
        );
    }
}
