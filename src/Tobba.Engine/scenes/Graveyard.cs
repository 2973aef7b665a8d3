/*
 * Keeps entities with their due times until Empty destroys those whose time has come.
 */
namespace Tobba.Engine;

/// <summary>What is to be destroyed, and when.</summary>
static class Graveyard
{
    static readonly List<(Entity Entity, double Due)> doomed = [];

    public static void Add(Entity entity, double due) => doomed.Add((entity, due));

    public static void Empty()
    {
        // Goes by index because destroying one entity may add others, which this same pass then
        // reaches.
        for (var i = 0; i < doomed.Count; i++)
            if (Clock.Reached(doomed[i].Due, Clock.Now))
                doomed[i].Entity.DestroyNow();
        doomed.RemoveAll(entry => !entry.Entity.IsAlive);
    }
}
