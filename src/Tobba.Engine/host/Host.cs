namespace Tobba.Engine;

public enum Platform
{
    Desktop,
    Android,
    Ios,
}

/// <summary>Everything that the simulation takes from the outside world.</summary>
public sealed record Host
{
    public static Host Current { get; internal set; } = new() { DataFolder = "", CacheFolder = "" };

    public required string DataFolder { get; init; }
    public required string CacheFolder { get; init; }
    public string ContentFolder { get; init; } = Content.FindFolder();
    public int Seed { get; init; }
    public int ScreenWidth { get; init; } = 1280;
    public int ScreenHeight { get; init; } = 720;
    public Platform Platform { get; init; }

    /// <summary>Whether developer controls are shown.</summary>
    public bool IsDev { get; init; }

    /// <summary>The system's language as a two-letter code.</summary>
    public string Language { get; init; } = "en";

    /// <summary>The local date and time. By default it follows the engine's clock, so that runs repeat.</summary>
    public Func<DateTime> Now { get; init; } = () => new DateTime(2026, 6, 1, 10, 0, 0).AddSeconds(Clock.RealTime);

    public Action<Uri> OpenAddress { get; init; } = address => Log.Info($"Asked to open {address}");
    public Action<string> PlayMovie { get; init; } = path => Log.Warning($"Cannot play the movie \"{path}\" here");

    /// <summary>Carries web requests; null for the system's network.</summary>
    public HttpMessageHandler? Http { get; init; }

    public Func<bool> IsOnline { get; init; } = () => true;

    /// <summary>Whether the network is paid for by the byte, as mobile data is.</summary>
    public Func<bool> IsMetered { get; init; } = () => false;
}
