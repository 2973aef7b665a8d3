/// <summary>A projectile's template, by its name in the pool.</summary>
/// <param name="Spin">Degrees a second; a projectile with a nose keeps still.</param>
public sealed record Ammunition(string Name, Func<ABullet_fight> Kind, Color Wake, float Spin = 160)
{
    /// <summary>
    /// The solid size, used for contacts. The tap circle is twice as wide: a finger 1.2 units from
    /// the centre still hits, while the ground is met only at 0.8.
    /// </summary>
    public const float Radius = 0.8f;

    /// <summary>Small fingers get more than they see.</summary>
    const float TapRadius = 1.6f;
    /// <summary>
    /// The number of copies that Part asks the pool for, per kind of projectile.
    /// </summary>
    const int Copies = 4;

    /// <summary>
    /// Kind is a factory and not an instance, so each object that is built gets a behaviour of its
    /// own. The name serves both as the key in the pool and as the file name of the picture.
    /// </summary>
    public static readonly Ammunition Meteor = new("meteor", () => new C_Meteor_fight(), Palette.Fur);
    public static readonly Ammunition LavaSpike = new("lava_spike", () => new C_OrangeSpike_fight(), Palette.Gold);
    public static readonly Ammunition Urchin = new("urchin", () => new C_SlugSpike_fight(), Palette.Purple);
    public static readonly Ammunition Jelly = new("jelly", () => new C_SlimeBall_fight(), Palette.Crystal, Spin: 0);
    public static readonly Ammunition Crate = new("crate", () => new C_Box_fight(), Palette.Cream);
    public static readonly Ammunition Boulder = new("boulder", () => new C_BrownSpike_fight(), Palette.CreamShade);
    public static readonly Ammunition Spark = new("spark", () => new C_Strike_fight(), Palette.Gold, Spin: 0);
    public static readonly Ammunition Coal = new("coal", () => new C_Spider_bullet_fight(), Palette.Fur, Spin: 0);
    public static readonly Ammunition Icicle = new("icicle", () => new C_Sosulka_fight(), Palette.Crystal, Spin: 0);
    /// <summary>
    /// Shares its behaviour with the icicle, so both break with the same sound and smoke. Only the
    /// picture, the wake and the spin differ.
    /// </summary>
    public static readonly Ammunition Snowball = new("snowball", () => new C_Sosulka_fight(), Palette.Sky);
    public static readonly Ammunition Burr = new("burr", () => new C_Spike_fight(), Palette.Go);
    public static readonly Ammunition Wasp = new("wasp", () => new C_SmallOsa_fight(), Palette.Gold, Spin: 0);

    /// <summary>A thrower's pushes are fixed, so its scene chooses the weight that carries them to the hero.</summary>
    public PoolManager.PoolPart Part(float mass, float gravityScale) =>
        new(
            Name,
            Copies,
            root =>
            {
                root.Layer = Layers.Obsticle;
                root.Add(new CircleCollider(Radius));
                // QueryOnly keeps this wide circle out of collisions: it answers lookups such as a
                // tap, and does not make the projectile strike early.
                root.Add(new CircleCollider(TapRadius) { QueryOnly = true });
                root.Add(
                    new Body
                    {
                        Mass = mass,
                        GravityScale = gravityScale,
                        IsPushable = false,
                    }
                );
                root.Add(Kind());

                // The wake hangs on a child of its own, beside the look, so neither the spin nor
                // the pulse of the picture reaches it. Its order of -1 puts it behind the picture.
                var tail = Effects.Tail(root.AddChild("Wake"), width: 1.3f, Wake.WithAlpha(0.7f));
                (tail.SortingLayer, tail.SortingOrder, tail.Lifetime) = (Sorting.Rover, -1, 0.45f);
                AddLook(root.AddChild("Look"));
            }
        );

    void AddLook(SceneObject look)
    {
        var picture = look.AddSprite("fights/projectiles/" + Name, layer: Sorting.Rover, scale: 1.3f).Owner;

        // A monster's projectiles are the colour of its city; the halo lifts them off it.
        look.AddSprite("fights/halo", order: -1, layer: Sorting.Rover);
        // The turn goes on the picture and not on the look, so the halo stays still and the
        // scaling below is undisturbed. At the default 160 degrees a second, a full turn takes
        // 2.25 seconds. Without spin, the picture only sways by 10 degrees.
        if (Spin == 0)
            picture.Add(new Sway(degrees: 10, seconds: 0.6f));
        else
            picture.Add(new Spinner(Spin));

        var machine = look.Add(new StateMachine());
        // Grows from 0.2 past full size to 1.15 and settles at 1 within a quarter of a second. The
        // Fly cycle starts and ends at 1 too, so there is no jump between the two.
        machine.State("Appear", 0.25f, Animate.Scale(look, "0.2 1.15 1")).Then("Fly");
        machine.Cycle("Fly", 0.5f, Animate.Scale(look, "1 1.07 1"));
    }
}
