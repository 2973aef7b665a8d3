using static Languages;

namespace Qel.Localization;

/// <summary>Follows the language while it is enabled.</summary>
public abstract class LocalizedComponent : Component
{
    public abstract void Refresh(Language any_lang);

    protected override void OnEnable()
    {
        Refresh(LocalizationManager.GetLanguage());
        LocalizationManager.OnLanguageLoaded += Refresh;
        LocalizationManager.OnLateTextLoaded += Refresh;
    }

    protected override void OnDisable()
    {
        LocalizationManager.OnLanguageLoaded -= Refresh;
        LocalizationManager.OnLateTextLoaded -= Refresh;
    }
}

/// <summary>Marks a field that holds the key of a text.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LocalizedTextKeyAttribute : Attribute;
