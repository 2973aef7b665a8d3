/*
 * Gives UI tests a canvas that is created on first use and pointer helpers that run a frame after
 * every event, so that no two events of a gesture fall into the same frame.
 */
namespace Tobba.Engine.Tests;

/// <summary>An overlay canvas, a finger, and a record of what was heard.</summary>
public abstract class UiTest : EngineTest
{
    protected static readonly Vec2 Middle = new(640, 360);
    /// <summary>
    /// Centred on its origin, so an image of it at Middle covers 50 units to each side.
    /// </summary>
    protected static readonly Picture Square = SvgPicture.FromMarkup("square", new(-50, -50, 100, 100), () => "");

    protected List<string> Heard { get; } = [];
    protected Canvas Page => field ??= Scene.AddCanvas();

    protected Action Note(string what) => () => Heard.Add(what);

    protected static void Send(InputKind kind, Vec2 at)
    {
        Input.Send(new(kind, at));
        Frames();
    }

    protected static void Tap(Vec2 at)
    {
        Send(InputKind.Press, at);
        Send(InputKind.Release, at);
    }

    protected static void Tap(Component target) => Tap(Reach.ScreenPoint(target.Owner));

    /// <summary>
    /// The move stops halfway, so the end point is first seen with the release.
    /// </summary>
    protected static void Drag(Vec2 from, Vec2 to)
    {
        Send(InputKind.Press, from);
        Send(InputKind.Move, (from + to) / 2);
        Send(InputKind.Release, to);
    }

    protected static DrawList Drawn()
    {
        var list = new DrawList();
        Loop.Draw(list);
        return list;
    }

    protected static void Near(Vec2 expected, Vec2 actual) =>
        Assert.True(Vec2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
