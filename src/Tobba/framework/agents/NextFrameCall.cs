using System.Diagnostics.CodeAnalysis;

namespace Qel;

/// <summary>Runs actions on the main thread in the next frame. Any thread may post one.</summary>
public class NextFrameCall : AgentObject<NextFrameCall>
{
    const string LogPrefix = "NextFrameCall";
    const int BeforeOtherBehaviours = -1000;

    static readonly List<Action> queue = new(8);
    static readonly List<Action> buffer = new(8);
    static readonly Action saveStoredSettings = StoredSettings.SaveSoon;
    static volatile bool pending;

    public NextFrameCall() => Order = BeforeOtherBehaviours;

    public static void Add(Action? action)
    {
        if (!IsValid(action))
            return;

        lock (queue)
        {
            queue.Add(action);
            pending = true;
        }
        CatchedException.Guard(LogPrefix, static () => CheckAgent());
    }

    /// <summary>Like <see cref="Add"/>, unless the same action is waiting already.</summary>
    public static void AddOneTimeCall(Action? action)
    {
        if (!IsValid(action))
            return;

        lock (queue)
            if (!Contains(action))
                Add(action);
    }

    public static bool Contains(Action action)
    {
        lock (queue)
            return queue.Contains(action);
    }

    /// <summary>Has the stored settings written in the next frame, once, however many ask, on another thread.</summary>
    public static void SavePrefs() => AddOneTimeCall(saveStoredSettings);

    protected override void OnFrame()
    {
        if (!pending)
            return;

        lock (queue)
        {
            buffer.AddRange(queue);
            queue.Clear();
            pending = false;
        }
        foreach (var action in buffer)
            CatchedException.Guard(LogPrefix, action);
        buffer.Clear();
    }

    static bool IsValid([NotNullWhen(true)] Action? action)
    {
        if (action is null)
            Log.Error("NextFrameCall Please remove call to empty Action");
        return action is not null;
    }

    /// <summary>The agent is made at launch because another thread could not make it.</summary>
    [StartUp(StartUpMoment.BeforeFirstScene, Order = AwakeStatic.ResetOrder)]
    static void Reset()
    {
        lock (queue)
            queue.Clear();
        CheckAgent();
    }
}

public sealed class MainThreadDispatcher : NextFrameCall
{
    public static void Enqueue(Action? action) => Add(action);
}
