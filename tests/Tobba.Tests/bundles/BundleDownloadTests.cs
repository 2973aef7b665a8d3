/*
 * Runs the game against a local bundle server that can stall, fail or spoil its answers, and
 * checks what is downloaded, cached, reported and shown. A test sets up the server, the clock or
 * the network first, then calls Launch with fragments of settings and waits for the arrival in a
 * scene. After that it compares the requests the server saw, the reported progress and the cached
 * files. The poster's width tells which bundle version was loaded: 10 times the published number.
 */
using Qel;
using Qel.AssetBundles;
using Qel.SceneManagement;
using static Languages;
using static Tobba.Tests.Bundles.BundleServer;

namespace Tobba.Tests.Bundles;

public sealed class BundleDownloadTests : BundleTest
{
    /// <summary>
    /// A JSON fragment for the settings. The trailing comma belongs to it, since further fields are
    /// written straight after.
    /// </summary>
    const string WithManifest = "\"manifest_state\": \"CheckAll\",";
    const string ForAllScenes = "\"dependentAllScenes\": true,";
    const string ManifestPath = "/main/AndroidBundles/AndroidBundles";
    const string BundlePath = "/main/AndroidBundles/" + Shared;

    static float PosterWidth => SceneObject.Find("Poster")!.Get<Image>().Picture!.Bounds.Width;

    [Fact]
    public void ABundleComesBehindTheFadeAndFromTheCacheUntilTheManifestIsDue()
    {
        // The server waits for this task in the middle of the bundle, which holds the progress
        // near 50% while the cover and the message are checked.
        var secondHalf = new TaskCompletionSource();
        server.HalfwayAt = path => path == BundlePath ? secondHalf.Task : Task.CompletedTask;
        Launch(WithManifest, ForAllScenes);
        var meter = SceneObject.Create("Meter");
        meter.MakePersistent();
        var shown = meter.Add(new CountingProgress { bundle = 1, percent = meter.Add(new Label("")) });

        RunUntil(() =>
            shown.percent!.Text is "49%" or "50%" && ServiceMessage.Instance?.message?.Text.Contains("Kb") == true
        );
        Assert.True(IsCovered);
        Assert.Equal(Game.BootScene, Scene.Name);
        secondHalf.SetResult();
        UntilArrived();
        Assert.Equal((10, " ", 1), (PosterWidth, shown.percent!.Text, shown.doneCount));
        // The manifest is asked for before the bundle, and each reports its own start and end.
        Assert.Equal([ManifestPath, BundlePath], server.Requests);
        Assert.Equal(["Started", "Done", "Started", "Done"], reported);

        // Six days on, the new version is not noticed: no request is made and the cached poster of
        // width 10 is shown. After eight days the manifest is due again and version 2 arrives.
        Publish(version: 2);
        today = today.AddDays(6);
        Launch(WithManifest, ForAllScenes);
        UntilArrived();
        Assert.Equal((10, 0, 0), (PosterWidth, server.Requests.Count, reported.Count));

        today = today.AddDays(2);
        Launch(WithManifest, ForAllScenes);
        UntilArrived();
        Assert.Equal((20, 2), (PosterWidth, CachedFiles.Length));
    }

    [Fact]
    public void UpdatingTakesTheNewVersionAndTheServersLanguages()
    {
        // A value other than 1, so that the check below shows the update has rewritten it.
        StoredSettings.SetInt(MainManifest.lastManifestCachePref, 14);
        Launch(WithManifest, ForAllScenes);
        UntilArrived();
        Publish(version: 3);

        BundlesManager.UpdateAndReloadAllBundles();
        // Waits for the reload to begin before waiting for its end, as the old scene is still up
        // when the update is called.
        RunUntil(SceneLoaderBase.IsLoadingLevel);
        UntilArrived();

        Assert.Equal(30, PosterWidth);
        Assert.Equal(1, StoredSettings.GetInt(MainManifest.lastManifestCachePref));
        Assert.Equal([Language.English, Language.German], available_languages);
        List<string> others = [];
        MainManifest.GetAvailableInManifes(MainManifest.instance, others);
        Assert.Equal([Shared, "x"], others);
    }

    /// <summary>
    /// The update is started from the developers' window and must end in Home, with version 3
    /// loaded.
    /// </summary>
    [Fact]
    public void UpdatingFromTheDevelopersMenuReturnsToItsSceneWithTheNewVersion()
    {
        Launch(WithManifest, ForAllScenes);
        UntilArrived();
        Publish(version: 3);
        HiddenInformation.ShowAccessWindow();

        BundlesManager.UpdateAndReloadAllBundles();
        RunUntil(() => Scene.Name == "Home");
        UntilArrived();
        Assert.Equal(30, PosterWidth);
    }

