using Qel.Audio;

namespace Qel;

/// <summary>The settings asset. The field names are its keys; a key that it leaves out keeps the value given here.</summary>
public class QelSettingsData
{
    // Whole addresses, or pages on the policy server.
    public string android_policy_url = "privacy_policy_app.html";
    public string ios_policy_url = "privacy_policy_appstore_calm_harbor.html";
    public string android_terms_url = "terms_of_use_app.html";
    public string ios_terms_url = "terms_of_use_appstore_calm_harbor.html";

    public string click_btn_sound = "Button - Click";
    public bool audio_controller_debug;
    public Languages.Language audio_standard_lang = Languages.Language.Russian;
    public AudioGroupSettings[] audio_groups = [new(false, false, 0.8f), new(false, false, 1), new(true, true, 0.3f)];

    public bool scene_loader_debug;
    public float transition_duration = 0.5f;
    public string first_scene_name = "MainMenu";
    public string video_player_scene_name = "VideoPlayer";
    public string splash_video_path = "";
    public TransitionMethod transition_method = TransitionMethod.Tween;

    public Languages.Language[] available_languages = [Languages.Language.English, Languages.Language.Russian];
    public Languages.Language[] localized_local_storage = [];
    public TextFormat locale_text_format = TextFormat.none;
    public PathInfo localized_text_path = new("LanguageText/Text", "");

    public bool asset_bundle_storage_enabled;
    public string global_bundle_storage_path = "";

    /// <summary>0 takes the digits of the application's version; the largest value means no version folder.</summary>
    public uint custom_global_assets_version = PathInfo.without_version_folder;
    public PathInfo[] asssetbundle_pathes = [];

    public bool experimental_logic;
    public bool portrait_orientation_only;
    public bool static_awake_initialization = true;
    public Key resized_capture_hotkey = Key.F12;
    public bool locking_capture_aspects;

    public string application_identifier = "com.qel.supertobba";
    public string application_version = "1.0.0";

    /// <summary>Opens the developers' menu. It is never logged.</summary>
    public string developer_access_code = "7385";

    // Outside addresses. While one is empty, nothing that needs it is shown or sent.
    public string policy_server_url = "";
    public string site_url = "";
    public string data_server_url = "";
    public string android_store_url = "";
    public string apple_store_url = "";
    public string android_store_site_url = "";
    public string apple_store_site_url = "";
    public string link_service_url = "";
    public string promo_server_url = "";

    // Without an address the game keeps the best times itself. The salts must be the server's.
    public string best_time_server_url = "";
    public string best_time_salt_a = "";
    public string best_time_salt_b = "";

    public uint global_assets_version =>
        custom_global_assets_version switch
        {
            PathInfo.without_version_folder => 1,
            0 => ConstSettings.GetVersionNumber(application_version),
            var version => version,
        };

    public string global_assets_version_folder =>
        custom_global_assets_version == PathInfo.without_version_folder ? "" : $"{global_assets_version}";
}
