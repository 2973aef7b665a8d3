using SkiaSharp;

namespace Tobba.Playtest;

/// <summary>
/// Keeps draw lists all through a play, since its middle is only known at its end, and then
/// develops a few of them together with the moments that the bot named.
/// </summary>
sealed class TourAlbum
{
    /// <summary>The name of the moment at which a failing play stopped.</summary>
    public const string Stopped = "stopped";

    const int MostKept = 120;
    const float SettleSeconds = 0.5f;

    static readonly string[] stages = ["start", "early", "middle", "late", "end"];

    readonly string scene;
    readonly StagingCheck staging;
    readonly List<Moment> passing = [];
    readonly List<Moment> named = [];
    int framesApart = 15;
    Moment? latest;

    public TourAlbum(string scene, StagingCheck staging)
    {
        this.scene = scene;
        this.staging = staging;
        Session.Advance += Watch;
        Session.Marked += name => named.Add(Now(name));
    }

    public static string FileName(string text) =>
        string.Concat(text.Select(c => char.IsLetterOrDigit(c) || c == '_' ? c : '-'));

    /// <summary>Writes "STEM.png", the sheet, and the single pictures into the folder "STEM". Gives the sheet's name.</summary>
    public string Save(string stem)
    {
        // A play that failed is of most interest where it stopped.
        bool failed = Session.Problems.Any();
        List<Moment> moments = [.. Stages(), .. named, .. failed || latest is null ? [Now(Stopped)] : (Moment[])[]];

        if (Directory.Exists(stem))
            Array.ForEach(Directory.GetFiles(stem, "*.png"), File.Delete);
        using var camera = new ShotCamera();
        List<(string, SKBitmap)> cells = [];
        foreach (var moment in moments.OrderBy(moment => moment.Time))
        {
            var picture = camera.Take(moment.List);
            picture.SavePng(Path.Combine(stem, $"{FileName(moment.Name)}.png"));
            cells.Add(($"{moment.Name}, {moment.Time:0.0} s", picture));
            staging.Judge(moment.Staging, moment.Name, scene);
        }

        // Lets the game report the pictures that could not be read.
        Loop.Step();
        ContactSheet.Save($"{stem}.png", cells, columns: cells.Count > 6 ? 3 : 2);
        return $"{stem}.png";
    }

    IEnumerable<Moment> Stages()
    {
        if (latest is null)
            return [];
        List<Moment> all = [.. passing.Where(moment => moment.Time >= passing[0].Time + SettleSeconds), latest];
        return stages.Select((name, i) => all[i * (all.Count - 1) / (stages.Length - 1)] with { Name = name });
    }

    void Watch()
    {
        bool inScene = scene == Game.BootScene || SceneDirector.Active.Name == scene;
        bool due = Clock.Frame % framesApart == 0;
        if (!inScene || SceneLoaderBase.IsChangingScene || !(due || Input.PointerPressed))
            return;

        latest = Now("");
        if (due)
            passing.Add(latest);
        if (passing.Count > MostKept)
        {
            framesApart *= 2;
            passing.RemoveAll(moment => moment.Frame % framesApart != 0);
        }
    }

    Moment Now(string name)
    {
        var list = ShotCamera.Freeze();
        return new(name, Clock.Frame, list, staging.Take(list));
    }

    sealed record Moment(string Name, int Frame, DrawList List, StagingCheck.Shot Staging)
    {
        public float Time => Frame * Clock.FrameLength;
    }
}
