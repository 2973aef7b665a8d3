using System.Collections;

namespace Qel;

/// <summary>The base of loadables. As a scene offer it never redirects, but queues itself for the scenes that need it.</summary>
public abstract class LoadableObject(string identifier) : ILoadable, ISceneOffer
{
    protected const byte modeNotLoad = 0;
    protected const byte modeLoadAsync = 1;
    protected const byte modeLoadForNextScene = 2;

    static readonly string[] Units = ["b", "Kb", "Mb", "Gb"];

    protected byte loadMode = modeNotLoad;

    /// <summary>The loading has started. A subclass clears it to say that the loading failed.</summary>
    protected bool loadPrepared;

    /// <summary>The scenes that need it; an empty collection stands for all.</summary>
    protected ICollection<string>? dependent_scenes;

    /// <summary>The size in bytes, once a subclass knows it.</summary>
    protected long content_length;

    Routine? backgroundLoad;

    /// <summary>A name, a path or a web address.</summary>
    public string identifier { get; protected set; } = identifier;

    public bool isDone { get; protected set; }

    public abstract float progress { get; }

    public int priority => 40;

    public bool IsValidURL =>
        Uri.TryCreate(identifier, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttps;

    bool IsLoadingInBackground => !isDone && backgroundLoad is { IsDone: false };

    /// <summary>Both sizes in the unit that suits the total: "0.5/2 Kb".</summary>
    public static string BytesToString(long current, long total)
    {
        var power = total > 0 ? (int)long.Log2(total) / 10 : 0;
        var unit = Math.Pow(1024, power);
        return $"{Math.Round(current / unit, 2)}/{Math.Round(total / unit, 2)} {Units.ElementAtOrDefault(power) ?? Units[0]}";
    }

    public string GetProgressBytesString() =>
        content_length == 0 ? "" : BytesToString((long)(progress * content_length), content_length);

    /// <summary>Has the next transition load it, or wait for it, while the screen is dark.</summary>
    public LoadableObject LoadForNextScene()
    {
        if (isDone)
            Log.Error("LoadableObject already loaded, but you try call LoadForNextScene().");
        else
            SceneLoaderBase.AddLoadable(this);
        return this;
    }

    [Obsolete("Use LoadForNextScene.")]
    public LoadableObject Preload() => LoadForNextScene();

    [Obsolete("Use LoadForNextScene.")]
    public LoadableObject SetNecessaryAll() => LoadForNextScene();

    /// <summary>Starts loading now, in the background.</summary>
    public LoadableObject LoadAsync()
    {
        if (isDone || loadPrepared || IsLoadingInBackground)
            return this;

        loadMode = modeLoadAsync;
        backgroundLoad = CoroutineHandler.Start(GetDefaultLoader());
        return this;
    }

    /// <summary>On the start-up scene it waits for the first transition; elsewhere it also starts at once.</summary>
    public LoadableObject LoadOnZeroScene()
    {
        if (isDone)
        {
            Log.Error("LoadableObject already loaded, but you try call LoadOnZeroScene().");
            return this;
        }

        if (SceneLoaderBase.GetCurrentSceneName() != SceneLoaderBase.zero_scene)
            LoadAsync();
        SceneLoaderBase.AddLoadable(this);
        return this;
    }

    /// <summary>Has it loaded on the way into any of these scenes.</summary>
    public LoadableObject SetNecessaryFor(ICollection<string> necessary_for_scenes)
    {
        if (isDone)
            return this;

        dependent_scenes = necessary_for_scenes;
        if (SceneLoaderBase.IsLoadingLevel() && IsNeededFor(SceneLoaderBase.GetTargetSceneName()))
        {
            SceneLoaderBase.AddLoadable(this);
            SceneLoaderBase.RemoveOffer(this);
        }
        else
            SceneLoaderBase.AddOffer(this);
        return this;
    }

    public LoadableObject ClearNecessaryAll()
    {
        if (isDone)
            return this;

        SceneLoaderBase.RemoveOffer(this);
        SceneLoaderBase.RemoveLoadable(this);
        dependent_scenes = null;
        return this;
    }

    public IEnumerator<Wait> GetEnumerator()
    {
        loadMode = modeLoadForNextScene;
        return (isDone || IsLoadingInBackground ? WaitUntilDone() : GetDefaultLoader()).GetEnumerator();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public virtual void Dispose() => isDone = true;

    public bool IsEmpty() => false;

    public bool IsValid() => !isDone && dependent_scenes is not null;

    public ICollection<string>? ScenesList() => dependent_scenes;

    public string? OfferScene() => null;

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        if (current_scene != target_scene && IsNeededFor(target_scene))
            SceneLoaderBase.AddLoadable(this);
        return OfferReply.Skipped;
    }

    /// <summary>The routine that does the work.</summary>
    protected abstract IEnumerable<Wait> GetInstruction();

    bool IsNeededFor(string scene) => dependent_scenes is { } scenes && (scenes.Count == 0 || scenes.Contains(scene));

    IEnumerable<Wait> GetDefaultLoader()
    {
        (isDone, loadPrepared) = (false, true);
        try
        {
            foreach (var wait in Wait.Flatten(GetInstruction()))
                yield return wait;
            isDone |= loadPrepared;
        }
        finally
        {
            // A load that threw may be started again.
            loadPrepared &= isDone;
        }
    }

    /// <summary>Ends with the background load, whether that succeeds or not.</summary>
    IEnumerable<Wait> WaitUntilDone()
    {
        while (IsLoadingInBackground)
            yield return Wait.NextFrame;
    }

    /// <summary>Makes a loadable of any routine. That reports no progress, so the progress just keeps moving.</summary>
    public sealed class LoadableEnumerator(string identifier, IEnumerable<Wait> instruction)
        : LoadableObject(identifier)
    {
        const float RoundsPerSecond = 0.3f;

        public override float progress => Clock.Time * RoundsPerSecond % 1;

        protected override IEnumerable<Wait> GetInstruction() => instruction;
    }
}
