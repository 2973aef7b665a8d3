/*
 * Fades one full-screen cover to a given opacity and tells registered receivers when darkening
 * begins and when the screen is fully visible. FadeScreen first finishes a running fade, then
 * either arrives at once or starts a FadeJob; a fade that is not interrupted ends in Arrive, which
 * switches an invisible cover off and runs the callback. The static fadeJob holds the one running
 * fade. Where no cover is available, receivers and callback are still served, without delay.
 */
namespace Qel;

/// <summary>The full-screen cover that transitions fade in and out, in real time. Its children are the loading display.</summary>
public class ServiceFade : AgentObject<ServiceFade>
{
    public const string prefab_path = "FadeScreen";

    const float Invisible = 0.01f;
    /// <summary>
    /// A target above this counts as a fade to dark; one of 0.5 neither switches the cover on nor
    /// tells the receivers.
    /// </summary>
    const float Dark = 0.9f;

    static readonly List<IFadeCallbackReceiver> fade_receivers = [];
    static FadeJob? fadeJob;

    UiGroup fade_group = null!;
    SceneObject[] children = [];
    Graphic background = null!;
    Color default_color;

    public static bool IsFading => fadeJob is not null;

    /// <summary>How opaque the cover is now, from 0 when it is down to 1.</summary>
    public static float Opacity => agent?.fade_group?.Alpha ?? 0;

    static ServiceFade? Cover => CheckUIAgent(prefab_path, add_beginning: true) ? agent : null;

    /// <summary>Fades to an opacity in the given time, however far that is. Returns null when it is over at once.</summary>
    /// <param name="background_color">Clear stands for the cover's own colour.</param>
    public static Routine? FadeScreen(
        float target_alpha,
        float duration,
        Action? callback,
        Color background_color = default
    )
    {
        if (Cover is not { } cover)
        {
            FadeWithoutCover(target_alpha, callback);
            return null;
        }

        // Comes before the tint is set, so that a fade started by the interrupted callback cannot
        // leave its colour on the new one.
        FinishJob();
        cover.background.Tint = background_color == Color.Clear ? cover.default_color : background_color;
        if (target_alpha > Dark)
        {
            CallEventBeganToGetDark();
            cover.Owner.SetActive(true);
        }
        // The field is set before Start, because the first step may already finish the fade and
        // must then find the field to clear.
        if (duration > 0)
            return (fadeJob = new(cover, Maths.Clamp01(target_alpha), duration, callback)).Start();

        cover.Arrive(target_alpha, callback);
        return null;
    }

    public static Routine? SceneTransition(bool open, Action? callback, float fade_time) =>
        FadeScreen(open ? 0 : 1, fade_time, callback);

    [Obsolete("There is only the one cover; this does nothing.")]
    public static void SceneTransition(bool open, Action? callback, UiGroup group, float fade_time) { }

    /// <summary>Sets the opacity at once, without switching the cover or telling anyone.</summary>
    public static void SetAlpha(float target_alpha)
    {
        FinishJob();
        Cover?.fade_group.Alpha = target_alpha;
    }

    public static void ShowLoadingUI() => agent?.SwitchLoadingDisplay(true);

    public static void HideLoadingUI() => agent?.SwitchLoadingDisplay(false);

    /// <summary>Interrupts the running fade, whose callback runs now.</summary>
    public static void FinishJob()
    {
        // The callback may itself start a fade.
        while (fadeJob is { } interrupted)
        {
            QelDebug.SceneLoader.Warning(
                "ServieFade ► The current dimming operation is interrupted to start a new one."
            );
            // Cleared before the callback runs, so that a fade started there does not finish this
            // job again; the loop then interrupts that new fade as well.
            fadeJob = null;
            interrupted.Finish();
        }
    }

    public static void AddReceiver(IFadeCallbackReceiver receiver)
    {
        if (IndexOf(receiver) < 0)
            fade_receivers.Add(receiver);
    }

    public static void RemoveReceiver(IFadeCallbackReceiver receiver)
    {
        if (IndexOf(receiver) is >= 0 and var index)
            fade_receivers.RemoveAt(index);
    }

    public static void RemoveReceiver<T>() => fade_receivers.RemoveAll(receiver => receiver is T);

    public static T? FindReceiver<T>()
        where T : class => fade_receivers.OfType<T>().FirstOrDefault();

    public static void CallEventBeganToGetDark() => Tell(receiver => receiver.OnScreenBeganToGetDark());

    public static void CallEventBecameFullyVisible() => Tell(receiver => receiver.OnScreenBecameFullyVisible());

    protected override void OnCreate()
    {
        if (agent is not null)
        {
            Owner.Destroy();
            return;
        }

        base.OnCreate();
        (children, fade_group, background) = ([.. Owner.Children], Get<UiGroup>(), Get<Graphic>());
        // Kept so that a later fade with Color.Clear can undo another tint.
        default_color = background.Tint;
        Owner.SetActive(false);
    }

    static void FadeWithoutCover(float target_alpha, Action? callback)
    {
        // Above 0.99 the receivers hear of darkness, below about 0.1 of full visibility; a target
        // of 0.5 just runs the callback.
        if (target_alpha > 1 - Invisible)
            CallEventBeganToGetDark();
        else if (target_alpha < 1 - Dark)
            CallEventBecameFullyVisible();
        callback?.Invoke();
    }

    static int IndexOf(IFadeCallbackReceiver receiver) =>
        fade_receivers.FindIndex(entry =>
        {
            // Stays false if Equals throws, so a broken entry counts as no match.
            var same = false;
            return CatchedException.Guard(nameof(ServiceFade), () => same = entry.Equals(receiver)) && same;
        });

    static void Tell(Action<IFadeCallbackReceiver> news)
    {
        // Goes through a copy, so a receiver may add or remove entries while it is being told; one
        // removed midway still hears this news.
        foreach (var receiver in fade_receivers.ToArray())
            CatchedException.Guard(nameof(ServiceFade), () => news(receiver));
    }

    [StartUp(StartUpMoment.BeforeFirstScene, Order = AwakeStatic.ResetOrder)]
    static void Reset()
    {
        fade_receivers.Clear();
        fadeJob = null;
    }

    void SwitchLoadingDisplay(bool on)
    {
        foreach (var child in children)
            child.SetActive(on);
    }

    void Arrive(float alpha, Action? callback)
    {
        fade_group.Alpha = alpha;
        // The cover goes off before the callback, which may start a fade to dark and switch it on
        // again.
        if (alpha < Invisible)
        {
            Owner.SetActive(false);
            CallEventBecameFullyVisible();
        }
        callback?.Invoke();
    }

    /// <summary>One fade. It runs on <see cref="CoroutineHandler"/>, since the cover may be switched off.</summary>
    sealed class FadeJob(ServiceFade cover, float alpha, float duration, Action? callback)
    {
        Routine? job;

        public Routine? Start() => job = CoroutineHandler.Start(Steps()) is { IsDone: false } running ? running : null;

        public void Finish()
        {
            // Killed first, or Steps could go on to Arrive and run the callback a second time. The
            // opacity stays where the fade had got to, and the receivers are not told.
            job.Kill();
            CatchedException.Guard("Service Fade Callback", callback);
        }

        IEnumerable<Wait> Steps()
        {
            yield return Wait.For(Utils.FadeAction(cover.fade_group, alpha, duration, null, toggle_object: false));
            // Cleared before Arrive, whose callback may start the next fade; FinishJob would
            // otherwise take this one for still running and repeat its callback.
            fadeJob = null;
            cover.Arrive(alpha, callback);
        }
    }
}
