/*
 * Works out from the saved state where the booth should lead, throws the switch, and checks the
 * costume and the scene that follows.
 */
namespace Tobba.Playtest;

/// <summary>Throws the booth's switch and watches the change.</summary>
sealed class BoothBot : RunnerBot
{
    public override void Play()
    {
        var booth = Find<DressUpNewController>();
        // Without a fight ahead the way leads back to the map; otherwise three costumes take the
        // road and the rest go to space.
        var destination =
            !State.isGoToFight ? Scenes.NewMap
            : State.statePers
                is StateQuillAndDorrin.QuillCap
                    or StateQuillAndDorrin.QuillBat
                    or StateQuillAndDorrin.DorrinHalk
                ? Scenes.PlaygroundRoad
            : Scenes.PlayGroundSpace;

        WaitUntil(() => booth.switchButton.Interactable);
        WaitSeconds(1);
        Shot("waiting");
        Tap(booth.switchButton);
        WaitSeconds(2);
        Shot("sparks");
        WaitSeconds(1.8f);
        Shot("changed");
        WaitSeconds(1.1f);
        Shot("leap");
        // A named skin must be worn exactly when a fight is ahead.
        ExpectEqual(Find<Skeleton>().SkinName is not null, State.isGoToFight);
        WaitForScene(destination);
    }
}
