using System.Collections;

namespace Qel;

/// <summary>A routine that waits for a network on which downloading is allowed, and says so in a pop-up.</summary>
/// <param name="IsStillWaitReachable">Gives the wait up by answering false.</param>
/// <param name="isDisplayDialog">Keeps the pop-up away by answering false.</param>
public sealed class WaitAllowInternet(Func<bool>? IsStillWaitReachable = null, Func<bool>? isDisplayDialog = null)
    : IEnumerable<Wait>
{
    /// <summary>The player would rather wait for a local network than use mobile data.</summary>
    public static bool isUseWiFiOnly;

    Reachability? currentReachability;
    WarningPanel? panel;

    /// <summary>Stays set when the player closes the pop-up, so that the same question is not asked again.</summary>
    bool dialogVisible;

    static bool InRussian => Languages.GetLanguage() == Languages.Language.Russian;

    public static string LangTextWaitNetworcConnection() =>
        InRussian ? "Ожидание сетевого подключения" : "Waiting for network connection";

    public IEnumerator<Wait> GetEnumerator()
    {
        while (
            Network.Reachability is var reachability && !Allows(reachability) && IsStillWaitReachable?.Invoke() != false
        )
        {
            // The pop-up waits a frame for the network to settle.
            if (reachability != currentReachability || isDisplayDialog?.Invoke() == false)
                HideDialog();
            else if (!dialogVisible)
                (panel, dialogVisible) = (
                    reachability == Reachability.MobileData ? AskAboutMobileData() : SayWaiting(),
                    true
                );
            currentReachability = reachability;
            yield return Wait.NextFrame;
        }
        HideDialog();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    static bool Allows(Reachability reachability) =>
        reachability == Reachability.LocalNetwork || (reachability == Reachability.MobileData && !isUseWiFiOnly);

    static WarningPanel SayWaiting() =>
        WarningPanel
            .Show(LangTextWaitNetworcConnection(), layer_above_fade: true, isOrderedView: true)
            .SetEndlessProgress(with_rotation: true);

    static WarningPanel AskAboutMobileData()
    {
        var message = InRussian ? "Рекомендуется использовать только сеть WiFi" : "Recommended to use WiFi only";
        var question = WarningPanel.Show(message, layer_above_fade: true, isOrderedView: true);
        return question
            .SetToggle(InRussian ? "Использовать WiFi сеть" : "Using WiFi only", null, def_value: true)
            .OnAccept(() => isUseWiFiOnly = question.TryGetToggleValue(out var wifiOnly) ? wifiOnly : isUseWiFiOnly)
            .OnCancel(() => isUseWiFiOnly = false);
    }

    void HideDialog()
    {
        if (panel != null)
            panel.HideMessage();
        (panel, dialogVisible) = (null, false);
    }
}
