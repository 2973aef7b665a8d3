/// <summary>A piece of a super fight that hears the end of the level's time while it is enabled.</summary>
public abstract class TimedBehaviour : Behaviour
{
    protected override void OnEnable() => SuperFightController.BossTime += OnBossTime;

    protected override void OnDisable() => SuperFightController.BossTime -= OnBossTime;

    protected abstract void OnBossTime();

    /// <summary>Drops every delayed call, repeated call and routine.</summary>
    protected void StopActivities()
    {
        CancelCalls();
        StopAllRoutines();
    }
}
