/// <summary>The daylight of a scene, which cloud shadows dim and lightning makes flicker.</summary>
public sealed class SceneLight : Component
{
    public float Intensity
    {
        get => Owner.Scene.Brightness;
        set => Owner.Scene.Brightness = value;
    }

    public Tween TweenIntensity(float to, float seconds) =>
        Tweens.Value(this, () => Intensity, value => Intensity = value, to, seconds);
}
