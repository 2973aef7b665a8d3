public sealed partial class NewMapController
{
    const float Enlargement = 0.4f;

    /// <summary>The hero cards on the VS panel, in the order of placing.</summary>
    public readonly List<SceneObject> heroesList = [];

    /// <summary>The button of the slot that the next hero takes.</summary>
    SceneObject? plusObjectTemp;
    Vec3 nextHeroCardPos;
    int countHeroes;

    public void ShowQuillAndDorrinPanel(bool show) => ShowChildren(show, Ease.OutQuad);

    /// <summary>The panel stays where it is; the position is where the picked card will go.</summary>
    public void ShowQuillAndDorrinPanel(bool show, Vec3 position)
    {
        nextHeroCardPos = position;
        ShowChildren(show, Ease.InOutElastic);
    }

    public void ShowHeroesChoosingPanel(bool show) => ShowHeroes(show, Ease.OutQuad);

    public void ShowHeroesChoosingPanel(bool show, Vec3 position)
    {
        heroesChoosingPanel.Position = nextHeroCardPos = position;
        ShowHeroes(show, Ease.InOutElastic);
    }

    /// <summary>Places one of the tutorial's cards. Like the two below, it takes no slot and is not recorded.</summary>
    public void HeroButtonController_tapOnTutorial(Heroes hero, StateQuillAndDorrin costume, Vec3 position, float size)
    {
        JoinUnrecorded(hero, position);
        GenerateHeroCardTutorial(hero, costume, size);
    }

    public void HeroButtonController_tapOn(Heroes hero, Vec3 position) =>
        HeroButtonController_tapOn(hero, position, resize: false);

    public void HeroButtonController_tapOn(Heroes hero, Vec3 position, bool resize)
    {
        JoinUnrecorded(hero, position);
        GenerateHeroCard(hero, resize);
    }

    static PlusButtonController SlotOf(SceneObject plus) => plus.Parent!.Parent!.Get<PlusButtonController>();

    static void ActivateUnused(List<Button> buttons, bool activate)
    {
        foreach (var button in buttons.Where(button => !button.Get<HeroButtonController>().click))
            button.Interactable = activate;
    }

    /// <summary>A pick panel's buttons work only once it is fully open.</summary>
    static void ShowPickPanel(SceneObject panel, bool show, Ease ease, Action opened)
    {
        panel.KillTweens();
        if (show)
            panel.TweenScale(1, PopSeconds).Ease(ease).OnComplete(opened);
        else
            panel.LocalScale = Vec3.Zero;
    }

    void ShowChildren(bool show, Ease ease)
    {
        AudioControllerBase.StopSound(MapSounds.ChooseHero);
        if (!show)
            ActivateQuillAndDorrinButtons(false);
        ShowPickPanel(quillAndDorrinPanel, show, ease, Opened);

        void Opened()
        {
            AudioControllerBase.PlayVoice(MapSounds.ChooseHero);
            ActivateQuillAndDorrinButtons(true);
            StopFingerVoice();
        }
    }

    void ShowHeroes(bool show, Ease ease)
    {
        if (!show)
            ActivateHeroesButtons(false);
        ShowPickPanel(heroesChoosingPanel, show, ease, () => ActivateHeroesButtons(true));
    }

    void HidePickPanels()
    {
        ShowHeroesChoosingPanel(false);
        ShowQuillAndDorrinPanel(false);
    }

    void PlusButtonController_tapOn(Vec3 position, SceneObject plus)
    {
        plusObjectTemp = plus;
        ShowQuillAndDorrinPanel(true, position);
    }

    void HeroButtonController_tapOn(Heroes hero)
    {
        if (oldButtonActive)
            StartLadderStep(hero);
        else
            JoinLineUp(hero);
    }

    void JoinLineUp(Heroes hero)
    {
        if (plusObjectTemp != null)
        {
            plusObjectTemp.Get<Button>().Interactable = false;
            SlotOf(plusObjectTemp).SetIsOccupied(true);
        }

        Game.AddHeroInList(hero);
        ShowFight(true);
        HidePickPanels();
        GenerateHeroCard(hero);
        ReplayLineUp.Record(hero);
        countHeroes++;

        if (Game.IsTutorial() || plusButtons.Find(plus => !SlotOf(plus.Owner).IsOccupied()) is not { } free)
            return;

        plusObjectTemp = free.Owner;
        if (countHeroes > 1)
            ShowHeroesChoosingPanel(true, SlotOf(plusObjectTemp).Owner.Position);
    }

    void JoinUnrecorded(Heroes hero, Vec3 position)
    {
        nextHeroCardPos = position;
        Game.AddHeroInList(hero);
        HidePickPanels();
        countHeroes++;
    }

    void GenerateHeroCard(Heroes hero, bool resize = false) =>
        GenerateHeroCardTutorial(hero, Game.statePers, resize ? 1 + Enlargement : 1);

    void GenerateHeroCardTutorial(Heroes hero, StateQuillAndDorrin costume, float size)
    {
        foreach (var template in heroesCardsPrefabs.Where(template => template.Pair == new HeroPair(hero, costume)))
        {
            var card = template.Instantiate(nextHeroCardPos);
            card.LocalScale = Vec3.All(size);
            heroesList.Add(card);
        }
    }

    void DeleteAllHeroes()
    {
        HidePickPanels();
        Game.ClearHeroesList();
        ReplayController.ClearHeroesParametrs();
        countHeroes = 0;
        DeleteAllCards();
        plusObjectTemp = plusButtons[0].Owner;
    }

    void DeleteAllCards()
    {
        heroesList.ForEach(card => card.Destroy());
        heroesList.Clear();
    }

    void ActivateHeroesButtons(bool activate) => ActivateUnused(heroesButtons, activate);

    void ActivateQuillAndDorrinButtons(bool activate)
    {
        ActivateUnused(quillAndDorrinButtons, activate);
        quillAndDorrinButtons.ForEach(button => button.Get<CharacterSelectionCard>().Initialize());
    }

    void ActivatePlusButtons(bool activate) => SetInteractable(plusButtons, activate);

    void ShowAllHeroesButtons() => heroesButtons.ForEach(button => button.Owner.SetActive(true));

    void ShowAllQuillAndDorrinButtons() => quillAndDorrinButtons.ForEach(button => button.Owner.SetActive(true));

    void ActiveButtonNew()
    {
        foreach (var button in quillAndDorrinButtons.Concat(heroesButtons))
            button.Get<HeroButtonController>().MakeUnused();
    }
}
