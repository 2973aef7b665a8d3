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

    void Tell() => animator.Play("Idle_story", loop: true);
}
