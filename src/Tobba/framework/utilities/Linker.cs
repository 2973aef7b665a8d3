// Older names of framework classes, for scenes and assets that still use them. They add no behaviour.
namespace Qel.Linker;

/// <summary>
/// Holds no data; it only gives the lm fields below a type.
/// </summary>
public readonly record struct LinkerWarning;

public sealed class ProjectSettingsContainer : QelSettingsData;

/// <summary>
/// The base needs its Qel prefix: inside this namespace the bare name would mean this class itself.
/// An instance passes wherever the base is expected, but a plain Qel.ServiceFade is not one of
/// these.
/// </summary>
public sealed class ServiceFade : Qel.ServiceFade;

public sealed class ServiceMessage : Qel.ServiceMessage;

public sealed class WarningPanel : Qel.WarningPanel;

public sealed class LanguageTextKey : Localization.LanguageTextKey
{
    public LinkerWarning lm;
}

public sealed class SlidingPanel : Localization.SlidingPanel
{
    public LinkerWarning lm;
}

/// <summary>
/// The attribute makes a use in code a compiler warning, not an error, so older code still builds.
/// </summary>
[Obsolete("Use Qel.Alignment.")]
public sealed class Alignment : Qel.Alignment;

[Obsolete("Use Qel.CanvasBlocker.")]
public sealed class CanvasBlocker : Qel.CanvasBlocker;

[Obsolete("Use Qel.DialoguePanel.")]
public sealed class DialoguePanel : Qel.DialoguePanel;

[Obsolete("Use Qel.PausePanel.")]
public sealed class PausePanel : Qel.PausePanel;

[Obsolete("Use Qel.PointerClickHandler.")]
public sealed class PointerClickHandler : Qel.PointerClickHandler;

[Obsolete("Use Qel.QuitMenu.")]
public sealed class QuitMenu : Qel.QuitMenu;

[Obsolete("Use Qel.SettingsPanel.")]
public sealed class SettingsPanel : Qel.DialoguePanel;

[Obsolete("Use Qel.SmartAspectRatio.")]
public sealed class SmartAspectRatio : Qel.SmartAspectRatio;
