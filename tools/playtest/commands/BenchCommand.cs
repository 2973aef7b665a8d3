/*
 * Measures frame cost, load time and memory, one play-through at a time by default, and prints the
 * figures under a heading shown once. In Play the launch case runs its bot directly, the memory
 * case only steps the game, and the others go through a FrameMeter, which drives the session and
 * afterwards gives the row. A metered case starts at the boot scene, where Arrival starts the
 * meter, opens the case's scene and hands over to its bot.
 */
using System.CommandLine;

namespace Tobba.Playtest;

sealed class BenchCommand()
    : CaseCommand(
        "bench",
        "Frame cost, allocation, load time and memory per scene; --case last-at-x3, launch, memory or stress for that alone"
    )
{
    const int FramesBetweenPaintings = 6;

    /// <summary>
    /// Each hero key is set to the top level, so the battle starts with the heroes at full
    /// strength.
    /// </summary>
    static readonly PlayCase lastBattle = new(Scenes.New_Fingh_Boss, "last-at-x3", () => new BattleBot { Fast = true })
    {
        Options = "--boss Gorilla --level 4",
        Settings = C_Game_Controller.HeroKeys.ToDictionary(
            hero => hero.Key,
            object (_) => C_Game_Controller.MaxHeroLevel
        ),
    };
    static readonly PlayCase launch = new(Game.BootScene, "launch", () => new LaunchTimer());

    /// <summary>A thousand scene changes take some minutes, and longer on a busy machine.</summary>
    static readonly PlayCase memory = new(Game.BootScene, "memory", () => new SceneRounds()) { TimeLimit = 3600 };
    static readonly PlayCase stress = new(Game.BootScene, "stress", () => new StressScene());

    readonly Option<float> seconds = new("--seconds")
    {
        Description = "The most that is measured of each scene",
        HelpName = "N",
        DefaultValueFactory = _ => 60,
    };

    readonly Option<float?> explain = new("--explain")
    {
        Description = "List the frames slower than this, once the scene has faded in, with what happened in each",
        HelpName = "MS",
    };

    readonly Option<float?> explainUpdate = new("--explain-update")
    {
        Description = "List the frames whose update alone was slower than this, with what happened in each",
        HelpName = "MS",
    };

    protected override Option[] PassedOptions => [seconds, explain, explainUpdate];
    /// <summary>
    /// Jobs playing side by side would compete for the processor and spoil each other's timings.
    /// </summary>
    protected override int DefaultJobs => 1;
    protected override bool NamesEachJob => false;
    /// <summary>
    /// Taking the boot scene out and appending it again puts it last, whether or not the base list
    /// has it.
    /// </summary>
    protected override IEnumerable<string> AllScenes => base.AllScenes.Except([Game.BootScene]).Append(Game.BootScene);

    /// <summary>The start-up scene is empty and lasts a moment, so it stands for the figures of the whole game.</summary>
    protected override IEnumerable<PlayCase> CasesOf(string scene) =>
        scene == Game.BootScene ? [launch, memory, stress]
        : scene == lastBattle.Scene ? base.CasesOf(scene).Append(lastBattle)
        : base.CasesOf(scene);

    /// <summary>
    /// CaseCommand calls this once per scene, so index 0 is each scene's first case. For the boot
    /// scene that gives launch and memory; stress is played only when --case names it.
    /// </summary>
    protected override IEnumerable<PlayCase> Choose(IEnumerable<PlayCase> cases) =>
        cases.Where((each, index) => index == 0 || each == lastBattle || each == memory);

    protected override void Introduce() => Console.WriteLine(FrameMeter.Heading);

    protected override bool Play(PlayCase playCase, LaunchOptions options, int restarts)
    {
        // This case runs without a window or a session, so it must return before either is made.
        if (playCase == launch)
        {
            launch.Bot().Play();
            return false;
        }

        using var window = new TimedWindow(options.SizeOrDefault);
        if (playCase == memory)
        {
            // A frame in a few shows every picture, and the 200 changes then take a minute instead of five.
            Session.Advance = () =>
            {
                // Frames 0, 6, 12 and so on go through the window; the five between them only step
                // the loop.
                if (Clock.Frame % FramesBetweenPaintings == 0)
                    window.Step();
                else
                    Loop.Step();
            };
            return Session.Run(playCase, options);
        }

        string scene = playCase == stress ? StressScene.Name : playCase.Scene;
        var meter = new FrameMeter(
            window,
            scene,
            Parsed.GetValue(seconds),
            Parsed.GetValue(explain),
            Parsed.GetValue(explainUpdate)
        );
        Session.Advance = meter.Step;
        // The boot scene replaces the one set in the options, because Arrival opens the case's
        // scene itself.
        Session.Run(
            playCase with
            {
                Bot = () => new Arrival(playCase, meter),
            },
            options with
            {
                Scene = Game.BootScene,
            }
        );
        Console.WriteLine(meter.Row(playCase == lastBattle ? "The last battle at x3" : scene));
        foreach (var line in meter.Explanations())
            Console.WriteLine(line);
        return false;
    }

    /// <summary>Comes to the case's scene as a player would, after an ordinary launch, and hands over to its bot.</summary>
    sealed class Arrival(PlayCase playCase, FrameMeter meter) : Bot
    {
        const float SecondsOfLogo = 2;

        public override void Play()
        {
            WaitForScene(SceneLoaderBase.first_scene);
            // The pacer holds the frames to real time until Clock.RealTime reaches two seconds,
            // and only then does the measuring begin.
            for (var pacer = new FramePacer(); Clock.RealTime < SecondsOfLogo; pacer.WaitForSteps())
                WaitFrames();

            meter.Begin();
            // The stress case belongs to the boot scene, so nothing is opened and its bot carries
            // on from the first scene.
            if (playCase.Scene != Game.BootScene)
                Session.Open(playCase.Scene);
            playCase.Bot().Play();
        }
    }
}
