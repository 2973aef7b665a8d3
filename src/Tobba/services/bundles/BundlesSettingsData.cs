namespace Qel.AssetBundles;

/// <summary>The settings asset of the bundles. The field names are its keys.</summary>
public sealed class BundlesSettingsData
{
    public ManifestLogic manifest_state = ManifestLogic.Disabled;

    /// <summary>Days after which a start fetches the manifest anew; 0 or less for every start.</summary>
    public int update_manifest_delay = 7;
    public bool debug_mode;

    /// <summary>Whether the manifest's download waits for a network.</summary>
    public bool wait_network_for_sounds;

    /// <summary>The storage root to turn to after a server error.</summary>
    public string global_bundle_storage_alernativePath = "";

    public ManagedBundle[] bundles =
    [
        new() { path = new(".locale", unique: false), localized = true },
        new() { path = new("nonlanguage.locale", unique: false) },
    ];
}
