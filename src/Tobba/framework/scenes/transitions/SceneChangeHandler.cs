/*
 * Loads the target scene behind the dark screen and reports progress until it may be shown.
 * LoadTarget runs the loadables, starts the scene load, waits out the animation time, then follows
 * the load to its end and calls Complete. Permission to enter may change at any point, so it is
 * kept in the base class and passed on to the load once that exists.
 */
namespace Qel.SceneManagement;

/// <summary>What the transitions that really replace the scene have in common.</summary>
public abstract class SceneChangeHandler(string scene, float duration) : TransitionHandler(scene, duration)
{
    protected const float FirstProgress = 0.01f;

    SceneLoad? operation;

    public override TransitionHandler AllowSceneActivation(bool allow)
    {
        operation?.MayEnter = allow;
        return base.AllowSceneActivation(allow);
    }

    /// <summary>What the loading display shows for the scene load's own progress.</summary>
    protected abstract float ShownProgress(float progress);

    protected IEnumerable<Wait> LoadTarget()
    {
        // Taken before the loadables, so their time counts: with an animation of 3 seconds and
        // loadables that take 2, about 1 second is left to wait.
        var startTime = Clock.RealTime;
        if (handle_loadables)
            yield return RunLoadables();

        Channel.Log($"Load target scene: {target_scene}");
        operation = SceneDirector.LoadAsync(target_scene) ?? LoadFirstSceneInstead();
        if (operation is null)
        {
            // There is nowhere left to go: the screen stays dark and the loader busy.
            Channel.Error($"First scene {target_scene} are not found.");
            WarningPanel.ShowNoConnection(layer_above_fade: true, isOrderedView: true);
            yield break;
        }

        operation.MayEnter = allow_done_transition;
        yield return RestOfAnimation(startTime);
        while (!operation.IsDone)
        {
            SceneLoaderBase.ChangeLoadProgress(Math.Min(ShownProgress(operation.Progress), 1));
            yield return Wait.NextFrame;
        }

        SceneLoaderBase.ChangeLoadProgress(1);
        // A finished load is not enough: the fade back also needs the permission and the target as
        // the active scene.
        yield return Wait.Until(() => allow_done_transition && SceneLoaderBase.IsSceneActive(target_scene));
        Complete();
    }

    protected override void Abandon()
    {
        base.Abandon();
        operation?.Cancel();
    }

    /// <summary>
    /// Replaces target_scene too, because the final wait in LoadTarget checks that name. Null when
    /// the first scene itself failed, which prevents a second try.
    /// </summary>
    SceneLoad? LoadFirstSceneInstead() =>
        target_scene == SceneLoaderBase.first_scene
            ? null
            : SceneDirector.LoadAsync(target_scene = SceneLoaderBase.first_scene);
}
