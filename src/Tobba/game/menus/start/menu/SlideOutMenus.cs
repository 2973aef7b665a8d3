/// <summary>A drawer that slides out by its own size while the picture on its button turns.</summary>
public abstract class SlideOutMenu : Behaviour
{
    public bool sliderShown;
    public bool isMoving;
    public UiRect? Slider;
    public UiRect? Rotator;
    public Vec2 sliderOffset = new(-8.5f, 0);
    public float sliderDeuration = 0.5f;

    Sequence? seq;

    public void ShowMenu()
    {
        // Killing the old sequence also drops its pending callback, which would otherwise clear
        // isMoving while the new turn is still under way.
        if (isMoving)
            seq?.Kill();
        isMoving = true;
        // The flag flips first because Turn and PlaceOf both read it to pick where to go.
        sliderShown = !sliderShown;

        seq = Tweens.Sequence();
        if (Rotator is not null)
            seq.Join(Turn(Rotator.Owner));
        if (Slider is not null)
        {
            // The slide runs outside seq, so killing seq leaves it going; a second press has to
            // stop it here before sending the drawer the other way.
            Slider.Owner.KillTweens();
            Slider.Owner.TweenLocalMove(PlaceOf(Slider), sliderDeuration).Ease(Ease.OutSine).Snap();
        }
        seq.AppendCallback(() => isMoving = false);
    }

    /// <summary>Closes the drawer, and says whether it was out.</summary>
    public bool OnEsc()
    {
        if (!sliderShown)
            return false;
        ShowMenu();
        return true;
    }

    protected abstract Vec3 ShownPlace(Vec2 size);

    protected abstract Tween Turn(SceneObject rotator);

    protected override void OnStart()
    {
        Rotator?.Owner.LocalAngle = 0;
        Slider?.Owner.LocalPosition = PlaceOf(Slider);
    }

    /// <summary>
    /// Closed is the zero position and open is one drawer size away: a SettingsSlider 300 high
    /// rests at (0, 0) and opens to (0, 300).
    /// </summary>
    Vec3 PlaceOf(UiRect slider) => sliderShown ? ShownPlace(slider.Size) : default;
}

/// <summary>Starts closed and slides upwards.</summary>
public sealed class SettingsSlider : SlideOutMenu
{
    protected override Vec3 ShownPlace(Vec2 size) => new(0, size.Y);

    protected override Tween Turn(SceneObject rotator) =>
        rotator.TweenLocalTurn(new(0, 0, sliderShown ? 180 : 0), sliderDeuration);
}

/// <summary>Starts open, having slid out to the right.</summary>
public sealed class GoToGameScript : SlideOutMenu
{
    /// <summary>
    /// Set ahead of OnStart, which then places the drawer at its open position, so the first
    /// ShowMenu closes it.
    /// </summary>
    public GoToGameScript() => sliderShown = true;

    protected override Vec3 ShownPlace(Vec2 size) => new(size.X, 0);

    protected override Tween Turn(SceneObject rotator) =>
        sliderShown ? rotator.TweenSpin(360, sliderDeuration) : rotator.TweenLocalTurn(default, sliderDeuration);
}
