/// <summary>Fills the sky with balloons after a win. Each pop brings new ones, and more of them the more the player has popped.</summary>
public sealed class BalloonController : Behaviour
{
    const int WinShowCalls = 80;
    const int BurstOrder = 6;
    const float Depth = -1;

    /// <summary>
    /// Half the width that a balloon's picture takes as it sways, which the card's column and the frame's edges leave
    /// it, and how hard one that drifts out of its band is eased back.
    /// </summary>
    const float BalloonHalfWidth = 1.25f;
    const float ClearingPush = 60;

    /// <summary>The room beside the card that a balloon needs at its full size, in its half-widths, and the least that a
    /// narrow screen draws it at.</summary>
    const float RoomInHalfWidths = 4.5f;
    const float SmallestLook = 0.6f;

    static readonly string[] levelUpSounds = ["BalloonPop1", "BalloonPop2", "BalloonPop3"];

    /// <summary>By stage: a spawn brings fewer balloons than this.</summary>
    static readonly int[] howMuchToSpawn = [2, 2, 3, 4, 5];

    /// <summary>By stage: the pops after which the next stage begins.</summary>
    static readonly int[] poppedBalloons = [5, 25, 100, 200, 500];

    public required Template[] BalloonPrefabs;
    public required ParticleEmitter[] PoofParticles;

    /// <summary>Decorations of the scene, which only shake.</summary>
    public SceneObject[] Balloons = [];
    public Label? poppedCountLabel;

    /// <summary>A small balloon beside the count, so that the number says what it counts.</summary>
    public SceneObject? poppedCountMark;

    /// <summary>The result card, whose column the balloons leave clear, and half its width in its canvas's units.</summary>
    public Canvas? cardCanvas;
    public float cardHalfWidth;

    public bool create_pool = true;
    public int poolSize = 40;

    readonly List<SceneObject> BalloonsPool = [];
    readonly List<int> InactiveBalloons = [];
    int iterator;

    /// <summary>The fixed balloons need a new shake.</summary>
    bool move;

    /// <summary>The stage.</summary>
    public int spawnIndex { get; private set; }

    public int poppedCount { get; private set; }

    protected override void OnEnable()
    {
        BalloonCenter.OnPop += PopBalloon;
        Fight_Controller.LevelWon += ShowSomeBallons;
        PlaygroundController.LevelWon += ShowSomeBallons;
    }

    protected override void OnDisable()
    {
        BalloonCenter.OnPop -= PopBalloon;
        Fight_Controller.LevelWon -= ShowSomeBallons;
        PlaygroundController.LevelWon -= ShowSomeBallons;
    }

    protected override void OnStart()
    {
        SetPoppedCount(increase: false);
        if (create_pool)
            FillPool();

        foreach (var balloon in Balloons)
        {
            balloon.Get<Collider>().Enabled = true;
            (balloon.LocalScale, balloon.LocalPosition) = (Vec3.One, Vec3.Zero);
            balloon.SetActive(true);
        }

        move = true;
    }

    protected override void OnFrame()
    {
        KeepCardClear();
        if (!move)
            return;

        move = false;
        foreach (var balloon in Balloons)
            balloon
                .ShakePosition(duration: 5, strength: 0.5f, vibrato: -1, randomness: 100)
                .Ease(Ease.InOutSine)
                .OnComplete(() => move = true);
    }

    protected override void OnDestroy()
    {
        BalloonsPool.ForEach(balloon => balloon.Destroy());
        BalloonsPool.Clear();
    }

    public void ShowSomeBallons()
    {
        for (var call = 0; call < WinShowCalls; call++)
            ShowBallon(init: true);
    }

    /// <param name="init">The balloons belong to the first wave, which starts closer to the screen.</param>
    public void ShowBallon(bool init)
    {
        InactiveBalloons.Clear();
        InactiveBalloons.AddRange(
            Enumerable.Range(0, BalloonsPool.Count).Where(index => !BalloonsPool[index].ActiveSelf)
        );
        if (InactiveBalloons.Count == 0)
            return;

        for (var left = Dice.Range(1, howMuchToSpawn[spawnIndex]); left > 0; left--)
        {
            if (iterator < InactiveBalloons.Count)
                Launch(BalloonsPool[InactiveBalloons[iterator]], height: (init ? -7 : -10) - Dice.Range(4f, 6f));
            iterator = (iterator + 1) % InactiveBalloons.Count;
        }
    }

