/// <summary>Makes the score jump when it changes.</summary>
public sealed class ScoreEfect : Behaviour
{
    /// <summary>
    /// Both events are static and outlive this object, so each subscription here needs its
    /// counterpart in OnDisable.
    /// </summary>
    protected override void OnEnable()
    {
        UIController.ScoreUP += JUMP;
        AllFightController.ScoreDownHero += JUMP;
    }

    protected override void OnDisable()
    {
        UIController.ScoreUP -= JUMP;
        AllFightController.ScoreDownHero -= JUMP;
    }

    /// <summary>
    /// Without a state machine on the same object nothing happens.
    /// </summary>
    public void JUMP() => TryGet<StateMachine>()?.SetTrigger("Punch");
}
