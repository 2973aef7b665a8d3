/*
 * Stages six costume changes, three for each child, as Tobba hovers between their podiums. The
 * constructor builds the set, keys the camera and flies Tobba in, but the changes join the
 * timeline only when DressBy is given a wardrobe. From then on the timeline drives it all: the
 * wardrobe's methods swap the costumes, while the shot supplies the poses and effects around each
 * swap.
 */
namespace Tobba;

/// <summary>Tobba shares his powers, and each child goes through three costumes.</summary>
sealed class ChangeShot : Shot
{
    const float Length = 6;
    const float FirstChange = 1.1f;
    const float Beat = 0.75f;
    const float PodiumX = 3.7f;
    const float PodiumY = -3.3f;

    readonly Skeleton tobba;

    public ChangeShot(Camera camera)
        : base(camera, "Change", Length)
    {
        // The backdrop grows by the same factor as the camera's view, so it covers as much of the
        // frame on a squarer screen: at 4:3 both are about 1.17 times larger.
        Set.AddProp("start/velvet", order: -10, scale: PullBack);
        Film(0, Length, "0 0", "-0.4 0 0", "4.5 4.9 5");
        Dorrin = AddChild(Staging.DorrinRig, -PodiumX, Palette.Crystal);
        Quill = AddChild(Staging.QuillRig, PodiumX, Palette.Gold).Flipped();

        tobba = Set.AddSkeleton(Staging.TobbaRig, "fly", new(-12, 2), order: 1, scale: 1.15f);
        tobba.Dress("super");
        Effects.Glitter(tobba.Owner.AddChild("Glitter", new(0, 1)), size: 1.3f).Sorted(0, Sorting.Default);
        Timeline.Airborne(0, null, tobba).During(0, 0.8f, Animate.Move(tobba.Owner, new(-12, 2), new(0, 0.7f)));
    }

    /// <summary>
    /// A squarer screen stands back half the way to the whole width, so that the strongman's mitten stays within its
    /// edge and the children are still seen large.
    /// </summary>
    protected override float PullBack => (1 + FullWidth) / 2;

    public Skeleton Quill { get; }
    public Skeleton Dorrin { get; }

    /// <summary>The changes are signals to whichever behaviour keeps the costumes.</summary>
    public void DressBy(CostumeChanger wardrobe)
    {
        (Action PutOn, string Pose, Color Colour)[] changes =
        [
            (wardrobe.SetSkinQuill_Batman_0, "transformBat_pose", Palette.Purple),
            (wardrobe.SetSkinDorri_Spiderman_0, "transformPoseSM", Palette.Go),
            (wardrobe.SetSkinQuill_Iraonman_0, "transformPoseIM", Palette.Teal),
            (wardrobe.SetSkinDorri_Halk_0, "transformPoseHulk", Palette.Danger),
            (wardrobe.SetSkinQuill_Cap_0, "transformBat_pose", Palette.Gold),
            (wardrobe.SetSkinDorri_Thor_0, "transformThor_pose", Palette.Crystal),
        ];
        foreach (var (index, (putOn, pose, colour)) in changes.Index())
        {
            // Even entries go to Quill and odd ones to Dorrin, so the list above must keep
            // alternating. Index 3 gives 1.1 + 3 × 0.75 = 3.35 seconds and Dorrin. The lead-in
            // starts 0.3 seconds earlier, which for the first change is 0.8, just as Tobba's
            // flight in ends; the last change falls at 4.85, within the shot's 6 seconds.
            var (time, child) = (FirstChange + index * Beat, index % 2 == 0 ? Quill : Dorrin);
            Timeline
                .Signal(time - 0.3f, () => tobba.FlipX = child == Dorrin)
                .Act(time - 0.3f, tobba, "shoot", then: "win")
                .Clip(time - 0.3f, child, child == Quill ? "transformBat_start" : "transformThor_start")
                .CostumeChange(time, child, child.Owner.LocalPosition + new Vec3(0, 2.2f), colour)
                .Signal(time, putOn)
                .Loop(time + 0.1f, child, pose);
        }
    }

    Skeleton AddChild(string rig, float x, Color light)
    {
        // The rays' order of -5 puts them in front of the velvet at -10 and behind the child at 2.
        Set.AddRays(new(x, -1), scale: 1.6f, light.WithAlpha(0.55f), order: -5);
        Set.AddProp("start/podium", new(x, PodiumY));
        return Set.AddSkeleton(rig, "Idle", new(x, PodiumY), order: 2, scale: 1.65f);
    }
}
