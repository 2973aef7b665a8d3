/*
 * Gives each test its own bundle server and its own content folder, where the packaged folders are
 * linked and the settings are written afresh. Construction publishes version 1; a test may then
 * change the fields or publish again, and calls Launch to write the settings, restart the game and
 * begin collecting requests and analytics. Configure is what ties the game to the server, the
 * folder and the test's fields.
 */
using System.Text;
using Qel;
using Qel.AssetBundles;
using Qel.SceneManagement;
using SkiaSharp;
using Tobba.Tests.Framework;

namespace Tobba.Tests.Bundles;

/// <summary>The game with settings files of its own that switch bundles on, and a server that has some.</summary>
public abstract class BundleTest : FrameworkTest
{
    /// <summary>
    /// One name in three places that must agree: the server's file, the key in the index and the
    /// postfix in the settings.
    /// </summary>
    protected const string Shared = "nonlanguage.locale";

    protected readonly BundleServer server = new();
    protected readonly List<string> reported = [];
    /// <summary>
    /// Copied into the host by Configure, so it must be set before Launch. The two fields below are
    /// read through lambdas and can change while the game runs.
    /// </summary>
    protected Platform platform = Platform.Android;
    protected bool isOnline = true;
    protected DateTime today = new(2026, 6, 1);

    /// <summary>
    /// Field initialisers run before the base constructor, so Configure finds this and the server
    /// ready however early it is called.
    /// </summary>
    readonly DirectoryInfo content = CopyOfContent();

    protected BundleTest() => Publish(version: 1);

    protected static ManagedBundle Bundle => BundlesManager.GetBundle(Shared)!;

    /// <summary>
    /// The "is var" pattern only names the path; a cache folder not yet made counts as empty.
    /// </summary>
    protected static string[] CachedFiles =>
        Path.Combine(Host.Current.CacheFolder, "Bundles") is var cache && Directory.Exists(cache)
            ? Directory.GetFiles(cache, "*", SearchOption.AllDirectories)
            : [];

    public override void Dispose()
    {
        server.Dispose();
        try
        {
            base.Dispose();
        }
        finally
        {
            // Runs even if the base fails to dispose. The recursive delete removes the links
            // themselves and leaves the packaged folders they point to.
            content.Delete(recursive: true);
        }
    }

    protected static void UntilArrived() => RunUntil(() => !SceneLoaderBase.IsLoadingLevel() && !IsCovered);

    protected override Host Configure(Host host) =>
        host with
        {
            ContentFolder = content.FullName,
            Platform = platform,
            Http = server.Client,
            IsOnline = () => isOnline,
            Now = () => today,
        };

    /// <summary>The shared bundle's picture is ten units wide for each version.</summary>
    protected void Publish(int version)
    {
        using var poster = new SKBitmap(10 * version, 10);
        // The filling is stored uncompressed and far outweighs a small picture, so a cut or a
        // flipped bit at the middle falls within it.
        server.Files[Shared] = BundleServer.Zip(
            ("art/Poster.png", poster.Encode(SKEncodedImageFormat.Png, 100).ToArray()),
            ("Filling.txt", new byte[100_000])
        );
        // The hash is "f" and 31 hex digits, 32 characters in all, and differs for each version:
        // version 1 ends in 01, version 2 in 02.
        var index = $$"""{ "{{Shared}}": "f{{version:x31}}", "english.locale": "1", "german.locale": "2", "x": "3" }""";
        server.Files["AndroidBundles"] = BundleServer.Zip(("AssetBundleManifest.json", Encoding.UTF8.GetBytes(index)));
    }

    /// <summary>Starts the game in its start-up scene, bound for "Home".</summary>
    /// <param name="settings">Members of the bundle settings, each with its comma.</param>
    /// <param name="bundle">Likewise, of the shared bundle.</param>
    protected void Launch(string settings = "", string bundle = "")
    {
        // The settings must be on disk before Restart. Root ends in a slash, so "main/" can follow
        // directly.
        WriteSettings(
            "ProjectSettings",
            $$"""{ "first_scene_name": "Home", "asset_bundle_storage_enabled": true, "global_bundle_storage_path": "{{server.Root}}main/" }"""
        );
        WriteSettings(
            "AssetBundlesSettings",
            $$"""
            { {{settings}} "bundles": [
              { "path": { "prefix": "main", "postfix": ".locale" }, "localized": true },
              { {{bundle}} "path": { "prefix": "main", "postfix": "{{Shared}}" } } ] }
            """
        );
        Restart(Game.BootScene);
        Catalog.AddScene("There", _ => { });
        // The image starts out as "ui/star" and its component asks the bundle for "Poster", so the
        // picture shown tells whether the bundle was used.
        Catalog.AddScene(
            "Home",
            scene =>
                scene
                    .AddCanvas()
                    .AddImage("Poster", "ui/star")
                    .Owner.Add(
                        new ImageFromBundle { bundle = BundlesManager.nonLocalizedBundle, sprite_name = "Poster" }
                    )
        );
        // Drops what came before this point, so a second Launch in one test counts afresh.
        server.Requests.Clear();
        reported.Clear();
        AnalyticsManager.OnLogEvent += (_, fields) =>
        {
            if (fields?.GetValueOrDefault(LoadAssetBundle.analyticsTable) is string text)
                reported.Add(text);
        };
        Frames();
    }

    static DirectoryInfo CopyOfContent()
    {
        var copy = Directory.CreateTempSubdirectory("tobba-content-");
        copy.CreateSubdirectory("settings");
        // Made only to read the default ContentFolder; the two empty folders are not used here.
        var packaged = new DirectoryInfo(new Host { DataFolder = "", CacheFolder = "" }.ContentFolder);
        // Leaving "settings" out keeps the packaged settings away and WriteSettings from writing
        // through a link into them.
        foreach (var folder in packaged.GetDirectories().Where(folder => folder.Name != "settings"))
            Directory.CreateSymbolicLink(Path.Combine(copy.FullName, folder.Name), folder.FullName);
        return copy;
    }

    void WriteSettings(string name, string json) =>
        File.WriteAllText(Path.Combine(content.FullName, "settings", name + ".json"), json);
}
