namespace Tobba.Desktop;

/// <summary>A sound's samples, read from front to back as left and right pairs.</summary>
interface ISampleSource : IDisposable
{
    int SampleRate { get; }

    /// <summary>Gives the next pair, or false at the end of the sound.</summary>
    bool TryRead(out Vector2 pair);

    void Seek(double seconds);
}
