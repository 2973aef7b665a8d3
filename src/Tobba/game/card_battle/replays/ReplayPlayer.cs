/// <summary>Presses the cards of a recorded run.</summary>
public sealed class ReplayPlayer : Behaviour
{
    /// <summary>The battle is a replay.</summary>
    public bool started;

    public void StartPlay() => started = true;

    public void Stop() => StopAllRoutines();
}
