using System.Runtime.InteropServices;

namespace Tobba.Desktop;

/// <summary>
/// SIGINT, SIGTERM and SIGHUP ask the game to quit, which saves. A session manager, a process group or a timeout
/// often sends two at once, so the second gives the quit a grace before it ends the process. A third, or the end of
/// the grace, ends it at once: a game that no longer answers can always be stopped.
/// </summary>
sealed class StopSignals : IDisposable
{
    public static readonly TimeSpan UsualGrace = TimeSpan.FromSeconds(2);

    /// <summary>A process ended by a signal exits with this plus the signal's number.</summary>
    const int SignalExitBase = 128;

    static readonly (PosixSignal Signal, int Number)[] Handled =
    [
        (PosixSignal.SIGHUP, 1),
        (PosixSignal.SIGINT, 2),
        (PosixSignal.SIGTERM, 15),
    ];

    readonly CancellationTokenSource stop = new();
    readonly TimeSpan grace;
    readonly Action<PosixSignal> end;
    readonly PosixSignalRegistration[] registrations = [];
    int received;
    Timer? deadline;

    /// <param name="end">Ends the process once the grace is over; the test of this class passes its own.</param>
    /// <param name="listen">Whether to hear the system's signals, which a test sends through <see cref="Receive"/>.</param>
    public StopSignals(TimeSpan? grace = null, Action<PosixSignal>? end = null, bool listen = true)
    {
        (this.grace, this.end) = (grace ?? UsualGrace, end ?? Exit);
        if (listen)
            registrations =
            [
                .. Handled.Select(handled =>
                    PosixSignalRegistration.Create(handled.Signal, context => context.Cancel = !Receive(context.Signal))
                ),
            ];
    }

    /// <summary>Cancelled by the first signal.</summary>
    public CancellationToken Token => stop.Token;

    /// <summary>Takes in one signal, on any thread. True when it ends the process now, as the system would.</summary>
    public bool Receive(PosixSignal signal)
    {
        switch (Interlocked.Increment(ref received))
        {
            case 1:
                stop.Cancel();
                return false;
            case 2:
                deadline = new Timer(_ => end(signal), null, grace, Timeout.InfiniteTimeSpan);
                return false;
            default:
                return true;
        }
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
        deadline?.Dispose();
    }

    static void Exit(PosixSignal signal) =>
        Environment.Exit(SignalExitBase + Handled.Single(handled => handled.Signal == signal).Number);
}
