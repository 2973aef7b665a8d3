/// <summary>One step of an old boss's ladder.</summary>
public sealed class OldBossLevelButtonController : MapButton
{
    public required int level;
    public required Bosses type;

    /// <summary>Shown while the step cannot be played.</summary>
    public required SceneObject padlock;

    public static event Action<Bosses, int>? tapOn;

    public override void Action() => tapOn?.Invoke(type, level);

    protected override void OnLateFrame()
    {
        padlock.SetActive(!button.Interactable);
        button.Image.Grey = !button.Interactable;
    }
}
