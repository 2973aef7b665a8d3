using System.Diagnostics;

namespace Tobba.Desktop;

/// <summary>Keeps the game at sixty steps a second, whatever the monitor's rate.</summary>
sealed class FramePacer
{
    const double StepsPerSecond = 60;

    /// <summary>After a longer stall the game carries on where it was instead of racing to catch up.</summary>
    const int MostStepsAtOnce = 4;

    /// <summary>A step may come this early, so that jitter never doubles one on a 60 Hz monitor.</summary>
    const double Slack = 0.25;

    readonly Stopwatch watch = Stopwatch.StartNew();
    double nextStep;

    double Now => watch.Elapsed.TotalSeconds * StepsPerSecond;

    /// <summary>Sleeps until a step is due, and tells how many are.</summary>
    public int WaitForSteps()
    {
        double early = nextStep - Now;
        if (early > Slack)
            SDL_DelayNS((ulong)(early / StepsPerSecond * 1e9));

        int steps = Math.Max(1, (int)(Now - nextStep) + 1);
        nextStep = steps > MostStepsAtOnce ? Now + 1 : nextStep + steps;
        return steps > MostStepsAtOnce ? MostStepsAtOnce : steps;
    }
}
