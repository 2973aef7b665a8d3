/// <summary>The space shooter: stay in one piece until the bar is full.</summary>
public sealed class ShuttleGameManager : Singleton<ShuttleGameManager>
{
    const float Halfway = 0.5f;
    const float JustPastHalfway = 0.52f;
    const float MusicVolume = 0.5f;
    const float GreetingSeconds = 0.5f;

    public static IReadOnlyList<string> Music { get; } = [.. Enumerable.Range(1, 3).Select(Songs.Loop)];

    public required float gameTime;
    public required Slider slider;

    /// <summary>The hero's picture on the bar.</summary>
    public required Image sliderImg;
    public required MeteorSpawner meteorSpawner;
    public required ResultPanelController resultPanel;
    public required AudioManagerLight audioManager;

    /// <summary>The shuttles, switched off until the current pair's is chosen.</summary>
    public required SceneObject[] Heroes;

    /// <summary>The pictures for the bar, by the names of <see cref="Heroes"/>.</summary>
    public required Dictionary<string, Picture> heroesImage;

    /// <summary>The bursts at the bar's middle and at its end.</summary>
    public ParticleEmitter[] second = [],
        third = [];

    Tween? progressBar;
    bool isGameEnded;
    bool healSpawned;

    public SceneObject? Hero { get; private set; }
    public int ShowedTimes { get; set; }

    public bool IsGameEnded
    {
        get => isGameEnded;
        set => isGameEnded = value;
    }

    /// <summary>A heal item is on the screen.</summary>
    public bool HealSpawned
    {
        get => healSpawned;
        set => healSpawned = value;
    }

    static C_Game_Controller Game => C_Game_Controller.Instance;

    public void GameOver()
    {
        if (isGameEnded)
            return;

        AudioControllerBase.StopSound("landing");
        isGameEnded = true;
        meteorSpawner.StopSpawn();
        progressBar?.Kill();
        Log.Info("<color=black>PointOnMap.SetLevelDone(СalcStars());</color>");
        resultPanel.ShowPanel(СalcStars());
        foreach (var junk in SceneObject.FindAllWithTag(Tags.Sputnik).Concat(SceneObject.FindAllWithTag(Tags.Box)))
            junk.Destroy();
    }

    /// <summary>Celebrates the stars along the bar; the scene calls it whenever the bar moves.</summary>
    public void Action()
    {
        if (slider.Value is >= Halfway and <= JustPastHalfway)
            FetchStars(second);
        else if (slider.Value == 1)
            FetchStars(third);
    }

    public void TestTransition() => Game.timelEnd = true;

    protected override void OnStart()
    {
        AudioControllerBase.PlayMusic(Dice.Pick(Music));
        AudioControllerBase.SetMusicVolume(MusicVolume);
        Game.fuelEnd = Game.timelEnd = false;
        SpawnHero();
        SetHeroesImage();
        progressBar = slider.TweenValue(1, gameTime).Ease(Ease.Linear).OnComplete(GameOver);
        Tweens.After(GreetingSeconds, () => AudioControllerBase.PlayVoice("vns_nr-18")).RealTime();
    }

    static void FetchStars(ParticleEmitter[] bursts)
    {
        foreach (var burst in bursts)
        {
            if (!burst.IsPlaying)
                burst.Play();
        }
    }

    void SpawnHero() => Hero = Heroes.Activate(Game.CurrentPair.Key);

    void SetHeroesImage() =>
        sliderImg.Picture = heroesImage.GetValueOrDefault(Game.CurrentPair.Key) ?? sliderImg.Picture;

    int СalcStars()
    {
        if (slider.Value == 1)
        {
            Game.MarkRunnerDone();
            audioManager.Win();
            Game.timelEnd = true;
            return 3;
        }

        Game.fuelEnd = true;
        if (slider.Value < Halfway)
            return 1;

        audioManager.Lose();
        return 2;
    }
}
