using System.Collections.Specialized;
using System.Globalization;
using System.Net;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Web;
using static System.Net.HttpStatusCode;

/// <summary>
/// Keeps the fastest run of each level and answers the game's three requests, on any thread. It knows no network:
/// the game calls it directly, and Tobba.BestTimes puts it behind a port.
/// </summary>
public sealed class BestTimeServer(string folder, BestTimeSalts salts)
{
    public const string WritePage = "game/superTobbo/writePath.php";
    public const string IsTopPage = "game/superTobbo/isTopStat.php";
    public const string TopRunPage = "game/superTobbo/getTopPath.php";

    static readonly Reply WrongSignature = new(Forbidden, "The signature is wrong.");

    /// <summary>A run that no game can have posted is refused, and one that was taken before this rule counts as none.</summary>
    readonly ReplayShelf shelf = new(folder, (run, level) => run.FaultAsPostedWinOf(level));

    public readonly record struct Reply(HttpStatusCode Status, string Text);

    /// <param name="target">The page and its query, below the base address.</param>
    /// <param name="form">The encoded form of a POST; none for a GET.</param>
    public Reply Answer(string target, string? form = null)
    {
        var parts = target.Split('?', 2);
        var page = parts[0];
        if (page is not (WritePage or IsTopPage or TopRunPage))
            return new(NotFound, "There is no such page.");
        if (page is WritePage != form is not null)
            return new(MethodNotAllowed, "Runs are posted, and the rest is asked for with GET.");
        if (Encoding.UTF8.GetByteCount(form ?? "") > ReplayParametrs.MostBytes)
            return new(RequestEntityTooLarge, "The form is too long.");

        var fields = HttpUtility.ParseQueryString(form ?? parts.ElementAtOrDefault(1) ?? "");
        if (
            !int.TryParse(fields["lvl"], CultureInfo.InvariantCulture, out var level)
            || level is < 1 or > BossLevels.Last
        )
            return new(BadRequest, $"The level must be from 1 to {BossLevels.Last}.");
        if (page is TopRunPage)
            return IsSigned(fields, salts.Sign(level)) ? new(OK, shelf.Read(level)?.ToText() ?? "") : WrongSignature;

        if (!TryReadTime(fields["time"], out var time))
            return new(BadRequest, ReplayParametrs.WinTimeRule);
        if (!IsSigned(fields, salts.Sign(level, time)))
            return WrongSignature;
        return page is IsTopPage
            ? new(OK, shelf.WouldKeep(level, time) ? "true" : "false")
            : Accept(level, time, fields["path"] ?? "");
    }

    /// <summary>Answers only once the run is on the disk.</summary>
    Reply Accept(int level, float time, string record)
    {
        if (ReplayParametrs.Parse(record) is not { } run || run.timeLevel != time)
            return new(BadRequest, "The record is not a win in that time.");
        if (run.FaultAsPostedWinOf(level) is { } fault)
            return new(BadRequest, fault);
        return shelf.Offer(run, level) ? new(OK, "") : new(InternalServerError, "The run could not be stored.");
    }

    /// <summary>A time that no game can post is refused by every page, so that none can learn from it either.</summary>
    static bool TryReadTime(string? text, out float time) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out time)
        && ReplayParametrs.IsWinTime(time);

    static bool IsSigned(NameValueCollection fields, string signature) =>
        CryptographicOperations.FixedTimeEquals(
            MemoryMarshal.AsBytes(fields["hash"].AsSpan()),
            MemoryMarshal.AsBytes(signature.AsSpan())
        );
}
