/*
 * Polls a static list of keys each frame and passes presses to static handlers. Both can be filled
 * before the agent exists; adding a handler creates it. Changes to either end in RunIfNeeded,
 * which stops the polling while there is no handler or no key.
 */
namespace Qel;

/// <summary>Reports presses of the watched keys, except during a scene transition. Every handler hears every key.</summary>
public sealed class KeyListener : AgentObject<KeyListener>
{
    static SafeEvent<Action<Key>>? on_key_pressed;
    static List<Key> keys_to_check = [Key.Escape];

    public static event Action<Key>? OnKeyPressed
    {
        add
        {
            on_key_pressed += value;
            CheckAgent();
            RunIfNeeded();
        }
        remove
        {
            on_key_pressed -= value;
            RunIfNeeded();
        }
    }

    public static void AddKey(Key key, Action<Key>? on_pressed = null)
    {
        // A key listed twice would be reported twice per press.
        if (!keys_to_check.Contains(key))
            keys_to_check.Add(key);
        if (on_pressed is not null)
            OnKeyPressed += on_pressed;
        RunIfNeeded();
    }

    public static void RemoveKey(Key key)
    {
        keys_to_check.Remove(key);
        RunIfNeeded();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RunIfNeeded();
    }

    protected override void OnFrame()
    {
        if (SceneLoaderBase.IsLoadingLevel())
            return;

        // Indexed because a handler may add or remove keys during the loop, which would make a
        // foreach throw.
        for (var i = 0; i < keys_to_check.Count; i++)
            if (Input.KeyPressed(keys_to_check[i]))
                on_key_pressed?.Invoke(keys_to_check[i]);
    }

    /// <summary>
    /// Does nothing before there is an agent; OnCreate calls it again then.
    /// </summary>
    static void RunIfNeeded() => agent?.Enabled = on_key_pressed && keys_to_check.Count > 0;

    [StartUp(StartUpMoment.BeforeFirstScene, Order = AwakeStatic.ResetOrder)]
    static void Reset() => (on_key_pressed, keys_to_check) = (null, [Key.Escape]);
}
