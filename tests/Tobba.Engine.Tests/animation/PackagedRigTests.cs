/*
 * Checks the packaged rigs in a running engine: that they load and have clips, that clips for
 * different happenings can be told apart, and that turning figures stay broad. Each theory draws
 * its cases from the TheoryData property above it. PosesOf samples chosen bones at the shared
 * Moments to compare clips, while the turning test takes finer steps of its own. Both set the time
 * of a playing clip and read the bones straight away, without running a frame, so a bone's place
 * must follow the time at once.
 */
namespace Tobba.Engine.Tests;

public sealed class PackagedRigTests : EngineTest
{
    /// <summary>The moments of a clip at which two clips are compared, as fractions of their lengths.</summary>
    static readonly float[] Moments = [0.12f, 0.3f, 0.5f, 0.7f];

    /// <summary>How far apart, as a share of the figure's height, two poses must be somewhere to be told apart.</summary>
    const float Apart = 0.05f;

    [Fact]
    public void EveryRigCanBeReadAndHasSomethingToPlay()
    {
        // The array forces every load to happen here. A lazy query would load nothing until after
        // the errors below had been checked.
        var rigs = Rig.AllNames.Where(Rig.HasDrawing).Select(name => Rig.Load(name)).ToArray();

        // A rig that loads with a logged error fails here, even if it still came back as an
        // object.
        Assert.Empty(TakeErrors());
        // Assert.All passes on an empty array, so without this line a filter that let no rig
        // through would go unnoticed.
        Assert.NotEmpty(rigs);
        Assert.All(rigs, rig => Assert.NotEmpty(rig.ClipNames));
    }

    /// <summary>Clips that a scene plays for different happenings: a player must tell each from the others.</summary>
    public static TheoryData<string, string?, string, string[]> ClipsThatMustDiffer =>
        new()
        {
            {
                "fights/hero",
                null,
                "arm-front arm-back head hips",
                ["hit_boss", "hit_perses/hit_batman1", "hit_perses/hit_batman4", "hit_hulk", "hit_spiderman"]
            },
            { "fights/hero", null, "arm-front arm-back head hips", ["superhuck_tor", "superhuck_spiderman"] },
            { "fights/hero", null, "arm-front arm-back head hips", ["Protect", "hit_superman"] },
            {
                "playground/boss",
                "cast/stone-monster",
                "arm-front arm-back head hips leg-front",
                ["walk", "walk - Walk_top", "walk - walk_bottom", "walk_bottom"]
            },
            {
                "runners/boss",
                "cast/stone-monster",
                "arm-front arm-back head hips leg-front",
                ["lava/poxodka", "water/poxodka", "rock/poxodka", "fire/poxodka", "ice/poxodka"]
            },
            {
                "runners/boss",
                "cast/stone-monster",
                "arm-front arm-back head hips",
                ["lava/idle", "water/idle", "rock/idle", "fire/idle", "ice/idle"]
            },
            { "foes/osa", null, "arm-front head hips tail", ["Idle", "Idle2", "Idle_4"] },
            { "foes/zhaba", null, "arm-front crown eyes hips", ["Idle", "Idle2"] },
            { "foes/brain", null, "arm-front arm-back head crown", ["Idle_3", "Idle_4"] },
            { "foes/drago", null, "arm-front head hips tail", ["Idle", "Idle2", "Idle_3", "Idle_4"] },
            { "foes/gorilla", null, "arm-front arm-back head hips", ["Idle", "Idle2", "Idle_4"] },
            { "foes/zhaba", null, "arm-front crown eyes hips", ["Idle", "Attack", "Hit", "Death_2"] },
            { "foes/osa", null, "arm-front head hips tail", ["Idle_4", "Attack", "Hit", "Death"] },
            { "foes/brain", null, "arm-front arm-back head crown", ["Idle_4", "Attack", "Hit", "Death"] },
            { "foes/drago", null, "arm-front head hips tail", ["Idle_4", "Attack", "Hit", "Death"] },
            { "foes/gorilla", null, "arm-front arm-back head hips", ["Idle_4", "Attack", "Hit", "Death"] },
            { "foes/enemy10", null, "weapon hips root", ["Move", "Idel", "Attack"] },
            { "foes/enemy1", null, "head hips", ["Move", "Idel"] },
            { "foes/enemy4", null, "weapon hips leg-front", ["Move", "Idel"] },
            { "foes/enemy9", null, "weapon hips leg-front", ["Move", "idle"] },
            { "foes/enemy18", null, "head hips weapon", ["Move", "Idel"] },
            { "super/crowd", null, "arm-front arm-back head hips", ["RescueTowerSwimming", "RescueTowerDrown"] },
            { "super/hose-sprayer", null, "arm-back head hips leg-front", ["hover", "look", "ready", "spray"] },
            { "playground/hero", null, "arm-front arm-back head", ["shut_lighting", "Idle_top"] },
            { "fights/main-boss", null, "arm-front head hips", ["Walk", "Retreat"] },
            { "fights/flower-boss", null, "arm-front arm-back head hips", ["Sway", "Stop"] },
            { "fights/ice-monster", null, "arm-front arm-back head hips", ["ice/idle", "ice/hit_0"] },
            { "cast/lava-monster", null, "arm-front arm-back body", ["idle", "walk"] },
            { "cast/lava-monster", null, "arm-front arm-back body", ["win", "laugh", "win-dance"] },
            { "runners/crow", null, "head body tail", ["idle", "walk"] },
            { "runners/crow", null, "head body tail", ["win", "laugh", "win-dance"] },
        };

