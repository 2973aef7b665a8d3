using Qel.Localization;

/// <summary>The narrated intro: a card lights up as each line about it ends, and the last line ends the scene.</summary>
public sealed class IntroController : Behaviour
{
    public const float DoorSeconds = 1;
    public const float RunSeconds = 1.5f;
    public const float LeftX = -1.5f;
    public const float RightX = 2.5f;

    const float PauseBeforeLine = 0.7f;
    const float StoryDelay = 0.5f;

    /// <summary>The lines that tell the tale before the first one about a costume.</summary>
    const int OpeningLines = 2;

    public static readonly string[] Lines = [.. Enumerable.Range(3, 8).Select(number => $"vns_mom-{number}")];

    public required SceneObject TobbaMenuPersonage;
    public required SceneObject TobbaMenuPersonageTwo;
    public required CostumeCards cards;
    public required SceneObject door;
    public required SceneObject doorTwo;
    public string[] SndsAfter = [];

    readonly List<Tween> tw = [];

    public delegate void CallBack();

    public static event CallBack? StartMessage;
    public static event CallBack? EndMessage;
    public static event CallBack? EndMessageAll;
    public static event CallBack? StartRun;

    public void StartGame() => IntroOpening.OpenDoor(door, doorTwo, DoorSeconds, RunIn);

    public void FirstStart() => StartGame();

    public void StartChoiseCostume(float delay) => Tweens.After(delay, Narrate);

    public void MessageCompleate()
    {
        StartStorySoon();
        var lengths = Lines.Select(line => LocalizationManager.GetSound(line)?.Length);
        foreach (var (card, time) in RevealTimes([.. lengths]).Index())
            tw.Add(Tweens.After(time, () => cards.Reveal(card)));
    }

    public void ReleaseTweens()
    {
        tw.ForEach(tween => tween.Kill());
        tw.Clear();
    }

    public void PauseAllTweens() => Tweens.PauseAll();

    public void PlayAllTweens() => Tweens.ResumeAll();

    /// <summary>Tells the first line alone.</summary>
    public void NextStart()
    {
        StartStorySoon();
        AudioController.PlaySound(Lines[0], StreamGroup.VOICE).OnComplete(() => EndMessageAll?.Invoke());
    }

    /// <summary>When each card's line ends. A missing line has no length, and its pause goes with it.</summary>
    internal static IEnumerable<float> RevealTimes(float?[] lengths)
    {
        var time = lengths[0] + PauseBeforeLine ?? 1;
        for (var line = 1; line < lengths.Length; line++)
        {
            time += lengths[line] + PauseBeforeLine ?? 0;
            if (line >= OpeningLines)
                yield return time;
        }
    }

    protected override void OnStart()
    {
        IntroOpening.Begin();
        StartGame();
    }

    static void StartStorySoon() => Tweens.After(StoryDelay, () => EndMessage?.Invoke()).RealTime();

    void RunIn()
    {
        StartRun?.Invoke();
        TobbaMenuPersonageTwo.TweenLocalMove(new(RightX, IntroOpening.FloorY), RunSeconds);
        TobbaMenuPersonage.TweenLocalMove(new(LeftX, IntroOpening.FloorY), RunSeconds).OnComplete(Arrive);
    }

    void Arrive()
    {
        StartMessage?.Invoke();
        ReleaseTweens();
        SndsAfter = [.. Lines];
        StartChoiseCostume(0);
    }

    void Narrate()
    {
        MessageCompleate();
        Run(LeaveAfter(AudioController.PlaySound(SndsAfter, StreamGroup.VOICE, PauseBeforeLine)));
    }

    /// <summary>Waiting, unlike a completion call, also ends when there was nothing to play.</summary>
    static IEnumerable<Wait> LeaveAfter(PlayingSound narration)
    {
        yield return Wait.For(narration);
        EndMessageAll?.Invoke();
        SceneLoader.MoveOn(Scenes.NewMap);
    }
}
