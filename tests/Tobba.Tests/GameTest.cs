using System.Reflection;

namespace Tobba.Tests;

/// <summary>A running engine that knows the game's scenes, templates and start-up hooks.</summary>
public abstract class GameTest : EngineTest
{
    protected override Assembly GameAssembly => Game.Assembly;
}
