/// <summary>A cloud that goes in a flash of sparks at the first press.</summary>
public sealed class C_SmallCloud : Behaviour, IPointerDown
{
    public delegate void Callback();

    public const string SplashKey = "Hit_Electric";

    const float SplashSeconds = 2;

    public static event Callback? ShotInCloud;

    public void OnPointerDown(PointerEvent touch)
    {
        ShotInCloud?.Invoke();
        var splash = PoolManager.Take(SplashKey, Owner.Position);
        Tweens.After(SplashSeconds, () => PoolManager.PutBack(splash));
        Owner.Destroy();
    }
}
