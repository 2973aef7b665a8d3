namespace RateMePlugin;

/// <summary>The button that sends the rating. It wakes up once a star is chosen.</summary>
public sealed class RateButtonScript : Component, IPointerClick
{
    /// <summary>For a dialog without stars, where the button itself means yes.</summary>
    public bool ignoreStars;
    public StateMachine? animator;
    public required Button btn;

    public static event Action? OnRateClicked;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (ignoreStars)
            RateMeModule.positive = true;
        if (btn.Interactable)
            OnRateClicked?.Invoke();
    }

    protected override void OnEnable()
    {
        if (ignoreStars)
            return;
        SetReady(false);
        StarScript.OnStarClicked += WakeUp;
    }

    protected override void OnDisable() => StarScript.OnStarClicked -= WakeUp;

    void WakeUp(bool positive, float xOffset) => SetReady(true);

    void SetReady(bool isReady)
    {
        btn.Interactable = isReady;
        animator?.Enabled = isReady;
    }
}
