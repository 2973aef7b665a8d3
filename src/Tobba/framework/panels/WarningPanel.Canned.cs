/*
 * Builds ready-made warnings, worded for the current language, out of the Show overloads and
 * setters of WarningPanel. Each Show method here returns the pop-up, so a caller can chain more
 * setters onto it. Because handlers and buttons come from those setters, a new pop-up offers just
 * the ways out that its method or the caller binds.
 */
using static Languages;

namespace Qel;

public partial class WarningPanel
{
    const string NoConnectionPicture = "framework/Nointernet";

    static bool InRussian => GetLanguage() == Language.Russian;

    static string PleaseWait =>
        GetLanguage() switch
        {
            Language.Arabic => "ارجوك انتظر",
            Language.Chinese => "请耐心等待",
            Language.French => "S'il vous plaît, attendez",
            Language.German => "Warten Sie mal",
            Language.Italian => "Attendere prego",
            Language.Polish => "Proszę czekać",
            Language.Portuguese => "Por favor aguarde",
            Language.Russian => "Пожалуйста, подождите",
            Language.Spanish => "Por favor espera",
            _ => "Please wait",
        };

    /// <summary>On Android accepting opens the store and the pop-up stays; with no store to open, it closes.</summary>
    public static WarningPanel ShowUpdateApplication()
    {
        // Neither cancel nor fade is bound here, so while there is a store address the player
        // cannot dismiss the pop-up.
        var store = Utils.GetTargetPlatform() == Platform.Android ? ConstSettings.GetApplicationMarketURL() : "";
        return Show(layer_above_fade: true)
            .SetTitle(InRussian ? "Вышло важное обновление!" : "Update is available!")
            .SetMessage(InRussian ? "Пожалуйста, обновите игру!" : "Please update!")
            .OnAccept(() => ExternalLinksManager.Open(store), close_on_accept: store == "");
    }

    /// <summary>While any warning is shown, returns that one instead.</summary>
    public static WarningPanel ShowWarningTryLater(bool layer_above_fade = false, bool isOrderedView = false) =>
        agent
        ?? Show(
            InRussian
                ? "Ой, что-то сломалось. Пожалуйста, повторите попытку позже."
                : "Oh, something broken. Please try again later.",
            layer_above_fade,
            isOrderedView
        );

    /// <summary>
    /// A click around the pop-up closes it, though the awaited work may still be running;
    /// externalLink counts only with layer_above_fade false.
    /// </summary>
    public static WarningPanel ShowPleaseWait(bool layer_above_fade = false, bool externalLink = false) =>
        Show(PleaseWait, layer_above_fade, isOrderedView: externalLink)
            .SetEndlessProgress(with_rotation: true)
            .OnFadeClick(null);

    /// <summary>
    /// No accept handler is bound here, and a click on the picture runs the accept ones, so chain
    /// OnAccept to make it respond.
    /// </summary>
    public static WarningPanel ShowNoConnection(bool layer_above_fade = false, bool isOrderedView = false) =>
        Show(layer_above_fade, isOrderedView).SetImage(NoConnectionPicture, isBlinking: true);
}
