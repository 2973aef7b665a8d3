/// <summary>
/// Keeps a hovering flyer on the move: it swoops in from beyond the left edge, then weaves and bobs above the road,
/// leaning into each climb, until the finale takes it over. Its shadow on the road follows it and shrinks as it rises.
/// </summary>
sealed class Glide : Behaviour
{
    /// <summary>The flyer waits out of sight until the scene has faded in, then swoops in.</summary>
    const float EntryDelay = 0.6f;
    const float EntrySeconds = 1.8f;

    /// <summary>How far into the swoop it rushes past the loudest.</summary>
    const float WhooshAt = 0.35f;

    /// <summary>How much of the view's width the weave takes up, so that a wider screen gives it more room.</summary>
    const float WeaveShare = 0.09f;

    /// <summary>Room kept between the flyer and the view's left edge, with a little more for its lean.</summary>
    const float EdgeMargin = 0.4f;
    const float WeaveSeconds = 6.5f;
    const float BobHeight = 0.4f;
    const float BobSeconds = 2.2f;

    /// <summary>How much lower over the road it flies while it hovers than where the finale parks it.</summary>
    const float Dip = 1.4f;

    /// <summary>Degrees of lean for each unit a second of climb or swoop.</summary>
    const float Lean = 5;
    const float EntryLean = -12;
    const float SettleSeconds = 0.5f;
    const float ShadowShrink = 0.3f;

    public required ARidingHero flyer;
    public required SceneObject shadow;

    /// <summary>How far left of its place it comes in from.</summary>
    public required float entry;

    /// <summary>From the middle of the view to its edge, across which the weave is laid out.</summary>
    public required float halfWidth;

    SceneObject craft = null!;
    SceneObject? hangar;
    Vec3 craftHome;
    Vec3 shadowHome;
    Vec3 shadowSize;
    float weaveWidth;
    float lead;
    float age = -EntryDelay;
    float hover = 1;
    bool whooshed;

    protected override void OnStart()
    {
        craft = flyer.skeletonAnimatorPlane.Owner;
        (hangar, craftHome) = (craft.Parent, craft.LocalPosition);
        (shadowHome, shadowSize) = (shadow.LocalPosition, shadow.LocalScale);
        LayOutWeave();
        Place();
    }

    protected override void OnFrame()
    {
        // Once parked on the road, the flyer rides with it and is no longer ours to move.
        if (craft.Parent != hangar)
        {
            Enabled = false;
            return;
        }

        age += Clock.Delta;
        if (!whooshed && age >= WhooshAt * EntrySeconds)
        {
            whooshed = true;
            AudioController.PlaySound("WHOOSH");
        }

        var isHovering = flyer.skeletonAnimatorPlane.IsPlaying(flyer.Clips.Idle);
        hover = Maths.MoveTowards(hover, isHovering ? 1 : 0, Clock.Delta / SettleSeconds);
        Place();
    }

    /// <summary>
    /// Centres the weave so that, at its leftmost, the whole flyer is still in view, however wide the screen and however
    /// far its own picture reaches behind its object.
    /// </summary>
    void LayOutWeave()
    {
        weaveWidth = WeaveShare * halfWidth;
        var reachBehind = craft.Position.X - flyer.skeletonAnimatorPlane.WorldBounds.Min.X;
        var leftmost = -halfWidth + reachBehind + EdgeMargin;
        lead = leftmost + weaveWidth - craft.Position.X;
    }

    void Place()
    {
        var arrived = Math.Clamp(age / EntrySeconds, 0, 1);
        var left = 1 - arrived;
        var swoopX = -entry * left * left * left;
        var swoopY = 1.6f * BobHeight * MathF.Sin(MathF.PI * arrived);

        // The weave starts from where the swoop ends, so the flyer never jumps.
        var phase = MathF.Tau * age;
        var weave = weaveWidth * MathF.Sin(phase / WeaveSeconds) * arrived;
        var bob = BobHeight * MathF.Sin(phase / BobSeconds) * arrived;
        var climb = BobHeight * MathF.Tau / BobSeconds * MathF.Cos(phase / BobSeconds) * arrived * hover;

        // When the finale takes over, the flyer eases back to where the finale expects it, wherever it was.
        var offset = hover * new Vec3(swoopX + weave + lead, swoopY + bob - Dip, 0);
        craft.LocalPosition = craftHome + offset;
        craft.LocalAngle = Lean * climb + EntryLean * left * left * hover;
        shadow.LocalPosition = shadowHome + new Vec3(offset.X, 0, 0);
        shadow.LocalScale = shadowSize * (1 - ShadowShrink * (offset.Y + Dip * hover) / BobHeight / 2);
    }
}
