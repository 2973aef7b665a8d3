/*
 * Runs the game with its shipped settings and checks that no request goes out and no page is
 * opened, and that bundle components drop off their object. The first test walks through scenes
 * and calls each online feature in turn, then waits until the look-up and the wire are both idle
 * before it looks.
 */
using Qel;
using Qel.AppStore;
using Qel.AssetBundles;
using Qel.Services;
using Qel.Simulation;

namespace Tobba.Tests.Phone;

public sealed class ShippedSettingsTests : PhoneTest
{
    [Theory]
    [InlineData(Platform.Desktop)]
    [InlineData(Platform.Android)]
    public void NothingLeavesTheMachine(Platform device)
    {
        var records = Path.GetDirectoryName(new StandInFile("any").Path)!;
        // With the folder gone before the restart, its presence at the end shows that this run
        // wrote records, which is expected on Android alone.
        Directory.Delete(records, recursive: true);
        RestartOn(device, Game.BootScene);
        Seconds(6);
        foreach (var scene in new[] { Scenes.MainMenu, Scenes.NewMap, Scenes.New_Fingh_Boss })
            GoTo(scene.ToString());
        BundlesManager.UpdateAndReloadAllBundles();
        InAppReview.OpenBrowser();
        RemoteConfig.Update(null);
        var lookUp = ApplicationInfo.UpdateCurrent(null, force: true)!;
        RunUntil(() => lookUp.IsDone && Http.OnTheWire == 0);

        Assert.Empty(web.Requests);
        Assert.Empty(opened);
        Assert.Equal(device == Platform.Android, Directory.Exists(records));
        Assert.Equal(
            device == Platform.Android,
            new StandInFile("events.txt").Read().Contains("New_Fingh_Boss level: ")
        );
    }

    [Fact]
    public void BundleComponentsRemoveThemselves()
    {
        var image = Scene.AddCanvas().AddImage("Poster", "ui/star").Owner;
        Component[] parts =
        [
            image.Add<ImageFromBundle>(),
            image.Add<BundleLoadingProgress>(),
            image.Add<UpdateAssetBundlesButton>(),
        ];
        // The components are given frames to run in before the check.
        Frames();
        Assert.DoesNotContain(parts, part => part.IsAlive);
    }
}
