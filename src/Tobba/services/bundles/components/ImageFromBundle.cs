namespace Qel.AssetBundles;

/// <summary>Gives the image on its object a picture from a bundle, if that is in memory and has it.</summary>
public sealed class ImageFromBundle : BundleBehaviour
{
    public string sprite_name = "";

    [BundleIndex]
    public int bundle;

    public void Refresh(Languages.Language any_lang = Languages.Language.None)
    {
        if (BundlesManager.GetBundle(bundle).TryLoadAsset<Picture>(sprite_name, out var picture))
            Get<Image>().Picture = picture;
    }

    protected override void OnEnable()
    {
        Refresh();
        if (BundlesManager.GetBundle(bundle).localized)
            LocalizationManager.OnLanguageLoaded += Refresh;
    }

    protected override void OnDisable() => LocalizationManager.OnLanguageLoaded -= Refresh;
}
