namespace QelStudio;

/// <summary>A piece that rides in on a conveyor and hops off its end.</summary>
public sealed class SliceRockObject : SlicePiece
{
    const float RideSeconds = 3;
    const float RideLead = 2;
    const float HopVelocity = 1.5f;
    const float Slowest = 2.5f;
    const float Fastest = 4;
    const float TutorialAimX = 6;
    const float TutorialFlightSeconds = 1.25f;

    Tween? m_MovingTween;

    /// <summary>Raised by every cut.</summary>
    public static event Action? slised;

    /// <summary>It has left the conveyor and is moving.</summary>
    public bool isActive => m_IsActive;

    public override void Init()
    {
        m_MovingTween?.Kill();
        base.Init();
    }

    public void SpawnObject(SceneObject spawnPosition, string skin) =>
        Ride(spawnPosition, skin)
            .OnComplete(() =>
                Launch(HopVelocity, MathF.CopySign(Dice.Range(Slowest, Fastest), -spawnPosition.Position.X))
            );

    /// <summary>It stops over the pot and waits to be cut.</summary>
    public void SpawnObjectTutorial(SceneObject spawnPosition, string skin) =>
        Ride(spawnPosition, skin)
            .OnComplete(() =>
            {
                Launch(HopVelocity, MathF.CopySign(Fastest, TutorialAimX - spawnPosition.Position.X));

                // In game time like the flight, or a pause would leave it hanging short of the pot.
                After(TutorialFlightSeconds, Hang);
            });

    public override void Slice(bool hitedPot)
    {
        slised?.Invoke();
        CancelCalls(Hang);
        base.Slice(hitedPot);
    }

    public override void Fall()
    {
        m_MovingTween?.Pause();
        base.Fall();
    }

    public void TutorialFinish() => StoredSettings.SetInt(SliceRockManager.TUTORIAL_SLICE_ICE, 1);

    void Hang() => m_IsActive = false;

    Tween Ride(SceneObject spawnPosition, string skin)
    {
        var end = spawnPosition.LocalPosition;
        Owner.SetParent(spawnPosition.Parent, keepWorld: false);
        Owner.LocalPosition = end with { X = -RideLead - end.X };
        EnterPlay(skin);
        return m_MovingTween = Owner.TweenLocalMove(end, RideSeconds).Ease(Ease.Linear);
    }
}
