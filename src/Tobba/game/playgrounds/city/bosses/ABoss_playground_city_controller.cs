/// <summary>A boss without attacks, which faces the hero while that is down.</summary>
public abstract class ABoss_playground_city_controller : AWalkingBoss
{
    /// <summary>
    /// A flinch clip of 1 second gives way to Idle after 0.7.
    /// </summary>
    protected override float FlinchCut => 0.3f;

    public override void Stop()
    {
        if (finish)
            return;

        // Go is heard only from the first stop onwards.
        FollowHero();
        Turn(toHero: true);
        SetRunning(false);
    }

    public override void Go()
    {
        if (finish)
            return;

        Turn(toHero: false);
        SetRunning(true);
    }

    public void StopIdle()
    {
        // Comes first, as it sets finish, after which Stop and Go do nothing.
        Retire();
        Turn(toHero: true);
        IdleAnim();
    }

    protected override void Finish() => StopIdle();

    void Turn(bool toHero)
    {
        if (Mirror(toHero))
            Log.Info($"{Owner.LocalScale}");
    }
}
