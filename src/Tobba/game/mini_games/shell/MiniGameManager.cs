/*
 * Keeps a puzzle's scene loaded but hidden beside the host's, and swaps which of them is shown.
 * Init starts the load, and only when it has succeeded does OpenScene have any effect. OpenScene
 * and CloseScene then mirror each other, with m_IsOpened making repeated calls harmless. The
 * static events tell listeners when the host's scene gives way and when it returns.
 */
namespace QelStudio;

public delegate void MiniGameDelegate();

/// <summary>Loads a puzzle's scene beside its own, and switches between the two.</summary>
public class MiniGameManager : Behaviour
{
    public bool m_DisableCamera;

    /// <summary>What is hidden while the puzzle is open.</summary>
    public SceneObject[] m_SceneObjects = [];

    readonly Lock m_Lock = new();
    Scenes m_GameSceneName;
    bool m_IsOpened;
    bool m_IsInited;
    Scene? m_TempScene;
    MiniGame? m_CurrentMiniGame;
    Camera? m_MainCamera;

    public static event MiniGameDelegate? OnMainSceneOpened;
    public static event MiniGameDelegate? OnMainSceneClosed;

    public bool isOpened => m_IsOpened;
    public Scene? m_MainScene { get; private set; }

    public void Init(Scenes miniGame, Params? parameters)
    {
        m_GameSceneName = miniGame;
        // Taken before the load, so that it is the host's camera and not one that the puzzle's
        // scene brings.
        m_MainCamera = Camera.Current;
        Run(Load(parameters));
    }

    public virtual void OpenScene()
    {
        lock (m_Lock)
        {
            // A call made before loading ends is dropped, not queued.
            if (m_IsOpened || !m_IsInited)
                return;

            // Changed before the events and Open run, so a handler that calls OpenScene again on
            // this thread returns at once.
            m_IsOpened = true;
            SwitchCamera(on: false);
            Show(m_SceneObjects, false);
            OnMainSceneClosed?.Invoke();
            Show(m_TempScene!.Roots, true);
            m_CurrentMiniGame!.Open();
        }
    }

    public virtual void CloseScene()
    {
        lock (m_Lock)
        {
            if (!m_IsOpened)
                return;

            m_IsOpened = false;
            Show(m_TempScene!.Roots, false);
            OnMainSceneOpened?.Invoke();
            Show(m_SceneObjects, true);
            SwitchCamera(on: true);
        }
    }

    IEnumerable<Wait> Load(Params? parameters)
    {
        if (m_IsInited || SceneDirector.LoadAsync(m_GameSceneName.ToString(), additive: true) is not { } load)
            yield break;

        yield return Wait.Until(() => load.IsDone);
        m_TempScene = load.Scene;
        m_CurrentMiniGame = m_TempScene?.Roots.FirstOrDefault(root => root.Tag == Tags.MiniGame)?.TryGet<MiniGame>();
        if (m_CurrentMiniGame is null)
        {
            Log.Error($"The scene {m_GameSceneName} has no mini-game on a root tagged {Tags.MiniGame}");
            if (m_TempScene is not null)
                SceneDirector.Unload(m_TempScene);
            // Leaves m_IsInited false, so OpenScene keeps doing nothing after a failed load.
            yield break;
        }

        m_CurrentMiniGame.Init(this, parameters);
        // Hidden only after Init, so the puzzle receives its manager and parameters while its
        // roots have not yet been switched off here.
        Show(m_TempScene!.Roots, false);
        m_MainScene = Owner.Scene;
        m_IsInited = true;
    }

    void Show(IEnumerable<SceneObject> things, bool shown)
    {
        // Skips the manager's own object, which must stay active even if it is listed. The copy
        // keeps the loop steady if switching changes the source.
        foreach (var thing in things.Where(thing => thing != Owner).ToList())
            thing.SetActive(shown);
    }

    void SwitchCamera(bool on)
    {
        if (m_DisableCamera && m_MainCamera != null)
            m_MainCamera.Enabled = on;
    }
}