    public void PopBalloon(SceneObject victim, bool destroyer)
    {
        if (poppedCount == poppedBalloons[spawnIndex] && spawnIndex < poppedBalloons.Length - 1)
            spawnIndex++;

        victim.Get<Collider>().Enabled = false;
        Tweens
            .Sequence()
            .Append(victim.ShakeScale(0.1f, strength: 1, vibrato: 10, randomness: 50))
            .Append(victim.TweenScale(0, 0.01f))
            .OnComplete(Replace);
        if (!destroyer)
            SetPoppedCount(increase: true);

        void Replace()
        {
            if (!Owner.IsActive)
                return;

            if (!destroyer)
                Burst(victim.Position);
            victim.SetActive(false);
            ShowBallon(init: false);
        }
    }

    public void SetPoppedCount(bool increase)
    {
        poppedCount = increase ? poppedCount + 1 : 0;
        poppedCountLabel?.Text = increase ? poppedCount.ToString() : "";
        poppedCountMark?.SetActive(increase);
    }

    /// <summary>Half the result card's width in the world, or nothing where there is no card.</summary>
    float CardHalfWidth =>
        cardCanvas is null ? 0 : cardHalfWidth * cardCanvas.ScaleFactor * 2 * Camera.Main.Size / Screen.Height;

    /// <summary>
    /// How large a balloon's picture is drawn against its full size: a squarer screen leaves less room beside the
    /// card, and there the pictures shrink until that room holds a balloon and a half side by side. The body and
    /// the finger's circle keep their size.
    /// </summary>
    float LookScale =>
        cardCanvas is null
            ? 1
            : Math.Clamp(
                (Camera.Main.HalfWidth - CardHalfWidth) / (RoomInHalfWidths * BalloonHalfWidth),
                SmallestLook,
                1
            );

    /// <summary>
    /// The distance from the view's middle that a balloon keeps, so that none rises over the result card: a full
    /// balloon's half-width, which leaves a smaller picture room to be jostled by its neighbours.
    /// </summary>
    float ClearHalfWidth => cardCanvas is null ? 0 : MathF.Min(CardHalfWidth + BalloonHalfWidth, Camera.Main.HalfWidth);

    /// <summary>The distance from the view's middle within which a whole balloon is seen.</summary>
    float InFrameHalfWidth => Camera.Main.HalfWidth - BalloonHalfWidth * LookScale;

    /// <summary>
    /// Balloons that bump one another into the card's column drift back out of it, and those bumped against the
    /// frame's edge drift back into the picture.
    /// </summary>
    void KeepCardClear()
    {
        var clear = ClearHalfWidth;
        if (clear <= 0)
            return;

        var (middle, edge) = (Camera.Main.Owner.Position.X, MathF.Max(clear, InFrameHalfWidth));
        foreach (var balloon in BalloonsPool)
        {
            var away = balloon.Position.X - middle;
            if (!balloon.ActiveSelf)
                continue;
            var side = MathF.Sign(away) is 0 ? 1 : MathF.Sign(away);
            var push =
                MathF.Abs(away) < clear ? side
                : MathF.Abs(away) > edge ? -side
                : 0;
            if (push != 0)
                balloon.Get<Body>().Velocity += new Vec2(push, 0) * ClearingPush * Clock.Delta;
        }
    }

    /// <summary>Sends a balloon up from below the view, on either side of the card's column and wholly within the frame.</summary>
    void Launch(SceneObject balloon, float height)
    {
        var view = Camera.Main.WorldBounds;
        var clear = ClearHalfWidth;
        var (middle, half) = (view.Centre.X, MathF.Max(clear, InFrameHalfWidth));
        var draw = Dice.Range(-1f, 1f);
        var x = middle + MathF.Sign(draw) * (clear + MathF.Abs(draw) * (half - clear));
        balloon.Euler = Vec3.Zero;
        balloon.Position = new(x, height, Depth);
        balloon.LocalScale = new(2, 2, 0);
        balloon.GetInChildren<Sprite>()!.Owner.LocalScale = Vec3.All(LookScale);
        balloon.Get<Body>().Drag = 8 + Dice.Range(-3.5f, 2);
        balloon.Get<Collider>().Enabled = true;
        balloon.SetActive(true);
    }

    void FillPool()
    {
        for (var i = 0; i < poolSize; i++)
        {
            BalloonsPool.Add(Dice.Pick<Template>(BalloonPrefabs).Instantiate(Owner, at: new(0, -6, Depth)));
            BalloonsPool[i].SetActive(false);
        }

        foreach (var poof in PoofParticles)
            poof.Sorted(BurstOrder, Sorting.Default);
    }

    void Burst(Vec3 at)
    {
        var index = Dice.Range(0, PoofParticles.Length - 1);
        for (var tried = 0; tried < PoofParticles.Length && PoofParticles[index].IsPlaying; tried++)
            index = (index + 1) % PoofParticles.Length;

        var poof = PoofParticles[index];
        poof.Stop();
        poof.Owner.Position = at;
        poof.Play();
        AudioController.PlaySound(Dice.Pick<string>(levelUpSounds));
    }
}
