namespace NewFightBoss;

/// <summary>The card template of a hero in a costume.</summary>
public readonly record struct HeroCards(Heroes type, StateQuillAndDorrin persType, Template prefab);

/// <summary>The player's hand: it deals a card for each chosen hero, fills them one by one and points at a ready one.</summary>
public sealed class HeroesCardsAligment : Behaviour
{
    public const float CardPitch = 4;
    public const float CardLift = 0.4f;

    const float HintDelay = 3;
    const float ShownDelay = 1;

    public required HeroCards[] cardsPrefabs;
    public required SceneObject handHint;
    public readonly List<CardController> heroesList = [];
    public List<Heroes> heroesTypes = [];
    public List<StateQuillAndDorrin> persTypes = [];

    /// <summary>The hint is shown, or about to be.</summary>
    public bool handPlayed;

    public static event Action<Enums.InputObjectsPlayable, SceneObject>? cardAdded;
    public static event Action? cardAddFinished;

    /// <summary>Every card has been filled once or, in a replay, the first one has.</summary>
    public static event Action? cardShowFinished;

    static C_Game_Controller State => C_Game_Controller.Instance;

    static bool CardsPlayThemselves => State.replayMode || State.speedIsFasterx2 || State.speedIsFasterx3;

    protected override void OnEnable()
    {
        ASettingsSaveController.closed += StartFirstFill;
        CardController.onClick += OnCardPlayed;
        CardController.activated += OfferHint;
        NewFightBossController.fastMode += StopHand;
        NewFightBossController.enemyWin += PutAway;
        NewFightBossController.heroWin += PutAway;
    }

    protected override void OnDisable()
    {
        ASettingsSaveController.closed -= StartFirstFill;
        CardController.onClick -= OnCardPlayed;
        CardController.activated -= OfferHint;
        NewFightBossController.fastMode -= StopHand;
        NewFightBossController.enemyWin -= PutAway;
        NewFightBossController.heroWin -= PutAway;
    }

    protected override void OnStart()
    {
        (heroesTypes, persTypes) = (State.addedHeroesInFight, State.addedQuillandDorrinFight);
        foreach (var (hero, costume) in heroesTypes.Zip(persTypes))
        foreach (var template in cardsPrefabs.Where(card => card.type == hero && card.persType == costume))
        {
            var card = template.prefab.Instantiate(Owner);
            heroesList.Add(card.Get<CardController>());
            cardAdded?.Invoke(Enum.Parse<Enums.InputObjectsPlayable>(hero.ToString()), card);
        }
        cardAddFinished?.Invoke();

        foreach (var (slot, card) in heroesList.Index())
            card.Owner.LocalPosition = new((slot - (heroesList.Count - 1) / 2f) * CardPitch, CardLift);
        if (!State.showBossSettings)
            StartFirstFill();
    }

    void StartFirstFill()
    {
        StopRoutine(FillInTurn);
        Run(FillInTurn());

        // A full hand takes longer to fill than an undefended base lasts, so a replay cannot wait for it.
        if (State.replayMode)
            After(ShownDelay, AnnounceShown);
    }

    /// <summary>A card that was only just dealt does not know its fill time yet, so the first one is ready at once.</summary>
    IEnumerable<Wait> FillInTurn()
    {
        foreach (var card in heroesList)
        {
            card.FirstFillIndicator();
            yield return Wait.Seconds(card.fillTime);
            yield return Wait.NextFrame;
        }

        OfferHint();
        if (!State.replayMode)
            After(ShownDelay, AnnounceShown);
    }

    static void AnnounceShown() => cardShowFinished?.Invoke();

    void OnCardPlayed(Heroes hero, StateQuillAndDorrin costume)
    {
        StopHand();
        OfferHint();
    }

    void OfferHint()
    {
        if (!handPlayed && !CardsPlayThemselves)
            StartHand();
    }

    void StartHand()
    {
        if (BonusesCounterController.Instance.finish || heroesList.Find(card => card.canMove) is not { } ready)
            return;
        handPlayed = true;
        Run(PointAt(ready));
    }

    void StopHand()
    {
        handPlayed = false;
        StopRoutine(PointAt);
        handHint.SetActive(false);
    }

    IEnumerable<Wait> PointAt(CardController card)
    {
        if (State.handFirstPlayed)
            yield return Wait.Seconds(HintDelay);
        State.handFirstPlayed = true;
        handHint.Position = card.Owner.Position;
        handHint.SetActive(true);
    }

    void PutAway()
    {
        StopRoutine(FillInTurn);
        CancelCalls();
        StopHand();
        foreach (var card in heroesList)
            card.Owner.SetActive(false);
    }
}
