namespace Qel.AssetBundles;

/// <summary>Shows how far a bundle has loaded, as a bar, a percentage or both.</summary>
public class BundleLoadingProgress : BundleBehaviour
{
    [BundleIndex]
    public int bundle;
    public Image? progress;
    public Label? percent;

    ManagedBundle? managed;
    float lastValue;

    protected override void Init() => managed = BundlesManager.GetBundle(bundle);

    protected virtual void OnDone() { }

    protected override void OnFrame()
    {
        if (managed?.progress is not { } value || value == lastValue)
            return;
        lastValue = value;
        progress?.FillAmount = value;
        percent?.Text = value == 1 ? " " : $"{(int)(value * 100)}%";
        if (value == 1)
            NextFrameCall.Add(OnDone);
    }
}
