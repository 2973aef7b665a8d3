/// <summary>A hero's card in the line-up, on which crystals buy its next level.</summary>
public sealed class HeroBossMapController : Behaviour
{
    /// <summary>
    /// The mask climbs 3.26 units from here to MaskRaisedY, uncovering the next figure from below.
    /// HeroCardTemplate builds it at this height and Revealed returns it here for the next upgrade.
    /// </summary>
    public const float MaskRestY = -3.38f;
    public const float SparkleRestY = -1.49f;

    const float MaskRaisedY = -0.12f;
    const float SparkleTopY = 1.76f;
    const float RevealSeconds = 1;
    const float FlightSeconds = 1;
    const float AdmireSeconds = 2;
    const float CloseUpScale = 1.5f;
    const float BlinkSeconds = 1;

    static readonly Color RestingArrow = Color.White.WithAlpha(0.7f);

    public required Heroes type;
    public required StateQuillAndDorrin persType;
    public required Skeleton spriteRenderer;

    /// <summary>The hero at its next level, which the rising mask uncovers.</summary>
    public required Skeleton spriteRendererUp;
    public required Canvas canvas;
    public required SceneObject maskUp;
    public required Sprite levelPanel;
    public required Label levelText;
    public required Label countBonusesToUpLevelText;
    public required List<Image> arrows;
    public required Button upLevelButton;
    public required SceneObject _crystal;

    /// <summary>The figure's skins, level 1 first.</summary>
    public required IReadOnlyList<string> skins;
    public required IReadOnlyList<Picture> levelsPanels;
    public required ParticleEmitter particle;

    int level = 1;
    int countBonusesToUpLevel;
    /// <summary>
    /// Guards this card alone from Buy until Finish; the static events below hold back the buttons
    /// of the other cards.
    /// </summary>
    bool canTap = true;

    /// <summary>Some card has started an upgrade. No other can until it has finished.</summary>
    public static event Action? startTapOnLevel;
    public static event Action? finishTapOnLevel;

    static C_Game_Controller Game => C_Game_Controller.Instance;

    bool IsAtMaximum => level >= C_Game_Controller.MaxHeroLevel;

    protected override void OnEnable()
    {
        BonusesCounterController.totalCountMainValueChanged += CheckLevel;
        startTapOnLevel += LockUpgrade;
        finishTapOnLevel += UnlockUpgrade;
    }

    protected override void OnDisable()
    {
        BonusesCounterController.totalCountMainValueChanged -= CheckLevel;
        startTapOnLevel -= LockUpgrade;
        finishTapOnLevel -= UnlockUpgrade;
    }

    protected override void OnStart()
    {
        // Has to come before CheckLevel: until the price is read it is 0, and even a count of no
        // crystals would pass CanBuy.
        Initialize();
        SetLevel();
        CheckLevel();
    }

    /// <summary>
    /// HeroCardTemplate turns off the button's own dimming, so the grey is copied from Interactable
    /// here.
    /// </summary>
    protected override void OnLateFrame() => upLevelButton.Image.Grey = !upLevelButton.Interactable;

    public Heroes GetHeroType() => type;

    public StateQuillAndDorrin GetPersType() => persType;

    /// <summary>Reads the hero's level, and shows what the next one costs.</summary>
    public void Initialize()
    {
        // Leaves the level number, badge and main skin to SetLevel. Reveal counts on that gap to
        // keep the old look until the mask is up.
        level = Game.GetHeroesLevel(type);
        countBonusesToUpLevel = SaveManagerHeroes.Instance.GetCostUpgrade(type);
        countBonusesToUpLevelText.Text = IsAtMaximum ? "Maximum" : countBonusesToUpLevel.ToString();
        _crystal.SetActive(!IsAtMaximum);
        arrows.ForEach(arrow => arrow.Owner.SetActive(!IsAtMaximum));
    }

    public void TapOnLevelButton()
    {
        // A tutorial upgrade takes 1 + 2 + 1 = 4 seconds of flight, reveal and return; elsewhere
        // it is the reveal's 1 second.
        if (canTap && !IsAtMaximum && CanBuy())
            Run(Game.IsTutorial() ? ChangeLevel() : ChangeLevelWithoutMove());
    }

    /// <summary>Greets a new hero with a sparkle.</summary>
    public void ShowCard()
    {
        Sparkle(MapSounds.CardVolume);
        canTap = true;
    }

    bool CanBuy() => Game.totalBonusesCount >= countBonusesToUpLevel;

    void SetLevel()
    {
        level = Game.GetHeroesLevel(type);
        levelText.Text = level.ToString();
        SetSkinMainByLevel();
    }

