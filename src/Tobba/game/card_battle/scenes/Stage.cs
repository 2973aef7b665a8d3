namespace NewFightBoss;

/// <summary>Where things stand on the battlefield, and in which order they are drawn.</summary>
static class Stage
{
    /// <summary>A walker's position is its middle, this far above its feet.</summary>
    public const float WaistHeight = 1;

    /// <summary>A boss's position is this far above its feet.</summary>
    public const float BossWaistHeight = 2.2f;

    /// <summary>The ground under the middle lane.</summary>
    public const float GroundY = -2.8f;
    public const float GateX = -9;
    public const float LaneEndX = 7;
    public static readonly Vec3 BossPlace = new(9, GroundY - 0.3f + BossWaistHeight);

    // Walkers take the orders from 130 to 230 by their lane, and flying minions -220.
    public const int CrowdOrder = -400;
    public const int BossOrder = -300;
    public const int PortalOrder = -250;
    public const int DoorwayOrder = 100;
    public const int GatesOrder = 300;

    /// <summary>
    /// Blasts, spikes, sparks and smoke are drawn in front of the boss and the field, behind every hero and minion:
    /// they burst out round the figure they hit, and none of them hides a face.
    /// </summary>
    public const int EffectOrder = BossOrder + 1;

    /// <summary>Whoever falls is drawn behind the portal and every fighter, in front of the boss and the effects.</summary>
    public const int FallenOrder = PortalOrder - 1;

    /// <summary>Draws all that <paramref name="effect"/> holds at <see cref="EffectOrder"/>, also what is hidden now.</summary>
    public static void BehindFighters(SceneObject effect)
    {
        foreach (var renderer in effect.GetAllInChildren<Renderer>(includeInactive: true))
            (renderer.SortingLayer, renderer.SortingOrder) = (Sorting.Default, EffectOrder);
    }

    public static bool IsBehindFighters(Renderer renderer) =>
        renderer.SortingOrder == EffectOrder && renderer.SortingLayer == Sorting.Default;

    public static ParticleEmitter BehindFighters(ParticleEmitter effect)
    {
        BehindFighters(effect.Owner);
        return effect;
    }

    /// <summary>Figures meet shots, but never each other.</summary>
    public static void SeparateLayers(Scene scene) =>
        scene
            .Layers.Ignore(Layers.Personage, Layers.Personage, Layers.Obsticle)
            .Ignore(Layers.Obsticle, Layers.Obsticle)
            .Ignore(Layers.Default, Layers.Default);

    /// <summary>
    /// Gives a hero or a minion its body and the bar over its head. The bars' colours tell the sides apart.
    /// The figure and the bar stand on <paramref name="look"/>, which may step aside from the body in a crowd.
    /// </summary>
    public static T Equip<T>(SceneObject root, SceneObject look, T fighter, Skeleton figure, float barHeight, Hue bar)
        where T : LaneFighter
    {
        root.Add(new BoxCollider(width: 1.4f, height: 2) { IsTrigger = true });
        var health = look.AddWorldCanvas("Health", new(0, barHeight))
            .AddBar("Bar", bar, size: new(150, 30), lag: bar == Hue.Red ? Hue.Gold : Hue.Red);
        (fighter.healthFilled, fighter.healthFilledRed) = (health.Front, health.Lag);
        (fighter.animatorSkeleton, fighter.colorSkeleton, fighter.look) = (figure, figure, look);
        fighter.textDamageHolder = look.AddChild("Damage", new(0, barHeight + 0.3f));
        return root.Add(fighter);
    }
}
