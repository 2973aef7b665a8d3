namespace Tobba.Playtest;

/// <summary>An empty folder that goes when the play-through is over.</summary>
sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tobba-playtest-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
