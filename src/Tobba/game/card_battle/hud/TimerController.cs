namespace NewFightBoss;

/// <summary>The countdown. The battle is drawn when it runs out.</summary>
public sealed class TimerController : Behaviour
{
    public const int UsualMinutes = 3;

    /// <summary>The battle seconds from the start of a battle to its draw, when it runs out: no win takes longer.</summary>
    public const int LongestBattle = FirstMinute + LastSecond * UsualMinutes + SecondsAtZero;

    const int FirstMinute = 60;
    const int LastSecond = 59;
    const int WarningSeconds = 15;
    const int SecondsAtZero = 2;

    public required Label timerText;
    public required Image panel;
    public int startMinutes = UsualMinutes;

    /// <summary>The seconds left of the current minute. It goes from 1 straight to 59.</summary>
    public int oneMinute = FirstMinute;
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
