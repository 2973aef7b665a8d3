/*
 * Hands signals to StopSignals through Receive, with listening off, and records in a list the
 * signals for which it calls End. That call comes from another thread once the grace is over, so
 * the list is locked for writing and copied under the same lock for reading.
 */
using System.Runtime.InteropServices;
using Tobba.Desktop;

namespace Tobba.Tests;

public sealed class StopSignalsTests
{
    static readonly TimeSpan Grace = TimeSpan.FromMilliseconds(200);

    readonly List<PosixSignal> ended = [];

    [Fact]
    public void TheFirstSignalAsksToQuitAndASecondEndsTheProcessOnlyWhenTheGraceIsOver()
    {
        using var signals = new StopSignals(Grace, End, listen: false);
        Assert.False(signals.Receive(PosixSignal.SIGTERM));
        Assert.True(signals.Token.IsCancellationRequested);
        Assert.False(signals.Receive(PosixSignal.SIGINT));

        // Halfway through the grace nothing may have ended. The wait afterwards is generous, so a
        // slow machine does not fail the test.
        Thread.Sleep(Grace / 2);
        Assert.Empty(Ended);
        Assert.True(SpinWait.SpinUntil(() => Ended.Length > 0, TimeSpan.FromSeconds(10)));
        Assert.Equal([PosixSignal.SIGINT], Ended);
    }

    [Fact]
    public void AThirdSignalEndsTheProcessAtOnce()
    {
        using var signals = new StopSignals(TimeSpan.FromMinutes(1), End, listen: false);
        // From the third signal on, Receive returns true. The one-minute grace keeps End from
        // being called during the test.
        Assert.Equal(
            [false, false, true, true],
            new[] { PosixSignal.SIGTERM, PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGTERM }.Select(
                signals.Receive
            )
        );
        Assert.Empty(Ended);
    }

    PosixSignal[] Ended
    {
        get
        {
            lock (ended)
                return [.. ended];
        }
    }

    void End(PosixSignal signal)
    {
        lock (ended)
            ended.Add(signal);
    }
}
