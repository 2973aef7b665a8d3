/// <summary>The slot at the start of a lane. Its only child is the card that stands in it.</summary>
public sealed class DropPesonResiverAllFight : Behaviour, IDrop
{
    public delegate void CallBack();
    public delegate void CallBack2(string tag);

    const string NoMonster = "empty";

    public int IDPos;

    /// <summary>The tag of the monster that was last sent down this lane.</summary>
    public string bossAhead = NoMonster;

    /// <summary>A card took a slot.</summary>
    public static event CallBack? TakePos;

    /// <summary>A card was put into an empty slot.</summary>
    public static event CallBack2? StandInPosition;

    public Vec3 positionDestination => Owner.Position;
    public int childCount => Owner.Children.Count;
    public ColourController? Card => childCount > 0 ? Owner.Children[0].Get<ColourController>() : null;

    public void OnDrop(PointerEvent pointer)
    {
        // A drag may outlast the fight, and its card would bring a hero back to the cleared field.
        if (DragablePersAllFight.itemBeginDragged == null || AllFightController.Instance is { isFinish: true })
            return;

        var dropped = DragablePersAllFight.itemBeginDragged.Get<ColourController>();
        if (Card is not { } standing)
            Welcome(dropped);
        else if (standing != dropped && HasHeroInReach(standing))
            Exchange(standing, dropped);
    }

    void Welcome(ColourController card)
    {
        if (card.isFirstDrag && bossAhead != NoMonster && card.Owner.Tag != bossAhead)
            AllFightController.Instance?.trainFinished = true;

        card.StandIn(this);
        TakePos?.Invoke();
        StandInPosition?.Invoke(card.Owner.Tag);
    }

    /// <summary>A fresh card sends the standing one home; a placed card swaps lanes with it.</summary>
    void Exchange(ColourController standing, ColourController dropped)
    {
        if (dropped.isFirstDrag)
        {
            standing.ReturnToUpPosition();
            standing.Get<DragablePersAllFight>().candrug = true;
        }
        else if (HasHeroInReach(dropped))
            standing.StandIn(dropped.Owner.Parent!.Get<DropPesonResiverAllFight>());
        else
            return;

        dropped.StandIn(this);
        TakePos?.Invoke();
    }

    /// <summary>A hero behind its shield has its collider off.</summary>
    static bool HasHeroInReach(ColourController card) => card.mirla?.Get<BoxCollider>().IsRunning ?? false;
}
