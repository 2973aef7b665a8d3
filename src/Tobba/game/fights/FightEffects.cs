/*
 * Lists the pool parts used in fights, each with a name and a recipe that builds the effect on a
 * root object. Simple effects come straight from Effects, while the helpers below combine several
 * emitters or build a missile with a body and a collider. In combined effects the added emitters
 * sit on child objects and are told to stay when done, which leaves the switching off to the root.
 * PutBack returns an effect to its pool by hand.
 */
using static PoolManager;

/// <summary>The pool parts that the fights share. Every effect switches itself off when it is over.</summary>
public static class FightEffects
{
    public const string HitSparks = "SparksExplosionBigger";
    public const string TornStrip = "SpikyExplosion";
    public const string MoonSwirl = "MoonSwirl";

    static readonly Color Night = Color.Hex("#b79cff");
    static readonly Color Slime = Color.Hex("#6fe6b0");

    /// <summary>What projectiles, strips and lane monsters burst into, and the sparks of a hit.</summary>
    public static PoolPart[] Bursts() =>
        [
            new(HitSparks, 10, root => Pair(Effects.Sparks(root, 1.6f), child => Effects.Hit(child, 1.3f))),
            new("BoxCrash", 6, root => Effects.Splinters(root, 2)),
            new("CloudBrown", 6, root => Effects.RockChips(root, 2, Color.Hex("#c79a72"))),
            new("meteor_blast_big", 6, root => Effects.Explosion(root, 1.9f)),
            new("meteor_blast_small", 4, root => Effects.Explosion(root, 1.2f)),
            new("OrangeCloud", 6, root => Effects.LavaSplash(root, 2)),
            new("SlimeCloud", 6, root => Effects.Splash(root, 2, Slime)),
            new("SlugCloud", 4, root => Effects.Pop(root, 2, Palette.Purple)),
            new("Smoke", 6, root => Effects.Frost(root, 2)),
            new("Smoke_dark", 6, root => Effects.Smoke(root, 1.9f, Color.Hex("#75648a"))),
            new("Hit_Electric", 6, root => Effects.Zap(root, 2, Palette.Gold)),
            new(TornStrip, 3, root => Effects.Pop(root, 2.6f, Palette.Go)),
        ];

    /// <summary>The missiles and the fireworks of every form's super attacks.</summary>
    /// <param name="toMonster">How far the monster stands from the hero.</param>
    public static PoolPart[] SuperAttacks(float toMonster) =>
        [
            new(
                Tags.FireBall,
                8,
                root =>
                    Missile(
                        root,
                        new C_Fireball_fight(),
                        Tags.FireBall,
                        "rocket",
                        mass: 2.2f,
                        radius: 0.5f,
                        Palette.Fur
                    )
            ),
            new(
                Tags.BlueCore,
                2,
                root =>
                    Missile(root, new C_BlueCore_fight(), Tags.BlueCore, "yarn", mass: 5, radius: 1.2f, Palette.Crystal)
                        .Add(new Spinner(-900))
            ),
            new("HitFireBallBig", 2, root => Pair(Effects.Explosion(root, 3.4f), child => Effects.Stars(child, 3))),
            new("HitFireBallSmall", 3, root => Effects.Explosion(root, 2.8f)),
            new(
                "BlueExplosion",
                2,
                root => Pair(Effects.Explosion(root, 3.2f, Palette.Crystal), child => Effects.Confetti(child, 2))
            ),
            new(
                "BlueInfluence",
                2,
                root => Pair(Effects.Sparkle(root, 2.4f, Palette.Crystal), child => Swell(child, "yarn"))
            ),
            new(
                "Rings",
                2,
                root =>
                    Pair(
                        BehindHero(Effects.Sparkle(root, 4)),
                        child => BehindHero(Effects.Shockwave(child, 3.5f, Palette.Gold))
                    )
            ),
            new(
                "PFX_TorMegaHit",
                2,
                root => Series(root, new(0, 12), new(0, 3), (step, size) => Effects.Zap(step, 1.2f * size))
            ),
            new(
                "AuraHit2",
                2,
                root =>
                    Series(root, new(-3, -1), new(toMonster - 6, -0.5f), (step, size) => Effects.RockChips(step, size))
            ),
            new(
                "AuraHitBat",
                2,
                root =>
                    Series(
                        root,
                        new(2, 1),
                        new(toMonster - 1, 2.5f),
                        (step, size) => Effects.Stars(step, size, Night),
                        seconds: 0.12f
                    )
            ),
            new(MoonSwirl, 2, root => Pair(BehindHero(Effects.Sparkle(root, 4, Night)), Crescents)),
        ];

    /// <summary>
    /// Null is accepted and ignored, so callers need not check whether they hold an effect.
    /// Anything else must carry a PoolObject.
    /// </summary>
    public static void PutBack(SceneObject? effect)
    {
        if (effect != null)
            effect.Get<PoolObject>().ReturnToPool();
    }

