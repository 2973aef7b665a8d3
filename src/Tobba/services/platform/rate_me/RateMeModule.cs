/*
 * Runs the rating dialog as a small state machine over static fields. SetDialogueState hides it or
 * opens it, either as a panel over the current scene or by only noting that a scene shows it.
 * Stars, rate button and close button raise static events that the static constructor binds to
 * handlers here. These count the answer in StoredSettings, launch the in-app review after a
 * positive one, hide the dialog and then raise OnCloseDialogue. The stored counts limit the
 * requests for good, while dialogInterval spaces them within a session.
 */
using Qel.Services;
using static Languages;

namespace RateMePlugin;

/// <summary>Asks a parent to rate the game, and stops asking after one yes, two noes or three dismissals.</summary>
public static class RateMeModule
{
    public const string prefPositiveCountKey = "RateMeModule:positive";
    public const string prefNegativeCountKey = "RateMeModule:negative";
    public const string prefCloseCountKey = "RateMeModule:closed";
    public const string resourcesFolderName = "RateMeModuleRes/";
    public const string TemplatePath = resourcesFolderName + "RateMeCanvas";
    public const int blockDialogAfterNegativeReviewLimit = 2;
    public const int blockDialogAfterCloseLimit = 3;

    const float DefaultInterval = 60;
    const float AutoRateSeconds = 1;

    /// <summary>Whether the star now chosen is a positive one.</summary>
    public static bool positive;
    public static SceneObject? rate_me_panel;

    static float dialogInterval = DefaultInterval;

    /// <summary>The game time before which the dialog is not offered again.</summary>
    static float lastDialogTime;
    static DialogState dialogState;
    static PlayingSound activeSound = PlayingSound.Empty;
    static Routine? delayToAutoReciew;

    /// <summary>
    /// Runs once, on the first use of a member that is not a constant. Until then nothing here
    /// listens to the buttons, and a CloseButton without listeners goes to the first scene. Reset
    /// leaves these subscriptions in place, because this constructor does not run again.
    /// </summary>
    static RateMeModule()
    {
        RateButtonScript.OnRateClicked += OnRateButtonClicked;
        CloseButton.OnClose += OnDialogClosed;
        StarScript.OnStarClicked += OnRateStarClicked;
        Loop.Ended += Reset;
    }

    /// <summary>The dialog has ended; true after a positive rating.</summary>
    public static event Action<bool>? OnCloseDialogue;

    public enum DialogState
    {
        Hide,
        ShowWithScene,

        /// <summary>Over the current scene.</summary>
        ShowPrefabOnly,
    }

    public static int countOfPositiveReview => StoredSettings.GetInt(prefPositiveCountKey);
    public static int countOfNegativeReview => StoredSettings.GetInt(prefNegativeCountKey);
    public static int countOfCloseDialog => StoredSettings.GetInt(prefCloseCountKey);

    internal static bool HasStore => PlatformServices.IsMobile || Utils.isEditor;

    /// <summary>True when this call has shown the dialog.</summary>
    public static bool ShowDialogue(bool show, bool ignoreInternalDelay = false, bool load_scene = false) =>
        show
            ? (ignoreInternalDelay || CanShow(Clock.Time))
                && SetDialogueState(load_scene ? DialogState.ShowWithScene : DialogState.ShowPrefabOnly)
            : SetDialogueState(DialogState.Hide);

    /// <summary>
    /// The comparison is strict: hidden at 100 with an interval of 60, the dialog is refused at 160
    /// and allowed just after, if the network and the counts permit.
    /// </summary>
    public static bool CanShow(float t) => IsOnline() && t > lastDialogTime && IsValidEvaluation();

    /// <summary>
    /// One no and two dismissals still pass; a second no, a third dismissal or a single yes blocks
    /// the dialog.
    /// </summary>
    public static bool IsValidEvaluation() =>
        countOfPositiveReview <= 0
        && countOfNegativeReview < blockDialogAfterNegativeReviewLimit
        && countOfCloseDialog < blockDialogAfterCloseLimit;

    public static bool IsVisible() => dialogState != DialogState.Hide;

    public static bool IsOnline() => Network.IsReachable;

    [Obsolete("Use SetIntervalNotScene.")]
    public static void SetInterval(float seconds) => SetIntervalNotScene(seconds);

    public static void SetIntervalNotScene(float seconds) => dialogInterval = seconds;

    public static void RateApplication() => InAppReview.Launch(null);

