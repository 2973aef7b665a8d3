/*
 * Picks one of four settings by platform and flag and turns it into an address, which the base
 * class opens on a click; an empty one hides the object at start.
 */
namespace Qel;

/// <summary>A link to the privacy policy or the terms of use.</summary>
public sealed class OpenPolicyURL : LinkButton
{
    public bool openTermsOfUse;

    public override string GetURL()
    {
        var settings = QelSettings.settings;
        var page = (Utils.GetTargetPlatform() == Platform.Ios, openTermsOfUse) switch
        {
            (true, true) => settings.ios_terms_url,
            (true, false) => settings.ios_policy_url,
            (false, true) => settings.android_terms_url,
            (false, false) => settings.android_policy_url,
        };
        // A page that is empty or has its own scheme does not need the server.
        if (page == "" || page.Contains("://"))
            return page;
        // Trailing slashes are trimmed so that the join does not double them.
        return settings.policy_server_url == "" ? "" : $"{settings.policy_server_url.TrimEnd('/')}/{page}";
    }
}
