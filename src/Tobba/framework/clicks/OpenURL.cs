namespace Qel;

/// <summary>A link to any page; by default to the maker's site.</summary>
public sealed class OpenURL : LinkButton
{
    public string URL = QelSettings.settings.site_url;
    public string overrideForIOS = "";

    public override string GetURL() =>
        overrideForIOS != "" && Utils.GetTargetPlatform() == Platform.Ios ? overrideForIOS : URL;
}
