using System.Text;

namespace Qel.Simulation;

/// <summary>A stand-in's readable file in the data folder. A disk that refuses costs a warning and nothing else.</summary>
sealed class StandInFile(string name)
{
    public const int MaxBytes = 64 * 1024;

    const int LongestNote = 2000;

    /// <summary>More than a full file and its last note, written by another hand.</summary>
    const int MostRead = 4 * MaxBytes;

    public string Path { get; } = System.IO.Path.Combine(Host.Current.DataFolder, "platform", name);

    public string Read()
    {
        var text = "";
        Try(() => text = File.Exists(Path) ? SafeFile.ReadStoredText(Path, MostRead) : "");
        return text;
    }

    public string[] ReadLines() => Read().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public void Write(string text) => Try(() => SafeFile.Write(Path, Encoding.UTF8.GetBytes(text)));

    public void WriteLines(IEnumerable<string> lines) => Write(string.Concat(lines.Select(line => line + '\n')));

    /// <summary>Adds a line with the time. A full file forgets its older half.</summary>
    public void Note(string text) =>
        Try(() =>
        {
            var file = new FileInfo(Path);
            file.Directory!.Create();
            SafeFile.Append(Path, $"{Host.Current.Now():s} {text[..Math.Min(text.Length, LongestNote)]}\n");
            if (file.Length > MaxBytes && ReadLines() is var lines)
                WriteLines(lines.TakeLast(lines.Length / 2));
        });

    void Try(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Warning($"The file \"{name}\" cannot be used: {failure.Message}");
        }
    }
}
