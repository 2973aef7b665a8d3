namespace RateMePlugin;

/// <summary>This game's offer. No scene triggers it, so children are never asked.</summary>
[InitializeSceneOffer]
public sealed class RateMeOffer : RataMeBaseOffer
{
    const int LastTutorialStep = 22;

    readonly HashSet<string> rate_me_after_end = [];

    public override string OfferScene() => nameof(Scenes.RateMeScene);

    public override HashSet<string> ScenesList() => rate_me_after_end;

    public override bool CanBeShown(string current_scene) =>
        base.CanBeShown(current_scene) && C_Game_Controller.Instance.bossMapTutorialAction > LastTutorialStep;
}
