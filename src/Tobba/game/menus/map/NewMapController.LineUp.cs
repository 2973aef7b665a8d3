public sealed partial class NewMapController
{
    public void ShowQuillAndDorrinPanel(bool show) => ShowChildren(show, Ease.OutQuad);

    /// <summary>The panel stays where it is; the position is where the picked card will go.</summary>
    public void ShowQuillAndDorrinPanel(bool show, Vec3 position)
    {
        // Set before the panel opens, because PlaceCard reads it when a hero is picked.
        nextHeroCardPos = position;
        ShowChildren(show, Ease.InOutElastic);
    }

    /// <summary>Places one of the tutorial's cards. Like the two below, it takes no slot and is not recorded.</summary>
    public void HeroButtonController_tapOnTutorial(Heroes hero, StateQuillAndDorrin costume, Vec3 position, float size)
    {
        JoinUnrecorded(hero, position);
        GenerateHeroCardTutorial(hero, costume, size);
    }

    public void HeroButtonController_tapOn(Heroes hero, Vec3 position) =>
        HeroButtonController_tapOn(hero, position, resize: false);

    /// <summary>
    /// With resize the card is placed at 1 + 0.4 = 1.4 times its size.
    /// </summary>
    public void HeroButtonController_tapOn(Heroes hero, Vec3 position, bool resize)
    {
        JoinUnrecorded(hero, position);
        GenerateHeroCard(hero, resize);
    }

    void ShowChildren(bool show, Ease ease)
    {
        // Stops the prompt on opening as well as on closing, so it is not heard twice over or
        // after the panel has gone.
        AudioControllerBase.StopSound(MapSounds.ChooseHero);
        if (!show)
            ActivateQuillAndDorrinButtons(false);
        ShowPickPanel(quillAndDorrinPanel, show, ease, Opened);

        // Reached only when the panel has fully opened; ShowPickPanel does not call it on closing.
        // The finger's prompt ends here because the player has moved on to choosing a hero.
        void Opened()
        {
            AudioControllerBase.PlayVoice(MapSounds.ChooseHero);
            ActivateQuillAndDorrinButtons(true);
            StopFingerVoice();
        }
    }

    protected override void HidePickPanels()
    {
        ShowHeroesChoosingPanel(false);
        ShowQuillAndDorrinPanel(false);
    }

    void PlusButtonController_tapOn(Vec3 position, SceneObject plus)
    {
        // Remembers the tapped slot, since OccupySlot marks whichever one is stored here.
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

    /// <summary>
    /// The order matters. The slot is marked while plusObjectTemp still names it, and the card is
    /// placed before the panel for the next hero overwrites nextHeroCardPos.
    /// </summary>
    void JoinLineUp(Heroes hero)
    {
        OccupySlot();
        Game.AddHeroInList(hero);
        ShowFight(true);
        HidePickPanels();
        GenerateHeroCard(hero);
        ReplayLineUp.Record(hero);
        countHeroes++;

        // In the tutorial, or when the slots are full, no next slot is prepared.
        if (Game.IsTutorial() || FirstFreeSlot() is not { } free)
            return;

        plusObjectTemp = free;
        // After the first hero the next slot is only noted and the player has to tap it. From the
        // second on, the heroes' panel opens there by itself.
        if (countHeroes > 1)
            ShowHeroesChoosingPanel(true, SlotOf(plusObjectTemp).Owner.Position);
    }

    /// <summary>
    /// Counts the hero and adds it to the game's list, but neither marks a slot nor shows the fight
    /// button.
    /// </summary>
    void JoinUnrecorded(Heroes hero, Vec3 position)
    {
        nextHeroCardPos = position;
        Game.AddHeroInList(hero);
        HidePickPanels();
        countHeroes++;
    }

    void GenerateHeroCard(Heroes hero, bool resize = false) =>
        GenerateHeroCardTutorial(hero, Game.statePers, resize ? 1 + Enlargement : 1);

    /// <summary>
    /// The template must match both hero and costume. A pair without one places no card, though the
    /// caller still counts the hero.
    /// </summary>
    void GenerateHeroCardTutorial(Heroes hero, StateQuillAndDorrin costume, float size)
    {
        foreach (var template in heroesCardsPrefabs.Where(template => template.Pair == new HeroPair(hero, costume)))
            PlaceCard(template, size);
    }

    void ActivateQuillAndDorrinButtons(bool activate)
    {
        ActivateUnused(quillAndDorrinButtons, activate);
        // Refreshes the cards on switching off too, and includes those whose hero has been used.
        quillAndDorrinButtons.ForEach(button => button.Get<CharacterSelectionCard>().Initialize());
    }

    void ShowAllQuillAndDorrinButtons() => quillAndDorrinButtons.ForEach(button => button.Owner.SetActive(true));

    void ActiveButtonNew()
    {
        // Resets the buttons of both pick panels, because ActivateUnused passes over those marked
        // as clicked.
        foreach (var button in quillAndDorrinButtons.Concat(heroesButtons))
            button.Get<HeroButtonController>().MakeUnused();
    }
}
