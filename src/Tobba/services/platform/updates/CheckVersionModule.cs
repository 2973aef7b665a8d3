namespace Qel;

/// <summary>No server is asked for a newer version, so there never is one.</summary>
public static class CheckVersionModule
{
    public static event Action<string>? OnVersionChecked
    {
        add { }
        remove { }
    }

    public static bool IsAvailableUpdateApp() => false;
}
