using System.Diagnostics.CodeAnalysis;

/// <summary>Keeps the player's own fastest win of each level in the data folder.</summary>
public sealed class ReplayDataJsonSaver : Behaviour
{
    public const string Folder = "SavedFilesReplay";

    static ReplayDataJsonSaver? instance;

    readonly ReplayShelf shelf = new(Path.Combine(Host.Current.DataFolder, Folder));

    public static ReplayDataJsonSaver Instance => instance!;

    /// <summary>A replay is a keepsake: failing to write one must not keep the player from the result.</summary>
    public void SaveByTime(ReplayParametrs data, int lvlId) => shelf.Offer(data, lvlId);

    public bool TryLoadMyDataByTime(int lvlId) => shelf.HasFile(lvlId);

    public bool TryLoadMyDataByTime(int lvlId, [NotNullWhen(true)] out ReplayParametrs? data)
    {
        LoadMyDataByTime(lvlId, out data);
        return data is not null;
    }

    /// <summary>A file that cannot be read counts as none.</summary>
    public void LoadMyDataByTime(int lvlId, out ReplayParametrs? data) => data = shelf.Read(lvlId);

    protected override void OnCreate() => instance = this;
}
