/*
 * Loads a scene by its enum name and runs two frames before it looks for the component a test
 * drives.
 */
using Qel;

namespace Tobba.Tests;

/// <summary>Opens one of the runners' real scenes.</summary>
public abstract class RunnerTest : CoreTest
{
    protected static bool IsStepDone => State.GetActiveLevelsListForOldBoss(State.currentBoss)[LadderStep.Runner];

    protected static T Open<T>(Scenes scene)
        where T : Component
    {
        SceneDirector.Load(scene.ToString());
        Frames(2);
        return SceneObject.Find<T>()!;
    }
}
