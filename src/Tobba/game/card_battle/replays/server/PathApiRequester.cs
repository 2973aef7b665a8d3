using System.Globalization;
using System.Net;
using System.Web;

/// <summary>The three requests to the best-time server. Each returns at once, and is answered in a later frame.</summary>
public static class PathApiRequester
{
    /// <summary>Where the game's own server keeps its runs, in the data folder.</summary>
    public const string EmbeddedFolder = "BestTimes";

    static QelSettingsData Settings => QelSettings.settings;

    static BestTimeSalts Salts => new(Settings.best_time_salt_a, Settings.best_time_salt_b);

    public static void WriteData(int level, float time, string data) =>
        Send(
            BestTimeServer.WritePage,
            [
                ("lvl", Number(level)),
                ("time", Number(time)),
                ("hash", Salts.Sign(level, time)),
                ("exp", "0"),
                ("path", data),
            ],
            _ => { }
        );

    public static void CheckIfIsTopResult(int level, float time, Action<bool> callback) =>
        Send(
            $"{BestTimeServer.IsTopPage}?lvl={Number(level)}&time={Number(time)}&exp=0&hash={Salts.Sign(level, time)}",
            form: null,
            answer =>
            {
                if (answer is not null && !answer.Contains("true"))
                    Log.Error($"Load error: {answer}");
                callback(answer?.Contains("true") ?? false);
            }
        );

    /// <summary>The first request signed and read readies their code, which is best done before the map asks.</summary>
    public static void WarmUp()
    {
        _ = new BestTimeSalts("", "").Sign(BossLevels.Last);
        _ = HttpUtility.ParseQueryString("lvl=1");
    }

    /// <summary>Gives the text of the level's top run, or a blank one.</summary>
    public static void GetTopTimePath(int level, Action<string> callback) =>
        Send(
            $"{BestTimeServer.TopRunPage}?lvl={Number(level)}&hash={Salts.Sign(level)}&type=time",
            form: null,
            answer => callback(answer ?? "")
        );

    /// <param name="answered">Gets no text when the request failed.</param>
    static void Send(string target, (string Name, string Value)[]? form, Action<string?> answered)
    {
        if (string.IsNullOrWhiteSpace(Settings.best_time_server_url))
        {
            var answer = AskEmbeddedServer(target, form);
            Loop.Post(() => answered(answer));
        }
        else if (Salts.FollowRule)
            AskOverNetwork($"{Settings.best_time_server_url.Trim().TrimEnd('/')}/{target}", form, answered);
        else
        {
            Log.Warning($"The best-time server is not asked: {BestTimeSalts.Rule}.");
            Loop.Post(() => answered(null));
        }
    }

    /// <summary>Nothing leaves the process, so any salts will do, even none.</summary>
    static string? AskEmbeddedServer(string target, (string Name, string Value)[]? form)
    {
        var fields = form?.Select(field => $"{field.Name}={Uri.EscapeDataString(field.Value)}");
        var server = new BestTimeServer(Path.Combine(Host.Current.DataFolder, EmbeddedFolder), Salts);
        var reply = server.Answer(target, fields is null ? null : string.Join('&', fields));
        return reply.Status == HttpStatusCode.OK ? reply.Text : null;
    }

    static void AskOverNetwork(string url, (string Name, string Value)[]? form, Action<string?> answered)
    {
        var call = Http.Brief(url, form, ReplayParametrs.MostBytes);
        call.Completed += _ =>
        {
            if (!call.Succeeded)
                Log.Info($"The best-time server was of no help: {call.Error}");
            answered(call.Succeeded ? call.Text : null);
        };
    }

    static string Number(IConvertible value) => value.ToString(CultureInfo.InvariantCulture);
}