    void SetSkinMainByLevel()
    {
        // Levels count from 1 and the lists from 0, so level 3 takes entry 2. Both lists need an
        // entry for each level up to MaxHeroLevel.
        spriteRenderer.SetSkin(skins[level - 1]);
        levelPanel.Picture = levelsPanels[level - 1];
    }

    /// <summary>The arrows blink while the next level can be bought.</summary>
    void CheckLevel()
    {
        foreach (var arrow in arrows)
        {
            // The previous blink has to end before the tint is reset, or it would go on writing
            // over it.
            arrow.KillTweens(complete: true);
            arrow.Tint = RestingArrow;
            if (!IsAtMaximum && CanBuy())
                arrow.TweenColor(Color.Green, BlinkSeconds).From(Color.Red).Loops();
        }
    }

    void LockUpgrade() => upLevelButton.Interactable = false;

    void UnlockUpgrade()
    {
        upLevelButton.Interactable = true;
        Initialize();
        CheckLevel();
    }

    IEnumerable<Wait> ChangeLevelWithoutMove()
    {
        Buy();
        Reveal(MapSounds.CardVolume);
        yield return Wait.Seconds(RevealSeconds);
        Finish();
    }

    /// <summary>The tutorial makes more of it: the card grows up in the middle of the screen.</summary>
    IEnumerable<Wait> ChangeLevel()
    {
        Buy();
        var home = Owner.Position;
        SortOn(Sorting.Personage, figures: Sorting.Monster);
        Owner.TweenMove(Vec3.Zero, FlightSeconds);
        Owner.TweenScale(CloseUpScale, FlightSeconds);
        yield return Wait.Seconds(FlightSeconds);

        Reveal(volume: 1);
        yield return Wait.Seconds(AdmireSeconds);

        // The layers go back on landing, so the card keeps its raised layers while it flies. The
        // scale returns to a fixed 1, so a card must have that scale beforehand.
        Owner.TweenMove(home, FlightSeconds).OnComplete(() => SortOn(Sorting.Interface, figures: Sorting.Playground));
        Owner.TweenScale(1, FlightSeconds);
        yield return Wait.Seconds(FlightSeconds);
        Finish();
    }

    /// <summary>The crystals go and the level is stored in one moment, as the card may not live to show it.</summary>
    void Buy()
    {
        canTap = false;
        startTapOnLevel?.Invoke();
        // Charges the price read before the upgrade, so it must run before Reveal calls
        // Initialize, which replaces it with the next one. The level is likewise still the old
        // one: at level 2, 3 is stored.
        BonusesCounterController.Instance.Remove(countBonusesToUpLevel);
        Game.SetHeroesLevel(type, level + 1);
        SaveManagerHeroes.Instance.LoadAll();
        ReplayLineUp.Record(type);
    }

    void Reveal(float volume)
    {
        Initialize();
        spriteRendererUp.SetSkin(skins[level - 1]);
        // Comes before ShowMask(true), because a completed rise ends in Revealed, which hides the
        // mask again.
        maskUp.KillTweens(complete: true);
        ShowMask(true);
        Sparkle(volume);
        maskUp.TweenLocalMoveY(MaskRaisedY, RevealSeconds).OnComplete(Revealed);

        void Revealed()
        {
            // The main figure takes the new skin while the next one still covers it, so hiding the
            // mask shows no jump back to the old look.
            SetLevel();
            levelPanel.Owner.ShakeScale(duration: 0.5f, strength: 0.5f, vibrato: 2, randomness: 0);
            maskUp.LocalPosition = maskUp.LocalPosition with { Y = MaskRestY };
            ShowMask(false);
        }
    }

    void ShowMask(bool show)
    {
        maskUp.SetActive(show);
        spriteRendererUp.Owner.Parent!.SetActive(show);
    }

    void Sparkle(float volume)
    {
        AudioController.PlaySound(MapSounds.HeroGrows, volume_override: volume);
        var sparkle = particle.Owner;
        sparkle.KillTweens(complete: true);
        particle.Play();
        sparkle
            .TweenLocalMoveY(SparkleTopY, RevealSeconds)
            .OnComplete(() =>
            {
                particle.Stop();
                sparkle.LocalPosition = sparkle.LocalPosition with { Y = SparkleRestY };
            });
    }

    void Finish()
    {
        // The handlers run first, this card's own included, so price and button are up to date
        // before canTap lets taps in.
        finishTapOnLevel?.Invoke();
        canTap = true;
    }

    void SortOn(string card, string figures)
    {
        // Moves the whole card, then the canvas to its own layer; the canvas comes last so that
        // its layer is the one that stays.
        Owner.SetSortingLayer(figures);
        canvas.SortingLayer = card;
    }
}
