using System.Reflection;
using Qel;

namespace Tobba.Tests;

/// <summary>A running engine that knows the game's scenes, templates and start-up hooks.</summary>
public abstract class GameTest : EngineTest
{
    protected override Assembly GameAssembly => Game.Assembly;

    /// <summary>Loads a scene and runs it until everything in it has started.</summary>
    protected static void OpenScene(string scene)
    {
        SceneDirector.Load(scene);
        Frames(4);
    }

    protected static void OpenScene(Scenes scene) => OpenScene(scene.ToString());

    protected static void Until(Func<bool> done, float seconds = 60)
    {
        for (var start = Clock.RealTime; !done(); Frames())
            Assert.True(Clock.RealTime < start + seconds, "Waited in vain");
    }

    protected static void Touch(InputKind kind, Vec2 pixel)
    {
        Input.Send(new(kind, pixel));
        Frames();
    }

    protected static void TapAt(Vec2 pixel)
    {
        Touch(InputKind.Press, pixel);
        Touch(InputKind.Release, pixel);
    }

    protected static void TapOn(SceneObject target)
    {
        Assert.True(Reach.TryFindTap(target, out var pixel), $"{target} cannot be reached");
        TapAt(pixel);
    }
}
