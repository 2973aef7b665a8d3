using Qel;

namespace Tobba.Tests;

/// <summary>Opens a puzzle's real scene, and counts how often its result is shown.</summary>
public abstract class PuzzleTest : CoreTest
{
    protected PuzzleTest() => ResultPanelController.LevelIsComplete += Count;

    protected int Results { get; private set; }

    public override void Dispose()
    {
        ResultPanelController.LevelIsComplete -= Count;
        base.Dispose();
    }

    protected static T Open<T>(Scenes scene)
        where T : class
    {
        SceneDirector.LoadNow(scene.ToString());
        Seconds(0.3f);
        return SceneObject.Find<T>()!;
    }

    void Count() => Results++;
}
