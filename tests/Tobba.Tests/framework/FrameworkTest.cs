using System.Diagnostics;
using Qel;
using Qel.SceneManagement;

namespace Tobba.Tests.Framework;

/// <summary>Starts in an empty scene "Here", with "There" and the first scene "Home" to go to.</summary>
public abstract class FrameworkTest : GameTest
{
    protected FrameworkTest()
    {
        foreach (var name in new[] { "Here", "There", "Home" })
            Catalog.AddScene(name, _ => { });
        QelSettings.settings.first_scene_name = "Home";
        SceneDirector.LoadNow("Here");
    }

    protected static bool IsCovered => ServiceFade.Instance?.Owner.IsActive == true;

    /// <summary>Lets the transition in force run to the end of its fade back.</summary>
    protected static void FinishTransition()
    {
        for (var frame = 0; SceneLoaderBase.IsLoadingLevel() || IsCovered; frame++)
        {
            Assert.True(frame < 600, "The transition does not end.");
            Frames();
        }
    }

    protected static void RunUntil(Func<bool> isDone, bool waitsForServer = true)
    {
        // The engine's clock is held back while a request is out, or it would run into a time-out.
        for (var watch = Stopwatch.StartNew(); !isDone(); Frames())
        {
            Assert.True(watch.Elapsed.TotalMinutes < 1, "It does not happen.");
            if (waitsForServer && Http.OnTheWire > 0)
                Thread.Sleep(TimeSpan.FromSeconds(Clock.FrameLength));
        }
    }

    protected static void GoTo(string scene)
    {
        SceneLoaderBase.SwitchToScene(scene);
        FinishTransition();
    }

    protected static void Tap(string name)
    {
        Assert.True(Reach.TryFindTap(SceneObject.Find(name)!, out var point), $"{name} cannot be tapped.");
        Tap(point);
    }

    protected static void Tap(Vec2 point) => Play(new(InputKind.Press, point), new(InputKind.Release, point));

    protected static void PressEscape() =>
        Play(new(InputKind.KeyDown, Key: Key.Escape), new(InputKind.KeyUp, Key: Key.Escape));

    protected void ExpectError(string text) => Assert.Contains(text, Assert.Single(TakeErrors()));

    static void Play(InputEvent down, InputEvent up)
    {
        Input.Send(down);
        Input.Send(up);
        Frames(2);
    }
}
