/*
 * Plays the booth scene as coroutines in two halves with the switch between them: OnStart picks
 * the hero and walks a figure in, and OnSwitchTap swaps it for its counterpart behind the door,
 * walks that one out and loads the next scene. Game.isGoToFight is read in both halves to choose
 * the direction, so it has to keep its value from start to tap. SetHeroType must run before either
 * half, because the later steps work on the figures, skeletons and costume key that it stores.
 * Both directions share Enter, Change, LeapOut and Leave, which take turns through tweens and
 * timed waits.
 */
using static StateQuillAndDorrin;

/// <summary>The changing booth: a child goes in, the player throws the switch, and out leaps a hero, or the other way round.</summary>
public sealed class DressUpNewController : Behaviour
{
    public const float DoorOpenY = 5.87f;
    public const float LeftDoorShutY = -0.61f;
    public const float RightDoorShutY = -0.6f;

    const float SideDoorOpenY = 10;
    const float DoorSeconds = 1;
    const float WalkSeconds = 1;
    const float SparkSeconds = 2;
    const float BriskPace = 1.5f;
    const float ExitMargin = 5;

    // A figure's sorting order, behind the door and the curtains or in front of the whole booth.
    const int Inside = 0;
    const int Outside = 3;

    /// <summary>
    /// Enter walks along X only, so the small difference in Y to middlePosition is left for the hop
    /// into the booth to cover.
    /// </summary>
    static readonly Vec3 startPosition = new(-14.72f, -2.51f);
    static readonly Vec3 middlePosition = new(0, -2.32f);

    /// <summary>How each costume's skins begin; they end in the hero's level less one.</summary>
    static readonly Dictionary<StateQuillAndDorrin, string> heroesSkinsNames = new()
    {
        [QuillCap] = "Cap",
        [QuillIron] = "iron_Man",
        [QuillBat] = "bat_Man",
        [DorrinHalk] = "halk",
        [DorrinTor] = "thor",
        [Dorrinspiderman] = "spiderman",
    };

    /// <summary>
    /// The key is an Outfit, and a missing one throws on lookup, so a new costume needs an entry
    /// here and in the skin and jump tables. Cap shares the bat's walk.
    /// </summary>
    static readonly Dictionary<StateQuillAndDorrin, string> heroesWalkAnimsNames = new()
    {
        [QuillCap] = "Walk_Batman",
        [QuillIron] = "Walk_IronMan",
        [QuillBat] = "Walk_Batman",
        [DorrinHalk] = "Walk_Halk",
        [DorrinTor] = "Walk_Tor",
        [Dorrinspiderman] = "Walk_Spiderman",
    };

    static readonly Dictionary<StateQuillAndDorrin, string> heroesJumpAnimsNames = new()
    {
        [QuillCap] = "IN_suit_cap",
        [QuillIron] = "IN_suit_ironman",
        [QuillBat] = "IN_SUIT_batman",
        [DorrinHalk] = "IN_suit_hulk",
        [DorrinTor] = "IN_suit_thor",
        [Dorrinspiderman] = "IN_suit_spiderman",
    };

    public required SceneObject Door,
        doorL,
        doorR;

    /// <summary>The curtains, which are drawn only while somebody is inside.</summary>
    public required SceneObject HeroMaskLeft,
        HeroMaskRight;
    public required Template handPrefab;
    public required Button switchButton;
    public required SceneObject switchPos;
    public required Picture switchOnSprite;
    public required ParticleEmitter lightParticle;
    public required Skeleton quillAnimator,
        quillHeroAnimator,
        dorrinAnimator,
        dorrinHeroAnimator;

    /// <summary>This run's child, in everyday clothes and in costume.</summary>
    SceneObject Tobba = null!,
        TobbaHero = null!;
    Skeleton TobbaAnimator = null!,
        TobbaHeroAnimator = null!;
    Heroes targetHero;
    StateQuillAndDorrin typePerson;
    int heroLevel;
    SceneObject? hand;

    static C_Game_Controller Game => C_Game_Controller.Instance;

    SceneObject quill => quillAnimator.Owner;
    SceneObject quillHero => quillHeroAnimator.Owner;
    SceneObject dorrin => dorrinAnimator.Owner;
    SceneObject dorrinHero => dorrinHeroAnimator.Owner;

    /// <summary>
    /// False for Assistant too, so Tobba himself uses the quill figures, in keeping with the
    /// QuillIron costume that Outfit lends him.
    /// </summary>
    bool IsDorrin => typePerson is DorrinHalk or DorrinTor or Dorrinspiderman;

    /// <summary>Tobba himself has no costume here, and borrows one that also leads into space.</summary>
    StateQuillAndDorrin Outfit => typePerson == Assistant ? QuillIron : typePerson;

