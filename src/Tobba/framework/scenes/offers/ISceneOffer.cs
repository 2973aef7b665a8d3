namespace Qel;

public enum OfferReply : byte
{
    /// <summary>The transition may pass.</summary>
    Skipped,

    /// <summary>The offer has sent the transition to its own scene.</summary>
    ShownNoAds,

    /// <summary>The transition waits until a full-screen advertisement has closed.</summary>
    ShowWithAds,
}

/// <summary>Something that every transition consults while the screen is dark.</summary>
public interface ISceneOffer
{
    /// <summary>An empty offer is never listed.</summary>
    bool IsEmpty();

    /// <summary>An offer that is no longer valid leaves the list at the next check.</summary>
    bool IsValid();

    /// <summary>The higher, the sooner it is asked.</summary>
    int priority { get; }

    OfferReply TryShow(string current_scene, string target_scene);

    ICollection<string>? ScenesList();

    string? OfferScene();
}
