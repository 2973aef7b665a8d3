using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Tobba.Playtest;

/// <summary>
/// Names the methods that the runtime compiles on the main thread, so that a slow frame can say which code had not
/// been made ahead of time. The runtime reports them a little later on a thread of its own, stamped with the moment.
/// </summary>
sealed class CompiledMethods : EventListener
{
    const int MethodLoadVerbose = 143;
    const EventKeywords JitKeyword = (EventKeywords)0x10;

    readonly ConcurrentQueue<(DateTime At, string Name)> compiled = new();
    long mainThread;

    /// <summary>Call on the main thread.</summary>
    public void Start()
    {
        mainThread = OperatingSystem.IsLinux() ? GetThreadId() : -1;
        foreach (var source in EventSource.GetSources())
            OnEventSourceCreated(source);
    }

    /// <summary>Those compiled on the main thread between the two moments, once the runtime has reported them.</summary>
    public IEnumerable<string> Between(DateTime from, DateTime to) =>
        compiled.Where(each => each.At >= from && each.At < to).Select(each => each.Name);

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (mainThread != 0 && source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, JitKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventId != MethodLoadVerbose || (mainThread > 0 && e.OSThreadId != mainThread) || e.Payload is null)
            return;
        string Field(string name) => e.Payload[e.PayloadNames!.IndexOf(name)] as string ?? "";
        compiled.Enqueue((e.TimeStamp.ToUniversalTime(), $"{Field("MethodNamespace")}.{Field("MethodName")}"));
    }

    [DllImport("libc", EntryPoint = "gettid")]
    static extern int GetThreadId();
}
