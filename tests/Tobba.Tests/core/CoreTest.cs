namespace Tobba.Tests;

/// <summary>A running game with its state and tables, in an otherwise empty scene.</summary>
public abstract class CoreTest : GameTest
{
    protected CoreTest() => GameStateSetup.Ensure();

    protected static C_Game_Controller State => C_Game_Controller.Instance;

    protected void Relaunch()
    {
        Restart();
        GameStateSetup.Ensure();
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
