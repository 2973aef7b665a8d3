public sealed partial class NewMapController
{
    const float FirstHintDelay = 0.5f;
    const float FingerPause = 5;
    const float VoicePause = 10;
    const float VipDelay = 1;
    const float VipInterval = 0.3f;

    Routine? fingerHint;

    public static bool IsEven(int value) => value % 2 == 0;

    public void VipPopUpMove() => Run(VipPopUp());

    void StartHints()
    {
        // Holds for one visit only: IntroduceOldBosses raises the counter past this value, and
        // later visits get the repeating finger and the VIP buttons instead.
        if (Game.bossMapTutorialAction == Game.maxBossMapTutorialAction + 1)
        {
            Tweens.After(FirstHintDelay, IntroduceOldBosses).RealTime();
            return;
        }

        fingerHint = Run(FingerHint());
        VipPopUpMove();
    }

    /// <summary>Once, when the tutorial has just ended.</summary>
    void IntroduceOldBosses()
    {
        // Leaves the counter as it is, so the introduction is tried again the next time the hints
        // start.
        if (!Game.canTutor)
            return;

        PointAt(allOldBossesButtons[0]);
        Game.bossMapTutorialAction++;
    }

    IEnumerable<Wait> FingerHint()
    {
        while (true)
        {
            yield return Wait.Seconds(FingerPause);
            // Checked after each pause, not before it. Once it fails the routine ends for good and
            // does not resume if the conditions change back.
            if (!IsEven(Game.winTutorial) || !Game.canTutor)
                yield break;
            PointAt(Dice.Pick<Button>(allOldBossesButtons));
        }
    }

    void PointAt(Button boss)
    {
        boss.Owner.Beckon();
        finger.Position = boss.Owner.Position;
        finger.SetActive(true);
    }

    void HideFinger()
    {
        // Null when the introduction ran instead of the loop. Without the stop, the loop would
        // bring the finger back after its next pause.
        fingerHint?.Stop();
        finger.SetActive(false);
    }

    IEnumerable<Wait> FingerVoice()
    {
        while (true)
        {
            yield return Wait.Seconds(VoicePause);
            // Waits for the clip to end, so the ten seconds are silence between prompts.
            yield return Wait.For(AudioControllerBase.PlayVoice(MapSounds.ChooseBoss));
        }
    }

    void StopFingerVoice()
    {
        AudioControllerBase.StopSound(MapSounds.ChooseBoss);
        // Stopping the sound alone would leave the loop to speak again.
        StopRoutine(FingerVoice);
    }

    IEnumerable<Wait> VipPopUp()
    {
        yield return Wait.Seconds(VipDelay);
        foreach (var button in vipButtonPopUp)
        {
            button.Owner.Beckon();
            yield return Wait.Seconds(VipInterval);
        }
    }
}
