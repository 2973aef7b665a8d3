/// <summary>Brings the old bosses on, one after another, and then offers a button for each.</summary>
public sealed class BossesChoseController : Behaviour
{
    /// <summary>
    /// The scale at which a choice button comes to rest. BossMapScene divides by it when sizing the
    /// buttons, so it can change without altering their final size.
    /// </summary>
    public const float ButtonScale = 0.5f;

    const float ArrivalSeconds = 1;
    const float StepOutSeconds = 0.7f;
    /// <summary>
    /// Shorter than StepOutSeconds, so the steps overlap: the second boss sets off at 0.3 seconds
    /// while the first lands at 0.7.
    /// </summary>
    const float Interval = 0.3f;
    const float PauseBeforeButtons = 1;
    const float ButtonSeconds = 0.3f;
    const float LookSeconds = 0.2f;
    /// <summary>
    /// Atan2 measures from the rightward axis, but an object's top points up at angle zero. A point
    /// straight above gives 90 - 90 = 0, one to the right gives 0 - 90 = -90.
    /// </summary>
    const float UpAngle = 90;

    public required SceneObject bossHolder;
    public required List<Skeleton> bosses;
    public required List<SceneObject> buttons;
    public required List<SceneObject> posses;

    /// <summary>Turns an object until its top points at another.</summary>
    public static void LookAtPoint(SceneObject obj, SceneObject point)
    {
        var way = point.Position - obj.Position;
        var angle = MathF.Atan2(way.Y, way.X) / Maths.ToRadians - UpAngle;
        Tweens.Value(obj, () => obj.Angle, turned => obj.Angle = turned, angle, LookSeconds);
    }

    /// <summary>
    /// Joins both halves into one routine, so the turning waits for the last step out. With five
    /// bosses the buttons begin to grow after 1 + 5 * 0.3 + 5 * 0.3 + 1 = 5 seconds.
    /// </summary>
    public void SetBossesInPos() => Run(StepOut().Concat(TurnRound()));

    IEnumerable<Wait> StepOut()
    {
        AudioController.PlaySound(MapSounds.Panel);
        bossHolder.TweenMove(Vec3.Zero, ArrivalSeconds);
        yield return Wait.Seconds(ArrivalSeconds);

        foreach (var (boss, point) in bosses.Zip(posses))
        {
            AudioController.PlaySound(MapSounds.Panel);
            boss.Owner.TweenMove(point.Position, StepOutSeconds);
            yield return Wait.Seconds(Interval);
        }
    }

    IEnumerable<Wait> TurnRound()
    {
        foreach (var boss in bosses)
        {
            MapSounds.PlayFlip();
            boss.Play("turn");
            boss.Queue("idle", loop: true);
            yield return Wait.Seconds(Interval);
        }

        yield return Wait.Seconds(PauseBeforeButtons);
        foreach (var button in buttons)
            button.TweenScale(ButtonScale, ButtonSeconds).Ease(Ease.OutCirc);
    }
}
