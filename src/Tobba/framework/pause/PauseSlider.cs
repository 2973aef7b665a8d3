/// <summary>A menu that slides in from the right edge. It does not stop the game, and every back key saves.</summary>
public sealed class PauseSlider : Behaviour
{
    const float DimmedAlpha = 0.5f;

    public required Image Fade;

    /// <summary>Catches the pointer around the menu while that is out.</summary>
    public required Component FadeColl;

    /// <summary>Out of sight at its parent's origin, in sight one width to the left.</summary>
    public UiRect? Slider;
    public float sliderDeuration = 0.5f;

    public delegate void CallBack();

    public static event CallBack? PauseButtonPressed;
    public static event CallBack? PauseSliderFinished;

    public bool sliderShown { get; private set; }
    public bool isMoving { get; private set; }

    /// <summary>Opens the menu or closes it; in mid-slide it turns back from where it is.</summary>
    public void ShowMenu()
    {
        (isMoving, sliderShown) = (true, !sliderShown);
        PauseButtonPressed?.Invoke();
        if (Slider is null)
            return;

        FadeColl.Enabled |= sliderShown;
        Slider.Owner.KillTweens();
        Slider
            .Owner.TweenLocalMoveX(sliderShown ? -Slider.Size.X : 0, sliderDeuration)
            .Ease(Ease.OutSine)
            .Snap()
            .RealTime()
            .OnComplete(Arrive);
        Fade.KillTweens();
        Fade.TweenFade(sliderShown ? DimmedAlpha : 0, sliderDeuration).RealTime();
    }

    /// <summary>Closes the menu if it is open, and says whether it was.</summary>
    public bool OnEsc()
    {
        if (!sliderShown)
            return false;

        ShowMenu();
        return true;
    }

    protected override void OnStart() => Slider?.Owner.LocalPosition = Vec3.Zero;

    protected override void OnEnable() => KeyListener.OnKeyPressed += EscPressed;

    protected override void OnDisable() => KeyListener.OnKeyPressed -= EscPressed;

    void EscPressed(Key key)
    {
        C_Game_Controller.Instance.SaveWithoutLeaving();
        ShowMenu();
    }

    void Arrive()
    {
        isMoving = false;
        FadeColl.Enabled = sliderShown;
        PauseSliderFinished?.Invoke();
    }
}
