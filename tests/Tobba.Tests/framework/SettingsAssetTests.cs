/*
 * Checks how settings are parsed from JSON and how bundle paths and the store link are put
 * together from them. Parse reports damage as an error and still returns a usable object. The path
 * and link tests write to the shared QelSettings.settings before they ask for a result, and the
 * Android host decides the bundle folder and which store address is used.
 */
using Qel;
using static Languages;

namespace Tobba.Tests.Framework;

public sealed class SettingsAssetTests : FrameworkTest
{
    protected override Host Configure(Host host) => host with { Platform = Platform.Android };

    [Theory]
    [InlineData("\"transition_duration\": \"slow\" }", "transition_duration")]
    [InlineData("\"available_languages\": [\"Elvish\"] }", "available_languages")]
    [InlineData("\"click_btn_sound\": null }", "click_btn_sound")]
    [InlineData("\"first_scene\": \"Logo\" }", "first_scene")]
    [InlineData("\"audio_groups\": [{", "audio_groups")]
    [InlineData("\"transition_method\": 1 }", "transition_method")]
    public void DamageIsReportedInOneLineAndCostsOnlyItsField(string damage, string field)
    {
        // The text in damage closes the object itself, or leaves it open as the audio_groups row
        // does. The name before it must survive while the damaged field keeps its default.
        var asset = SettingsAsset.Parse<QelSettingsData>("the.json", "{ \"first_scene_name\": \"Logo\", " + damage);
        // A dot in the pattern does not match a line break, so a report with a break inside it
        // fails.
        Assert.Matches($"^the.json.*\"{field}\".*$", Assert.Single(TakeErrors()));
        Assert.Equivalent(new QelSettingsData { first_scene_name = "Logo" }, asset);
    }

    [Fact]
    public void RecordsAndNamesAreRead()
    {
        var asset = SettingsAsset.Parse<QelSettingsData>(
            "the.json",
            """
            {
              "audio_groups": [{ "isMusicLike": true, "isSoloGroup": false, "volume_multiplier": 0.25 }],
              "localized_text_path": { "prefix": "main", "postfix": "_text" },
              "localized_local_storage": ["Russian"]
            }
            """
        );
        Assert.Equal([new(true, false, 0.25f)], asset.audio_groups);
        Assert.Equal(new PathInfo("_text", unique: false), asset.localized_text_path);
        Assert.Equal([Language.Russian], asset.localized_local_storage);
    }

    [Fact]
    public void PathsLeadToTheServerOrForAPackagedLanguageIntoTheGame()
    {
        var settings = QelSettings.settings;
        settings.global_bundle_storage_path = "https://example.org/a/b/";
        settings.localized_local_storage = [Language.Russian];
        (settings.custom_global_assets_version, settings.application_version) = (0, "v1.4.2 (beta)");
        var path = new PathInfo("_text", unique: false);

        // German is not packaged, so it leads to the server. With the custom version at 0, the
        // folder number comes from the digits of the application version: "v1.4.2 (beta)" gives
        // 142.
        Assert.Equal("https://example.org/a/b/AndroidBundles/142/german_text", path.Path(Language.German));
        Assert.Equal($"{Host.Current.ContentFolder}/AndroidBundles/russian_text", path.Path(Language.Russian));
        // The resource path keeps just the last folder of the storage address, here b.
        Assert.Equal("b/russian_text", path.PathResource(Language.Russian));
    }

    [Fact]
    public void ThereIsNoStoreLinkUntilAStoreIsSet()
    {
        Assert.Equal("", ConstSettings.GetApplicationMarketURL());
        (QelSettings.settings.android_store_url, QelSettings.settings.application_identifier) = (
            "market://details",
            "a.b"
        );
        // The referrer's own = and & are escaped as %3D and %26, so the value stays a single query
        // parameter.
        Assert.Equal(
            "market://details?id=a.b&referrer=utm_source%3DOpenSelf%26utm_medium%3Dqel_referral",
            ConstSettings.GetApplicationMarketURL()
        );
    }
}