    /// <summary>
    /// Requests is the number of tries expected, or null where it is not checked. Error is the text
    /// expected in every logged line, or null where nothing is logged. An answer that arrives whole
    /// but cannot be opened carries code 200, and one that hangs up carries code 0.
    /// </summary>
    [Theory]
    [InlineData(Platform.Desktop, Mishap.NotFound, 1, null)]
    [InlineData(Platform.Desktop, Mishap.ServerError, 2, "|Code:500")]
    [InlineData(Platform.Android, Mishap.ServerError, 4, "|Code:500")]
    [InlineData(Platform.Android, Mishap.HangsUp, null, "|Code:0")]
    [InlineData(Platform.Android, Mishap.CutShort, 4, null)]
    [InlineData(Platform.Android, Mishap.Garbage, 4, "Bundle is Null|Code:200")]
    [InlineData(Platform.Android, Mishap.FlippedBit, 4, "Bundle is Null|Code:200")]
    public void AFailedDownloadCachesNothingFreesTheScreenAndCanBeAskedForAgain(
        Platform device,
        Mishap mishap,
        int? requests,
        string? error
    )
    {
        (platform, server.MishapAt) = (device, _ => mishap);
        Launch(bundle: ForAllScenes);
        UntilArrived();

        Assert.Equal(("Home", false), (Scene.Name, Bundle.isLoaded));
        Assert.Empty(CachedFiles);
        if (requests is not null)
            Assert.Equal(requests, server.Requests.Count);
        var errors = TakeErrors();
        // A failure that logs at all logs four lines, even on the desktop with its two requests.
        Assert.Equal(error is null ? 0 : 4, errors.Length);
        Assert.All(errors, line => Assert.Contains(error!, line));
        // A download cut short logs no error but is reported once for each of the four tries; the
        // other failures are reported once in all.
        if (device == Platform.Android)
            Assert.Equal(error is null ? 4 : 1, reported.Count(text => text.Contains(error ?? "Not fully downloaded")));

        // With the server well again, the same run must be able to load the bundle: directly on
        // Android, through a change of scene on the desktop.
        server.MishapAt = _ => Mishap.None;
        List<AssetBundle?> results = [];
        if (device == Platform.Android)
            BundlesManager.LoadAsync(BundlesManager.nonLocalizedBundle, results.Add);
        else
        {
            BundlesManager.LoadForNextScene(BundlesManager.nonLocalizedBundle, results.Add);
            SceneLoaderBase.SwitchToScene("There");
        }
        RunUntil(() => Bundle.isLoaded);
        // The bundle is loaded by now, so this callback has to come before LoadAsync returns; no
        // frame runs before the comparison.
        BundlesManager.LoadAsync(BundlesManager.nonLocalizedBundle, results.Add);
        Assert.Equal([Bundle.loadedBundle, Bundle.loadedBundle], results);
    }

    [Fact]
    public void OnAPhoneAMissingBundleAsksForAnUpdateAndHoldsTheScreen()
    {
        server.MishapAt = _ => Mishap.NotFound;
        Launch(bundle: ForAllScenes);
        RunUntil(() => WarningPanel.Instance != null);
        // A minute passes without a second request or a change of scene, whereas the desktop goes
        // on to Home after the same answer.
        Seconds(60);

        Assert.Equal("Please update!", WarningPanel.Instance!.warning_text!.Text);
        Assert.Equal((Game.BootScene, 1), (Scene.Name, server.Requests.Count));
        Assert.Equal(["Started", $"Not found {Bundle}"], reported);
    }

    [Fact]
    public void AServerErrorMovesTheRestOfTheRunToTheAlternativeRoot()
    {
        server.MishapAt = path => path.StartsWith("/main") ? Mishap.ServerError : Mishap.None;
        Launch($"{WithManifest} \"global_bundle_storage_alernativePath\": \"{server.Root}spare/\",", ForAllScenes);
        UntilArrived();

        // Paths begin with a slash, so part 0 is empty and part 1 is the root. The manifest fails
        // on main and is fetched from spare, and the bundle then goes to spare without trying
        // main.
        Assert.Equal(["main", "spare", "spare"], server.Requests.Select(path => path.Split('/')[1]));
        Assert.True(Bundle.IsCached());
        ExpectError("Change server from");
    }

