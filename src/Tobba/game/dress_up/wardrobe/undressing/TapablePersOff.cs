/// <summary>Flies a tapped item off Tobba and into the wardrobe.</summary>
public sealed class TapablePersOff : CueListener, IPointerDown
{
    public static readonly Cue BodyTookOff = new();
    public static readonly Cue MaskTookOff = new();

    /// <summary>The item of this name has landed.</summary>
    public static event Action<string>? ItemInPos;

    /// <summary>The item that is about to fly, or flying.</summary>
    public static SceneObject? itemBeginTapable { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        var level = C_LevelControllerOff.Instance;
        var isMask = Owner.Name.StartsWith(C_LevelControllerOff.MaskItem, StringComparison.Ordinal);
        if (!level.canTap || SceneObject.FindWithTag(isMask ? Tags.Head : Tags.Body) is not { } slot)
            return;

        itemBeginTapable = Owner;
        level.Fly(Owner, slot, Land, TakeOff);

        void TakeOff()
        {
            Get<Sprite>().Enabled = true;
            (isMask ? MaskTookOff : BodyTookOff).Raise();
        }

        void Land()
        {
            slot.Get<Sprite>().Enabled = true;
            ItemInPos?.Invoke(Owner.Name);
            itemBeginTapable = null;
        }
    }

    protected override void OnEnable() => Follow(CancelFlight, DragablePersOff.StopMove);

    static void CancelFlight()
    {
        Tweens.KillAll();
        itemBeginTapable = null;
    }
}
