/*
 * Carries the scene-wide tint of GlobalColor over to a sprite, a skeleton or an image. The base
 * class listens while it is enabled and writes each new colour to colorObject, which the
 * subclasses pass straight to their renderer's Tint.
 */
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
        // The event is raised only while the tint is changing, so an object enabled later has to
        // fetch the present colour itself.
        SetColor(GlobalColor.currentColor);
    }

    protected override void OnDisable() => GlobalColor.OnColorChanged -= SetColor;
}

public sealed class SpriteRendererColorObject : ColorObject
{
    Sprite m_SpriteRenderer = null!;

    public override Color colorObject
    {
        get => m_SpriteRenderer.Tint;
        set => m_SpriteRenderer.Tint = value;
    }

    /// <summary>
    /// Has to run before OnEnable, whose SetColor already writes through this reference.
    /// </summary>
    protected override void OnCreate() => m_SpriteRenderer = Get<Sprite>();
}

public sealed class SkeletonAnimationColorObject : ColorObject
{
    Skeleton m_SkeletonAnimation = null!;

    public override Color colorObject
    {
        get => m_SkeletonAnimation.Tint;
        set => m_SkeletonAnimation.Tint = value;
    }

    protected override void OnCreate() => (m_SkeletonAnimation = Get<Skeleton>()).ResetPose();
}

public sealed class ImageColorObject : ColorObject
{
    Image m_Image = null!;

    public override Color colorObject
    {
        get => m_Image.Tint;
        set => m_Image.Tint = value;
    }

    protected override void OnCreate() => m_Image = Get<Image>();
}
