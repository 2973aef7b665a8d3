/*
 * Decides whether the rate-me scene may interrupt a transition, and ties the end of the offer to
 * the end of the dialog. CanBeShown first asks RateMeModule whether the stored counts still allow
 * a request. OnShow then marks the dialog as shown with a scene and listens for its close, which
 * completes the offer.
 */
using System.Text;

namespace RateMePlugin;

/// <summary>Slips the rate-me scene into a transition.</summary>
public abstract class RataMeBaseOffer : SceneOfferBase
{
    protected RataMeBaseOffer() => allowOnSameScene = true;

    public override int priority => 50;

    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo)]
    public static void AddRateMeInfoToHiddenMenu(StringBuilder info)
    {
        var state = "is <b>not defined!</b>";
        // The assignment happens only after Describe has returned, so an exception on the way
        // leaves the "not defined" text.
        CatchedException.Guard(nameof(RateMeOffer), () => state = new RateMeOffer().Describe());
        info.Append($"Rate Me {state}\n");
    }

    public override bool IsEmpty() => !RateMeModule.HasStore || base.IsEmpty();

    public override bool CanBeShown(string current_scene)
    {
        if (RateMeModule.IsValidEvaluation())
            return base.CanBeShown(current_scene) && ExtraConditions() && IsCanBeShown();
        Log.Warning("Rate me dialogue display limits exceeded. Clear the stored settings to see it again.");
        return false;
    }

    public override OfferReply OnShow(string current_scene)
    {
        if (!RateMeModule.SetDialogueState(RateMeModule.DialogState.ShowWithScene))
            return OfferReply.Skipped;
        // Removing first keeps a single subscription if OnShow runs twice before a close, so one
        // close calls OnComplete once.
        RateMeModule.OnCloseDialogue -= OnCloseDialog;
        RateMeModule.OnCloseDialogue += OnCloseDialog;
        OnShowDialog();
        return base.OnShow(current_scene);
    }

    // Hooks of older offers; new ones override CanBeShown and OnShow.
    protected virtual bool ExtraConditions() => true;

    protected virtual bool IsCanBeShown() => true;

    protected virtual void OnShowDialog() { }

    void OnCloseDialog(bool positive)
    {
        RateMeModule.OnCloseDialogue -= OnCloseDialog;
        OnComplete();
    }

    string Describe()
    {
        if (IsEmpty())
            return "is <b>disabled!</b>";
        // Scenes A and B give "A B ", whose last space parts the list from the word after it.
        var scenes = string.Concat(ScenesList()!.Select(scene => scene + " "));
        var interval = Interval(SceneLoaderBase.GetCurrentSceneName());
        return $"after: <b>{scenes}</b>scenes. "
            + (interval == float.MaxValue ? "<b>Once per session</b>" : $"With interval: <b>{interval}</b> sec");
    }
}
