/*
 * Runs the gauge of one of a card's two super attacks. Playing the card starts the fill, and a
 * full gauge raises tapOnSuper1 or tapOnSuper2 for its hero. When Hero reports that attack
 * finished, the gauge is emptied and filled again, so the cycle needs no press.
 */
namespace NewFightBoss;

public enum SuperButtonsTypes
{
    SuperAll,
    SuperSpecial,
}

/// <summary>The gauge of one super attack on a card. When it is full, it orders that attack by itself.</summary>
public sealed class SuperButtonController : Behaviour
{
    const float ShownScale = 0.2f;
    const float ScaleSeconds = 0.1f;

    public required Heroes heroType;
    public required Image filled;
    public required SuperButtonsTypes buttonType;
    public Collider collider = null!;
    public float fillTimeSuper1;
    public float fillTimeSuper2;

    public static event Action<Heroes>? tapOnSuper1;
    public static event Action<Heroes>? tapOnSuper2;

    /// <summary>
    /// Chooses the event raised, the finish signal heard and the refill time. The public fill
    /// methods do not check it, so the caller must use the one that matches the button.
    /// </summary>
    bool IsFirst => buttonType == SuperButtonsTypes.SuperAll;

    public void FillIndicatorSuper1() => Fill(fillTimeSuper1);

    public void FillIndicatorSuper2() => Fill(fillTimeSuper2);

    public void Enable() => collider.Enabled = true;

    public void Disable() => collider.Enabled = false;

    public void ShowButton() => Owner.TweenScale(ShownScale, ScaleSeconds).Ease(Ease.InOutElastic);

    public void HideButton()
    {
        // Old scaling is killed before the shrink starts, since killing afterwards would stop the
        // shrink as well.
        Owner.KillTweens();
        Empty();
        Owner.TweenScale(0, ScaleSeconds).Ease(Ease.InOutElastic);
    }

    /// <summary>A full gauge needs no activating: it fires by itself.</summary>
    public void ActivateButton() { }

    protected override void OnCreate()
    {
        collider = Get<Collider>();
        Disable();
    }

    protected override void OnEnable()
    {
        if (IsFirst)
            Hero.hit1Finished += ResetButtonState;
        else
            Hero.hit2Finished += ResetButtonState;
    }

    protected override void OnDisable()
    {
        Hero.hit1Finished -= ResetButtonState;
        Hero.hit2Finished -= ResetButtonState;
    }

    protected override void OnStart()
    {
        // Fill uses the time it is given at the call, so these must be loaded before the first
        // fill.
        fillTimeSuper1 = SaveManagerHeroes.Instance.GetTimeToHit1(heroType);
        fillTimeSuper2 = SaveManagerHeroes.Instance.GetTimeToHit2(heroType);
    }

    /// <summary>
    /// Runs from the current amount to 1; from empty, 2 s into an 8 s fill shows 0.25.
    /// </summary>
    void Fill(float seconds) => filled.TweenFill(1, seconds).Ease(Ease.Linear).OnComplete(GoAction);

    void GoAction() => (IsFirst ? tapOnSuper1 : tapOnSuper2)?.Invoke(heroType);

    void Empty()
    {
        // A tween still running would overwrite the zero, so it goes first.
        filled.KillTweens();
        filled.FillAmount = 0;
    }

    void ResetButtonState(Heroes type)
    {
        // The finish events are static and reach the buttons of other heroes too.
        if (type != heroType)
            return;
        Empty();
        Fill(IsFirst ? fillTimeSuper1 : fillTimeSuper2);
    }
}
