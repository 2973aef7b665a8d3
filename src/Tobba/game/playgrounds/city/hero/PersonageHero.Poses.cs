public sealed partial class PersonageHero
{
    const int Top = 0;
    const int Legs = 1;
    const string IdleTop = "Idle_top";
    const string RunBottom = "run_bottom";

    void RunAnimState() => Pose("run_top", RunBottom, loop: true);

    void JumpAnimState() => Pose("jamp_top", "jamp_bottom_2", loop: false);

    void IdleAnimState() => Pose(IdleTop, "Idle_bottom", loop: true);

    /// <summary>
    /// Loops for super alone, whose arms stay out until HitTimer restores a pose. HitAnimState uses
    /// the Duration to clear hitInProcess.
    /// </summary>
    Playback MoveHandsAnimState() => animatorSkeleton.Play(Arms.Clip, loop: Type == HeroType.super);

    /// <summary>A half that already plays its clip goes on undisturbed.</summary>
    void Pose(string top, string legs, bool loop)
    {
        if (!animatorSkeleton.IsPlaying(top, Top))
            animatorSkeleton.Play(top, loop, Top);
        // Checked apart from the top: after Blow has swung the arms over run_bottom, only run_top
        // needs restarting.
        if (!animatorSkeleton.IsPlaying(legs, Legs))
            animatorSkeleton.Play(legs, loop, Legs);
    }
}
