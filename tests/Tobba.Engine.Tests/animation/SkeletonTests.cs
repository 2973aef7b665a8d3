/*
 * Runs a skeleton through playing, fading, skins, cloning and drawing, from a drawing and a map
 * kept as text below. The constructor writes both to a temporary content folder that Configure has
 * given the host, then adds the skeleton playing "rest". Its three playback events all write to
 * one list, so a test can compare the order of news across clips. Tests then advance time by
 * frames or seconds and read back bone positions, drawn pictures or reported errors.
 */
namespace Tobba.Engine.Tests;

public sealed class SkeletonTests : EngineTest
{
    /// <summary>
    /// A hundred drawing units make one unit of the scene, with y turned upwards: the arm's pivot
    /// "0 -100" is (0, 1) and its tip "60 -20" is (0.6, 0.2). The hat, crack and badge are not
    /// drawn by default; each waits for a level, a skin or an attachment.
    /// </summary>
    const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -300 200 300" data-plan="prop" data-height="270">
          <g id="leg-front" data-pivot="0 -50"><path d="M0 0h9v9z"/></g>
          <g id="arm" data-pivot="0 -100" data-tip="60 -20"><path d="M0 0h9v9z"/></g>
          <g id="face"><path data-face="normal" d="M0 0h9v9z"/><path data-face="blink" d="M0 0h9v1z"/></g>
          <g id="hat" data-level="3-4"><path d="M0 0h9v9z"/></g>
          <g id="crack"><path data-skin="old !mended" d="M0 0h9v9z"/></g>
          <g id="badge" data-bone="arm" data-show="none"><path d="M0 0h9v9z"/></g>
        </svg>
        """;

    /// <summary>
    /// "jab" plays "point" twice in two seconds, and "strike" lies halfway through "point", so
    /// "hit" comes at 0.5 s and again at 1.5 s, while "done@1" comes once at the end of the whole
    /// clip.
    /// </summary>
    const string Map = """
        {
          "extends": "doll",
          "clips": {
            "rest": "still", "point": "point", "jab": "point*2 2 hit@strike done@1", "tick": "still 0.1 tick@0",
            "top": "point only:upper", "bottom": "point only:lower"
          },
          "skins": { "gear#": "", "old": "old", "mended": "old mended" },
          "motions": { "point": { "strike": "0.5", "arm.aim": "90", "leg-front.x": "30" } }
        }
        """;

    /// <summary>
    /// The tip lies (0.6, -0.8) from the pivot, which makes the arm one unit long. Aimed at 90 it
    /// lies level to the right, so the hand goes to (0, 1) + (1, 0).
    /// </summary>
    static readonly Vec3 HandAtRest = new(0.6f, 0.2f);
    static readonly Vec3 HandPointing = new(1, 1);

    /// <summary>
    /// Set by an initializer, which C# runs before the base constructor, so Configure finds the
    /// folder ready even when called from there.
    /// </summary>
    readonly string content = Directory.CreateTempSubdirectory("tobba-rigs-").FullName;
    readonly List<string> heard = [];
    readonly Skeleton doll;

    public SkeletonTests()
    {
        Write("doll.svg", Drawing);
        Write("puppet.json", Map);
        doll = Scene.AddSkeleton("puppet", "rest");
        // The handlers are added after "rest" has begun, so the first news a test can hear of that
        // clip is its end.
        doll.EventRaised += (playback, name) => heard.Add($"{playback.Name}:{name}");
        doll.Completed += playback => heard.Add($"{playback.Name} completed");
        doll.Ended += playback => heard.Add($"{playback.Name} ended");
    }

    protected override Host Configure(Host host)
    {
        // The drawing names the plan "prop", whose motions lie in the folder that the host is
        // about to stop using. They are copied while the host still points there.
        Write("motions/prop.json", File.ReadAllText(Path.Combine(host.ContentFolder, "rigs/motions/prop.json")));
        return host with { ContentFolder = content };
    }

    public override void Dispose()
    {
        Directory.Delete(content, recursive: true);
        base.Dispose();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(500)]
    public void EventsThenCompletionThenTheQueuedClipComeAtAnySpeed(float speed)
    {
        // At speed 500 the two seconds shrink to 0.004, so both hits, the end and the change to
        // the queued clip crowd together and must still keep their order. The looping "point" adds
        // no news because it neither completes nor ends.
        doll.Play("jab").Speed = speed;
        doll.Queue("point", loop: true);
        Seconds(2 / speed + 0.1f);

        Assert.Equal(["rest ended", "jab:hit", "jab:hit", "jab:done", "jab completed", "jab ended"], heard);
        Assert.Equal("point", doll.ClipName);
    }

    [Fact]
    public void ALoopRaisesItsEventsAtEveryLapUntilAHandlerReplacesIt()
    {
        var ticks = 0;
        // The discard turns the conditional into a statement that a lambda may hold. At speed 100
        // a lap of 0.1 s lasts a millisecond, so laps are still due when the third call replaces
        // the clip, and those must raise nothing more.
        doll.On("tick", () => _ = ++ticks == 3 ? doll.Play("rest") : null);
        doll.Play("tick", loop: true).Speed = 100;
        Frames();

        Assert.Equal(3, ticks);
        // The space in "tick " passes over the "tick:tick" events and leaves only completions and
        // ends, of which the end must come last.
        Assert.Equal("tick ended", heard.Last(news => news.StartsWith("tick ")));
    }

    [Fact]
    public void AClipFadesInAndAimsAnArmHoweverItWasDrawn()
    {
        var follower = doll.AddFollower("arm", turns: true);
        Frames();
        doll.Play("point");
        // Read before a frame has passed, so the pose must not have jumped. Two frames later the
        // hand has to be on its way, at least 0.05 from either end.
        Near(HandAtRest, doll.BonePosition("arm"));
        Frames(2);
        Assert.InRange(follower.Position.Y, HandAtRest.Y + 0.05f, HandPointing.Y - 0.05f);

        Seconds(2);
        Near(HandPointing, follower.Position);
        // At rest the arm points 53.13 degrees below level, since its direction is (0.6, -0.8),
        // and this is the turn that brings it level.
        Assert.Equal(53.13f, follower.LocalAngle, 0.01f);
        doll.FlipX = true;
        Near(HandPointing with { X = -1 }, doll.BonePosition("arm"));
    }

    [Fact]
    public void TheTracksMoveTheirOwnHalvesOfTheBody()
    {
        // No frame passes in this test, so each position is read straight after Play or Clear. The
        // leg stays at (0, 0.5) under "top", and "bottom" on track 1 moves it by 30 drawing units
        // to 0.3 without disturbing the arm.
        doll.Play("top");
        Near(new(0, 0.5f), doll.BonePosition("leg-front"));
        doll.Play("bottom", track: 1);
        Near(new(0.3f, 0.5f), doll.BonePosition("leg-front"));
        Near(HandPointing, doll.BonePosition("arm"));
        doll.Clear(0);
        Near(HandAtRest, doll.BonePosition("arm"));
    }

    /// <summary>
    /// The hat's levels are "3-4", yet it shows for gear2 and not for gear4: the number in the
    /// skin's name is not itself the level. "mended" wears "old" as well, but "!mended" on the
    /// crack then hides it.
    /// </summary>
    [Theory]
    [InlineData("gear1", "")]
    [InlineData("gear2", "hat")]
    [InlineData("gear4", "")]
    [InlineData("old", "crack")]
    [InlineData("mended", "")]
    public void ASkinSetWhileInactiveDecidesTheDetails(string skin, string extra)
    {
        doll.Owner.SetActive(false);
        doll.SetSkin(skin);
        doll.Owner.SetActive(true);

        // Trim removes the space left over when no extra is expected. The names are compared in
        // the order in which they are drawn.
        Assert.Equal($"leg-front arm face {extra}".Trim(), string.Join(' ', Drawn().Select(picture => picture.Name)));
    }

    [Fact]
    public void ACloneKeepsClipSlotsAndBindingsButHasThemForItself()
    {
        doll.SetAttachment("badge", "badge");
        // The handler is a method of the doll itself, so the clone must bind it to its own
        // skeleton. Otherwise the copy's hit would reset the doll.
        doll.On("hit", doll.ResetPose).Play("jab");
        var copy = doll.Owner.Clone().Get<Skeleton>();
        // Stops the doll short of its own hit. At 0.6 s only the copy has passed the strike at 0.5
        // s, so a badge missing from the doll could only be the copy's doing.
        doll.Speed = 0;
        Assert.Equal("badge", copy.GetAttachment("badge"));

        Seconds(0.6f);
        Assert.Null(copy.GetAttachment("badge"));
        Assert.Equal("badge", doll.GetAttachment("badge"));
    }

    [Fact]
    public void ItBlinksAndLeavesAfterImagesWithoutAllocating()
    {
        // Collects the pictures over 240 frames; a count of two also shows that the same two are
        // used again at each blink. Their ink bounds are two units taller than the paths, hence 11
        // and 3.
        var faces = new HashSet<Picture>();
        for (var frame = 0; frame < 240; frame++, Frames())
            faces.Add(Drawn().Single(picture => picture.Name == "face"));
        Assert.Equal(2, faces.Count);
        // Each face is cut from the drawing with only its own path: the open eye is nine units tall, the shut one one.
        Assert.Equal([3f, 11f], faces.Select(face => MathF.Round(face.InkBounds.Height)).Order());

        var list = new DrawList();
        doll.AfterImages = true;
        doll.Play("point");
        // The first round lets lists and caches grow to their full size, so that the second,
        // measured one may be held to not a single byte.
        Watch();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Watch();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The after-images stand ahead of the body's own pictures in the list, so they are painted
        // beneath them.
        Assert.Equal(DrawStyle.Silhouette, list.Items[0].Style);

        doll.AfterImages = false;
        // Another 240 frames let the last after-images fade, which leaves the leg, the arm and the
        // face.
        Watch();
        Assert.Equal(3, list.Items.Length);

        void Watch()
        {
            for (var frame = 0; frame < 240; frame++, Frames())
                Loop.Draw(list);
        }
    }

    [Fact]
    public void ItNamesThePicturesOfItsFlashesAndOfTheCostumesThatItMayWear()
    {
        // The crack belongs to a skin that is not worn, so it is named only once MayWear announces
        // that skin, and then in both styles.
        Assert.DoesNotContain("crack", Named().Select(named => named.Name));

        doll.MayWear("old");
        var named = Named();
        Assert.Contains(("crack", DrawStyle.Plain), named);
        Assert.Contains(("crack", DrawStyle.Silhouette), named);
        Assert.Contains(("face", DrawStyle.Silhouette), named);

        HashSet<(string Name, DrawStyle Style)> Named()
        {
            var found = new HashSet<(string, DrawStyle)>();
            doll.CollectPictures((picture, _, style, _) => found.Add((picture.Name, style)));
            return found;
        }
    }

    [Fact]
    public void UnknownNamesAreReportedAndPlayGoesOn()
    {
        doll.SetSkin("silk");
        doll.SetAttachment("pocket", null);
        // "still" is a motion that the map's clips use, not a clip of the map. Asking for it is
        // reported, yet it plays and completes under that name.
        doll.Play("still");
        Seconds(1.1f);

        // Splitting at the quotes and taking the last piece but one gives the last quoted word of
        // each message.
        Assert.Equal(["silk", "pocket", "still"], TakeErrors().Select(error => error.Split('"')[^2]));
        Assert.Contains("still completed", heard);
    }

    /// <summary>
    /// Each map has one fault, and the test demands exactly one error for it. The second map
    /// extends "broken", the very name under which it is saved.
    /// </summary>
    [Theory]
    [InlineData("""{ "extends": "nobody" }""", "nobody")]
    [InlineData("""{ "extends": "broken" }""", "extends itself")]
    [InlineData("""{ "extends": "doll", "clips": { "a": "moonwalk" } }""", "moonwalk")]
    [InlineData("""{ "extends": "doll", "clips": { "a": "still hit@strike" } }""", "would never come")]
    [InlineData("""{ "extends": "doll", "motions": { "a": { "arm.turn": ".5:1 .2:0" } } }""", "forward in time")]
    [InlineData("""{ "extends": "doll", "motions": { "a": { "arm.wiggle": "1" } } }""", "arm.wiggle")]
    public void ABrokenMapSaysWhatIsWrong(string map, string clue)
    {
        Write("broken.json", map);
        Scene.AddSkeleton("broken");
        Frames();

        Assert.Contains(clue, Assert.Single(TakeErrors()));
    }

    static void Near(Vec3 expected, Vec3 actual) =>
        Assert.True(Vec3.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");

    static Picture[] Drawn()
    {
        var list = new DrawList();
        Loop.Draw(list);
        return [.. list.Items.ToArray().Select(item => item.Picture!)];
    }

    void Write(string file, string text)
    {
        // A file name may hold a folder, as "motions/prop.json" does, so the folder is made from
        // the finished path. Making one that exists does no harm.
        var path = Path.Combine(content, "rigs", file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
