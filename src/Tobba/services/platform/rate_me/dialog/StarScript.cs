namespace RateMePlugin;

/// <summary>One star of the row. Pressing it lights it and those to its left.</summary>
public sealed class StarScript : Component, IPointerDown
{
    public const float DimAlpha = 100f / 255;

    /// <summary>Whether choosing it counts as liking the game.</summary>
    public bool positive;
    public required Image starImage;

    public delegate void StarHandler(bool positive, float xOffset);

    public static event StarHandler? OnStarClicked;

    float X => Owner.LocalPosition.X;

    public void OnPointerDown(PointerEvent pointer) => OnStarClicked?.Invoke(positive, X);

    protected override void OnEnable()
    {
        Light(false);
        OnStarClicked += Follow;
    }

    protected override void OnDisable() => OnStarClicked -= Follow;

    void Follow(bool isPositive, float xOffset) => Light(X <= xOffset);

    void Light(bool isLit) => starImage.Tint = starImage.Tint.WithAlpha(isLit ? 1 : DimAlpha);
}
