/*
 * Registers a scene built in code under its own name, opens it and leaves it running for two
 * minutes without any input. The crystals, stars and fountains keep going by themselves through
 * looping tweens and emitters. Places, figures, motions and most durations are rolled, so it is
 * the counts that fix the load.
 */
namespace Tobba.Playtest;

/// <summary>Far more at once than any level shows, to see what the engine itself costs.</summary>
sealed class StressScene : Bot
{
    public const string Name = "Stress";

    const int Skeletons = 60;
    const int Colliders = 200;
    const int Tweened = 100;
    const int Emitters = 20;
    const int ParticlesEach = 100;

    static readonly string[] figures = ["super-tobba", "iron-tobba", "quill-cap", "dorrin-tor", "town-duck"];
    static readonly string[] motions = ["idle", "run", "punch", "win-dance"];

    public override void Play()
    {
        // Registered first, since the session opens a scene by its name.
        Catalog.AddScene(Name, Build);
        Session.Open(Name);
        WaitSeconds(120);
    }

    /// <summary>Each collider is moved by a tween, which with the swelling stars makes 300 tweens.</summary>
    static void Build(Scene scene)
    {
        scene.AddCamera();
        City.Add(scene, CityTheme.Plain, groundY: 0);
        for (int i = 0; i < Skeletons; i++)
            scene.AddSkeleton($"cast/{Dice.Pick(figures)}", Dice.Pick(motions), Anywhere(), scale: 0.5f);

        for (int i = 0; i < Colliders; i++)
        {
            var crystal = scene.AddSprite("ui/crystal", Anywhere(), scale: 0.4f).Owner;
            crystal.Add(new CircleCollider(0.4f) { IsTrigger = true });
            // Start, goal and duration are each rolled, so the crystals don't move in step.
            crystal.TweenMove(Anywhere(), Dice.Range(2f, 5f)).Loops(yoyo: true);
        }

        for (int i = 0; i < Tweened; i++)
            scene
                .AddSprite("ui/star", Anywhere(), scale: 0.1f)
                .Owner.TweenScale(0.6f, Dice.Range(0.5f, 2f))
                .Loops(yoyo: true);

        for (int i = 0; i < Emitters; i++)
            scene.Add("Fountain", Anywhere()).Add(Fountain());
    }

    /// <summary>
    /// The rate, 1.2 * 100 = 120, is set above the cap of 100; the cap holds the 20 fountains to
    /// 2000 particles at most.
    /// </summary>
    static ParticleEmitter Fountain() =>
        new()
        {
            Pictures = ["ui/sparkle"],
            Looping = true,
            Rate = 1.2f * ParticlesEach,
            MaxParticles = ParticlesEach,
            Speed = 2,
            Gravity = 2,
            Size = 0.2f,
        };

    static Vec3 Anywhere() => new(Dice.Range(-8f, 8f), Dice.Range(-4.5f, 3f));
}
