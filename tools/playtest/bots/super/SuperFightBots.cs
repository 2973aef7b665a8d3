using Qel.Audio;

namespace Tobba.Playtest;

/// <summary>Plays a super fight to its result, and goes on to the classic fight.</summary>
abstract class SuperFightBot : LevelBot
{
    const float ShotPeriod = 9;

    /// <summary>The share of the view, from its middle, that is clear of the edges and the HUD.</summary>
    const float ClearShare = 0.85f;

    public sealed override void Play()
    {
        var ladder = Ladder.Of(C_Game_Controller.Instance.currentBoss)!;
        var nextShot = ShotPeriod / 2;
        RepeatUntil(
            () => IsLevelOver,
            () =>
            {
                Act();
                WaitFrames();
                if (Clock.SinceSceneStart < nextShot)
                    return;
                Shot($"at {nextShot:0} s");
                nextShot += ShotPeriod;
            }
        );

        Expect(!AudioControllerBase.IsSoundPlaying("voda ogon") && !AudioControllerBase.IsSoundPlaying("ogon"));
        Spray(null);
        Check(WaitForStars());
        PressNext(ladder.ClassicFight);
    }

    protected abstract void Act();

    protected virtual void Check(int stars) => ExpectEqual(stars, 3);

    protected static bool IsInView(Component thing) =>
        MathF.Abs(thing.Owner.Position.X) < ClearShare * GetScreen.right
        && thing.Owner.Position.Y < ClearShare * GetScreen.top;

    /// <summary>Slides the finger towards a thing, no faster than a child's hand, and lifts it when there is none.</summary>
    protected static void Spray(Component? target)
    {
        const float UnitsPerFrame = 0.3f;
        if (target == null)
        {
            if (Input.PointerHeld)
                Release();
        }
        else if (Input.PointerHeld)
            MoveTo(World(Vec2.MoveTowards(Input.PointerInWorld, target.Owner.Position, UnitsPerFrame)));
        else
            Press(World(target.Owner.Position));
    }
}

sealed class Onlooker : SuperFightBot
{
    protected override void Act() { }

    protected override void Check(int stars) => Expect(stars is 1 or 2);
}

sealed class CloudTapper : SuperFightBot
{
    /// <summary>The flood falls only with one cloud left, so they must be caught on their way.</summary>
    const float ClearOfMonster = 6;

    bool hasFired;

    protected override void Act()
    {
        if (!hasFired)
        {
            Tap(World(new(-2, 1)));
            Expect(Find<PersonageHeroSuperFight>().animatorSkeleton.IsPlaying("Protect"));
            Shot("beam");
            hasFired = true;
        }

        if (
            FindAll<ARainCloud>()
                .Where(cloud => cloud.Owner.Position.X < ClearOfMonster)
                .MinBy(cloud => cloud.Owner.Position.X) is
            { } next
        )
            TryTap(next);
    }
}

class FireFighter : SuperFightBot
{
    Window_fire_fight_controller? window;

    protected override void Act()
    {
        if (window is not { frozen: true })
            window = FindAll<Window_fire_fight_controller>().Find(other => other.frozen);
        Spray(window);
    }
}

/// <summary>Lets the street burn, and picks up the hose only for the last seconds.</summary>
sealed class LateFireFighter : FireFighter
{
    const float StartsAt = 38;

    protected override void Act()
    {
        if (Clock.SinceSceneStart > StartsAt)
            base.Act();
    }

    protected override void Check(int stars) => ExpectEqual(stars, 2);
}

sealed class TownThawer : SuperFightBot
{
    protected override void Act() =>
        Spray(
            FindAll<AObstacleControllerIce>()
                .Where(thing => thing.frozen && IsInView(thing))
                .MinBy(thing => thing.Owner.Position.X)
        );
}

sealed class VolcanoCooler : SuperFightBot
{
    protected override void Act() =>
        Spray(
            (Component?)TryFind<C_Meteor_superFight>() ?? FindAll<ExtinguishableVolcano>().Find(spot => !spot.IsDone)
        );
}

sealed class StoneSmasher : SuperFightBot
{
    const float WorthTapping = 2.5f;

    protected override void Act()
    {
        var lowest = FindAll<C_Stone_superFight>().Where(IsInView).MinBy(stone => stone.Owner.Position.Y);
        if (lowest?.Owner.Position.Y < WorthTapping)
            TryTap(lowest);
    }
}
