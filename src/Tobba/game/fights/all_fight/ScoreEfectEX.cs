/// <summary>Makes a label jump when the main boss loses a point.</summary>
public sealed class ScoreEfectEX : Behaviour
{
    protected override void OnEnable() => AllFightController.ScoreDownBoss += Punch;

    protected override void OnDisable() => AllFightController.ScoreDownBoss -= Punch;

    void Punch() => TryGet<StateMachine>()?.SetTrigger("Punch");
}
