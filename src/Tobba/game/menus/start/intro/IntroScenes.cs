/*
 * Builds the two intro scenes on the same stage, a Den made from the door and running times and
 * the left and right limits of the scene's own controller. Each builder adds its runners, then
 * hands their parent objects, the cards and both doors to that controller. Supporting figures are
 * not given to the controller: they follow cues on den.Timeline, timed from den.Arrival. Their
 * delays must therefore be kept in step by hand with whatever the controller does after the run.
 */
namespace Tobba;

static class IntroScenes
{
    public static void BuildTransformation(Scene scene)
    {
        var den = new Den(
            scene,
            IntroControllerTwo.LeftX,
            IntroControllerTwo.RightX,
            IntroControllerTwo.DoorSeconds,
            IntroControllerTwo.RunSeconds
        );
        var quill = den.AddRunner(Staging.QuillRig, side: 1);
        var dorrin = den.AddRunner(Staging.DorrinRig, side: -1);
        // Dorrin's letter stays mirrored through the run, and the cue at Arrival shows it again
        // the right way round. Both calls are needed, as the cue alone would leave the run without
        // a letter.
        ChestLetter.Show(dorrin, mirrored: true);
        den.Timeline.Signal(den.Arrival, () => ChestLetter.Show(dorrin, mirrored: false));
        AddHost(den, den.Arrival);

        den.Root.Add(
            new IntroControllerTwo
            {
                quill = quill,
                dorrin = dorrin,
                TobbaMenuPersonage = quill.Owner.Parent!,
                TobbaMenuPersonageTwo = dorrin.Owner.Parent!,
                cards = den.Cards,
                quillParticleCap = AddBurst(quill, Palette.Gold),
                quillParticleIM = AddBurst(quill, Palette.Teal),
                quillParticleBat = AddBurst(quill, Palette.Purple),
                dorrinParticleSpider = AddBurst(dorrin, Palette.Go),
                dorrinParticleHalk = AddBurst(dorrin, Palette.Danger),
                dorrinParticleThur = AddBurst(dorrin, Palette.Crystal),
                door = den.Door,
                doorTwo = den.DoorTwo,
            }
        );
    }

    public static void BuildNarrated(Scene scene)
    {
        var den = new Den(
            scene,
            IntroController.LeftX,
            IntroController.RightX,
            IntroController.DoorSeconds,
            IntroController.RunSeconds
        );
        den.Root.Add(
            new IntroController
            {
                TobbaMenuPersonage = AddTeller("plain", side: -1),
                TobbaMenuPersonageTwo = AddTeller("super", side: 1),
                cards = den.Cards,
                door = den.Door,
                doorTwo = den.DoorTwo,
            }
        );

        AddTrouble(den, den.Arrival);

        // TobbaMenu looks up the Skeleton on its own object, so it goes on figure.Owner, while the
        // controller receives the parent. The side also matters later: a teller whose X is above
        // zero starts his story clip half-way through.
        SceneObject AddTeller(string skin, int side)
        {
            var figure = den.AddRunner(Staging.TobbaRig, side);
            figure.Dress(skin);
            figure.Owner.Add<TobbaMenu>();
            return figure.Owner.Parent!;
        }
    }

    /// <summary>What the tale is about: the toad king, gloating in the street outside.</summary>
    static void AddTrouble(Den den, float arrival)
    {
        // One order below the wall, so the wall is drawn over him. The angry face lasts until
        // arrival + 1.5, the length of the travel, when the face is cleared and the gloating
        // starts; change all three times together.
        var toad = den.Root.AddSkeleton("start/zhaba", "flee", new(5, -2.1f), Den.WallOrder - 1, scale: 0.6f);
        toad.Face = "angry";
        den.Timeline.Travel(arrival, 1.5f, toad, 5, 0)
            .Signal(arrival + 1.5f, () => toad.Face = null)
            .Loop(arrival + 1.5f, toad, "gloat");
    }

    /// <summary>Tobba appears between the children, and turns to cheer each change.</summary>
    static void AddHost(Den den, float arrival)
    {
        const float FirstChange = 1.8f;
        const float Turn = 1.5f;
        var at = Den.Mark with { X = 0 };
        var tobba = den.Root.AddSkeleton(Staging.TobbaRig, "wave", at, order: 1, scale: 1.45f);
        tobba.Dress("super");
        den.Timeline.PopUp(arrival - 0.3f, tobba.Owner)
            .Effect(arrival - 0.3f, at + new Vec3(0, 1.5f), puff => Effects.Sparkle(puff, 2));

        // One turn for each entry in CostumesTr, so adding a costume lengthens the cheering and
        // moves the finale without further edits.
        var changes = den.Cards.CostumesTr.Length;
        for (var change = 0; change < changes; change++)
        {
            // Changes fall at 1.8, 3.3, 4.8 seconds after arrival and so on, and the odd ones are
            // Dorrin's. Both values are worked out inside the loop because the cue runs later: a
            // lambda reading change itself would see its final value, and Tobba would face the
            // same way each time.
            var (time, isDorrins) = (arrival + FirstChange + change * Turn, change % 2 == 1);
            den.Timeline.Signal(time - 0.6f, () => tobba.FlipX = isDorrins)
                .Clip(time - 0.6f, tobba, "shoot")
                .Loop(time + 0.1f, tobba, "win");
        }

        // The finale comes 0.4 seconds after the last change, so it follows that change's "win"
        // loop, which starts at 0.1. With six changes that is 1.8 + 5 * 1.5 + 0.4 = 9.7 seconds
        // after arrival.
        var finale = arrival + FirstChange + (changes - 1) * Turn + 0.4f;
        den.Timeline.Loop(finale, tobba, "win-jump").Sound(finale, "LogoFanfare");
        foreach (var x in new[] { -2.2f, 2.2f })
            den.Timeline.Effect(
                finale,
                new(x, -3),
                popper => Effects.Confetti(popper, 1.5f).Sorted(0, Sorting.Default)
            );
    }

    /// <summary>Light gathers round the child, and bursts just as the costume changes.</summary>
    static SceneObject AddBurst(Skeleton child, Color colour)
    {
        const float Change = IntroControllerTwo.ParticleLead;
        // Hung from the runner's parent, the object the controller is given, so the light travels
        // with the child. It starts inactive, and its cues count from the burst's own start: the
        // shockwave at 0, the costume ParticleLead seconds later.
        var burst = child.Owner.Parent!.AddChild("Burst", new(0, 2), active: false);
        burst
            .AddTimeline()
            .Effect(0, default, at => Effects.Shockwave(at, 1.5f, colour))
            .CostumeChange(Change, child, default, colour);
        return burst;
    }
}
