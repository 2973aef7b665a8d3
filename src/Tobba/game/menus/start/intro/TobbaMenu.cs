/// <summary>Moves a figure of the narrated intro on its cues.</summary>
public sealed class TobbaMenu : Behaviour
{
    Skeleton animator = null!;

    protected override void OnCreate() => animator = Get<Skeleton>();

    protected override void OnEnable()
    {
        IntroController.StartRun += RunIn;
        IntroController.StartMessage += Stand;
        IntroController.EndMessage += Tell;
        IntroController.EndMessageAll += Stand;
    }

    protected override void OnDisable()
    {
        IntroController.StartRun -= RunIn;
        IntroController.StartMessage -= Stand;
        IntroController.EndMessage -= Tell;
        IntroController.EndMessageAll -= Stand;
    }

    void RunIn() => animator.Play("run", loop: true).Speed = IntroOpening.RunSpeed;

    void Stand() => animator.Play("Idle", loop: true);

    /// <summary>The teller on the right starts half-way through the tale, so that the two take turns rather than mirror each other.</summary>
    void Tell()
    {
        var telling = animator.Play("Idle_story", loop: true);
        if (Owner.Position.X > 0)
            telling.Time = telling.Duration / 2;
    }
}
