namespace QelStudio;

public interface IColor
{
    Color colorObject { get; set; }
}

/// <summary>Follows the scene's tint while it is enabled.</summary>
public abstract class ColorObject : Behaviour, IColor
{
    public virtual Color colorObject { get; set; }

    public void SetColor(Color color) => colorObject = color;

    protected override void OnEnable()
    {
        GlobalColor.OnColorChanged += SetColor;
        SetColor(GlobalColor.currentColor);
    }

    protected override void OnDisable() => GlobalColor.OnColorChanged -= SetColor;
}

/// <summary>Passes the tint on to a component of its own object.</summary>
public abstract class ColorObject<T> : ColorObject
    where T : class, ITinted
{
    T target = null!;

    public override Color colorObject
    {
        get => target.Tint;
        set => target.Tint = value;
    }

    protected override void OnCreate() => target = Get<T>();
}

public sealed class SpriteRendererColorObject : ColorObject<Sprite>;

public sealed class SkeletonAnimationColorObject : ColorObject<Skeleton>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Get<Skeleton>().ResetPose();
    }
}

public sealed class ImageColorObject : ColorObject<Image>;