    public static string GetLocalisedText()
    {
        if (Content.ReadText($"text/{resourcesFolderName}RateMeText.txt") is not { } table)
        {
            Log.Error($"The table RateMeText was not found in {resourcesFolderName}");
            return "";
        }
        var lines = table.ReplaceLineEndings("\n").Split('\n');
        // The current language is tried first, then English. One separator character follows the
        // name: in "English=Hi" the name takes 7 characters, so the text starts at index 8. A line
        // holding only the name is too short to match.
        foreach (var name in (string[])[GetLanguageName(), nameof(Language.English)])
            if (Array.Find(lines, line => line.Length > name.Length && line.StartsWith(name)) is { } found)
                return found[(name.Length + 1)..];
        Log.Error($"RateMeText have no text for {Language.English} language.");
        return "";
    }

    public static AudioClip? GetLocalisedAudio() => LoadVoice(GetLanguage()) ?? LoadVoice(Language.English);

    public static void PlaySound(bool play)
    {
        activeSound.Stop();
        if (play && GetLocalisedAudio() is { } voice)
            activeSound = AudioControllerBase.Play(voice).LikeVoice().Start();
    }

    internal static bool SetDialogueState(DialogState state)
    {
        if (!HasStore)
            return false;
        if (state == DialogState.Hide)
        {
            Hide();
            return false;
        }
        // A yes left over from the last time would make a plain close count as a rating.
        positive = false;
        // A scene brings its own dialog, so only the panel has to be made here. The state changes
        // after that, so a failed attempt does not count as visible.
        if (state == DialogState.ShowPrefabOnly && !TryShowPanel())
            return false;
        dialogState = state;
        return true;
    }

    /// <summary>The request spoken in a language, for each of those that the game offers.</summary>
    public static string VoicePath(Language lang) => $"{resourcesFolderName}rateme_{lang}";

    static AudioClip? LoadVoice(Language lang) => AudioClip.Load(VoicePath(lang));

    static bool TryShowPanel()
    {
        if (rate_me_panel == null)
        {
            rate_me_panel = Catalog.FindTemplate(TemplatePath)?.Instantiate();
            if (rate_me_panel is null)
            {
                Log.Error($"The dialog template was not found in {resourcesFolderName}");
                return false;
            }
            rate_me_panel.MakePersistent();
        }
        rate_me_panel.SetActive(true);
        CanvasConstructor.CreateEventSystemIfNotExist();
        return true;
    }

    static void Hide()
    {
        CancelAutoRating();
        // Must run before the state changes below. Hiding a dialog that is not open does not push
        // the next request further away.
        if (IsVisible())
            lastDialogTime = Clock.Time + dialogInterval;
        PlaySound(false);
        if (rate_me_panel != null)
            rate_me_panel.SetActive(false);
        dialogState = DialogState.Hide;
    }

    static void OnRateStarClicked(bool isPositive, float xOffset)
    {
        positive = isPositive;
        // A new choice cancels the pending call, so going from star 5 to star 2 within the second
        // sends no rating by itself.
        CancelAutoRating();
        if (positive)
            delayToAutoReciew = DelayedCallHandler.DelayedCall(
                OnRateButtonClicked,
                AutoRateSeconds,
                undestroyable: false
            );
    }

    static void OnRateButtonClicked()
    {
        // The button may be pressed while the automatic call is pending; without this the same
        // rating would be counted again.
        CancelAutoRating();
        Count(positive ? prefPositiveCountKey : prefNegativeCountKey);
        if (positive)
            InAppReview.Launch(OnReviewCompleted);
        else
            OnReviewCompleted();
    }

    static void OnDialogClosed()
    {
        // Closing with a positive star chosen counts as a yes, not as a dismissal.
        if (positive)
        {
            OnRateButtonClicked();
            return;
        }
        Count(prefCloseCountKey);
        OnReviewCompleted();
    }

    static void OnReviewCompleted()
    {
        // Hidden first, so that listeners find IsVisible false. Hiding leaves positive alone, so
        // the answer can still be passed on.
        SetDialogueState(DialogState.Hide);
        OnCloseDialogue?.Invoke(positive);
    }

    static void CancelAutoRating()
    {
        DelayedCallHandler.StopDelayedCall(delayToAutoReciew);
        delayToAutoReciew = null;
    }

    static void Count(string key)
    {
        StoredSettings.SetInt(key, StoredSettings.GetInt(key) + 1);
        NextFrameCall.SavePrefs();
    }

    /// <summary>
    /// Clears what belongs to one session; the three counts are in StoredSettings and stay.
    /// </summary>
    static void Reset()
    {
        (positive, rate_me_panel, delayToAutoReciew, OnCloseDialogue) = (false, null, null, null);
        (dialogInterval, lastDialogTime, dialogState) = (DefaultInterval, 0, DialogState.Hide);
        activeSound = PlayingSound.Empty;
    }
}
