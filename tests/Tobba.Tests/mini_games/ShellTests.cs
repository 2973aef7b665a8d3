/*
 * Tests what surrounds a puzzle: the host that shows it inside another scene, and the banner that
 * ends it. The host loads the puzzle first and opens it later, hiding its own scenery and camera
 * meanwhile, and closing the puzzle from its side must bring them back.
 */
using Qel;
using QelStudio;

namespace Tobba.Tests;

public class ShellTests : PuzzleTest
{
    [Fact]
    public void AHostSwapsItsOwnObjectsForThePuzzleAndBack()
    {
        var camera = Scene.AddCamera();
        var scenery = Scene.Add("Scenery");
        var host = Scene.Add("Host").Add(new MiniGameManager { m_DisableCamera = true });
        // The host is in its own list, yet it must go on running while the scenery is hidden.
        host.m_SceneObjects = [scenery, host.Owner];
        host.Init(Scenes.GameRefillSliceRock, null);
        Seconds(0.5f);
        var puzzle = MiniGameRefillSlice.instance;
        Assert.False(puzzle.IsRunning);

        host.OpenScene();
        Frames();
        Assert.True(puzzle.IsRunning && puzzle.isOpened && host.IsRunning);
        Assert.False(scenery.IsActive || camera.Enabled);

        puzzle.HidePanel();
        Assert.False(puzzle.IsRunning || host.isOpened);
        Assert.True(scenery.IsActive && camera.Enabled);
    }

    [Fact]
    public void TheBannerCallsBackWhenItHasLanded()
    {
        Catalog.GetTemplate("MiniGames/Congratulations").Instantiate();
        var landings = 0;
        Congratulations.Show(() => landings++);
        // The landing is pinned between 2.8 and 3.2 seconds, and the callback must come once.
        Seconds(2.8f);
        Assert.Equal(0, landings);

        Seconds(0.4f);
        Assert.Equal((1, "Idle"), (landings, Congratulations.instance.m_Animation.ClipName));
    }
}
