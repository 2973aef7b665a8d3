/// <summary>One of the four levels of whichever main boss was tapped.</summary>
public sealed class NewBossLevelButtonController : MapButton
{
    public required int level;

    public static event Action<int>? tapOn;

    public override void Action() => tapOn?.Invoke(level);
}
