// In each cycle the main boss sends a file of one colour down one lane. The first monster brings the drag hint.
public sealed partial class AllFightController
{
    const int FewestCasts = 4;
    const int MostCasts = 5;
    const float BeatSeconds = 1.5f;
    const float RestSeconds = 1;
    const float HintDelay = 2;

    /// <summary>The monster that was cast last.</summary>
    public SceneObject? boss;

    /// <summary>The lane and the colour of this cycle, and of the one before.</summary>
    public int randPos,
        randBos,
        RandPosMem,
        RandBosMem;

    /// <summary>The drag hint is still to be shown.</summary>
    public bool hand = true;
    public string tagHero = "",
        tagBoss = "";

    /// <summary>
    /// Starts one cycle. CastFile calls it again when its file is done, so casting goes on until
    /// OnFinish stops the routines and cancels the calls.
    /// </summary>
    public void SetMainBossGame()
    {
        if (poses.Count == 0)
            return;

        int[] open = [.. Enumerable.Range(0, poses.Count).Where(lane => !pausePoses.ContainsKey(lane))];
        if (open.Length == 0)
        {
            After(RestSeconds, SetMainBossGame);
            return;
        }

        // RandBosMem starts at 0, so the first cycle passes over colour 0. A lone open lane does
        // not go through PickOther, which would have nothing left to pick if that lane were also
        // the last one.
        RandBosMem = randBos = PickOther(Enumerable.Range(0, bosses.Length), RandBosMem);
        if (open.Length == 1)
            randPos = open[0];
        else
            RandPosMem = randPos = PickOther(open, RandPosMem);

        Run(CastFile(Dice.Range(FewestCasts, MostCasts + 1)));
    }

    /// <summary>
    /// Leaves out the last choice: open lanes 0 and 2 with 2 as the last give 0. At least one other
    /// choice must remain.
    /// </summary>
    static int PickOther(IEnumerable<int> choices, int last) => Dice.Pick<int>([.. choices.Except([last])]);

    /// <summary>
    /// Lane and colour stay fixed for the whole file, even if the lane is paused meanwhile. Four
    /// monsters take 3 × 1.5 + 1 = 5.5 seconds.
    /// </summary>
    IEnumerable<Wait> CastFile(int monsters)
    {
        for (var left = monsters; left > 0; left--)
        {
            SetBOSSInPos(randPos);
            CheckScalledColours();
            yield return Wait.Seconds(left > 1 ? BeatSeconds : RestSeconds);
        }

        SetMainBossGame();
    }

    public void SetBOSSInPos(int lane)
    {
        if (!canMoveBoss)
            return;

        BOSS.MoveTo(lane);
        BOSS.SetAnim(lane == 1 ? "At3" : "At");
    }

    /// <summary>
    /// Answers CreateM, which the boss raises in CreateMonster; SetBOSSInPos only moves and
    /// animates him.
    /// </summary>
    public void GenerateBoses()
    {
        if (poses.Count == 0)
            return;

        boss = bosses[randBos].Instantiate(at: poses[randPos].Position);
        heroPoses[randPos].bossAhead = boss.Tag;
        if (!hand)
            return;

        (hand, tagBoss) = (false, boss.Tag);
        DropPesonResiverAllFight.StandInPosition += HandOff;
        After(HintDelay, StartHand);
    }

    public void RemovePos(int i) => poses.RemoveAt(i);

    /// <summary>
    /// Starts the card's count of frames. It reaches the pulse at 500 unless StopScale clears the
    /// count first.
    /// </summary>
    public void CheckScalledColours() => colours[randBos].startTimerScale = true;

    public void CheckScalledColoursOff(int colour) => colours[colour].StopScale();

    public void AllColoursOff()
    {
        foreach (var card in colours)
            card.StopScale();
    }

    public void StartHand()
    {
        AudioControllerBase.PlayVoice("hp - 57");
        var card = colours[randBos].Owner.Position;
        Hand.Show(card.X, card.Y);
        Hand.Move(to: heroPoses[randPos].Owner.Position, from: card);
    }

    public void HandOff(string tag)
    {
        (tagHero, trainFinished) = (tag, true);
        // Only the first card placed is judged, so later drops bring no voice line from here.
        DropPesonResiverAllFight.StandInPosition -= HandOff;
        Hand.StopMove();
        Hand.Hide();
        if (tagHero != tagBoss)
            AudioControllerBase.PlayVoice("hp - 58");
    }
}
