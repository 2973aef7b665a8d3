using Qel;
using Tobba.Desktop;

namespace Tobba.Tests;

/// <summary>A new scene's preload leaves garbage that must be swept up, however the fade that shows it runs.</summary>
public sealed class ScenePreloaderTests : EngineTest
{
    readonly GameWindow window = GameWindow.OpenOffscreen(new(320, 240));
    readonly ScenePreloader preloader;

    public ScenePreloaderTests()
    {
        preloader = new(window.Painter);
        SceneDirector.Open("Next", _ => { });
    }

    /// <summary>
    /// A slow frame can step a fade from well under way to over, past the frames with a faint cover: before the preload
    /// has started, or after it has started and before the frame that would sweep it up.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(2, 0)]
    public void TheGarbageIsSweptUpWhenTheFadeEndsFirst(int framesBefore, int framesAfter)
    {
        for (int i = 0; i < framesBefore; i++)
            preloader.Advance();
        int sweeps = GC.CollectionCount(GC.MaxGeneration);

        ServiceFade.FadeScreen(0, 0, null);
        for (int i = 0; i < framesAfter; i++)
            preloader.Advance();

        Assert.True(GC.CollectionCount(GC.MaxGeneration) > sweeps);
    }

    public override void Dispose()
    {
        preloader.Dispose();
        window.Dispose();
        base.Dispose();
    }
}
