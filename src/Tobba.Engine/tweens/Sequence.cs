namespace Tobba.Engine;

/// <summary>
/// Tweens, pauses and calls on one time line. A step belongs to the sequence: it takes its clock
/// from it, and only killing the sequence stops it.
/// </summary>
public sealed class Sequence() : Tween(null, 0, Engine.Ease.Linear)
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float lastStart;
    float shownTime;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += MathF.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(new Call(action));

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsStep = true;
        steps.Insert(steps.FindLastIndex(step => step.Start <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    protected override void Apply(float progress)
    {
        var time = Maths.Clamp01(progress) * Duration;
        if (time < shownTime)
        {
            for (var i = steps.Count - 1; i >= 0; i--)
            {
                if (steps[i].Start <= shownTime)
                    steps[i].Tween.Scrub(time - steps[i].Start);
            }
        }
        else
        {
            for (var i = 0; i < steps.Count && IsActive; i++)
            {
                var (start, step) = steps[i];
                step.Seek(progress >= 1 ? step.TotalDuration : time - start);
            }
        }
        shownTime = time;
    }

    protected override void Rewind()
    {
        shownTime = 0;
        foreach (var (_, step) in steps)
            step.Revive();
    }

    sealed class Call : Tween
    {
        public Call(Action action)
            : base(null, 0) => AcrossScenes().OnComplete(action);

        protected override void Apply(float progress) { }
    }
}
