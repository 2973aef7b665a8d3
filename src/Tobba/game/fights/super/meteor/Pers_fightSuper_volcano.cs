/// <summary>The resident of a burning house, who runs to the edge of the screen, looks back, and runs on.</summary>
public sealed class Pers_fightSuper_volcano : Behaviour
{
    const int FirstRunSeconds = 4;
    const int LastRunSeconds = 2;

    public required Skeleton animator;

    /// <summary>It has the same parent as the resident.</summary>
    public required SceneObject destination;

    float stopPos;
    bool stopped;

    protected override void OnEnable()
    {
        stopPos = GetScreen.bottom + 1;
        Flee(FirstRunSeconds);
    }

    protected override void OnFrame()
    {
        if (stopped || Owner.Position.Y > stopPos)
            return;

        stopped = true;
        Owner.KillTweens();
        Run(LookBack());
    }

    IEnumerable<Wait> LookBack()
    {
        yield return Wait.RealSeconds(animator.Play("Idle").Duration / 2);
        animator.Play("run_panic", loop: true);
        Flee(LastRunSeconds);
    }

    void Flee(int seconds)
    {
        ACrowdPerson.PlayVoice();
        Owner
            .TweenLocalMove(destination.LocalPosition, seconds + Dice.Range(-1, 1))
            .Ease(Ease.Linear)
            .OnComplete(() => Owner.Destroy());
    }
}
