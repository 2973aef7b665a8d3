using static Enums;

/// <summary>One of the four minion cards that slide out from under a boss's card.</summary>
public sealed class HelpersCardController : Behaviour
{
    public required Enemies type;
    public required StateMachine animator;

    /// <summary>The minion takes part in the loaded level.</summary>
    bool isActive;

    public void Show(bool show)
    {
        MapSounds.PlayFlip();
        Turn(show ? "Show" : "Hide");
    }

    public void ShowIdle() => Turn("IdleShow");

    public void LieFaceDown() => Turn(TwoSidedCard.FaceDown);

    public Enemies GetEnemyType() => type;

    public void SetActive(bool active) => isActive = active;

    public bool IsActive() => isActive;

    void Turn(string trigger)
    {
        foreach (var other in (ReadOnlySpan<string>)["Show", "Hide", "IdleShow", TwoSidedCard.FaceDown])
            animator.ResetTrigger(other);
        animator.SetTrigger(trigger);
    }
}
