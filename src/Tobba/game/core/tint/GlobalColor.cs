namespace QelStudio;

/// <summary>Eases the tint of the whole scene towards a target. The tint outlives the scene.</summary>
public sealed class GlobalColor : Behaviour
{
    public delegate void ColorDelegate(Color color);

    public static Color currentColor = Color.White;

    Color m_TargetColor = Color.White;

    public static event ColorDelegate? OnColorChanged;

    public void SetColor(Color color) => m_TargetColor = color;

    [StartUp(StartUpMoment.BeforeFirstScene, Order = AwakeStatic.ResetOrder)]
    static void Reset() => currentColor = Color.White;

    protected override void OnPhysicsStep()
    {
        if (currentColor.IsNear(m_TargetColor))
            return;

        currentColor = Color.Lerp(currentColor, m_TargetColor, Clock.PhysicsStep);
        OnColorChanged?.Invoke(currentColor);
    }
}
