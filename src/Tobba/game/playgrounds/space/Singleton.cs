/// <summary>A behaviour of which a scene has just one.</summary>
public abstract class Singleton<T> : Behaviour
    where T : Behaviour
{
    protected static T? instance;

    public static T? Instance
    {
        get
        {
            // Searched for at first use, then kept. A search that finds nothing returns null, logs
            // an error and is repeated at the next access.
            if (instance == null)
                instance = SceneObject.Find<T>();
            if (instance == null)
                Log.Error($"An instance of {typeof(T).FullName} is needed in the scene, but there is none.");
            return instance;
        }
    }
}
