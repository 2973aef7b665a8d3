namespace QelStudio;

/// <summary>Drifts its children to the right past the sun, and darkens the scene the more of them cover it.</summary>
public sealed class CloudsManager : Behaviour
{
    public delegate void SolarEclipseDelegate(bool isEclipsed);

    public const int SUN_HIT_COUNT = 4;

    /// <summary>How far left of the screen a cloud starts again.</summary>
    const float EntryMargin = 3;

    public required SceneObject m_RightBorder;
    public required Sun m_Sun;
    public required SpriteRendererAlphaColorObject m_FadeBackground;

    /// <summary>The tint for each number of covering clouds, from 0 to <see cref="SUN_HIT_COUNT"/>.</summary>
    public required List<Color> m_ColorStates;

    /// <summary>The overlay's opacity for each number of covering clouds.</summary>
    public required List<float> m_AlphaStates;
    public float m_MinY,
        m_MaxY;
    public Camera? selectedCamera;

    List<SceneObject> m_Clouds = [];
    List<float> m_CloudsSpeed = [];
    GlobalColor m_GlobalColor = null!;
    int m_SunHitCount;

    public static event SolarEclipseDelegate? OnSolarEclipsed;

    public int sunHitCount => Math.Clamp(m_SunHitCount, 0, SUN_HIT_COUNT);

    protected override void OnCreate()
    {
        m_GlobalColor = Get<GlobalColor>();
        m_Clouds = [.. Owner.Children];
        m_CloudsSpeed = m_Clouds.ConvertAll(_ => RandomSpeed());
        selectedCamera ??= Camera.Current;
        m_Sun.Init(this);
    }

    protected override void OnEnable() => SetSunFade(0);

    protected override void OnFrame()
    {
        for (var index = 0; index < m_Clouds.Count; index++)
        {
            var cloud = m_Clouds[index];
            cloud.Position += Vec3.Right * (m_CloudsSpeed[index] * Clock.Delta);
            if (cloud.Position.X < m_RightBorder.Position.X)
                continue;

            cloud.Position = cloud.Position with
            {
                X = Camera.Main.WorldBounds.Min.X - EntryMargin,
                Y = Dice.Range(m_MinY, m_MaxY),
            };
            cloud.LocalScale = Vec3.All(Dice.Range(0.4f, 1.4f));
            m_CloudsSpeed[index] = RandomSpeed();
        }
    }

    /// <param name="value">The number of clouds over the sun.</param>
    public void SetSunFade(int value)
    {
        m_SunHitCount = value;
        m_GlobalColor.SetColor(m_ColorStates[sunHitCount]);
        m_FadeBackground.SetAlpha(m_AlphaStates[sunHitCount]);
        OnSolarEclipsed?.Invoke(m_SunHitCount >= SUN_HIT_COUNT);
    }

    static float RandomSpeed() => Dice.Range(0.3f, 0.8f);
}
