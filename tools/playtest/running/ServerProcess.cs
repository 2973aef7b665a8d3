using System.Diagnostics;

namespace Tobba.Playtest;

/// <summary>The standalone best-time server, on a free port of the loopback. Disposing of it kills it outright.</summary>
sealed class ServerProcess : IDisposable
{
    public const string SaltA = "twelve chars";
    public const string SaltB = "fifteen & chars";

    readonly Process process;

    public ServerProcess(string dataFolder)
    {
        // It is built along with this program; the precompiled build is made from Release.
        var configuration = SiblingBuild.Configuration == "Precompiled" ? "Release" : null;
        var program = SiblingBuild.Of("Tobba.BestTimes", "Tobba.BestTimes.dll", configuration);
        process = Process.Start(
            new ProcessStartInfo("dotnet", [program, "--Data", dataFolder, "--Urls", "http://127.0.0.1:0"])
            {
                Environment = { [nameof(SaltA)] = SaltA, [nameof(SaltB)] = SaltB },
                RedirectStandardOutput = true,
            }
        )!;

        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (!line.StartsWith("Serving"))
                continue;
            Address = line.Split(' ')[^1];
            return;
        }
        throw new InvalidOperationException("The best-time server did not start");
    }

    public string Address { get; }

    /// <summary>Sets what a player would write into the game's settings.</summary>
    public static void PointGameAt(string address)
    {
        var settings = Qel.QelSettings.settings;
        (settings.best_time_server_url, settings.best_time_salt_a, settings.best_time_salt_b) = (address, SaltA, SaltB);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
