namespace Qel.AssetBundles;

/// <summary>A component that is of use only with bundles, and removes itself where they are switched off.</summary>
public abstract class BundleBehaviour : Behaviour
{
    protected virtual void Init() { }

    protected sealed override void OnCreate()
    {
        if (QelSettings.AllowedAssetBundles())
        {
            Init();
            return;
        }

        // It lasts until the end of the frame, and must not be enabled meanwhile.
        Enabled = false;
        Destroy();
    }
}
