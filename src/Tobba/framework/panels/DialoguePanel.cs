namespace Qel;

/// <summary>
/// A panel that swells and shrinks in real time, with a blocker behind it whose click closes it.
/// Put it on an object that stays active: the body and the blocker are switched off while it is closed.
/// </summary>
public class DialoguePanel : Behaviour, IOrderedView
{
    public required UiRect pannel;
    public required SceneObject blocker;
    public float anim_duration = 0.2f;

    /// <summary>Only such a panel joins the ordered views.</summary>
    public bool contains_external_links;

    /// <summary>Whether a view that covers it closes it for good, rather than for the while.</summary>
    public bool disable_on_overlap_view = true;
    public int order_of_view;

    bool pannelVisible;
    PointerClickHandler blocker_handler = null!;

    /// <summary>The tap that opened the panel may come twice; the blocker ignores clicks until this time.</summary>
    float timeAllowBlocker;
    Routine? showRoutine;

    public event Action<bool>? OnVisibleChanged;

    /// <summary>What was last asked for, however far the animation has come.</summary>
    public bool isVisible => pannelVisible;

    public void TogglePannel() => ShowPannel(!isVisible);

    public void OpenSettingsPannel() => TogglePannel();

    public virtual void ShowPannel(bool show, bool use_tween = true)
    {
        pannelVisible = show;
        timeAllowBlocker = Clock.RealTime + anim_duration + Clock.RealDelta;
        if (!IsAlive)
            return;

        // The second half of a double tap must not reach the buttons of a panel that is shrinking away.
        pannel.Owner.GetOrAdd<UiGroup>().CatchesPointer = show;
        showRoutine.Kill();
        if (!use_tween)
            NoTweenAction(show);
        else if (show)
        {
            ActivateView();
            TweenAnimation(true, null);
        }
        else
            TweenAnimation(false, DeactivateView);
    }

    public void ActivateView()
    {
        if (contains_external_links)
            this.AddView(order_of_view);
        ActivatePanelObjects(true);
    }

    public virtual void OnVisibilityChanged(bool visible)
    {
        if (!disable_on_overlap_view)
            ActivatePanelObjects(visible);
        else if (!visible)
            ShowPannel(false);
    }

    protected override void OnCreate() => blocker_handler = blocker.GetOrAdd<PointerClickHandler>();

    protected override void OnStart() => ShowPannel(false, use_tween: false);

    protected override void OnEnable() => blocker_handler.click += HearBlocker;

    protected override void OnDisable()
    {
        blocker_handler.click -= HearBlocker;
        if (contains_external_links)
            this.RemoveView();
    }

    protected virtual void OnBlockerClick() => ShowPannel(false);

    protected virtual void TweenAnimation(bool show, Action? complete)
    {
        var change = new DoSmoothInstruction(pannel.Owner.LocalScale.X, show ? 1 : 0, anim_duration, SetScale);
        if (Owner.IsActive)
            showRoutine = Run(change.SetUnscaleTime(true).OnComplete(complete));
        else
        {
            SetScale(show ? 1 : 0);
            complete?.Invoke();
        }
    }

    protected virtual void NoTweenAction(bool show)
    {
        SetScale(show ? 1 : 0);
        if (show)
            ActivateView();
        else
            DeactivateView();
    }

    protected virtual void ActivatePanelObjects(bool active)
    {
        pannel.Owner.SetActive(active);
        blocker.SetActive(active);
        OnVisibleChanged?.Invoke(active);
    }

    void DeactivateView()
    {
        if (contains_external_links)
            this.RemoveView();
        ActivatePanelObjects(false);
    }

    void SetScale(float scale) => pannel.Owner.LocalScale = Vec3.All(scale);

    void HearBlocker(PointerEvent pointer)
    {
        if (Clock.RealTime > timeAllowBlocker)
            OnBlockerClick();
    }
}
