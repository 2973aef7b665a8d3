// In the all-fight a hero stands on a card in a lane, and fires by itself at monsters of its own colour.
public abstract partial class AHeroFight
{
    const float SightStart = 3;

    public int IDpos;

    /// <summary>Frames for which something other than the hero's prey has been ahead.</summary>
    public int timer;
    public bool startTimer;

    /// <summary>The hero is down, and its lane is paused and kept clear.</summary>
    public bool destroyAll;
    public float lastTime;
    public float timeInterval = 0.2f;
    public SceneObject? hitdestination;
    public bool canReturn;

    /// <summary>What the hero sees along its lane: monsters, but not the cards that share their tags.</summary>
    public LayerMask sight = LayerMask.Of(Layers.Obsticle);

    ColourController? card;

    public abstract void SetDestroyAll();

    public abstract void HitBulletAllFight();

    public virtual void HitAllFight() { }

    public virtual void StandUpAndGoFight() { }

    protected override void OnStart()
    {
        lastTime = Clock.Time;

        // A fresh card has taken its slot before its hero is made.
        TakeLaneOfCard();
    }

    public void On_TakePos()
    {
        AudioController.PlaySound("click");
        TakeLaneOfCard();
    }

    void TakeLaneOfCard()
    {
        card = Owner.GetInParents<ColourController>();
        if (card != null)
            IDpos = card.IDpos;
    }

    public void ReturnParentInPosition()
    {
        if (card == null || card.startParentUp == null)
            return;

        card.ReturnToUpPosition();
        card.startParentUp = card.startParentRoad = null;
    }

    public void StopTimer() => (timer, startTimer) = (0, false);

    protected void AllowDragging(bool allowed)
    {
        if (card != null)
            card.Get<DragablePersAllFight>().candrug = allowed;
    }

    void GoDownInLane()
    {
        SetDestroyAll();
        AllowDragging(false);
    }

    void StandUp()
    {
        IdleAnimState();
        StandUpAndGoFight();
    }

    public void HandlePhysicsStep(string targetTag, float yOffset)
    {
        if (card == null || !card.isStandOnPos || C_Game_Controller.Instance is not { isAllFight: true })
            return;
        if (
            Physics.Raycast(Owner.Position.XY + new Vec2(SightStart, yOffset), Vec2.Right, mask: sight)
            is not { Owner: var ahead }
        )
            return;

        if (destroyAll)
        {
            if (ahead.Tag is Tags.Water or Tags.Cloud or Tags.Slime or Tags.Lava or Tags.Flower)
                ahead.TryGet<AAllFightBossController>()?.DestroyHimself();
        }
        else if (ahead.Tag == targetTag)
        {
            StopTimer();
            (card.startHit, hitdestination) = (true, ahead);
            if (Clock.Time - lastTime >= timeInterval)
            {
                HitAllFight();
                lastTime = Clock.Time;
            }
        }
        else
        {
            startTimer = true;
            if (canReturn && card.startHit)
            {
                card.startHit = false;
                ReturnParentInPosition();
            }
        }
    }
}
