using System.Text;
using Qel.SceneManagement;
using Qel.Utility;
using static Languages;

namespace Qel.Localization;

/// <summary>Fetches one language's table: from the package, or from a server by way of a cache.</summary>
public sealed class LoadableLangText : LoadableObject
{
    public const string cacheFolder = "/CachedText/";

    const string LogPrefix = nameof(LoadableLangText);

    /// <summary>The first scene waits in the dark for the table, so a silent server is soon given up.</summary>
    const float TimeOut = 10;

    readonly TextFormat format;
    readonly Language targetLang;
    readonly LoadResult? onDone;

    public LoadableLangText(PathInfo path, TextFormat format, LoadResult onDone, Language targetLang)
        : base(path.PathResource(targetLang))
    {
        if (format is TextFormat.none or TextFormat.Obsolete)
            QelDebug.Localization.Error($"LoadableLangText are not supported text format {format}");
        else
            (this.format, this.targetLang, this.onDone) = (format, targetLang, onDone);
    }

    public delegate void LoadResult(LocalizationText? result, bool successfully, Language lang);

    public LocalizationText? result { get; private set; }

    public override float progress => Clock.Time % 1;

    string FileName => identifier + LocalizationManager.FileExtension(format);

    /// <summary>Each version of the game has a cache file of its own. Null when the folder cannot be made.</summary>
    public static string? GetCachePath(string url)
    {
        var folder = Host.Current.CacheFolder + cacheFolder;
        var name = Path.GetFileName(
            $"{url.Replace('\\', '/').Split('/')[^1]}{QelSettings.settings.application_version}.t"
        );
        return CatchedException.Guard(LogPrefix, () => Directory.CreateDirectory(folder)) ? folder + name : null;
    }

    protected override IEnumerable<Wait> GetInstruction()
    {
        if (onDone is null)
            yield break;

        string? downloaded = null;
        if (!IsValidURL)
            CatchedException.Guard(
                $"{LogPrefix}: could not read resources {identifier}\n",
                () => Parse(Content.ReadText($"text/{FileName}"))
            );
        else if (!ReadCache())
        {
            var call = Http.Get(FileName, timeout: TimeOut);
            yield return Wait.Until(() => call.IsDone);
            if (call.Error is null && Parse(call.Text))
                downloaded = call.Text;
        }
        onDone(result, result is not null, targetLang);

        if (downloaded is null)
            yield break;
        yield return Wait.NextFrame;
        CatchedException.Guard(
            $"{LogPrefix}: Write cache error:",
            () => SafeFile.Write(GetCachePath(identifier)!, Encoding.UTF8.GetBytes(downloaded))
        );
    }

    bool Parse(string? text)
    {
        if (
            !string.IsNullOrEmpty(text) && LocalizationText.TryParse(text, format, out var table, targetLang.ToString())
        )
            result = table;
        return result is not null;
    }

    /// <summary>A cache file that is of no use is deleted, to be downloaded again.</summary>
    bool ReadCache()
    {
        if (GetCachePath(identifier) is not { } file || !File.Exists(file))
            return false;
        CatchedException.Guard(
            $"{LogPrefix}: Read cache error:",
            () => Parse(SafeFile.ReadStoredText(file, HttpCall.MaxBytes))
        );
        if (result is null)
            CatchedException.Guard($"{LogPrefix}: Delete cache error:", () => File.Delete(file));
        return result is not null;
    }
}
