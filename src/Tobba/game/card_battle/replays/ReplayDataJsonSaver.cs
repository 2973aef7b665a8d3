/// <summary>Keeps each level's fastest win as a file in the data folder.</summary>
public sealed class ReplayDataJsonSaver : Behaviour
{
    static ReplayDataJsonSaver? instance;

    public static ReplayDataJsonSaver Instance => instance!;

    /// <summary>A replay is a keepsake: failing to write one must not keep the player from the result.</summary>
    public void SaveByTime(ReplayParametrs data, int lvlId)
    {
        if (TryLoadMyDataByTime(lvlId, out var best) && best!.timeLevel <= data.timeLevel)
            return;

        try
        {
            SafeFile.Write(PathOf(lvlId), System.Text.Encoding.UTF8.GetBytes(ReplayController.ToText(data)));
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Error($"The replay of level {lvlId} could not be saved: {failure.Message}");
        }
    }

    /// <summary>A file that cannot be read counts as none.</summary>
    public bool TryLoadMyDataByTime(int lvlId, out ReplayParametrs? data)
    {
        try
        {
            ReplayController.SaveToData(File.ReadAllText(PathOf(lvlId)), out data);
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            data = null;
        }
        return data is not null;
    }

    protected override void OnCreate() => instance = this;

    static string PathOf(int level) =>
        Path.Combine(Host.Current.DataFolder, "SavedFilesReplay", $"lvl{level}TimeLevel.json");
}
