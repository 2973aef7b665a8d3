/// <summary>The costume changes, for a cut scene that has no <see cref="CutSceneController"/> running.</summary>
public sealed class Reincarnation : CostumeChanger
{
    public required Skeleton skeletonDorri_CS3;
    public required Skeleton skeletonQuill_CS3;

    protected override Skeleton Quill => skeletonQuill_CS3;
    protected override Skeleton Dorrin => skeletonDorri_CS3;

    protected override void OnStart() => skeletonDorri_CS3.SetAttachment(ChestLetter.Mirrored, null);
}

/// <summary>Plays the story's melody from its beginning.</summary>
public sealed class MusicController : Behaviour
{
    public static void PlayMelody(float from = 0) =>
        AudioControllerBase.Play("Tiser melody").LikeMusic().AllowDuplicate(true).StartTime(from).Start();

    protected override void OnStart() => PlayMelody();
}

/// <summary>Plays the story's melody from where the heroes come in.</summary>
public sealed class CatScene3Controller : Behaviour
{
    const float HeroesEntry = 12.4f;

    protected override void OnStart() => MusicController.PlayMelody(HeroesEntry);
}
