namespace Qel.Utility;

/// <summary>Marks a template that should no longer be placed: it complains and switches itself off.</summary>
public sealed class ObsoletedPrefabComponent : Behaviour
{
    public string comment = "";

    protected override void OnStart()
    {
        Log.Error(
            $"Game object {Owner.Name} on scene {SceneLoaderBase.GetCurrentSceneName()} are obsoleted: {comment}"
        );
        Owner.SetActive(false);
    }
}