    /// <summary>
    /// The bones come as one text, split at the spaces. Two clips pass as soon as a single bone is
    /// far enough apart at a single moment, so choose bones that a player would notice.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClipsThatMustDiffer))]
    public void ClipsForDifferentHappeningsTakeDifferentPoses(string rig, string? drawing, string bones, string[] clips)
    {
        // One figure plays all the clips in turn, so differences come from the clips and not from
        // size or placing.
        var figure = Scene.AddSkeleton(rig, clips[0], drawing: drawing);
        // Measured once, before the clips are sampled, so that each pair meets the same limit. A
        // figure 200 high needs a difference of more than 10.
        var apart = Apart * figure.WorldBounds.Height;
        // PosesOf copies the positions out before the next clip changes the figure, and the array
        // saves playing the clips again for each pair.
        var poses = clips.Select(clip => PosesOf(figure, clip, bones.Split(' '))).ToArray();

        // Takes each pair once: four clips make six comparisons. The greatest distance of a pair
        // counts, not the average, which still bones would pull down.
        for (var i = 0; i < clips.Length; i++)
        for (var j = i + 1; j < clips.Length; j++)
            Assert.True(
                poses[i].Zip(poses[j], (a, b) => Vec3.Distance(a, b)).Max() > apart,
                $"\"{clips[i]}\" and \"{clips[j]}\" of {rig} take the same poses"
            );
    }

    /// <summary>Clips that turn a figure round, with two bones set side by side whose distance shows how broad it is drawn.</summary>
    public static TheoryData<string, string, string, string> FiguresThatTurnRound =>
        new()
        {
            { "cast/stone-monster", "turn", "leg-front", "leg-back" },
            { "cast/stone-monster", "spin", "leg-front", "leg-back" },
            { "cast/fire-monster", "turn", "flame-front", "flame-back" },
            { "cast/fire-monster", "super-slam", "flame-front", "flame-back" },
            { "runners/crow", "turn", "head", "tail" },
            { "runners/moon-car", "turn", "wheel-front", "wheel-back" },
            { "foes/enemy20", "Attack", "leg-front", "leg-back" },
        };

    /// <summary>
    /// The breadth is the sideways distance between the two named bones. What it is right after the
    /// clip starts is the yardstick, and no sampled moment may fall to 70 percent of it or less.
    /// </summary>
    [Theory]
    [MemberData(nameof(FiguresThatTurnRound))]
    public void ATurnNeverSqueezesTheFigureThin(string rig, string clip, string left, string right)
    {
        const int Samples = 240;
        const float Thinnest = 0.7f;
        // A name that begins with "runners/moon" is a drawing for the rig "cast/figure", so
        // "runners/moon-car" is passed as the drawing. Any other name is the rig itself and needs
        // no separate drawing.
        var drawing = rig.StartsWith("runners/moon") ? rig : null;
        var figure = Scene.AddSkeleton(drawing is null ? rig : "cast/figure", clip, drawing: drawing);
        var playing = figure.Play(clip);
        // Must be measured before the loop below moves the clip's time.
        var broad = Breadth();

        // The extra sample includes both ends: 241 moments, from 0 to the full duration, with i =
        // 60 at a quarter of it.
        var thinnest = Enumerable
            .Range(0, Samples + 1)
            .Min(i =>
            {
                playing.Time = i * playing.Duration / Samples;
                return Breadth();
            });

        Assert.True(
            thinnest > Thinnest * broad,
            $"\"{clip}\" of {rig} squeezes it to {thinnest / broad:P0} of its breadth"
        );

        // The absolute value makes it irrelevant which bone is on which side, also when a turn
        // makes them change places.
        float Breadth() => MathF.Abs(figure.BonePosition(left).X - figure.BonePosition(right).X);
    }

    /// <summary>Where the bones are at each of the moments, with each bone's turn folded into its depth.</summary>
    static Vec3[] PosesOf(Skeleton figure, string clip, string[] bones)
    {
        // Weighs turning against moving: an angle that differs by 100 counts as much as a distance
        // of 1.
        const float TurnToDistance = 0.01f;
        // Filled moment by moment, with the bones in the given order. The caller pairs entries by
        // index, so every clip must be sampled in this same order; four moments and four bones
        // make 16 entries.
        var poses = new List<Vec3>();
        foreach (var moment in Moments)
        {
            var playing = figure.Play(clip);
            // Fractions let clips of different lengths be compared at matching points: 0.5 of a
            // duration of 3 is 1.5.
            playing.Time = moment * playing.Duration;
            foreach (var bone in bones)
            {
                var (place, angle) = figure.Locate(bone);
                // The angle replaces the bone's own depth. A bone that turns on the spot therefore
                // counts as different, while one that merely moves in depth does not.
                poses.Add(place with { Z = angle * TurnToDistance });
            }
        }
        return [.. poses];
    }
}
