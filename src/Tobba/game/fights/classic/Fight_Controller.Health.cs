public sealed partial class Fight_Controller
{
    const float ProjectileDamage = 0.05f;
    const float HitDamage = 0.01f;
    const float RamDamage = 0.1f;
    const float SuperHitDamage = 0.2f;

    // How long a full bar lasts.
    const float StreamDrainSeconds = 20;
    const float CaptureDrainSeconds = 50;

    const float NothingToDrain = 0.001f;

    /// <summary>A bar at or below this counts as empty.</summary>
    public float minHealth = 0.01f;

    /// <summary>A stream has begun to drain the hero's bar, and has stopped.</summary>
    public static event CallBack? StreamInPlayer,
        StreamStopInPlayer;

    /// <summary>
    /// The pattern is false for a missing bar as well as for an empty one, so Drain may use Health
    /// without a check. Both flags must already be up to date when a stream, web or shield event is
    /// raised, because they are read at that moment.
    /// </summary>
    bool CanDrain => Health is { FillAmount: > NothingToDrain } && isStreamActive && !isAuraActive;

    public void MinusHealth() => MinusHealthOldVersion();

    void MinusHealthOldVersion()
    {
        if (Empties(Health, ProjectileDamage))
            BossWinBlock();
    }

    /// <summary>
    /// Despite the name, this takes from the monster's bar. A full bar of 1 falls to ten rams at
    /// 0.1, or to five of the stronger hits at 0.2.
    /// </summary>
    public void PlusHealth() => PlusHealthOld(HitDamage);

    public void PlusHealthSuper()
    {
        ShakeCameras();
        PlusHealthOld(RamDamage);
    }

    public void PlusHealthSuper2()
    {
        ShakeCameras();
        PlusHealthOld(SuperHitDamage);
    }

    void PlusHealthOld(float indexPlus)
    {
        if (Empties(HealthBoss, indexPlus))
            HeroWinBlock();
    }

    /// <summary>Takes damage off a bar, and tells whether that was the last of it.</summary>
    bool Empties(Image? bar, float damage)
    {
        if (bar == null)
            return false;

        // A remainder at or below minHealth snaps to exactly 0, which makes the comparison below
        // reliable. With 0.055 left, a hit of 0.05 leaves 0.005, and the bar is emptied. Another
        // hit on an empty bar reports true again, and Decide turns the repeat away.
        var left = bar.FillAmount - damage;
        bar.FillAmount = left > minHealth ? left : 0;
        return bar.FillAmount == 0;
    }

    public void PlayMinusHealth() => PlayMinusHealthOld();

    void PlayMinusHealthOld()
    {
        if (!CanDrain)
            return;

        StreamInPlayer?.Invoke();
        Drain(StreamDrainSeconds);
    }

    public void StopMinusHealth()
    {
        StreamStopInPlayer?.Invoke();
        StopDrain();
        weather?.KillTweens();
    }

    public void PlayMinusHealthSpider()
    {
        if (CanDrain)
            Drain(CaptureDrainSeconds);
    }

    public void StopMinusHealthSpider() => StopDrain();

    /// <summary>
    /// The time shrinks with what is left in the bar: at half full, a stream needs 10 seconds and a
    /// capture 25. The earlier drain is killed first, so two tweens never pull at one bar. Running
    /// to the end loses the fight just as a last hit does.
    /// </summary>
    void Drain(float fullBarSeconds)
    {
        StopDrain();
        Health!.TweenFill(0, Health!.FillAmount * fullBarSeconds).OnComplete(BossWinBlock);
    }

    void StopDrain()
    {
        if (Health != null)
            Tweens.Kill(Health);
    }

    public void ShakeCameras()
    {
        Shake(Camera1);
        Shake(Camera2);

        // The rotation is put back to zero at the end, so that shakes which overlap leave no tilt
        // behind.
        static void Shake(SceneObject? camera) =>
            camera?.PunchRotation(new(0, 0, 5), duration: 0.7f).OnComplete(() => camera.Euler = Vec3.Zero);
    }
}
