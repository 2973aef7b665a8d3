/// <summary>
/// Follows a card and shows it: as a picture card while it is fresh, and as a stand once its hero is out.
/// It is an object apart, so that the hero stays the card's only child.
/// </summary>
sealed class CardLook(DragablePersAllFight card, SortingGroup face, SceneObject stand, ParticleEmitter puff) : Behaviour
{
    const float LiftedScale = 1.12f;

    bool wasDragged;

    protected override void OnLateFrame()
    {
        var isFresh = card.Owner.Children.Count == 0;
        if (isFresh != face.Owner.ActiveSelf)
        {
            // Where the hero has come or gone.
            puff.Owner.Position = isFresh ? Owner.Position : card.Owner.Position;
            puff.Play();
            face.Owner.SetActive(isFresh);
            stand.SetActive(!isFresh);
        }

        if (card.IsDragged && !wasDragged)
            AudioController.PlaySound("flipcard");
        wasDragged = card.IsDragged;

        face.SortingOrder = wasDragged ? 2 : 1;
        Owner.Position = card.Owner.Position;
        var growth = isFresh ? (wasDragged ? LiftedScale : 1) : LaneField.Growth;
        Owner.LocalScale = card.Owner.LocalScale * (LaneField.PlaceScale * growth);
    }
}
