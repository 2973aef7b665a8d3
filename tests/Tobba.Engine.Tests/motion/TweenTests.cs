/*
 * Checks tweens, delayed calls, sequences, paths, jumps and wobbles by playing them on simulated
 * frames and looking at what they leave behind. Each test starts motions on the shared object,
 * moves time with Frames or Seconds, then compares the object's state and the words that callbacks
 * put in the heard list. The order of that list is often the real assertion, since it shows which
 * callback ran first and which never ran. One second is sixty frames here, so expected values can
 * be worked out by hand.
 */
namespace Tobba.Engine.Tests;

public class TweenTests : EngineTest
{
    readonly SceneObject thing;
    readonly List<string> heard = [];

    /// <summary>
    /// The object is made in the constructor body because the base constructor has run by then; a
    /// field initializer would run before it.
    /// </summary>
    public TweenTests() => thing = SceneObject.Create("Thing");

    Action Say(string word) => () => heard.Add(word);

    /// <summary>
    /// The curves can be checked by hand: OutQuad at 0.5 is 1 - 0.5² = 0.75. InBack goes below zero
    /// and OutElastic above one, so a tween must not clamp the eased value.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InBack, 0.5f, -0.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    public void EasesFollowTheirCurves(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.At(t), 0.001f);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheExactEndIsSetOnTimeBeforeCompletion(float duration)
    {
        Vec3? seen = null;
        thing.Position = new(7.7f, -3.3f);
        thing.TweenMove(new(0.1f, 1), duration).Ease(Ease.OutElastic).OnComplete(() => seen = thing.Position);
        Assert.Null(seen);
        // A duration of 0 still needs one frame to finish, while a duration of 1 needs exactly 60,
        // so completing a frame late fails the test.
        Frames(Math.Max(1, (int)(duration * 60)));
        Assert.Equal(new Vec3(0.1f, 1), seen);
    }

    [Fact]
    public void TheStartIsReadAfterTheDelayAndAYoyoReturnsToIt()
    {
        thing
            .TweenMoveX(10, 1)
            .Delay(1)
            .Loops(2, yoyo: true)
            .OnLoop(() => heard.Add($"{thing.Position.X}"))
            .OnComplete(Say("done"));
        Seconds(0.5f);
        // This move falls inside the one-second delay, so the tween has to start from 4, not from
        // the 0 it had when created. It then reaches 10 after the first loop and returns to 4
        // after the second.
        thing.Position = new(4, 0);
        Seconds(3);
        Assert.Equal(["10", "4", "done"], heard);
    }

    [Fact]
    public void TweensEndSilentlyWithTheirTargetOrScene()
    {
        var keeper = SceneObject.Create("Keeper");
        keeper.MakePersistent();
        thing.TweenScale(2, 1).OnComplete(Say("destroyed"));
        keeper.TweenScale(2, 1).OnComplete(Say("persistent"));
        // RealTime alone does not carry a delayed call over a change of scene; only the one marked
        // AcrossScenes is heard.
        Tweens.After(1, Say("old scene")).RealTime();
        Tweens.After(1, Say("across")).AcrossScenes();
        SceneDirector.Open("Next", _ => { });
        Seconds(2);
        Assert.Equal(["persistent", "across"], heard);
    }

    [Fact]
    public void KillingAndPausingReachOnlyTheirOwn()
    {
        var sprite = thing.Add(new Sprite());
        sprite.TweenFade(0, 1).OnComplete(Say("fade"));
        thing.TweenMoveX(5, 9).OnComplete(Say("move"));
        Tweens.After(1, Say("killed")).Id(1);
        Tweens.After(0.3f, Say("real")).Loops(2).RealTime().Id(2);
        Tweens.After(0.1f, Say("game"));
        // Completing jumps to the end at once, which gives X = 5 and "move" before any frame. The
        // sprite's fade belongs to the sprite, not to its object, and is left alone.
        thing.KillTweens(complete: true);
        Tweens.KillById(1);
        sprite.PauseTweens();
        // With the clock stopped, only the real-time call advances, and its two loops of 0.3 s fit
        // in these two seconds. "game" waits for the scale to return.
        Clock.Scale = 0;
        Seconds(2);
        Clock.Scale = 1;
        Seconds(2);
        Assert.Equal((5, 1), (thing.Position.X, sprite.Tint.A));
        sprite.ResumeTweens();
        Seconds(1);
        Assert.Equal(["move", "real", "real", "game", "fade"], heard);
    }

