/*
 * Makes a pop-up for each Show call, configured by chained setters and ended by HideMessage. Show
 * records the newest pop-up in agent and fires the show animation; the setters reveal elements and
 * collect handlers through Bind. Clicks that were bound to close, or the timer in OnFrame, lead to
 * HideMessage, which marks the pop-up disposed, gives up agent and destroys the object after the
 * shrink. The blinking and the ring are routines that RestartMotions restarts together from two
 * flags, so a setter that changes a flag must call it.
 */
namespace Qel;

/// <summary>
/// A modal pop-up on the service canvas. Each element stays hidden until its setter shows it. Without the
/// template the elements are null, so the same chain of calls works and shows nothing.
/// </summary>
public partial class WarningPanel : AgentObject<WarningPanel>, IOrderedView, IPointerClick
{
    public const string TemplatePath = "WarningPanel";
    public const string ShowTrigger = "Show";
    public const string HideTrigger = "Hide";

    const float HideSeconds = 0.5f;
    const float BlinkSeconds = 1;
    const float BlinkAlpha = 0.25f;

    public StateMachine? animator;
    public UiRect? panel;
    public Label? tigle_text,
        warning_text,
        toggle_text;
    public Toggle? toggle;
    public Image? image,
        process_indicator;
    public Button? accept_button,
        cancel_button;

    Action? click_on_fade;
    bool is_empty_prefab;
    bool endless_process_enabled;
    bool blinking;
    /// <summary>
    /// Real seconds left before closing. Null means no timer: the comparison in OnFrame is then
    /// false and the subtraction leaves null.
    /// </summary>
    float? close_delay;
    bool disposed;

    public static bool IsShown => agent is not null;

    /// <summary>A new pop-up. An earlier one stays, in the hands of whoever holds it.</summary>
    /// <param name="isOrderedView">Below the fade only: it hides other pop-ups while it is open.</param>
    public static WarningPanel Show(bool layer_above_fade = false, bool isOrderedView = false)
    {
        // Giving up agent first keeps the lookup from handing back an earlier pop-up. That one is
        // then no longer the agent, so its later HideMessage leaves the new one in place.
        agent = null;
        if (!CheckUIAgent(TemplatePath, add_beginning: !layer_above_fade))
            CheckAgent().is_empty_prefab = true;

        var shown = agent!;
        if (isOrderedView && !layer_above_fade)
            shown.AddView();
        shown.animator?.SetTrigger(ShowTrigger);
        return shown;
    }

    public static WarningPanel Show(string message, bool layer_above_fade = false, bool isOrderedView = false) =>
        Show(layer_above_fade, isOrderedView).SetMessage(message);

    public static void Hide() => agent?.HideMessage();

    public WarningPanel SetTitle(string text)
    {
        Reveal(tigle_text)?.Text = text;
        return this;
    }

    public WarningPanel SetMessage(string text)
    {
        Reveal(warning_text)?.Text = text;
        return this;
    }

    /// <summary>Shows the check box; without a label, hides it. The handler does not hear the default.</summary>
    public WarningPanel SetToggle(string? toggle_message, Action<bool>? on_toggle, bool def_value = false)
    {
        if (string.IsNullOrEmpty(toggle_message))
            toggle?.Owner.SetActive(false);
        else if (Reveal(toggle) is { } box)
        {
            Reveal(toggle_text)?.Text = toggle_message;
            box.SetSilently(def_value);
            box.Changed = on_toggle;
        }
        return this;
    }

    public bool TryGetToggleValue(out bool value)
    {
        // The return value tells only that a check box exists, even if SetToggle never showed it.
        value = toggle?.IsOn ?? false;
        return toggle is not null;
    }

    /// <summary>Shows a picture, a click on which counts as accepting.</summary>
    public WarningPanel SetImage(Picture sprite, bool isBlinking = false)
    {
        if (Reveal(image) is not { } shown)
            return this;

        (shown.Picture, shown.CatchesPointer, blinking) = (sprite, true, isBlinking);
        var handler = shown.Owner.GetOrAdd<PointerClickHandler>();
        // Removing before adding keeps a single subscription, so a second SetImage does not make
        // one click accept twice.
        handler.click -= OnImageClick;
        handler.click += OnImageClick;
        RestartMotions();
        return this;
    }

    public WarningPanel OnAccept(Action? on_accept, bool close_on_accept = true)
    {
        // Handlers add up across calls: after OnAccept(A) and OnAccept(B) a click runs A, B,
        // HideMessage, because Bind takes out the earlier HideMessage and appends it again.
        // Without a button, Bind is not run at all.
        Reveal(accept_button)?.Clicked = Bind(accept_button?.Clicked, on_accept, close_on_accept);
        return this;
    }

    public WarningPanel OnCancel(Action? on_cancel, bool cloase_on_cancel = true)
    {
        Reveal(cancel_button)?.Clicked = Bind(cancel_button?.Clicked, on_cancel, cloase_on_cancel);
        return this;
    }

    /// <summary>What a click around the pop-up does.</summary>
    public WarningPanel OnFadeClick(Action? on_fade_click, bool close_on_click = true)
    {
        // The earlier HideMessage is removed even when close_on_click is false, so
        // ShowPleaseWait().OnFadeClick(null, false) ends with no handler and a click around it
        // does nothing.
        click_on_fade = Bind(click_on_fade - HideMessage, on_fade_click, close_on_click);
        return this;
    }

