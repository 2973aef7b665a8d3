using System.Collections;
using System.Runtime.CompilerServices;
using Step = Tobba.Engine.Wait;

namespace Qel;

/// <summary>Runs routines for code that has no object of its own: for the whole run, or until the scene ends.</summary>
public sealed class CoroutineHandler : AgentObject<CoroutineHandler>
{
    static readonly ConditionalWeakTable<IEnumerable<Step>, Routine> handles = [];
    static ForThisScene? coroutinesOnScene;

    static ForThisScene SceneHost =>
        coroutinesOnScene != null
            ? coroutinesOnScene
            : coroutinesOnScene = SceneObject.Create("CoroutineOnScene").Add<ForThisScene>();

    /// <summary>Starts a routine, which by default outlives the scene. Its first step runs inside this call.</summary>
    public static Routine Start(IEnumerable<Step> routine, bool bindOnScene = false)
    {
        var handle = bindOnScene ? SceneHost.Run(routine) : CheckAgent().Run(routine);
        handles.AddOrUpdate(routine, handle);
        return handle;
    }

    /// <summary>Calls back after a wait, which by default ends with the scene.</summary>
    public static Routine Start(Step instruction, Action? callback, bool bindOnScene = true, bool repeating = false) =>
        Start(InstructionCallback(instruction, callback, repeating), bindOnScene);

    public static Routine StartOnScene(IEnumerable<Step> routine) => Start(routine, bindOnScene: true);

    public static void Stop(Routine? handle) => handle?.Stop();

    public static void Stop(IEnumerable<Step>? routine)
    {
        if (routine is not null && handles.TryGetValue(routine, out var handle))
            handle.Stop();
    }

    public static void StopAllOnScene() => coroutinesOnScene?.StopAllRoutines();

    public static Wait InstructionCallback(Step instruction, Action? callback, bool repeating) =>
        new(instruction, callback, repeating);

    /// <summary>Hosts the routines that end with their scene.</summary>
    public sealed class ForThisScene : Behaviour;

    /// <summary>A wait and then a callback, once or over and over. A callback that throws is logged.</summary>
    public sealed class Wait(IEnumerable<Step> instruction, Action? callback, bool repeating) : IEnumerable<Step>
    {
        public Wait(Step instruction, Action? callback, bool repeating)
            : this([instruction], callback, repeating) { }

        public Wait(float delay, Action? callback, bool repeating, bool realtime)
            : this(realtime ? new WaitRealtime(delay) : [Step.Seconds(delay)], callback, repeating) { }

        public IEnumerator<Step> GetEnumerator()
        {
            do
            {
                var frame = Clock.Frame;
                yield return Step.For(instruction);

                // A wait that is over at once must not repeat for ever within one frame.
                if (repeating && frame == Clock.Frame)
                    yield return Step.NextFrame;
                CatchedException.Guard(nameof(CoroutineHandler), callback);
            } while (repeating);
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    /// <summary>A wait that goes on through a pause and begins anew each time it is run.</summary>
    public sealed class WaitRealtime(float delay) : IEnumerable<Step>
    {
        public IEnumerator<Step> GetEnumerator()
        {
            yield return Step.RealSeconds(delay);
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
