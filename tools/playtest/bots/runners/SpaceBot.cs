/*
 * Plays the shooter through and checks that the stars, the health and the ladder step agree with
 * how it was played. Play either hands over to Fly, which steers until the level is over, or waits
 * for a heart to appear and takes a shot. Both ways then meet at the star count.
 */
namespace Tobba.Playtest;

/// <summary>Plays the space shooter: either lines the gun up with whatever is nearest and takes every heart, or does nothing.</summary>
sealed class SpaceBot(bool steers) : RunnerBot
{
    const int Glance = 10;

    public override void Play()
    {
        var shuttle = Find<ShuttleController>();
        if (steers)
            Fly(shuttle);
        else if (TryWaitUntil(() => TryFind<Heal>() is not null, seconds: 60))
        {
            WaitSeconds(0.4f);
            Shot("hit");
        }

        var stars = WaitForStars();
        ExpectEqual(stars == 3, steers);
        // Fewer than three stars must go together with no health left and fuelEnd set; three stars
        // rule that pair out.
        ExpectEqual(stars < 3, shuttle.HealthPoints == 0 && State.fuelEnd);
        ExpectEqual(IsStepDone, stars == 3);
        GoOnBy(Find<ResultPanelController>().nextButton);
    }

    static void Fly(ShuttleController shuttle)
    {
        Press(AtHeight(0));
        for (var glance = 1; !IsLevelOver; glance++)
        {
            if (TryFind<Heal>() is { } heart)
            {
                // The steering finger is lifted first so that the heart gets a tap of its own, and
                // is then pressed again at the shuttle's present height.
                Release();
                TryTap(heart);
                Press(AtHeight(shuttle.Owner.Position.Y));
            }

            var muzzleX = shuttle.Owner.Position.X + 3;
            // Distance over leftward speed is the time to arrival: 6 units at velocity -3 give 2,
            // which comes before 4 units at -1, which give 4.
            var target = FindAll<MeteorController>()
                .Where(thing => thing.Get<Collider>().Enabled && thing.Owner.Position.X > muzzleX)
                .MinBy(thing => (thing.Owner.Position.X - muzzleX) / -thing.Get<Body>().Velocity.X);
            if (target is not null)
                MoveTo(AtHeight(target.Owner.Position.Y));
            WaitFrames(Glance);
            if (glance % 100 == 45)
                Shot($"flight-{glance}");
        }

        Release();
    }
}
