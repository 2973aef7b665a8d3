/*
 * Pins down the order in which behaviours are created, enabled, started, disabled and destroyed,
 * and what scene changes, cloning, reparenting and routines do to them. The nested Tracer writes
 * each hook, with its owner's name, into one static list, and routines and delayed calls add their
 * own words to it. Tests run some frames and then compare that list, wholly or at its end, with
 * the expected order.
 */
namespace Tobba.Engine.Tests;

public class LifeCycleTests : EngineTest
{
    /// <summary>
    /// Static so that the nested class and the static routines can reach it, which is why the
    /// constructor has to clear it before each test.
    /// </summary>
    static readonly List<string> trace = [];

    public LifeCycleTests() => trace.Clear();

    [Fact]
    public void ASceneIsWiredBeforeItWakesAndTheOldOneIsGoneFirst()
    {
        Scene.Add("old").Add(new Tracer());
        Scene.Add("kept").Add(new Tracer()).Owner.MakePersistent();
        Frames();
        // Drops the hooks of the setup, leaving only what the change of scene causes.
        trace.Clear();

        SceneDirector.Open(
            "Next",
            scene =>
            {
                scene.Add("late").Add(new Tracer());
                scene.Add("early").Add(new Tracer { Order = -1 });
                scene.Add("asleep", active: false).Add(new Tracer());
                trace.Add("wired");
            }
        );
        Frames();

        // Create and enable run as a pair for each behaviour, with Order -1 going first, and the
        // starts follow once all are enabled. "kept" is missing because it persists, and "asleep"
        // because an inactive object gets no hooks.
        Assert.Equal(
            "old off, old destroy, wired, early create, early on, late create, late on, early start, late start",
            string.Join(", ", trace)
        );
        Assert.NotNull(SceneObject.Find("kept"));
        Assert.Null(SceneObject.Find("asleep"));
    }

    [Fact]
    public void ADestroyedObjectLastsTheFrameAndThenEqualsNull()
    {
        var tracer = Scene.Add("parent").AddChild("child").Add(new Tracer());
        tracer.Owner.Parent!.Destroy();
        Assert.True(tracer != null);
        Frames();
        // The variable still holds its reference; it is the type's own == that reports the
        // destroyed object as null. Assert.Null would test the reference and fail.
        Assert.True(tracer == null);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void SwitchingOffEndsRoutinesButNotDelayedCalls()
    {
        var tracer = Scene.Add("it").Add(new Tracer());
        tracer.Run(Outer());
        tracer.After(1, () => trace.Add("called"));
        // Run carries a routine to its first wait at once, nested routine included, so this holds
        // before any frame.
        Assert.Equal("nested", trace[^1]);

        Seconds(0.6f);
        // At 0.6 s the inner wait of 0.5 s is over and the outer one of 1 s is pending. Switching
        // off ends it there, while the delayed call still comes at 1 s.
        tracer.Owner.SetActive(false);
        Seconds(2);
        Assert.Equal(["it start", "resumed", "it off", "called"], trace[^4..]);

        static IEnumerable<Wait> Outer()
        {
            yield return Wait.For(Inner());
            trace.Add("resumed");
            yield return Wait.Seconds(1);
            trace.Add("too late");
        }

        static IEnumerable<Wait> Inner()
        {
            trace.Add("nested");
            yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void StoppingTheRoutinesOfOneMethodLeavesTheOthersRunning()
    {
        var tracer = Scene.Add("it").Add(new Tracer());
        tracer.Run(Blink());
        tracer.Run(Blink());
        tracer.Run(Hum());
        Seconds(1.5f);
        tracer.StopRoutine(Blink);
        Seconds(2);

        // Both blinks write at 0 and 1 s, giving 4, and are then stopped together by their method.
        // The hum writes at 0, 1, 2 and 3 s, also 4.
        Assert.Equal((4, 4), (trace.Count(each => each == "blink"), trace.Count(each => each == "hum")));
    }

    static IEnumerable<Wait> Blink()
    {
        while (true)
        {
            trace.Add("blink");
            yield return Wait.Seconds(1);
        }
    }

    static IEnumerable<Wait> Hum()
    {
        while (true)
        {
            trace.Add("hum");
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void AHookThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        Scene.Add("bad").Add(new Tracer { Started = () => throw new InvalidOperationException("oops") });
        Scene.Add("good").Add(new Tracer());
        Frames();
        Assert.Contains("oops", Assert.Single(TakeErrors()));
        Assert.Contains("good start", trace);
    }

    [Fact]
    public void ACloneRefersToItsOwnPartsAndSharesTheRest()
    {
        var (original, outside) = (Scene.Add("original"), Scene.Add("outside"));
        var part = original.AddChild("part");
        // The original is disabled so that its own start cannot rename the part. The clone's
        // callback must act on the clone's child, although the lambda captured the original's.
        original.Add(new Tracer { Known = [part, outside], Started = () => part.Name = "started" }).Enabled = false;

        var copy = original.Clone().Get<Tracer>();
        // The clone was copied in its disabled state and would not start without this.
        copy.Enabled = true;
        Frames();

        Assert.Equal([copy.Owner.Children[0], outside], copy.Known);
        Assert.Equal(("started", "part"), (copy.Known[0].Name, part.Name));
    }

    [Fact]
    public void PlacesSurviveFlipsAndANewParent()
    {
        var parent = Scene.Add("parent", new(10, 0));
        (parent.LocalEuler, parent.LocalScale) = (new(0, 180), new(2, 2, 0));
        var child = parent.AddChild("child", new(1, 1));
        // The child's (1, 1) is doubled to (2, 2), mirrored by the half turn about Y to (-2, 2)
        // and moved by 10, giving (8, 2).
        Assert.Equal(0, Vec2.Distance(new(8, 2), child.Position), 0.001f);

        // Leaving the parent must keep the world placement, even though the parent's Z scale is 0
        // and cannot be divided out. One unit to the child's right is still doubled and mirrored:
        // 8 - 2 = 6.
        child.SetParent(null);
        Assert.Equal(0, Vec2.Distance(new(6, 2), child.ToWorld(Vec3.Right)), 0.001f);
    }

    sealed class Tracer : Behaviour
    {
        public List<SceneObject> Known = [];
        public Action? Started;

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("on");

        protected override void OnStart()
        {
            // Comes before the note, so a callback that throws leaves no "start" in the trace.
            Started?.Invoke();
            Note("start");
        }

        protected override void OnDisable() => Note("off");

        protected override void OnDestroy() => Note("destroy");

        void Note(string hook) => trace.Add($"{Owner.Name} {hook}");
    }
}
