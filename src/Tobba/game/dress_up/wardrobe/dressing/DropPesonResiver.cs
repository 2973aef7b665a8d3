/// <summary>Tobba's body or head, as a place to drop an item on. Its sprite glows until it is dressed.</summary>
public sealed class DropPesonResiver : DressingInput<DropPesonResiver>, IDrop, IPointerDown
{
    public static readonly Cue DogOneItemDressed = new();

    public void OnDrop(PointerEvent pointer)
    {
        if (DraggedItem.InHand is not { } item || !Fits(item.Owner, Owner))
            return;

        item.PutInto(Owner);
        PutOn(item.Owner, Owner);
    }

    /// <summary>A slot that is named after the flying item catches it out of the air. It still counts on landing.</summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        var flying = TapablePers.itemBeginTapable;
        if (flying == null || flying.Name != Owner.Name)
            return;

        flying.SetActive(false);
        Get<Sprite>().Enabled = false;
    }
}
