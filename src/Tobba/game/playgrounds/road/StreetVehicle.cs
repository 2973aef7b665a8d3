/// <summary>
/// A vehicle of the street's own traffic, which takes no part in the run. A parked one rides past with the road and comes
/// round again beyond the view's far side. A driving one waits out of sight, then comes down the far lane towards the
/// hero, humming as it passes and now and then tooting hello, and waits again once it has gone.
/// </summary>
sealed class StreetVehicle : Behaviour
{
    const float PassVolume = 0.22f;
    const float HornVolume = 0.3f;

    /// <summary>How far ahead of the hero a driver toots, so that the toot is heard as they meet.</summary>
    const float HornLead = 3;

    /// <summary>Its own speed along the road, to the left; zero for one that is parked.</summary>
    public required float speed;

    /// <summary>From the middle of the view to where it is wholly out of sight.</summary>
    public required float reach;

    public required float heroX;

    /// <summary>What its driver toots, how often in a pass, and how long it waits between passes.</summary>
    public string? horn;
    public float hornChance;
    public float shortestWait,
        longestWait;

    /// <summary>Scenery throws dice of its own, so that it leaves the run's own throws as they were.</summary>
    public required Random dice;

    float waiting;
    bool hasTooted;

    protected override void OnStart()
    {
        if (speed > 0)
            Wait();
    }

    protected override void OnFrame()
    {
        if (speed == 0)
            ComeRoundWhenPast();
        else if (waiting > 0)
            WaitOutOfSight();
        else
            Drive();
    }

    void ComeRoundWhenPast()
    {
        if (Owner.Position.X < -reach)
            Owner.Position += Vec3.Right * (2 * reach);
    }

    void WaitOutOfSight()
    {
        // The road would take it along; it keeps its place beyond the edge instead.
        Owner.Position = new(reach, Owner.Position.Y, Owner.Position.Z);
        if ((waiting -= Clock.Delta) > 0)
            return;
        AudioController.PlaySound("traffic-pass", StreamGroup.FX, PassVolume);
        hasTooted = horn is null || dice.NextSingle() >= hornChance;
    }

    void Drive()
    {
        Owner.LocalPosition += Vec3.Left * (speed * Clock.Delta);
        var x = Owner.Position.X;
        if (!hasTooted && x < heroX + HornLead && horn is not null)
        {
            hasTooted = true;
            AudioController.PlaySound(horn, StreamGroup.FX, HornVolume);
        }
        if (x < -reach)
            Wait();
    }

    void Wait() => waiting = shortestWait + (longestWait - shortestWait) * dice.NextSingle();
}
