/*
 * Asks whether to quit on Escape, heard while the component is enabled. The key overload filters
 * the key and calls the parameterless one, which hides the WarningPanel held in panel or builds
 * one. Accepting calls Loop.RequestQuit.
 */
namespace Qel;

/// <summary>Asks whether to quit when the back key is pressed.</summary>
public class QuitMenu : Component
{
    public string localizationKey = "quit_dialogue";
    public string defaultMessage = "Do you want to quit ?";

    WarningPanel? panel;

    /// <summary>Opens the question, or closes it if it is open.</summary>
    public void ShowQuitDialogue()
    {
        // Accepting leaves the pop-up open while the quit is requested. The null handlers still
        // matter: they show the cancel button and bind closing.
        if (panel != null)
            panel.HideMessage();
        else
            panel = WarningPanel
                .Show(
                    LocalizationManager.GetString(localizationKey, defaultMessage),
                    layer_above_fade: false,
                    isOrderedView: true
                )
                .OnAccept(Loop.RequestQuit, close_on_accept: false)
                .OnCancel(null)
                .OnFadeClick(null);
    }

    public void ShowQuitDialogue(Key key)
    {
        if (key == Key.Escape)
            ShowQuitDialogue();
    }

    public void HideDialogue()
    {
        if (panel != null)
            panel.HideMessage();
        panel = null;
    }

    protected override void OnEnable() => KeyListener.AddKey(Key.Escape, ShowQuitDialogue);

    protected override void OnDisable() => KeyListener.OnKeyPressed -= ShowQuitDialogue;
}
