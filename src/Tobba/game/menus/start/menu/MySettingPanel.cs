/// <summary>The settings pop-up. The game stands still behind it, so it moves in real time.</summary>
public sealed class MySettingPanel : Behaviour
{
    public bool contains_external_links = true;
    /// <summary>
    /// The state being moved to, set before the animation starts, so a second press half-way turns
    /// the panel back.
    /// </summary>
    public bool pannel_shown;
    public float anim_duration = 0.2f;
    public Ease easing = Ease.InCubic;
    public required UiRect pannel;
    public required SceneObject blocker;

    /// <summary>
    /// True only while this panel's own pause is in force.
    /// </summary>
    bool holdsGame;

    public delegate void Callback(bool shown);

    public static event Callback? OnSettingsShown;

    public bool IsStatic => false;

    public void OpenSettingsPannel() => ShowPannel(!pannel_shown, use_tween: true);

    public void Show(bool param)
    {
        if (!param)
            ShowPannel(false, use_tween: false);
    }

    /// <summary>
    /// Listeners hear of the change at once, before any animation has finished.
    /// </summary>
    public void ShowPannel(bool param, bool use_tween)
    {
        pannel_shown = param;
        var scale = param ? 1 : 0;
        pannel.Owner.KillTweens();
        if (use_tween)
        {
            // Opening must show the panel before it grows; closing leaves it visible until Settle
            // hides it.
            if (param)
                SetVisible(true);
            // Real time is essential when closing: the clock still stands at 0, and a scaled tween
            // would never reach Settle to restart it.
            pannel.Owner.TweenScale(scale, anim_duration).Ease(easing).RealTime().OnComplete(Settle);
        }
        else
        {
            pannel.Owner.LocalScale = Vec3.All(scale);
            SetVisible(param);
            if (!param)
                ReleaseGame();
        }
        OnSettingsShown?.Invoke(param);
    }

    protected override void OnEnable()
    {
        ShowPannel(false, use_tween: false);
        CanvasBlocker.OnClick += OnBlockerClick;
        KeyListener.OnKeyPressed += OnBackKey;
    }

    /// <summary>
    /// The events are static and would go on calling a disabled panel. A killed tween cannot be
    /// relied on to settle, so the pause is lifted here.
    /// </summary>
    protected override void OnDisable()
    {
        CanvasBlocker.OnClick -= OnBlockerClick;
        KeyListener.OnKeyPressed -= OnBackKey;
        pannel.Owner.KillTweens();
        ReleaseGame();
    }

    void OnBackKey(Key key)
    {
        C_Game_Controller.Instance.SaveWithoutLeaving();
        ShowPannel(true, use_tween: true);
    }

    /// <summary>
    /// The game resumes as the panel starts to shrink, without waiting for Settle.
    /// </summary>
    void OnBlockerClick()
    {
        ShowPannel(false, use_tween: true);
        HoldGame(false);
    }

    /// <summary>
    /// Opening pauses the game only here, once the panel is at full size.
    /// </summary>
    void Settle()
    {
        SetVisible(pannel_shown);
        HoldGame(pannel_shown);
    }

    void SetVisible(bool visible)
    {
        pannel.Owner.SetActive(visible);
        blocker.SetActive(visible);
    }

    /// <summary>A pause that is not this panel's is left alone.</summary>
    void ReleaseGame()
    {
        if (holdsGame)
            HoldGame(false);
    }

    void HoldGame(bool hold)
    {
        holdsGame = hold;
        Clock.Scale = hold ? 0 : 1;
        AudioListener.Paused = hold;
    }
}
