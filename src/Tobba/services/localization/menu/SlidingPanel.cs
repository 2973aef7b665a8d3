/*
 * Slides the list of languages out and back and turns an arrow with it. OnCreate finds the parts,
 * Init sets the resting state at the start, and ShowMenu flips sliderShown and starts glides to
 * the matching end. When opening, it also scrolls to the current language.
 */
using Qel.Utility;

namespace Qel.Localization;

/// <summary>The list of languages, which slides out from behind its button.</summary>
public class SlidingPanel : Behaviour
{
    const float TurnWhenShown = 180;

    public bool default_hidden = true;
    public UiRect? Rotator;
    public ScrollView? scroller;

    /// <summary>The shown place, in widths and heights of the panel.</summary>
    public Vec2 slide_direction;
    public float sliderDeuration = 0.5f;

    UiRect Slider = null!;
    List<LangToggle> children = [];

    public bool sliderShown { get; private set; }
    public bool isMoving { get; private set; }

    public virtual void Init()
    {
        if (scroller == null)
            QelDebug.Localization.Warning("SlidingPanel have no ScrollRect in childrens");
        else
            children = scroller.Content.Owner.GetAllInChildren<LangToggle>();
        Rotator?.Owner.LocalAngle = 0;
        (isMoving, sliderShown) = (false, !default_hidden);
        // A panel that starts shown keeps the place it has in the scene.
        if (default_hidden)
            Owner.LocalPosition = Vec3.Zero;
    }

    /// <summary>Opens the list or closes it; in mid-slide it turns back from where it is.</summary>
    public void ShowMenu()
    {
        // Stops glides still running, which would otherwise pull against the new ones.
        StopAllRoutines();
        sliderShown = !sliderShown;
        if (sliderShown && children.FindIndex(toggle => toggle.lang == Languages.GetLanguage()) is >= 0 and var index)
            NextFrameCall.Add(() => ScrollTo(index));

        isMoving = true;
        if (Rotator?.Owner is { } arrow)
            Glide(
                new(0, 0, arrow.LocalAngle),
                new(0, 0, sliderShown ? TurnWhenShown : 0),
                euler => arrow.LocalEuler = euler
            );
        // A panel 200 wide with a direction of (1, 0) comes to rest at (200, 0).
        Glide(
            Owner.LocalPosition,
            sliderShown ? Slider.Size * slide_direction : Vec2.Zero,
            place => Owner.LocalPosition = place
        );
    }

    protected override void OnCreate()
    {
        Slider = Get<UiRect>();
        scroller ??= Owner.GetInChildren<ScrollView>();
    }

    protected override void OnStart() => Init();

    /// <summary>
    /// Both glides last equally long and share isMoving, which the first to end clears.
    /// </summary>
    void Glide(Vec3 from, Vec3 to, Action<Vec3> apply) =>
        Run(new DoSmoothInstruction(from, to, sliderDeuration, apply).OnComplete(() => isMoving = false));

    void ScrollTo(int index)
    {
        if (scroller == null)
            return;
        // Of five toggles the second gets 1 / 4, or 0.25, and a vertical position of 0.75, since
        // the first is at 1. The case for a lone toggle avoids dividing by zero.
        var share = children.Count < 2 ? 1 : (float)index / (children.Count - 1);
        if (scroller.Vertical)
            scroller.VerticalPosition = 1 - share;
        if (scroller.Horizontal)
            scroller.HorizontalPosition = share;
    }
}
