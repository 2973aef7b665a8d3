namespace Qel.AssetBundles;

// As a scene offer a bundle never redirects: it only comes and goes with the scenes that need it.
public sealed partial class ManagedBundle : ISceneOffer
{
    public string[] dependentScenesArray = [];
    public bool dependentAllScenes;

    /// <summary>Whether it is loaded in the background after the launch.</summary>
    public bool awakePrepare;
    public bool unloadOnOtherScenes;

    public int priority => 500;

    public bool IsEmpty() => dependentAllScenes || dependentScenesArray is [];

    public bool IsValid() => true;

    public ICollection<string> ScenesList() => dependentScenesArray;

    public string OfferScene() => name;

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        Channel.Log($"Check '{name}'bundle dependencies for scene {target_scene}");
        if (current_scene == target_scene)
            return OfferReply.Skipped;
        var isNeeded = dependentScenesArray.Contains(target_scene);
        if (!isNeeded && unloadOnOtherScenes)
            Unload(unloadAllLoadedObjects: false);
        else if (isNeeded && !isLoaded)
            LoadForNextScene();
        return OfferReply.Skipped;
    }

    internal void InitDependentLogic()
    {
        SceneLoaderBase.AddOffer(this);
        if (dependentAllScenes || dependentScenesArray.Contains(SceneLoaderBase.GetTargetSceneName()))
            LoadForNextScene();
    }

    /// <summary>One that is dropped again outside its scenes is prepared only to get it into the cache.</summary>
    internal bool IsNeedPrepareLoad() =>
        awakePrepare
        && !dependentAllScenes
        && !isLoaded
        && (!unloadOnOtherScenes || dependentScenesArray is [] || !IsCached());
}
