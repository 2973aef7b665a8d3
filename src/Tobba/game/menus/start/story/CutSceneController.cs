/// <summary>Runs the first-run story. Its timelines call these operations as signals, and so hand over to each other.</summary>
public sealed class CutSceneController : CostumeChanger
{
    public required List<SceneObject> objTimeLine;
    public required Skeleton skeletonDorri_CS1;
    public required Skeleton skeletonDorri_CS3;
    public required Skeleton skeletonQuill_CS3;
    public required ParticleEmitter pfxHummer;
    public required ParticleEmitter pfxTarget;
    public required LightningBolt lightning;

    protected override Skeleton Quill => skeletonQuill_CS3;
    protected override Skeleton Dorrin => skeletonDorri_CS3;

    public void StartTimeline()
    {
        MusicController.PlayMelody();
        PlayTimeLine(0);
        skeletonDorri_CS1.SetAttachment(ChestLetter.Mirrored, null);
    }

    public void PlayTimeLine(int num)
    {
        foreach (var part in objTimeLine.Where(part => part.IsAlive))
            part.SetActive(false);
        objTimeLine[num].SetActive(true);
        objTimeLine[num].Get<Timeline>().Play();
    }

    /// <summary>For a signal that only marks a moment.</summary>
    public void Empty() { }

    public void FlipSymbol() => ChestLetter.Show(skeletonDorri_CS1, mirrored: true);

    public void StartTorLightning()
    {
        lightning.IsOn = true;
        pfxHummer.Play();
        pfxTarget.Play();
    }

    public void StopTorLightning()
    {
        lightning.IsOn = false;
        pfxHummer.Stop();
        pfxTarget.Stop();
    }

    /// <summary>Cuts straight to the menu, unless the player is already on the way out, whose fade is left alone.</summary>
    public void NextScene() => SceneLoader.MoveOn(Scenes.MainMenu)?.FadeInDuration(0).FadeOutDuration(0);

    protected override void OnStart() => StartTimeline();
}
