/// <summary>Lets an artist try a hero's attacks (A, S, D) and skins (Q, W) with their sounds and effects.</summary>
public sealed class TestHeroParticles : Behaviour
{
    /// <summary>
    /// Positions in CSVLoader.allHeroes. The skin names, the clip names and Sounds are indexed by
    /// the same number, so all of them must keep one hero order.
    /// </summary>
    const int Strongman = 1;
    const int Robot = 2;
    const int Swordsman = 4;
    const int Skins = C_Game_Controller.MaxHeroLevel;
    const int FizzingSkin = 4;
    const float Soft = 0.4f;
    const float Medium = 0.7f;
    const float Loud = 1;

    /// <summary>
    /// ApplySkin appends the skin index: hero 1 with skin 5 wears halk5.
    /// </summary>
    static readonly string[] skinName = ["bat_Man", "halk", "iron_Man", "spiderman", "superhero"];
    static readonly string[] anim_1 = ClipsOf(attack: 1);
    static readonly string[] anim_2 = ClipsOf(attack: 2);
    static readonly string[] anim_3 = ClipsOf(attack: 3);

    /// <summary>By hero, then by attack.</summary>
    static readonly AttackSounds[][] Sounds =
    [
        [
            new("FxBatmanAnim1_Hit", Medium, "FxBatmanAnim1_Start"),
            new("FxBatmanAnim2_Hit", Medium),
            new("FxBatmanAnim3_Hit", Medium, "FxBatmanAnim3_Start"),
        ],
        [
            new("FxHalkAnim1_Hit", Medium, "FxHalkAnim1_Start"),
            new("FxHalkAnim2_Hit", Medium),
            new("FxHalkAnim3_Hit", Loud),
        ],
        [new("FxIronmanAnim1-3_Hit", Soft), new("FxIronmanAnim2_Hit", Loud), new("FxIronmanAnim1-3_Hit", Soft)],
        [
            new("FxSpidermanAnim1_Hit", Soft),
            new("FxSpidermanAnim2-3_Hit", Soft, "FxSpidermanAnim2_Start"),
            new("FxSpidermanAnim2-3_Hit", Soft, "FxSpidermanAnim3_Start"),
        ],
        [
            new("FxSupermanAnim1_Hit", Soft, "FxSupermanAnim1_Start"),
            new("FxSupermanAnim2_Hit", Soft, "FxSupermanAnim2_Start"),
            new("FxSupermanAnim3_Hit", Soft, "FxSupermanAnim3_Start"),
        ],
    ];

    /// <summary>The hero's place in <see cref="CSVLoader.allHeroes"/>.</summary>
    public int indexHero;
    /// <summary>
    /// Runs from 0 to Skins - 1, and also indexes the pfxAnim lists.
    /// </summary>
    public int indexSkin;

    // The hit effects of the three attacks, one for each skin.
    public List<ParticleEmitter> pfxAnim_1 = [];
    public List<ParticleEmitter> pfxAnim_2 = [];
    public List<ParticleEmitter> pfxAnim_3 = [];
    /// <summary>
    /// Picked by position: StepSkin plays 0 or 1 for certain skins, and the robot's shots play 1 or
    /// 2.
    /// </summary>
    public List<ParticleEmitter> pfxAdditional = [];

    /// <summary>The attack started last, 1 to 3; 0 before the first.</summary>
    public int numAnim;

    Skeleton? skeletonHero;

    /// <summary>
    /// Needs numAnim to be at least 1, since 0 would index -1. Attack sets it before reading this,
    /// and OnAnimationEvent checks it before calling Hit.
    /// </summary>
    AttackSounds CurrentSounds => Sounds[indexHero][numAnim - 1];

    protected override void OnStart()
    {
        skeletonHero = Get<Skeleton>();
        ApplySkin();
        skeletonHero.EventRaised += OnAnimationEvent;
    }

    protected override void OnDestroy() => skeletonHero?.EventRaised -= OnAnimationEvent;

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.A))
            Attack(1, anim_1);
        if (Input.KeyPressed(Key.S))
            Attack(2, anim_2);
        if (Input.KeyPressed(Key.D))
            Attack(3, anim_3);
        if (Input.KeyPressed(Key.W))
            StepSkin(1);
        if (Input.KeyPressed(Key.Q))
            StepSkin(-1);
    }

    /// <summary>
    /// Gives one clip for each hero, in hero order; attack 2 of hero 1 becomes
    /// hit_perses/hit_hulk2.
    /// </summary>
    static string[] ClipsOf(int attack) =>
        Array.ConvertAll(
            ["batman", "hulk", "ironman", "spiderman", "superman"],
            hero => $"hit_perses/hit_{hero}{attack}"
        );

    /// <summary>
    /// Starts the clip and, where there is one, its opening sound. The hit sound and effect wait
    /// until the skeleton raises the hit event.
    /// </summary>
    void Attack(int number, string[] clips)
    {
        numAnim = number;
        skeletonHero?.Play(clips[indexHero]);
        if (CurrentSounds.Start is { } sound)
            AudioController.PlaySound(sound, StreamGroup.FX, indexHero == Swordsman ? Soft : Medium);
    }

    void StepSkin(int step)
    {
        // Adding Skins before the remainder keeps the result from going negative, so stepping back
        // from skin 0 lands on Skins - 1.
        indexSkin = (indexSkin + step + Skins) % Skins;
        ApplySkin();

        // Stops what the former skin left running before the new skin's own effect starts.
        pfxAdditional.ForEach(effect => effect.Stop());
        if ((indexHero, indexSkin) is (Strongman, 5) or (Robot, FizzingSkin))
            pfxAdditional[0].Play();
        else if ((indexHero, indexSkin) is (Strongman, 6))
            pfxAdditional[1].Play();
    }

    void ApplySkin()
    {
        skeletonHero?.SetSkin($"{skinName[indexHero]}{indexSkin}");
        skeletonHero?.ResetPose();
    }

    /// <summary>
    /// Ties sounds and effects to moments in the animation. For the robot's fizzing skin, a shot
    /// plays extra effect 1 in the first attack and 2 in the third; the second has none.
    /// </summary>
    void OnAnimationEvent(Playback playback, string name)
    {
        if (name == "hit" && numAnim > 0)
            Hit();
        else if (name == "shot" && (indexHero, indexSkin, numAnim) is (Robot, FizzingSkin, 1 or 3))
            pfxAdditional[numAnim == 1 ? 1 : 2].Play();
    }

    void Hit()
    {
        AudioController.PlaySound(CurrentSounds.Hit, StreamGroup.FX, CurrentSounds.HitVolume);
        var effects = numAnim switch
        {
            1 => pfxAnim_1,
            2 => pfxAnim_2,
            _ => pfxAnim_3,
        };
        // The swordsman gets the sound only, so his effect lists are not indexed.
        if (indexHero != Swordsman)
            effects[indexSkin].Play();
    }

    /// <summary>
    /// HitVolume applies to the hit alone; Attack chooses the loudness of Start, which is null when
    /// an attack opens silently.
    /// </summary>
    readonly record struct AttackSounds(string Hit, float HitVolume, string? Start = null);
}
