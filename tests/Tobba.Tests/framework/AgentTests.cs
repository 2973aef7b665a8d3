/*
 * Checks the helpers that run work across frames and time: the coroutine agent, the next-frame
 * queue, delayed and repeating calls, smooth changes, the back key and SafeEvent. Callbacks write
 * to the list heard, and a test steps the engine with Frames, Seconds or GoTo and then compares
 * the list, so the order of entries is the order of calls. xUnit builds a new instance for each
 * case, so heard starts empty.
 */
using Qel;
using Qel.SceneManagement;

namespace Tobba.Tests.Framework;

public sealed class AgentTests : FrameworkTest
{
    readonly List<string> heard = [];

    [Fact]
    public void ASecondAgentRemovesOnlyItself()
    {
        var first = CoroutineHandler.CheckAgent();
        var second = ServiceContainer.AddComponent<CoroutineHandler>();
        CoroutineHandler.Destroy(ServiceContainer.gameObject);
        ExpectError("It is impossible to destroy a service container!");
        GoTo("There");

        Assert.False(second.IsAlive);
        Assert.Same(first, CoroutineHandler.Instance);
    }

    [Fact]
    public void TheQueueSurvivesFailuresAndKeepsNewPostsForTheNextFrame()
    {
        void Once() => heard.Add("once");
        NextFrameCall.Add(() => throw new InvalidOperationException("m"));
        NextFrameCall.Add(() => NextFrameCall.AddOneTimeCall(Once));
        NextFrameCall.AddOneTimeCall(Once);
        NextFrameCall.AddOneTimeCall(Once);
        var other = new Thread(() => NextFrameCall.Add(() => heard.Add("thread")));
        other.Start();
        other.Join();

        // This frame runs what was queued. The two posts of Once collapse into one, the throwing
        // call is reported without stopping the rest, and the Once posted from inside a call waits
        // for the next frame.
        Frames();
        ExpectError("NextFrameCall InvalidOperationException - m");
        Assert.Equal(["once", "thread"], heard);
        Frames(3);
        Assert.Equal(["once", "thread", "once"], heard);
    }

    [Fact]
    public void EachKindOfDelayedCallKeepsItsOwnClockAndLifetime()
    {
        this.Invoke(() => heard.Add("scene"), 1);
        this.Invoke(() => heard.Add("cancelled"), 1, undestroyable: true).Kill();
        Assert.Null(this.Invoke(() => heard.Add("next frame"), 0));
        DelayedCallHandler.DelayedCallScaled(() => heard.Add("scaled"), 1);
        DelayedCallHandler.DelayedCall(() => heard.Add("real"), 1);

        Clock.Scale = 0;
        // The scene change drops the call made by plain Invoke, while the two made through
        // DelayedCallHandler outlive it. With the scale at 0 only the real-time one comes due.
        GoTo("There");
        Seconds(1);
        Assert.Equal(["next frame", "real"], heard);
        Clock.Scale = 1;
        Seconds(1.1f);
        Assert.Equal(["next frame", "real", "scaled"], heard);
    }

    [Fact]
    public void ARepeatingCallGoesOnAfterItThrows()
    {
        this.InvokeRepeating(() => throw new InvalidOperationException(), 0.5f);
        Seconds(1.6f);
        // At a rate of 0.5, calls fall at 0.5, 1 and 1.5 seconds, so 1.6 seconds hold three.
        Assert.Equal(3, TakeErrors().Count(error => error.Contains("CoroutineHandler InvalidOperationException")));
        Assert.Throws<ArgumentException>("repeat_rate", () => this.InvokeRepeating(() => { }, 0));
    }

    [Theory]
    [InlineData(2, true, new[] { 1, 2, 1, 0 })]
    [InlineData(2, false, new[] { 1, 2, 1, 2 })]
    [InlineData(0, true, new[] { 1, 2 })]
    public void ASmoothChangeLoopsAsAsked(int loops, bool yoyo, int[] expected)
    {
        List<int> values = [];
        // At 1.99 frames a pass takes two steps: the first gives 2 / 1.99, which rounds to 1, and
        // the second reaches 2. A yoyo runs the next pass backwards, giving 1, 0.
        var change = new DoSmoothInstruction(
            0,
            2,
            1.99f * Clock.FrameLength,
            value => values.Add((int)MathF.Round(value))
        );
        CoroutineHandler.Start(change.SetLoop(loops, yoyo).OnComplete(() => heard.Add("done")));
        Frames(10);
        Assert.Equal(expected, values);
        Assert.Single(heard);
    }

    [Fact]
    public void TheBackKeyIsDeafDuringATransitionAndAfterItsOwnerIsGone()
    {
        SceneObject.Create("Back").Add(new SwitchBackToScene { sceneName = "There" });
        PressEscape();
        PressEscape();
        FinishTransition();
        PressEscape();

        Assert.Equal("There", Scene.Name);
        Assert.False(SceneLoaderBase.IsLoadingLevel());
    }

    [Fact]
    public void AnEventDropsAFailingHandlerAndLetsHandlersChangeIt()
    {
        SafeEvent<Action<string>>? news = null;
        void Removed(string text) => heard.Add("removed");
        void Late(string text) => heard.Add("late");
        news += _ => throw new InvalidOperationException();
        news += _ => news = news - Removed + Late;
        news += Removed;
        news += heard.Add;
        news += heard.Add;

        // Late joins during this call and still runs in it, Removed no longer does, and heard.Add
        // counts once though added twice.
        news.Invoke("a");
        news.Invoke("b");
        ExpectError("SafeEvent InvalidOperationException");
        Assert.Equal(["a", "late", "b", "late"], heard);

        // Late survives because the handlers are cleared before they run, and one of them adds it
        // again.
        news.InvokeAndClear("c");
        Assert.Equal([Late], news.GetInvocationList());
    }
}
