/*
 * Supplies the fixed set of scene names for which the base class keeps the screen awake. The
 * attribute puts one instance among the scene offers, and the inherited TryShow then looks up the
 * target whenever a transition leads to a different scene. A name in the set keeps the screen
 * awake, any other gives it back to the system's time-out.
 */
namespace Qel.SceneManagement;

/// <summary>The scenes that a child may watch for a while without touching the screen.</summary>
[InitializeSceneOffer]
public sealed class SleeplessSceneOffer : SleeplessSceneBaseOffer
{
    /// <summary>
    /// The lookup is exact and case-sensitive, so a member of Scenes must be spelled like the scene
    /// name that transitions pass.
    /// </summary>
    readonly HashSet<string> slepless_scenes =
    [
        nameof(Scenes.MainMenu),
        nameof(Scenes.Logo),
        nameof(Scenes.StartCutScene),
        nameof(Scenes.Intro),
        nameof(Scenes.CatScene1),
        nameof(Scenes.CatScene2),
        nameof(Scenes.CatScene3),
        nameof(Scenes.CatScene3_1),
        nameof(Scenes.CatScene4),
        nameof(Scenes.NewMap),
        nameof(Scenes.New_Fingh_Boss),
        nameof(Scenes.DressUpNew),
        nameof(Scenes.RoadMylt),
        nameof(Scenes.PlaygroundRoad),
        nameof(Scenes.PlayGroundSpace),
        nameof(Scenes.NewPlaygroundMeteor),
        nameof(Scenes.NewPlaygroundFire),
        nameof(Scenes.NewPlaygroundIce),
        nameof(Scenes.NewPlaygroundStone),
        nameof(Scenes.NewPlaygroundWater),
        nameof(Scenes.Fight_Meteor),
        nameof(Scenes.Fight_Water),
        nameof(Scenes.Fight_Ice),
        nameof(Scenes.Fight_Fire),
        nameof(Scenes.Fight_Stone),
        nameof(Scenes.FightSuper_Fire),
        nameof(Scenes.FightSuper_Ice),
        nameof(Scenes.FightSuper_Meteor),
        nameof(Scenes.FightSuper_Water),
        nameof(Scenes.FightSuper_Stone),
        nameof(Scenes.GameRefillSliceIce),
        nameof(Scenes.GameRefillPipes),
        nameof(Scenes.GameRefillWires),
        nameof(Scenes.GameRefillMirrors),
        nameof(Scenes.GameRefillSliceRock),
    ];

    public override HashSet<string> ScenesList() => slepless_scenes;
}