    public void OnSwitchTap()
    {
        switchButton.Image.Picture = switchOnSprite;
        // Locked before the coroutine starts, so that a second tap cannot run another change over
        // the same figures.
        switchButton.Interactable = false;
        DestroyHand();
        Run(Game.isGoToFight ? BeforeFightAfterTap() : AfterFightAfterTap());
    }

    public void CreateHand()
    {
        Tweens.After(0.5f, () => AudioControllerBase.PlayVoice("vns_nr-17")).RealTime();
        hand = handPrefab.Instantiate(at: switchPos.Position);
        hand.Get<StateMachine>().SetTrigger("Tap");
    }

    public void DestroyHand()
    {
        // There is no hand until Enter has finished, and a call before that does nothing.
        if (hand != null)
            hand.Destroy();
    }

    /// <summary>
    /// Cap, bat and halk go to the road; iron, thor, spiderman and Assistant go to space.
    /// </summary>
    public void LoadNextLevelBeforeFight() =>
        SceneLoader.MoveOn(
            typePerson is QuillCap or QuillBat or DorrinHalk ? Scenes.PlaygroundRoad : Scenes.PlayGroundSpace
        );

    public void LoadNextLevelAfterFight() => SceneLoader.MoveOn(Scenes.NewMap);

    public void PlayParticle() => lightParticle.Play();

    protected override void OnStart()
    {
        AudioControllerBase.PlayMusic("Loop 3 song");
        Game.tutorialBlocked = false;
        SetHeroType();
        Run(Game.isGoToFight ? BeforeFight() : AfterFight());
    }

    static Playback Act(Skeleton figure, string clip, bool loop = false, float pace = BriskPace)
    {
        // The speed belongs to the figure and not to the clip, so it also governs clips queued
        // afterwards, until the next Act sets it again.
        figure.Speed = pace;
        return figure.Play(clip, loop);
    }

    void SetHeroType()
    {
        (targetHero, typePerson) = Game.CurrentPair;
        heroLevel = Game.GetHeroesLevel(targetHero);
        (Tobba, TobbaHero) = IsDorrin ? (dorrin, dorrinHero) : (quill, quillHero);
        (TobbaAnimator, TobbaHeroAnimator) = IsDorrin
            ? (dorrinAnimator, dorrinHeroAnimator)
            : (quillAnimator, quillHeroAnimator);
        if (IsDorrin)
            dorrinHeroAnimator.SetAttachment("N_2", null);
    }

    void SetSkin()
    {
        // Levels count from one and skins from zero: level 3 of the bat gives "bat_Man2". Levels 0
        // and 1 both give 0, as the floor keeps the suffix from going negative.
        TobbaHeroAnimator.SetSkin($"{heroesSkinsNames[Outfit]}{Math.Max(heroLevel - 1, 0)}");
        TobbaHeroAnimator.ResetPose();
    }

    IEnumerable<Wait> BeforeFight() => Enter(TobbaAnimator, "run", slipsInsideAtOnce: false);

    IEnumerable<Wait> AfterFight()
    {
        // This method is no iterator, so the skin is set as soon as it is called, before Enter
        // makes the hero visible.
        SetSkin();
        return Enter(TobbaHeroAnimator, heroesWalkAnimsNames[Outfit], slipsInsideAtOnce: true);
    }

    IEnumerable<Wait> BeforeFightAfterTap()
    {
        // The costume has to be chosen before Change reveals the hero at its end.
        SetSkin();
        yield return Wait.For(Change(Tobba, into: TobbaHero));
        var jump = Act(TobbaHeroAnimator, heroesJumpAnimsNames[Outfit]);
        yield return Wait.RealSeconds(0.1f);
        AudioControllerBase.PlayVoice(IsDorrin ? $"dorrin-{Dice.Range(37, 40)}" : $"quill-{Dice.Range(49, 53)}");
        // The flight takes a third of the clip's Duration, so a value of 1.5 means half a second
        // in the air; the landing plays on during the pause below.
        yield return LeapOut(TobbaHeroAnimator, jump.Duration / 3, Ease.Linear);
        yield return Wait.RealSeconds(0.5f);
        yield return Wait.For(Leave(TobbaHeroAnimator, heroesWalkAnimsNames[Outfit]));
        LoadNextLevelBeforeFight();
    }

