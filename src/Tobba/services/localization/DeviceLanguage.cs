using static Languages;

namespace Qel.Localization;

/// <summary>Turns the host's locale into one of our languages.</summary>
static class DeviceLanguage
{
    const Language Unrecognised = (Language)42;

    /// <summary>The codes of <see cref="Language"/>, in its order from Arabic to Vietnamese.</summary>
    static readonly string[] codes = (
        "ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is id "
        + "it ja ko lv lt no pl pt ro ru sh sk sl es sv th tr uk vi"
    ).Split(' ');

    public static Language GetOSLanguage() =>
        FromCode(Host.Current.Language) switch
        {
            Language.Catalan => Language.Spanish,
            Unrecognised when Host.Current.Platform == Platform.Android => AskJava(),
            var lang => lang,
        };

    static Language FromCode(string code) =>
        code switch
        {
            "nb" or "nn" => Language.Norwegian,
            "sr" or "hr" => Language.SerboCroatian,
            _ => Array.IndexOf(codes, code) is >= 0 and var index ? Language.Arabic + index : Unrecognised,
        };

    /// <summary>Java knows the English names of languages that have no number.</summary>
    static Language AskJava()
    {
        string? name = null;
        CatchedException.Guard(
            nameof(Languages),
            () =>
                name =
                    (JavaBridge.FindClass("java/util/Locale")?.Call("getDefault") as IJavaObject)?.Call(
                        "getDisplayLanguage",
                        "US"
                    ) as string
        );
        return Utils.ToEnum(name, Language.English);
    }
}
