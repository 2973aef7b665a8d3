namespace Qel.AssetBundles;

/// <summary>Refreshes all bundles at its first click.</summary>
public sealed class UpdateAssetBundlesButton : BundleBehaviour, IPointerClick
{
    bool isArmed;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!isArmed)
            return;
        isArmed = false;
        BundlesManager.UpdateAndReloadAllBundles();
    }

    protected override void Init() => isArmed = true;
}