    IEnumerable<Wait> AfterFightAfterTap()
    {
        const float Pace = 1.2f;
        yield return Wait.For(Change(TobbaHero, into: Tobba));
        var jump = Act(TobbaAnimator, "jamp", pace: Pace);
        // Loops after the jump until Leave replaces it with the run, so he waves for the second's
        // pause after landing.
        TobbaAnimator.Queue("wave", loop: true);
        yield return Wait.RealSeconds(0.1f);
        // Dividing by the pace given to Act fits the flight to the quickened clip: a Duration of
        // 1.2 gives one second.
        yield return LeapOut(TobbaAnimator, jump.Duration / Pace, Ease.InOutBack);
        yield return Wait.RealSeconds(1);
        yield return Wait.For(Leave(TobbaAnimator, "run"));
        LoadNextLevelAfterFight();
    }

    IEnumerable<Wait> Enter(Skeleton figure, string walk, bool slipsInsideAtOnce)
    {
        ShowMasks(false);
        figure.Owner.Position = startPosition;
        figure.Owner.SetActive(true);
        // The figure waits offstage until the door is fully up, and only then starts to walk.
        yield return doorL.TweenMoveY(SideDoorOpenY, DoorSeconds).Finished;

        figure.SortingOrder = Outside;
        Act(figure, walk, loop: true);
        yield return figure.Owner.TweenMoveX(middlePosition.X, WalkSeconds).Ease(Ease.Linear).Finished;

        // Not awaited: the side door comes down while the figure hops in.
        doorL.TweenMoveY(LeftDoorShutY, DoorSeconds);
        AudioController.PlaySound("jump");
        Act(figure, "jamp");
        figure.Queue("idle", loop: true);
        // A costumed hero goes behind the booth's front as the hop begins; a child in everyday
        // clothes stays in front until the curtains are drawn 0.2 seconds later.
        if (slipsInsideAtOnce)
            figure.SortingOrder = Inside;
        Tweens.After(0.2f, DrawCurtains).RealTime();
        yield return figure.Owner.TweenMoveY(middlePosition.Y, 0.5f).Ease(Ease.Linear).Finished;

        // Unlocked last, when the figure stands in the middle, so that Change cannot start while
        // Enter is still moving it.
        switchButton.Interactable = true;
        CreateHand();

        void DrawCurtains()
        {
            ShowMasks(true);
            figure.SortingOrder = Inside;
        }
    }

    /// <summary>
    /// Swaps the figures behind the shut door. It takes about four seconds: one to close, two of
    /// sparks, one to open.
    /// </summary>
    IEnumerable<Wait> Change(SceneObject figure, SceneObject into)
    {
        AudioController.PlaySound("closing_door");
        CloseDoor();
        // CloseDoor only starts the tween, so this wait of the same length is what holds back the
        // sparks until the door is down.
        yield return Wait.RealSeconds(DoorSeconds);

        AudioController.PlaySound("elecrticity");
        PlayParticle();
        // Shakes the door's first child and leaves the door's own position to the open and close
        // tweens. Door must therefore have a child.
        Door.Children[0].ShakePosition(SparkSeconds, strength: 0.07f, vibrato: 20);
        yield return Wait.RealSeconds(SparkSeconds);

        // The swap must fall between closing and opening, or the player would see one figure
        // vanish and the other appear.
        figure.SetActive(false);
        into.Position = middlePosition;
        into.SetActive(true);
        AudioController.PlaySound("opening_door");
        OpenDoor();
        yield return Wait.RealSeconds(DoorSeconds);

        // The curtains stay until the door is up. Then the new figure moves in front of the booth,
        // ready to leap out over its edge.
        ShowMasks(false);
        into.Get<Skeleton>().SortingOrder = Outside;
    }

    Wait LeapOut(Skeleton figure, float seconds, Ease ease)
    {
        doorR.TweenMoveY(SideDoorOpenY, DoorSeconds);
        AudioController.PlaySound("jump");
        // The path is relative to where the figure stands. From the middle at (0, -2.32) it rises
        // through (2, -1.32) and lands at (4, -3.32).
        var (x, y, _) = figure.Owner.Position;
        return figure
            .Owner.TweenPath([new(x + 2, y + 1, 10), new(x + 4, y - 1, 0)], seconds, PathKind.CatmullRom)
            .Ease(ease)
            .Finished;
    }

    IEnumerable<Wait> Leave(Skeleton figure, string walk)
    {
        Act(figure, walk, loop: true);
        // The target is reckoned from the screen's right edge, with a margin so that the whole
        // figure is out of view on wide screens too.
        yield return figure.Owner.TweenMoveX(GetScreen.right + ExitMargin, WalkSeconds).Ease(Ease.Linear).Finished;
        doorR.TweenMoveY(RightDoorShutY, DoorSeconds);
    }

    void CloseDoor() => Door.TweenMoveY(0, DoorSeconds);

    void OpenDoor() => Door.TweenMoveY(DoorOpenY, DoorSeconds);

    void ShowMasks(bool shown)
    {
        HeroMaskLeft.SetActive(shown);
        HeroMaskRight.SetActive(shown);
    }
}
