namespace Qel;

/// <summary>Work that a transition finishes before it loads its scene. Enumerating it gives the routine that does it.</summary>
public interface ILoadable : IEnumerable<Wait>, IDisposable
{
    string identifier { get; }

    bool isDone { get; }

    /// <summary>From 0 to 1.</summary>
    float progress { get; }

    /// <summary>Such as "0.5/2 Mb"; null or empty while the size is unknown.</summary>
    string? GetProgressBytesString();
}
