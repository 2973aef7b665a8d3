namespace NewFightBoss;

/// <summary>A combatant with a figure, which blinks red while it is being hurt.</summary>
public abstract class Fighter : Combatant
{
    const float BlinkSeconds = 0.1f;

    public Skeleton animatorSkeleton = null!;
    public ITinted colorSkeleton = null!;

    /// <summary>The clip that was started last.</summary>
    [NotCloned]
    public Playback? track;

    /// <summary>How far off its facing a target may lie, in degrees.</summary>
    public int arc = 90;
    public int power;
    public float hitDelay;
    public bool hitInProcess;

    /// <summary>The battle is over.</summary>
    public bool final;

    protected virtual Color HurtTint => new(1, 0.5f, 0.5f);

    /// <summary>Starts a clip, unless it is the one that is playing.</summary>
    protected Playback Animate(string clip, bool loop = true) =>
        track is { HasEnded: false } && track.Name == clip ? track : track = animatorSkeleton.Play(clip, loop);

    /// <param name="margin">The least share of the way to the target that must point ahead.</param>
    protected bool IsAhead(SceneObject target, Vec2 facing, float margin)
    {
        var ahead = Vec2.Dot((target.Position.XY - Owner.Position.XY).Normalized, facing);
        return ahead > margin && ahead > MathF.Cos(arc * Maths.ToRadians);
    }

    protected void ColorAnimationPlay()
    {
        StopRoutine(Colored);
        if (Owner.IsActive)
            Run(Colored());
    }

    protected void ColorAnimationStop()
    {
        StopRoutine(Colored);
        colorSkeleton.Tint = Color.White;
    }

    IEnumerable<Wait> Colored()
    {
        while (true)
        {
            colorSkeleton.Tint = HurtTint;
            yield return Wait.Seconds(BlinkSeconds);
            colorSkeleton.Tint = Color.White;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