    [Fact]
    public void ASequencePlaysEveryStepOfEveryLoopEvenWithinOneFrame()
    {
        Tweens
            .Sequence()
            .Append(thing.TweenMoveX(1, 0.1f).OnComplete(Say("x")))
            .Join(thing.TweenMoveY(2, 0.2f))
            .AppendInterval(0.1f)
            .AppendCallback(() => heard.Add(thing.Position.ToString()))
            .Append(thing.TweenMove(default, 0.1f))
            .Loops(2)
            .OnComplete(Say("done"));
        // A frame of 1/60 s at scale 100 covers about 1.67 s, while both loops take 0.8 s: 0.2 for
        // the joined moves, 0.1 of interval and 0.1 for the way back, twice.
        Clock.Scale = 100;
        Frames();
        Assert.Equal(["x", "(1, 2, 0)", "x", "(1, 2, 0)", "done"], heard);
        Assert.Equal(default, thing.Position);
    }

    [Fact]
    public void AFailingCallbackOrAKillAllInsideOneLeavesTheRestSound()
    {
        Tweens.After(0, () => throw new InvalidOperationException("broken"));
        Tweens.After(
            0,
            () =>
            {
                // Runs while the due calls are being worked through: the third call must be
                // dropped, yet the one added after the kill must live.
                Tweens.KillAll();
                Tweens.After(0, Say("later"));
            }
        );
        Tweens.After(0, Say("killed"));
        Frames(2);
        Assert.Equal(["later"], heard);
        Assert.Single(TakeErrors());
    }

    [Theory]
    [InlineData(PathKind.Linear)]
    [InlineData(PathKind.CatmullRom)]
    public void APathReportsEachWaypointOnceThoughItsEaseOvershoots(PathKind kind)
    {
        var leftmost = 0f;
        // Two points give three waypoints, as the start counts as index 0. InOutBack swings behind
        // the start and past the end, and neither swing may report an index again.
        thing
            .TweenPath([new(3, 0), new(3, 4, 10)], 1, kind)
            .OnWaypoint(index => heard.Add($"{index}"))
            .Ease(Ease.InOutBack)
            .OnUpdate(() => leftmost = MathF.Min(leftmost, thing.Position.X));
        Seconds(1);
        Assert.Equal(["0", "1", "2"], heard);
        Assert.Equal(new Vec3(3, 4, 10), thing.Position);
        Assert.True(leftmost < 0);
    }

    [Fact]
    public void AJumpPeaksAtItsTargetAndATurnTakesTheShortWay()
    {
        thing.Position = new(0, 1);
        // The target's Y is the height of the peak, not of the landing: halfway the object is at
        // (2, 6), and it lands at its starting height, (4, 1).
        thing.TweenJump(new(4, 6), 1);
        // From 0 to 270 the short way is -90 degrees, so half of it is -45, read back as 315.
        thing.TweenTurn(new(0, 0, 270), 1).Ease(Ease.Linear);
        Frames(30);
        Assert.Equal("(2, 6, 0)", thing.Position.ToString());
        Assert.Equal(315, thing.Angle, 0.01f);
        Frames(30);
        Assert.Equal(new Vec3(4, 1), thing.Position);
    }

    [Fact]
    public void OverlappingWobblesLeaveNoTrace()
    {
        thing.PunchScale(0.4f, 1, vibrato: 4, elasticity: 0);
        thing.ShakePosition(1, 0.5f, vibrato: -1);
        Frames(6);
        Assert.Equal(1.4f, thing.LocalScale.X, 0.01f);
        Assert.NotEqual(default, thing.Position);
        // Starts while the first punch holds the scale near 1.4. Taking that as the resting scale
        // would leave the object enlarged at the end.
        thing.PunchScale(0.4f, 1);
        Seconds(1.1f);
        Assert.Equal((Vec3.One, default), (thing.LocalScale, thing.Position));
    }
}
