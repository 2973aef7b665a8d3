/// <summary>Tobba, who walks off once he has changed.</summary>
public sealed class C_RacconDressControlOff : Behaviour
{
    /// <summary>
    /// Also used by C_LevelControllerOff to time the change of scene, so the walk and the change
    /// stay in step.
    /// </summary>
    public const float WalkSeconds = 3;

    static readonly Vec3 TurnedRound = new(0, 180);

    public required SceneObject posDestination;

    /// <summary>
    /// Filled in OnStart, so Move must not be called before that.
    /// </summary>
    StateMachine racAnim = null!;

    public void Move()
    {
        Owner.LocalEuler = TurnedRound;
        racAnim.SetTrigger("Walk");
        Owner
            .TweenMove(posDestination.Position, WalkSeconds)
            .Ease(Ease.Linear)
            .OnComplete(() => racAnim.SetTrigger("Idle"));
    }

    protected override void OnStart() => racAnim = Get<StateMachine>();
}
