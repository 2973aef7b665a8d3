/// <summary>Runs "DressOff": Tobba hangs up his costume and mask, cheers, and walks off to the map.</summary>
public sealed class C_LevelControllerOff : WardrobeController
{
    /// <summary>
    /// This name and the next serve both as the object names of the worn items and as the values
    /// sent through ItemInPos, so the drag, drop and tap classes all depend on them.
    /// </summary>
    public const string BodyItem = "body";
    public const string MaskItem = "mask";

    const int MusicTracks = 3;
    const float MusicVolume = 0.5f;

    public static readonly Cue ActivateSuper = new();
    public static readonly Cue ActivateSpider = new();
    public static readonly Cue ActivateBat = new();
    public static readonly Cue ActivateHulk = new();
    public static readonly Cue ActivateIron = new();
    public static readonly Cue ActivateSuperMask = new();
    public static readonly Cue ActivateSpiderMask = new();
    public static readonly Cue ActivateBatMask = new();
    public static readonly Cue ActivateHulkMask = new();
    public static readonly Cue ActivateIronMask = new();
    /// <summary>
    /// One cue takes off whichever costume is worn, so the listeners need not know the hero.
    /// </summary>
    public static readonly Cue DeactivateCostume = new();
    public static readonly Cue DeactivateMask = new();

    /// <summary>
    /// WearCostume and WearMask index this directly, so a hero without an entry here would throw a
    /// KeyNotFoundException.
    /// </summary>
    static readonly Dictionary<Heroes, (Cue Costume, Cue Mask)> Cues = new()
    {
        [Heroes.SuperTobba] = (ActivateSuper, ActivateSuperMask),
        [Heroes.TobbaBetman] = (ActivateBat, ActivateBatMask),
        [Heroes.SpiderTobba] = (ActivateSpider, ActivateSpiderMask),
        [Heroes.IronTobba] = (ActivateIron, ActivateIronMask),
        [Heroes.TobbaHulk] = (ActivateHulk, ActivateHulkMask),
    };

    static C_LevelControllerOff? instance;

    public required SceneObject pointToHandInBody;
    public required C_RacconDressControlOff tobba;

    /// <summary>Where the worn items take their pictures from. Each one's name starts with its hero's.</summary>
    public required Sprite[] masks;
    public required Sprite[] bodies;
    public required Sprite mask;
    public required Sprite body;
    public required ParticleEmitter confetti;

    Heroes hero;
    bool maskDressedOff;
    bool costumeDressedOff;
    int currentRacconItemsCount;

    /// <summary>
    /// The exclamation mark only silences the compiler: this is null until a controller has been
    /// created.
    /// </summary>
    public static C_LevelControllerOff Instance => instance!;

    protected override void OnCreate() => this.TryBecome(ref instance);

    protected override void OnEnable()
    {
        // Dragging and tapping have their own cues, which are relayed here into one, so the
        // figure's layers listen to this controller alone.
        Follow(DeactivateCostume.Raise, DragablePersOff.BodyTookOff, TapablePersOff.BodyTookOff);
        Follow(DeactivateMask.Raise, DragablePersOff.MaskTookOff, TapablePersOff.MaskTookOff);
        // Only a drag can put an item back on, when it is let go away from its place. The hero's
        // cue is then raised again and the layers return.
        Follow(WearCostume, DragablePersOff.BodyBackOff);
        Follow(WearMask, DragablePersOff.MaskBackOff);
        DropPesonResiverOff.ItemInPos += IncrementItem;
        TapablePersOff.ItemInPos += IncrementItem;
    }

    protected override void OnDisable()
    {
        // ItemInPos is a static event and outlives the scene. Without these removals it would keep
        // calling this controller after it was disabled.
        base.OnDisable();
        DropPesonResiverOff.ItemInPos -= IncrementItem;
        TapablePersOff.ItemInPos -= IncrementItem;
    }

    protected override void OnStart()
    {
        AudioControllerBase.ReleaseLeaveMusic();
        AudioControllerBase.PlayMusic($"Loop {Dice.Range(0, MusicTracks) + 1} song");
        AudioControllerBase.SetMusicVolume(MusicVolume);

        // The hero has to be known before the calls below, since they pick their cues and pictures
        // by it.
        hero = C_Game_Controller.Instance.currentHero;
        ShowWardrobe(hero);
        WearCostume();
        WearMask();
        TakePicture(body, bodies);
        TakePicture(mask, masks);
        StartHint();
    }

    protected override void ShowHand()
    {
        base.ShowHand();
        var animator = hand.Get<StateMachine>();
        animator.ResetTrigger("DressOff");
        animator.SetTrigger("DressOff");
    }

    void WearCostume() => Cues[hero].Costume.Raise();

    void WearMask() => Cues[hero].Mask.Raise();

    /// <summary>
    /// Takes the picture of the last source whose name starts with the hero's, so SuperTobba
    /// matches "SuperTobba" among the bodies and "SuperTobbaMask" among the masks. If none matches,
    /// the item keeps the picture it has.
    /// </summary>
    void TakePicture(Sprite item, Sprite[] sources) =>
        item.Picture =
            sources.LastOrDefault(source => source.Owner.Name.StartsWith($"{hero}", StringComparison.Ordinal))?.Picture
            ?? item.Picture;

    /// <summary>
    /// Reached from both drops and landings. The hint moves on to the other item, together with
    /// whether that one is already off.
    /// </summary>
    void IncrementItem(string item)
    {
        if (item == BodyItem)
        {
            costumeDressedOff = true;
            HintAt(pointToHandInMask, maskDressedOff);
        }
        else if (item == MaskItem)
        {
            maskDressedOff = true;
            HintAt(pointToHandInBody, costumeDressedOff);
        }

        // The item just landed is counted before the comparison. With a limit of 2, the first item
        // gives 1 and "Admire", the second gives 2 and "Joy", followed by the confetti and the
        // fanfare.
        var isDone = ++currentRacconItemsCount == maxInemsCountLast;
        tobba.Get<StateMachine>().SetTrigger(isDone ? "Joy" : "Admire");
        if (!isDone)
            return;

        confetti.Play();
        AudioController.PlaySound("win").OnComplete(Leave);
    }

    void Leave()
    {
        // The fanfare outlasts the scene if the player leaves by the pause panel.
        if (!IsAlive)
            return;

        // The delay is the length of Tobba's walk, so the map opens about when he reaches the
        // exit.
        this.Invoke(() => SceneLoader.MoveOn(Scenes.NewMap), C_RacconDressControlOff.WalkSeconds);
        tobba.Move();
    }
}
