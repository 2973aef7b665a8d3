using Qel.Localization;

namespace Tobba;

/// <summary>Moves the tick to this flag when its language is chosen somewhere else.</summary>
sealed class CurrentFlag : LocalizedComponent
{
    public override void Refresh(Languages.Language any_lang)
    {
        if (Get<LangToggle>().lang == Languages.GetLanguage())
            Get<Toggle>().IsOn = true;
    }
}
