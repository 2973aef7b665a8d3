namespace Qel.Simulation;

sealed class VibrationPlugIn : JavaObject
{
    readonly StandInFile journal = new("vibrations.txt");

    public void Vibrate(long milliseconds) => journal.Note($"Vibrate {milliseconds}");

    public void VibratePattern(long[] pattern) => journal.Note($"VibratePattern {string.Join(' ', pattern)}");

    public void Stop() => journal.Note("Stop");
}

/// <summary>The store's review flow, which needs a network and is over at once.</summary>
sealed class ReviewPlugIn : JavaObject
{
    readonly StandInFile journal = new("reviews.txt");

    public void launch(IJavaObject listener)
    {
        journal.Note("Review requested");
        listener.Call(Network.IsReachable ? "onComplete" : "onFailed");
    }
}

/// <summary>A store that never has a newer version.</summary>
sealed class UpdatePlugIn : JavaObject
{
    readonly StandInFile journal = new("updates.txt");

    public void check(IJavaObject listener)
    {
        journal.Note("Update check requested");
        listener.Call("onSkippedAppUpdate");
    }
}

/// <summary>Names the languages that the game knows only by their English names.</summary>
sealed class JavaLocale : JavaObject
{
    public JavaLocale getDefault() => this;

    public string getDisplayLanguage(string inLocale) =>
        Host.Current.Language switch
        {
            "hi" => "Hindi",
            "fil" or "tl" => "Filipino",
            "kk" => "Kazakh",
            var code => code,
        };
}
