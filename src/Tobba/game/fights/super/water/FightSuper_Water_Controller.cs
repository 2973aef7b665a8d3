/// <summary>The water monster throws rain clouds at the town; every house that the flood takes costs a star.</summary>
public sealed class FightSuper_Water_Controller : ATownRescue<FightSuper_Water_Controller>
{
    public delegate void Callback();

    const string IdleClip = "water/idle";
    const string SummonClip = "water/ataka3";
    const string FloodSound = "wt_water_loop";
    const int Houses = 3;
    const float OpeningThrowPeriod = 0.5f;
    const float ThrowPeriod = 1;
    const float FirstLargeCloud = 10;
    const float LargeCloudPeriod = 15;
    const float SummonBeat = 1;

    static readonly Vec3 SummoningPlace = new(-4.71f, 0);

    public required ParticleEmitter waterParticleLevel0,
        waterParticleLevel1,
        waterParticleLevel2;
    public required Skeleton animatorBoss;
    public required SceneObject start_pos;
    public required SceneObject startHeroPos;
    public required List<Template> HeroesPrefabs;

    /// <summary>Covers the monster's leaps to and from the place where it calls the large cloud.</summary>
    public required ParticleEmitter diveSplash;

    /// <summary>The house that the people of a sinking one swim to.</summary>
    public HouseController_Water? newHouse;
    public bool canCreateBullet = true;
    /// <summary>
    /// CloudSmallController.Throw raises it for the monster and the large cloud alike, so the large
    /// cloud's throws also hold the monster back; a tap lowers it.
    /// </summary>
    public int countSmallClouds;
    public int countLiffedHouses;

    /// <summary>
    /// Set from the call of a large cloud until its tap, which keeps a second one from being called
    /// meanwhile.
    /// </summary>
    SceneObject? targetCloudLarge;
    int lastCloudIndex;

    /// <summary>A small cloud was tapped away.</summary>
    public static event Callback? CloudCountDescreased;

    protected override string Voice => "vns_nr-34";
    protected override int Stars => Houses - countLiffedHouses;

    public void DescreaseSmallClouds()
    {
        CloudCountDescreased?.Invoke();
        countSmallClouds = Math.Max(0, countSmallClouds - 1);
    }

    /// <summary>A house has sunk.</summary>
    public void FinalCheck()
    {
        // A house calls this when its six-second settling ends. At the third, Stars is 3 - 3 = 0
        // and the fight finishes.
        if (++countLiffedHouses >= Houses)
            Finish(Stars);
    }

    protected override void OnStart()
    {
        base.OnStart();
        var game = C_Game_Controller.Instance;
        // A pair whose key matches no template leaves the hero's place empty.
        HeroesPrefabs.Find(hero => hero.Name == game.CurrentPair.Key)?.Instantiate(startHeroPos);
        game.isFightLevel = true;

        animatorBoss.Completed += ReturnToIdle;
        // A turn that finds the last large cloud still out is skipped: if the one called at 10 s
        // is tapped at 30 s, the turn at 25 s passes and the next cloud comes at 40 s.
        Every(FirstLargeCloud, LargeCloudPeriod, GenerateBigCloud);
        // With no taps, six clouds leave between 0 and 2.5 s; the call at 3 s finds 6 out, and
        // GoBullet changes to one-second throws for good.
        Every(0, OpeningThrowPeriod, GoBullet);
        Run(Rescue.Scream());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        WaterDambController.On0Level += OnMark0;
        WaterDambController.On1Level += OnMark1;
        WaterDambController.On2Level += OnMark2;
        CloudLargeController.TapOn += ForgetLargeCloud;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // These events are static and would go on calling a fight that is switched off.
        WaterDambController.On0Level -= OnMark0;
        WaterDambController.On1Level -= OnMark1;
        WaterDambController.On2Level -= OnMark2;
        CloudLargeController.TapOn -= ForgetLargeCloud;
        // OnMark0 can no longer hear the flood fall, so the loop has to be stopped here.
        Rescue.KeepLooping(FloodSound, on: false);
    }

    protected override void OnBossTime()
    {
        // The repeating call may still come, but GoBullet now returns before it throws.
        canCreateBullet = false;
        base.OnBossTime();
    }

    static void Switch(ParticleEmitter effect, bool on)
    {
        if (on)
            effect.Play();
        else
            effect.Stop();
    }

    void GoBullet()
    {
        if (!canCreateBullet)
            return;

        if (countSmallClouds > CloudSmallController.MostAtOnce)
        {
            // It looks again on every frame, so the next cloud follows the moment there is room.
            CancelCalls(GoBullet);
            Every(0, ThrowPeriod, GoBullet);
            animatorBoss.Keep(IdleClip);
            return;
        }

        animatorBoss.PlayThen("water/ataka", IdleClip);
        CloudSmallController.Throw(start_pos.Position, ref lastCloudIndex);
    }

    void GenerateBigCloud()
    {
        if (targetCloudLarge != null)
            return;

        Dive(SummoningPlace, faceRight: true);
        targetCloudLarge = PoolManager.Take(CloudLargeController.Key, start_pos.Position);
        targetCloudLarge.Get<CloudLargeController>().Move();
        Tweens.After(SummonBeat, () => animatorBoss.Play(SummonClip)).RealTime();
        // Home must be exactly zero, since BayStance takes any other local position of its figure
        // as away.
        Tweens.After(2 * SummonBeat, () => Dive(Vec3.Zero, faceRight: false)).RealTime();
    }

    void Dive(Vec3 to, bool faceRight)
    {
        animatorBoss.Owner.LocalPosition = to;
        diveSplash.Play();
        animatorBoss.Owner.Face(faceRight);
    }

    void ReturnToIdle(Playback clip)
    {
        // The throwing clip needs no help here, since GoBullet has the idle one follow it through
        // PlayThen.
        if (clip.Name == SummonClip)
            animatorBoss.Keep(IdleClip);
    }

    void ForgetLargeCloud() => targetCloudLarge = null;

    void OnMark0(bool flooded)
    {
        // The flood's sound hangs on this mark alone; the other two switch only their particles.
        Rescue.KeepLooping(FloodSound, flooded);
        Switch(waterParticleLevel0, flooded);
    }

    void OnMark1(bool flooded) => Switch(waterParticleLevel1, flooded);

    void OnMark2(bool flooded) => Switch(waterParticleLevel2, flooded);
}
