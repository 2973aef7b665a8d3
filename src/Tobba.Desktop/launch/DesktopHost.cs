using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using static System.Environment;

namespace Tobba.Desktop;

/// <summary>Connects the simulation to this machine: its folders, date, language, browser and network.</summary>
static class DesktopHost
{
    const string FolderName = "SuperTobba";
    const string TryOutFolderName = "try-out";

    public static Host Create(LaunchOptions options)
    {
        // The usual folder is made by the first write, so that a read-only home does not keep the game from starting.
        string data = options.Data is null ? DataFolderFor(options) : UsableFolder(options.Data);
        string cache = options.Data is null ? UsualCacheFolder(data) : Path.Combine(data, "cache");
        return options.ToHost(data, cache) with
        {
            Language = SystemLanguage(),
            Now = () => DateTime.Now,
            OpenAddress = Open,
            IsOnline = NetworkInterface.GetIsNetworkAvailable,
        };
    }

    /// <summary>A scene that is opened directly runs on made-up progress, which is kept apart from the player's own.</summary>
    public static string DataFolderFor(LaunchOptions options) =>
        options.Data
        ?? Path.Combine(
            Known(SpecialFolder.LocalApplicationData),
            FolderName,
            options.ToSceneRequest() is null ? "" : TryOutFolderName
        );

    /// <summary>A full or read-only folder will do: the game then plays on and logs what it cannot save.</summary>
    public static string UsableFolder(string folder)
    {
        try
        {
            return Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"\"{folder}\" cannot be the data folder: {failure.Message}");
        }
    }

    static string UsualCacheFolder(string data)
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(data, "cache");
        if (GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } chosen)
            return Path.Combine(chosen, FolderName);
        return Path.Combine(
            Known(SpecialFolder.UserProfile),
            OperatingSystem.IsMacOS() ? "Library/Caches" : ".cache",
            FolderName
        );
    }

    static string Known(SpecialFolder folder) => GetFolderPath(folder, SpecialFolderOption.DoNotVerify);

    static unsafe string SystemLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? code = locales != null && count > 0 ? Marshal.PtrToStringUTF8((IntPtr)locales[0]->language) : null;
        SDL_free(locales);
        return code is { Length: 2 } ? code : "en";
    }

    /// <summary>Other schemes could start any program, so they stay shut.</summary>
    static void Open(Uri address)
    {
        if (address is not { IsAbsoluteUri: true, Scheme: "https" or "http" or "mailto" })
            Log.Warning($"Only web and mail addresses are opened, not {address}");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }
}
