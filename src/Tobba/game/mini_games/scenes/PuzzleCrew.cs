namespace QelStudio;

/// <summary>The heroes who stand by a puzzle and cheer the player on.</summary>
public sealed class PuzzleCrew : Behaviour
{
    const string Music = "MiniGameMusic";

    /// <summary>In front of boards and pots, and behind the fire engine.</summary>
    public const int FigureOrder = 5;
    const float HopSeconds = 0.5f;

    /// <summary>The strongmen are twice as broad, and their mittens would reach past the board's caps and the frame.</summary>
    const float BroadScale = 0.8f;

    static readonly string[] Cheers = ["win-jump", "wave", "laugh", "win-flex"];

    readonly List<Skeleton> figures = [];
    int cheers;

    public required float FigureScale { get; init; }

    IEnumerable<Skeleton> Present => figures.Where(figure => figure.IsAlive);

    /// <summary>Stands a hero or a costume on the floor, facing the middle.</summary>
    public SceneObject Add(Enum who, Vec2 at)
    {
        var isBroad = who is Heroes.TobbaHulk or StateQuillAndDorrin.DorrinHalk;
        var figure = Owner.AddSkeleton(
            Cast.Rig(who),
            "idle",
            at,
            FigureOrder,
            FigureScale * (isBroad ? BroadScale : 1)
        );
        figure.Owner.Name = who.ToString();
        figure.FlipX = at.X > 0;
        figures.Add(figure);
        return figure.Owner;
    }

    public void AddHero(Vec2 at) => Add(C_Game_Controller.Instance.currentHero, at);

    /// <summary>When Tobba has set out alone, Quill comes to watch.</summary>
    public void AddChild(Vec2 at)
    {
        var pair = C_Game_Controller.Instance.CurrentPair;
        Add(pair.Child is null ? Children.Quill : pair.Costume, at);
    }

    public void Cheer()
    {
        foreach (var figure in Present.Where(figure => figure.IsPlaying("idle")))
        {
            figure.Play(Cheers[cheers++ % Cheers.Length]);
            figure.Queue("idle", loop: true);
        }

        // So that the two do not keep to the same cheers.
        cheers++;
    }

    public void Celebrate()
    {
        foreach (var figure in Present)
            figure.Play("win-dance", loop: true);
    }

    /// <summary>They run to a vehicle and hop on, each to a seat, within the given time.</summary>
    public void Board(SceneObject[] seats, float seconds)
    {
        foreach (var (figure, seat) in Present.Zip(seats))
            Run(TakeSeat(figure, seat, seconds));
    }

    /// <summary>The playground's tune usually plays on; a puzzle that is opened by itself starts it.</summary>
    protected override void OnStart()
    {
        if (!AudioControllerBase.GetGroups(music_like: true).Any(group => group.PlayingCount > 0))
            AudioControllerBase.PlayMusic(Music);
    }

    static IEnumerable<Wait> TakeSeat(Skeleton figure, SceneObject seat, float seconds)
    {
        figure.FlipX = false;
        figure.Play("run", loop: true);
        yield return figure.Owner.TweenMoveX(seat.Position.X - 1, seconds - HopSeconds).Ease(Ease.OutSine).Finished;

        figure.Play("jump");
        figure.Owner.SetParent(seat);
        figure.Owner.TweenLocalMoveX(0, HopSeconds);
        yield return figure.Owner.TweenLocalMoveY(0, HopSeconds).Ease(Ease.OutBack).Finished;

        figure.Play("wave", loop: true);
    }
}
