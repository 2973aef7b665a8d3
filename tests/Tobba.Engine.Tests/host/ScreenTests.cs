/*
 * Checks when a newly asked screen shape takes effect, by noting the size that each scene's
 * builder sees.
 */
namespace Tobba.Engine.Tests;

public class ScreenTests : EngineTest
{
    [Fact]
    public void AnAskedShapeWaitsForTheNextSceneThatReplacesTheActiveOne()
    {
        var seenByBuilders = new List<Vec2>();
        void Build(Scene scene) => seenByBuilders.Add(Screen.Size);

        Screen.Reshape(960, 720);
        Frames();
        Assert.Equal(new(1280, 720), Screen.Size);

        // An added scene leaves the active one in place, so its builder still sees the old 1280.
        // "Next" takes up 960, and 1600 waits for "Wide".
        SceneDirector.Open("Added", Build, additive: true);
        SceneDirector.Open("Next", Build);
        Screen.Reshape(1600, 720);
        Frames();
        SceneDirector.Open("Wide", Build);

        Assert.Equal([new(1280, 720), new(960, 720), new(1600, 720)], seenByBuilders);
        Assert.Equal(new Rect(0, 0, 1600, 720), Screen.SafeArea);
    }
}
