using Qel.Localization;

/// <summary>A language menu that slides out and back while its arrow turns.</summary>
public class SlidingPannel : Behaviour
{
    const float TurnWhenShown = 180;

    public UiRect? Rotator;
    public ScrollView? scroller;

    /// <summary>Its place when out, in widths and heights of the panel.</summary>
    public Vec2 slide_direction;
    public float sliderDeuration = 0.5f;

    UiRect? Slider;
    List<LangToggle> children = [];
    Tween? seq;

    public bool sliderShown { get; private set; }
    public bool isMoving { get; private set; }

    public virtual void Init()
    {
        Rotator?.Owner.LocalAngle = 0;
        Owner.LocalPosition = Vec3.Zero;
        sliderShown = isMoving = false;
    }

    public void ShowMenu()
    {
        seq?.Kill();
        Owner.KillTweens();
        (sliderShown, isMoving) = (!sliderShown, true);
        if (sliderShown && children.FindIndex(toggle => toggle.lang == Languages.GetLanguage()) is >= 0 and var index)
            scroller?.VerticalPosition = 1 - (index + 1f) / children.Count;

        seq = Rotator?.Owner.TweenLocalTurn(new(0, 0, sliderShown ? TurnWhenShown : 0), sliderDeuration);
        var place = sliderShown && Slider is not null ? Slider.Size * slide_direction : Vec2.Zero;
        Owner.TweenLocalMove(place, sliderDeuration).Ease(Ease.OutSine).Snap().OnComplete(() => isMoving = false);
    }

    protected override void OnCreate() => Slider = TryGet<UiRect>();

    /// <summary>By now the toggles of languages that the game lacks have hidden themselves.</summary>
    protected override void OnStart()
    {
        children = scroller?.Content.Owner.GetAllInChildren<LangToggle>() ?? [];
        Init();
    }
}
