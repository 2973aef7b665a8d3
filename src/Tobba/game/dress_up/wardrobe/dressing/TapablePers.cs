/// <summary>Flies a tapped item onto Tobba.</summary>
public sealed class TapablePers : DressingInput<TapablePers>, IPointerDown
{
    public const string MaskPrefix = "Mask";

    SceneObject body = null!;
    SceneObject head = null!;

    /// <summary>The item that is about to fly, or flying.</summary>
    public static SceneObject? itemBeginTapable { get; private set; }

    /// <summary>
    /// The comparison is ordinal and case-sensitive: "Maskbat" is a mask, "maskbat" is not.
    /// </summary>
    public static bool IsMask(string item) => item.StartsWith(MaskPrefix, StringComparison.Ordinal);

    public void OnPointerDown(PointerEvent pointer)
    {
        var level = C_LevelController.Instance;
        if (!level.canTap || !level.canDress)
            return;

        var slot = IsMask(Owner.Name) ? head : body;
        // Set before the flight starts, because DropPesonResiver reads it to recognise an item
        // that is still in the air.
        itemBeginTapable = Owner;
        level.Fly(Owner, slot, Land);

        void Land()
        {
            PutOn(Owner, slot);
            itemBeginTapable = null;
        }
    }

    protected override void OnCreate() =>
        (body, head) = (SceneObject.FindWithTag(Tags.Body)!, SceneObject.FindWithTag(Tags.Head)!);

    protected override void OnEnable() => Follow(CancelFlight, DragablePers.StopMove);

    /// <summary>
    /// Stops more than this item's flight, since KillAll is not given a target. The item is cleared
    /// here as well as in Land, so that a cancelled flight leaves nothing behind for a slot to
    /// catch.
    /// </summary>
    static void CancelFlight()
    {
        Tweens.KillAll();
        itemBeginTapable = null;
    }
}
