namespace NewFightBoss;

/// <summary>The crystals that a beaten minion leaves. They are counted once they have been seen.</summary>
public sealed class BoosterController : Behaviour
{
    public const float ShowSeconds = 1;

    public required Label text;

    public static event Action<int>? onPanel;

    public void Initialize(int count)
    {
        text.Text = $"{count}";
        After(
            ShowSeconds,
            () =>
            {
                onPanel?.Invoke(count);
                Get<PoolObject>().ReturnToPool();
            }
        );
    }

    protected override void OnEnable() => Owner.KillTweens();
}