    /// <summary>
    /// The companion sits on a child and stays when done, so it cannot end the effect by itself;
    /// that is left to the main emitter. Whatever the companion function returns is the emitter
    /// that gets this setting, so it must be the one on the child.
    /// </summary>
    static void Pair(ParticleEmitter main, Func<SceneObject, ParticleEmitter> companion) =>
        companion(main.Owner.AddChild("Companion")).WhenDone = WhenDone.Stay;

    /// <summary>Bursts that go off one after another along a line, each larger than the last.</summary>
    static void Series(
        SceneObject root,
        Vec2 from,
        Vec2 to,
        Func<SceneObject, float, ParticleEmitter> burst,
        float seconds = 0.3f
    )
    {
        const int Steps = 5;
        // This emitter is given no pictures, rate or bursts. It is there to switch the root off,
        // because all the bursts below are set to stay.
        root.Add(new ParticleEmitter { Duration = seconds, WhenDone = WhenDone.SwitchOff });
        for (var i = 0; i < Steps; i++)
        {
            // The shares are 0, 0.25, 0.5, 0.75 and 1, so both ends of the line get a burst. The f
            // matters: whole-number division would give 0 for every step but the last.
            var share = i / (Steps - 1f);
            // With the default 0.3 seconds the delays are 0, 0.075, 0.15, 0.225 and 0.3.
            var delay = share * seconds;
            // Size grows from 1.3 to 2.6. In "PFX_TorMegaHit", which runs from (0, 12) to (0, 3),
            // the middle step lands at (0, 7.5) with size 1.95, which its recipe multiplies by 1.2
            // to get 2.34. A burst can have several layers, and each must be delayed alike.
            burst(root.AddChild("Step", at: Vec2.Lerp(from, to, share)), 1.3f + 1.3f * share)
                .ForEach(layer =>
                {
                    layer.WhenDone = WhenDone.Stay;
                    // Lengthened by the same delay as the puffs below, as a puff moved later could
                    // otherwise fall after the layer's end.
                    layer.Duration += delay;
                    // Builds a new list of changed copies. The gaps between the puffs of a layer
                    // stay as they were, since all move by the same amount.
                    layer.Bursts = [.. layer.Bursts.Select(puff => puff with { Time = puff.Time + delay })];
                });
        }
    }

    /// <summary>
    /// The order of -2 is within the characters' own sorting layer, so the effect passes behind the
    /// hero without dropping behind the scenery layers.
    /// </summary>
    static ParticleEmitter BehindHero(ParticleEmitter effect) => effect.Sorted(-2, Sorting.Personage);

    /// <summary>A missile being wound up.</summary>
    static ParticleEmitter Swell(SceneObject owner, string picture) =>
        owner.Add(
            new ParticleEmitter
            {
                Pictures = ["fights/shots/" + picture],
                Bursts = [new(1)],
                Size = 2.6f,
                SizeVariety = 0,
                Lifetime = 0.42f,
                LifetimeVariety = 0,
                SizeOverLife = new(0.1f, 0.6f, 1),
                Spin = 700,
                SortingLayer = Sorting.Foreground,
            }
        );

    /// <summary>
    /// Gives off crescents steadily over 0.8 seconds, unlike Swell, which shows a single picture.
    /// Each grows quickly from 0.3 of its size, holds, and shrinks to 0.4 at the end.
    /// </summary>
    static ParticleEmitter Crescents(SceneObject owner) =>
        owner.Add(
            new ParticleEmitter
            {
                Pictures = ["fights/shots/crescent"],
                Rate = 45,
                Duration = 0.8f,
                Radius = 2.4f,
                Direction = 5,
                Cone = 22,
                Speed = 18,
                Size = 1.5f,
                Lifetime = 0.75f,
                SizeOverLife = new(0.3f, 1, 1, 1, 0.4f),
                Tilt = 180,
                Spin = 800,
                SortingLayer = Sorting.Foreground,
            }
        );

    /// <summary>
    /// The radius sets more than the collider: the rocket's 0.5 gives a wake of 0.75 and a picture
    /// scale of 1.9, the yarn's 1.2 gives 1.8 and 2.6. Changing it alters how the missile looks as
    /// well as what it hits.
    /// </summary>
    static SceneObject Missile(
        SceneObject root,
        AMissile_fight kind,
        string tag,
        string picture,
        float mass,
        float radius,
        Color wake
    )
    {
        root.Tag = tag;
        root.Add(new CircleCollider(radius));
        // Without gravity the missile does not sink on its way.
        root.Add(
            new Body
            {
                Mass = mass,
                GravityScale = 0,
                IsPushable = false,
            }
        );
        root.Add(kind);
        Effects.Tail(root.AddChild("Wake"), 1.5f * radius, wake).Lifetime = 0.15f;
        // Returns the object that holds the picture, which is where the recipe for the blue core
        // adds its Spinner.
        return root.AddSprite(
            "fights/shots/" + picture,
            order: 1,
            layer: Sorting.Foreground,
            scale: 1.4f + radius
        ).Owner;
    }
}
