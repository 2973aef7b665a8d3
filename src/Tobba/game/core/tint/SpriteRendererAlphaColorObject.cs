/*
 * Each physics step closes a share of the remaining gap equal to the step's length, so the fade
 * starts fast and slows as it nears the black that SetAlpha chose.
 */
namespace QelStudio;

/// <summary>A black veil whose opacity eases to a target.</summary>
public sealed class SpriteRendererAlphaColorObject : Behaviour
{
    Sprite m_SpriteRenderer = null!;
    Color m_TargetColor;

    public void SetAlpha(float alpha) => m_TargetColor = Color.Black.WithAlpha(alpha);

    protected override void OnCreate()
    {
        m_SpriteRenderer = Get<Sprite>();
        m_SpriteRenderer.Tint = Color.Clear;
    }

    protected override void OnPhysicsStep()
    {
        if (!m_SpriteRenderer.Tint.IsNear(m_TargetColor))
            m_SpriteRenderer.Tint = Color.Lerp(m_SpriteRenderer.Tint, m_TargetColor, Clock.PhysicsStep);
    }
}