    public WarningPanel SetEndlessProgress(bool with_rotation = true)
    {
        if (endless_process_enabled || Reveal(process_indicator) is not { } indicator)
            return this;

        endless_process_enabled = true;
        if (with_rotation)
            indicator.Owner.Add<EndlessRotation>();
        RestartMotions();
        return this;
    }

    /// <param name="percent">From 0 to 1.</param>
    public WarningPanel SetProgress(float percent)
    {
        CatchedException.Guard(
            "Warning Panel progress",
            () =>
            {
                // The endless ring must stop first, or its routine would overwrite percent on a
                // following frame.
                StopEndlessProgress();
                Reveal(process_indicator)?.FillAmount = percent;
            }
        );
        return this;
    }

    public WarningPanel HideProgressIndicator()
    {
        StopEndlessProgress();
        process_indicator?.Owner.SetActive(false);
        return this;
    }

    /// <summary>Hides it after some seconds of real time.</summary>
    public WarningPanel HideMessage(float delay)
    {
        close_delay = delay;
        return this;
    }

    public void HideMessage()
    {
        if (disposed)
            return;

        // Set before the rest so that a repeated call returns above. The agent is given up at once
        // too, so IsShown can be false while the pop-up still shrinks.
        disposed = true;
        if (IsAgent)
            agent = null;
        if (is_empty_prefab)
        {
            DestroyNow();
            return;
        }

        // A second tap while it shrinks away must not answer the question again.
        TryGet<UiGroup>()?.Interactable = false;
        animator?.SetTrigger(HideTrigger);
        DelayedCallHandler.DelayedCall(Owner.DestroyNow, HideSeconds);
    }

    public void OnVisibilityChanged(bool visible)
    {
        if (disposed || is_empty_prefab)
            return;

        // Must be read before SetActive, which changes ActiveSelf; afterwards a returning pop-up
        // would look like one that had stayed visible.
        var returns = visible && !Owner.ActiveSelf;
        Owner.SetActive(visible);
        if (visible)
            agent = this;
        if (!returns)
            return;

        animator?.SetTrigger(ShowTrigger);
        RestartMotions();
    }

    void IPointerClick.OnPointerClick(PointerEvent pointer)
    {
        if (!disposed)
            click_on_fade?.Invoke();
    }

    protected override void OnFrame()
    {
        // Tested before the subtraction: with a delay of 0 and frames of 0.02 seconds, the first
        // frame leaves -0.02 and the second closes.
        if (close_delay < 0)
            HideMessage();
        close_delay -= Clock.RealDelta;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        this.RemoveView();
    }

    static T? Reveal<T>(T? element)
        where T : Component
    {
        element?.Owner.SetActive(true);
        return element;
    }

    /// <summary>The ring fills and empties, mirrored at each turn so that it seems to chase its tail.</summary>
    static IEnumerable<Wait> EndlessIndicatorAction(Image fillImage)
    {
        while (true)
        {
            // At a real time of 0.4 the fill is 0.4 and at 1.4 it is 0.6, so a full cycle takes
            // two seconds, even while game time stands still.
            fillImage.FillAmount = Maths.PingPong(Clock.RealTime, 1);
            if (fillImage.FillAmount is < 0.01f or > 0.99f)
                fillImage.Owner.LocalScale = new(-fillImage.Owner.LocalScale.X, 1, 1);
            yield return Wait.NextFrame;
        }
    }

    static DoSmoothInstruction Blink(Image picture) =>
        new DoSmoothInstruction(
            picture.Tint.A,
            picture.Tint.A == 1 ? BlinkAlpha : 1,
            BlinkSeconds,
            alpha => picture.Tint = picture.Tint.WithAlpha(alpha)
        )
            .SetUnscaleTime(true)
            .SetLoop(likeYoyo: true);

    /// <summary>Adds a handler; the closing, if asked for, comes once and last.</summary>
    Action? Bind(Action? bound, Action? handler, bool closes) =>
        closes ? bound - HideMessage + handler + HideMessage : bound + handler;

    void OnImageClick(PointerEvent pointer)
    {
        if (!disposed)
            accept_button?.Clicked?.Invoke();
    }

    void StopEndlessProgress()
    {
        if (!endless_process_enabled || process_indicator?.Owner is not { } indicator)
            return;

        endless_process_enabled = false;
        indicator.TryGet<EndlessRotation>()?.DestroyNow();
        (indicator.LocalAngle, indicator.LocalScale) = (0, Vec3.One);
        RestartMotions();
    }

    void RestartMotions()
    {
        // Stopping everything first avoids two copies of a motion. On an inactive object nothing
        // starts; OnVisibilityChanged calls this again when the pop-up returns.
        StopAllRoutines();
        if (!Owner.IsActive)
            return;
        if (endless_process_enabled)
            Run(EndlessIndicatorAction(process_indicator!));
        // Full alpha makes Blink run from 1 to 0.25. Restarted at 0.6 without this, Blink would
        // take 1 as its target and swing between 0.6 and 1.
        image?.Tint = Color.White;
        if (blinking)
            Run(Blink(image!));
    }
}
