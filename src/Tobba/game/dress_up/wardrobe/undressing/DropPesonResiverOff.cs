/// <summary>The wardrobe's hanger or stand. Its sprite is the item, once that is there.</summary>
public sealed class DropPesonResiverOff : Behaviour, IDrop
{
    /// <summary>The item of this name has been dropped into its place.</summary>
    public static event Action<string>? ItemInPos;

    string ItemName => Owner.Tag == Tags.Head ? C_LevelControllerOff.MaskItem : C_LevelControllerOff.BodyItem;

    public void OnDrop(PointerEvent pointer)
    {
        if (DraggedItem.InHand is not { } item || item.Owner.Name != ItemName)
            return;

        item.PutInto(Owner);
        Get<Sprite>().Enabled = true;
        ItemInPos?.Invoke(ItemName);
    }
}
