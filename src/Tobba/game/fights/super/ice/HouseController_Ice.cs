/// <summary>A house, which takes the longest to thaw.</summary>
public sealed class HouseController_Ice : AObstacleControllerIce
{
    /// <summary>
    /// From alpha 1 down to 0.1 at this rate takes 1.8 seconds of jet, four times as long as a car.
    /// </summary>
    const float MeltRate = 0.5f;

    public required SceneObject snow;
    public required List<Sprite> iceSprites;

    public override void ActivateSnow(bool on)
    {
        base.ActivateSnow(on);
        snow.SetActive(on);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var cover in iceSprites)
            cover.Tint = Color.White;
    }

    protected override void Freeze(SceneObject icicle)
    {
        icicle.SetActive(false);
        Owner.Layer = Layers.Obsticle;
        PostEventFreezed();
    }

    protected override void MeltingIce()
    {
        var isGone = false;
        // The non-short-circuit |= makes every cover thin on each step; with || the rest would
        // stop thinning once one was gone. The first cover to melt frees the house.
        foreach (var cover in iceSprites)
            isGone |= Thin(cover, MeltRate);
        if (isGone)
            Free();
    }
}
