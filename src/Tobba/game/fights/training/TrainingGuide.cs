/// <summary>Shows what the lesson's voice says: points at the next thing to touch, and at last at the way out.</summary>
sealed class TrainingGuide : Behaviour
{
    static readonly Vec2 BesideTheKnot = new(0.9f, -0.5f);

    public required FlowerSceneTraining lesson;
    public required AHeroFight hero;
    public required SceneObject shieldHint;

    /// <summary>The confetti and the exit button.</summary>
    public required SceneObject[] finale;

    SceneObject? spike;

    protected override void OnLateFrame()
    {
        if (lesson.IsOver && !finale[0].ActiveSelf)
            Celebrate();

        // The hand keeps to one spike for its whole flight.
        if (spike is not { IsActive: true })
            spike = lesson.bullet;

        if (hero.stripInHero)
            lesson.ShowHand(hero.Owner.Position + BesideTheKnot);
        else if (spike is { IsActive: true } && lesson.currentStrip is null)
            lesson.ShowHand(spike.Position);
        else
            lesson.hand.SetActive(false);

        shieldHint.SetActive(!lesson.IsOver && !hero.stripInHero && !hero.auraIsactive);
    }

    void Celebrate()
    {
        AudioController.PlaySound("win");
        lesson.BossAnim.SetTrigger("Beaten");
        foreach (var piece in finale)
            piece.SetActive(true);
    }
}
