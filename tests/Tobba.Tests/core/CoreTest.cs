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
}
