namespace NewFightBoss;

/// <summary>The countdown. The battle is drawn when it runs out.</summary>
public sealed class TimerController : Behaviour
{
    const int LastSecond = 59;
    const int WarningSeconds = 15;
    const float SecondsAtZero = 2;

    public required Label timerText;
    public required Image panel;
    public int startMinutes = 3;

    /// <summary>The seconds left of the current minute. It goes from 1 straight to 59.</summary>
    public int oneMinute = 60;
    public bool warningPlayed;

    public static event Action? onTimerFinished;

    public void StartTimer() => Run(CountDown());

    IEnumerable<Wait> CountDown()
    {
        for (var minutes = startMinutes; ; )
        {
            yield return Wait.Seconds(1);
            if (--oneMinute <= 0)
                (minutes, oneMinute) = (minutes - 1, LastSecond);
            if (minutes < 0)
                break;

            if (minutes == 0 && oneMinute <= WarningSeconds && !warningPlayed)
                StartWarning();
            timerText.Text = $"{minutes:D2}:{oneMinute:D2}";
        }

        StopWarning();
        timerText.Text = "00:00";
        yield return Wait.Seconds(SecondsAtZero);
        onTimerFinished?.Invoke();
    }

    void StartWarning()
    {
        warningPlayed = true;
        panel.Tint = Palette.Danger;
        panel.Owner.PunchScale(new Vec3(0.1f, 0.1f), 0.5f, vibrato: 2, elasticity: 0.5f).Loops();
    }

    void StopWarning()
    {
        panel.Tint = Color.White;
        panel.Owner.KillTweens();
        panel.Owner.LocalScale = Vec3.One;
    }
}