    [Fact]
    public void ADownloadWaitsForTheNetworkAndOutlivesAStall()
    {
        isOnline = false;
        // Only the first request stalls, on a task that never completes; the repeated one runs
        // through.
        server.HalfwayAt = _ => server.Requests.Count == 1 ? new TaskCompletionSource().Task : Task.CompletedTask;
        Launch(bundle: ForAllScenes);
        Seconds(10);
        Assert.Equal("Waiting for network connection", WarningPanel.Instance!.warning_text!.Text);
        Assert.Empty(server.Requests);

        isOnline = true;
        RunUntil(() => Bundle.progress > 0.45f);
        // The stalled answer never ends, so time has to run on without waiting for the server
        // until the download gives up.
        RunUntil(() => reported.Contains("Timeout"), waitsForServer: false);
        UntilArrived();
        Assert.Equal(10, PosterWidth);
        ExpectError("Load error: Timeout");
    }

    [Fact]
    public void ACachedFileThatWasDamagedIsDownloadedAgain()
    {
        Launch(bundle: ForAllScenes);
        UntilArrived();
        // Without a manifest the bundle is the only cached file. Once it cannot be opened, the
        // game logs that and fetches it anew instead of failing.
        File.WriteAllText(Assert.Single(CachedFiles), "scratched");

        Launch(bundle: ForAllScenes);
        UntilArrived();
        Assert.Equal(10, PosterWidth);
        ExpectError("Bundle is Null");
    }

    [Fact]
    public void ASceneBoundBundleIsPreparedThenComesAndGoesWithItsScene()
    {
        // Prepared at the start, the bundle is already loaded outside its scene; the rule that
        // ties it to There shows only once scenes change.
        Launch(bundle: "\"dependentScenesArray\": [\"There\"], \"unloadOnOtherScenes\": true, \"awakePrepare\": true,");
        UntilArrived();
        RunUntil(() => Bundle.isLoaded);

        foreach (var scene in new[] { "There", "Home", "There" })
        {
            GoTo(scene);
            Assert.Equal(scene == "There", Bundle.isLoaded);
        }
        // One request for the whole run: coming back to There loads the bundle from the cache.
        Assert.Single(server.Requests);
    }

    [Fact]
    public void ChangingTheLanguageInMidDownloadDeliversTheNewOne()
    {
        // Both languages get the same bytes, so only the bundle's name shows which one was
        // delivered.
        server.Files["english.locale"] = server.Files["russian.locale"] = server.Files[Shared];
        Launch();
        UntilArrived();
        var voices = BundlesManager.GetBundle(BundlesManager.localizedBundle).LoadAsync();

        // No frame runs between the two calls, so the first download is still under way when the
        // language changes.
        voices.SetTargetLang(Language.Russian).LoadAsync();
        RunUntil(() => voices.isLoaded);
        Assert.Equal("russian.locale", voices.loadedBundle!.name);
    }

    [Fact]
    public void NoNameLeadsOutOfTheCache()
    {
        var cache = Path.Combine(Host.Current.CacheFolder, "Bundles");
        foreach (var name in new[] { "..", ".", "", @"..\..\x", "%2e%2e", "C:x" })
        {
            var file = Path.GetFullPath(BundleCache.PathOf(server.Root + name, 1));
            // Whatever the name, the file must lie exactly two levels down: the cache, one folder,
            // then the file.
            Assert.Equal(cache, Path.GetDirectoryName(Path.GetDirectoryName(file)));
        }

        var voice = AudioClip.Load("RateMeModuleRes/rateme_English")!;
        // The entry's path climbs two folders up. The clip must still be found by its bare name,
        // keep its full length and be unpacked below the cache folder.
        var bundle = AssetBundle.FromBytes("b", Zip(("../../Hello.ogg", File.ReadAllBytes(voice.FilePath))))!;
        var clip = bundle.LoadAsset<AudioClip>("Hello")!;
        Assert.Equal(("Hello", voice.Length), (clip.Name, clip.Length));
        Assert.StartsWith(Host.Current.CacheFolder, Path.GetFullPath(clip.FilePath));
    }

    sealed class CountingProgress : BundleLoadingProgress
    {
        public int doneCount;

        /// <summary>
        /// Counts the calls, so a test can tell one completion from a repeated one.
        /// </summary>
        protected override void OnDone() => doneCount++;
    }
}
