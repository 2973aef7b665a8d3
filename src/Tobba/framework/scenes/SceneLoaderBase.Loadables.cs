/*
 * Holds the queue of work that a transition finishes before it loads its scene, and the pass that
 * works it off. Loadables enter through AddLoadable; LoadResourcesAction hands out a LoadResources
 * while some are undone, and enumerating its Steps runs them one after another, reporting through
 * ChangeLoadProgress. The static list is read live, so entries added or removed during a pass
 * count in it. The end of a pass empties the list.
 */
namespace Qel.SceneManagement;

public abstract partial class SceneLoaderBase
{
    const string LoadableLogText = "Loadable";

    static readonly List<ILoadable> loaddable_list = [];

    /// <summary>Has the next transition finish this work before it loads its scene.</summary>
    public static void AddLoadable(ILoadable? loadable)
    {
        if (loadable is { isDone: false })
            loaddable_list.Add(loadable);
    }

    /// <summary>
    /// Goes by identifier, so others queued under the same one are disposed and dropped too. A
    /// loadable that is already done is left in the list.
    /// </summary>
    public static void RemoveLoadable(ILoadable? loadable)
    {
        if (loadable is { isDone: false })
            RemoveLoadable(loadable.identifier);
    }

    /// <summary>Drops and disposes every waiting loadable of that identifier.</summary>
    public static void RemoveLoadable(string? identifier)
    {
        if (string.IsNullOrEmpty(identifier))
            return;

        // FindAll gives a new list, so the loop can remove from the queue. Guard lets the removal
        // go on when Dispose throws.
        foreach (var loadable in loaddable_list.FindAll(entry => entry.identifier == identifier))
        {
            Guard(LoadableLogText, loadable.Dispose);
            loaddable_list.Remove(loadable);
        }
    }

    public static T? FindLoadable<T>()
        where T : class => loaddable_list.OfType<T>().FirstOrDefault();

    public static bool IsResourcesAreWaiting()
    {
        // Finished entries stay while another is undone, because progress is reckoned from
        // positions in the whole list.
        if (loaddable_list.TrueForAll(loadable => loadable.isDone))
            loaddable_list.Clear();
        return loaddable_list.Count > 0;
    }

    /// <summary>A pass over the waiting loadables, or null when none waits.</summary>
    public static LoadResources? LoadResourcesAction()
    {
        if (IsResourcesAreWaiting())
            return new();

        Channel.Log("Not found waiting respurces for target scene");
        return null;
    }

    /// <summary>Runs the loadables in order. One that fails quietly is tried again; one that throws is left behind.</summary>
    public sealed class LoadResources
    {
        /// <summary>
        /// Loadables that threw during this pass. Without it, Steps would pick the same one again
        /// and again.
        /// </summary>
        readonly HashSet<ILoadable> broken = [];
        readonly string loading_message =
            Languages.GetLanguage() == Languages.Language.Russian
                ? " Пожалуйста, подождите, скачивается обновление."
                : " Please wait, the update is downloading.";

        float load_percent;

        /// <summary>The share of the list that lies before the loadable now at work.</summary>
        float done_percent;
        ServiceMessage? service_mes;

        internal LoadResources() => Channel.Log($"Load resources for scene count: {loaddable_list.Count}");

        public IEnumerable<Wait> Steps()
        {
            // The search starts from the front each time, so a loadable that ended undone is found
            // again, and one queued meanwhile gets its turn.
            while (loaddable_list.FindIndex(entry => !entry.isDone && !broken.Contains(entry)) is >= 0 and var position)
            {
                done_percent = (float)position / loaddable_list.Count;
                yield return Wait.For(HandleLoadable(loaddable_list[position]));
            }

            HideByteCount();
            // Drops the broken ones as well; they run again only if they are queued anew.
            loaddable_list.Clear();
            Channel.Log("Load resources for scene done!");
        }

        internal void HideByteCount()
        {
            service_mes?.HideMessage();
            service_mes = null;
        }

        IEnumerable<Wait> HandleLoadable(ILoadable loadable)
        {
            Channel.Log($"Load resources for scene: {loadable.identifier}");
            using var steps = Watch(loadable).GetEnumerator();
            while (TryAdvance(steps, loadable))
                yield return steps.Current;
            // Gives up a frame after each try, so repeating a loadable that fails at once does not
            // freeze the game.
            yield return Wait.EndOfFrame;
        }

        /// <summary>
        /// C# allows no yield inside a try that has a catch, so the step that may throw is taken
        /// here.
        /// </summary>
        bool TryAdvance(IEnumerator<Wait> steps, ILoadable loadable)
        {
            try
            {
                return steps.MoveNext();
            }
            catch (Exception failure)
            {
                Channel.Exception(LoadableLogText, failure);
                broken.Add(loadable);
                return false;
            }
        }

        IEnumerable<Wait> Watch(ILoadable loadable)
        {
            foreach (var wait in Wait.Flatten(loadable))
            {
                // In a list of 4, the third entry at half progress aims for 2/4 + 0.5/4 = 0.625.
                // Max avoids a division by zero when the list was emptied while the loadable ran.
                var target = done_percent + loadable.progress / Math.Max(1, loaddable_list.Count);
                load_percent = Maths.MoveTowards(load_percent, target, Clock.Delta);
                ChangeLoadProgress(load_percent);
                yield return wait;
                ShowByteCount(loadable.GetProgressBytesString());
            }
        }

        void ShowByteCount(string? bytes)
        {
            if (string.IsNullOrEmpty(bytes))
            {
                HideByteCount();
                return;
            }

            service_mes ??= ServiceMessage
                .Show(loading_message)
                .SetPosition(TextAlignment.Bottom)
                .SetAlligment(TextAlignment.TopRight);
            service_mes.SetMessage(bytes + loading_message);
        }
    }
}
