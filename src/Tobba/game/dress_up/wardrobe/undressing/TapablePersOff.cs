/// <summary>Flies a tapped item off Tobba and into the wardrobe.</summary>
public sealed class TapablePersOff : CueListener, IPointerDown
{
    public static readonly Cue BodyTookOff = new();
    public static readonly Cue MaskTookOff = new();

    /// <summary>The item of this name has landed.</summary>
    public static event Action<string>? ItemInPos;

    public void OnPointerDown(PointerEvent pointer)
    {
        var level = C_LevelControllerOff.Instance;
        var isMask = Owner.Name.StartsWith(C_LevelControllerOff.MaskItem, StringComparison.Ordinal);
        if (!level.canTap || SceneObject.FindWithTag(isMask ? Tags.Head : Tags.Body) is not { } slot)
            return;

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
        }
    }

    protected override void OnEnable() => Follow(() => Tweens.KillAll(), DragablePersOff.StopMove);
}
