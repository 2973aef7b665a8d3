/*
 * Runs the round fed by conveyors, with looping rumbles that last from Begin to Stop. Until the
 * stored tutorial flag is set, the spawner is held back and OnStart sends in a single piece that
 * hangs waiting for its cut. After that, SpawnObject sends free pieces from randomly picked spawn
 * points. The last cut stops conveyors, pieces and sound, and the result panel follows.
 */
namespace QelStudio;

/// <summary>The game whose pieces come on conveyors. It teaches one cut the first time.</summary>
public sealed class SliceRockManager : SliceGame
{
    public const int REQUIRED_SLICE_COUNT = 20;
    public const string TUTORIAL_SLICE_ICE = "TutorialSliceIce";

    /// <summary>Which piece, spawn point and pot sprite the tutorial uses.</summary>
    const int TutorialIndex = 1;
    const float ConveyorVolume = 0.5f;
    const float HandSeconds = 2;

    public required ResultPanelController resultPanel;
    public required Template handPrefab;

    /// <summary>Where the hand's stroke begins and ends.</summary>
    public required SceneObject[] handPoses;

    /// <summary>The ends of the conveyors.</summary>
    public required SceneObject[] m_SpawnPoints;
    public required Skeleton[] m_Conveyers;
    public required Image m_FillImage;

    PlayingSound? m_ConveyerLeftSource;
    PlayingSound? m_ConveyerRightSource;
    SceneObject? hand;

    protected override int RequiredCuts => REQUIRED_SLICE_COUNT;
    /// <summary>
    /// Read from the settings on each check, so spawning starts by itself once the flag is stored.
    /// </summary>
    protected override bool Spawns => IsTutorialEnd();

    public static bool IsTutorialEnd() => StoredSettings.GetInt(TUTORIAL_SLICE_ICE) != 0;

    public void InitTutorial()
    {
        // Only the tutorial's piece is readied here; Init readies them all.
        m_SliceObjects[TutorialIndex].Init();
        Begin();
    }

    public void HideSlicesTutorial() => Hide(m_SlicedObjecs[TutorialIndex]);

    public void CreateHand()
    {
        hand = handPrefab.Instantiate(at: handPoses[0].Position);
        hand.Get<StateMachine>().SetTrigger("Drag");
        hand.TweenMove(handPoses[1].Position, HandSeconds).Loops();
    }

    public void DestroyHand()
    {
        hand?.Destroy();
        hand = null;
    }

    public override void AdjustSliceCount()
    {
        // Must come before the base call, which raises the count. At a count of 18 the bar shows
        // 18 / 20 = 0.9; at 19 this cut is the last and fills it.
        var isLast = m_SlicedObjectsCount + 1 >= RequiredCuts;
        m_FillImage.FillAmount = isLast ? 1 : (float)m_SlicedObjectsCount / RequiredCuts;
        base.AdjustSliceCount();
    }

    public override void Stop()
    {
        foreach (var conveyor in m_Conveyers)
            conveyor.Clear(0);
        base.Stop();
        SilenceConveyors();
    }

    public override void Won() => Tweens.After(WinSeconds, () => resultPanel.ShowPanel(PuzzleStage.Stars)).RealTime();

    protected override void Begin()
    {
        base.Begin();
        // The fields are about to be overwritten, and a loop still playing from an earlier round
        // could then no longer be stopped through them.
        SilenceConveyors();
        m_ConveyerLeftSource = Rumble("konveeer 1");
        m_ConveyerRightSource = Rumble("konveeer 2");

        static PlayingSound Rumble(string sound) =>
            AudioControllerBase.Play(sound).Loop(true).Volume(ConveyorVolume).Group(StreamGroup.FX).Start();
    }

    protected override void OnStart()
    {
        // A piece that is already in play is left alone rather than sent back to the start of its
        // ride.
        if (!IsTutorialEnd() && m_SliceObjects[TutorialIndex] is SliceRockObject { Owner.ActiveSelf: false } piece)
            piece.SpawnObjectTutorial(m_SpawnPoints[TutorialIndex], RandomSkin);
    }

    protected override void SpawnObject() =>
        (FreePiece as SliceRockObject)?.SpawnObject(Dice.Pick(m_SpawnPoints), RandomSkin);

    void SilenceConveyors()
    {
        Silence(m_ConveyerLeftSource);
        Silence(m_ConveyerRightSource);

        static void Silence(PlayingSound? sound)
        {
            // The sound is null until the first Begin.
            if (sound?.IsPlaying() ?? false)
                sound.Stop();
        }
    }
}
