using System.Diagnostics.CodeAnalysis;

namespace Qel.SceneManagement;

/// <summary>An offer that now and then slips a scene of its own in, on the way out of certain scenes.</summary>
public abstract class SceneOfferBase : ISceneOffer
{
    public const float default_interval = 65;

    /// <summary>The game time at which the offer last completed.</summary>
    protected float last_show_time = float.MinValue;

    /// <summary>Whether a restart of a scene counts as leaving it.</summary>
    protected bool allowOnSameScene;

    public abstract int priority { get; }

    public string target_scene => SceneLoaderBase.GetTargetSceneName();

    public abstract string? OfferScene();

    public abstract HashSet<string>? ScenesList();

    ICollection<string>? ISceneOffer.ScenesList() => ScenesList();

    public virtual bool IsValid() => true;

    public virtual bool IsEmpty() => IsInvalidScenesList(ScenesList()) || IsInvalidOfferScene(OfferScene());

    public virtual bool CanBeShown(string current_scene) =>
        Network.IsReachable && ScenesList()?.Contains(current_scene) == true;

    public virtual float Interval(string current_scene) => default_interval;

    public virtual OfferReply OnShow(string current_scene) => OfferReply.ShownNoAds;

    /// <summary>The offer's scene has done its job: go on to where the player was heading.</summary>
    public virtual void OnComplete()
    {
        last_show_time = Clock.Time;
        this.CompleteOffer();
        OnClose();
    }

    public virtual OfferReply OnClose() => OfferReply.Skipped;

    public bool IsDelayShowPassed(string current_scene) => Clock.Time > last_show_time + Interval(current_scene);

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        var offerScene = OfferScene();
        if (target_scene == offerScene)
        {
            QelDebug.SceneLoader.Error(
                $"You can't call transition to {offerScene}! You must configure offer handler in CustomSettings scripts."
            );
            return OfferReply.Skipped;
        }
        if (current_scene == offerScene || (!allowOnSameScene && current_scene == target_scene))
            return OfferReply.Skipped;
        if (!IsDelayShowPassed(current_scene) || !CanBeShown(current_scene))
            return OfferReply.Skipped;

        var reply = OnShow(current_scene);
        if (reply != OfferReply.Skipped)
            SceneLoaderBase.SetTargetScene(offerScene ?? SceneLoaderBase.none_scene);
        return reply;
    }

    public static bool IsInvalidOfferScene(string? scene_name) =>
        SceneLoaderBase.IsNoScene(scene_name) || !SceneExistInBuild(scene_name);

    public static bool IsInvalidScenesList([NotNullWhen(false)] HashSet<string>? scenes) =>
        scenes is not { Count: > 0 };

    public static bool SceneExistInBuild(string scene_name) => Catalog.HasScene(scene_name);
}
