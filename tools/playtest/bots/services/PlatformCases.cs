using Qel.Simulation;
using RateMePlugin;
using static Languages;

namespace Tobba.Playtest;

sealed class PlatformCases : ICaseList
{
    const string Android = "--platform android";

    public IEnumerable<PlayCase> Cases =>
        [
            new(Scenes.RateMeScene, "likes-it-in-english", () => new RateMeBot(Language.English, stars: 5))
            {
                Options = Android,
            },
            new(Scenes.RateMeScene, "two-stars-in-russian", () => new RateMeBot(Language.Russian, stars: 2))
            {
                Options = Android,
                Settings = { [settings_lang_pref] = (int)Language.Russian },
                Toured = true,
            },
            new(Scenes.RateMeScene, "closed-on-a-desktop", () => new RateMeBot(Language.English, stars: 0)),
            new(Game.BootScene, "on-a-phone", () => new PhoneLaunchBot()) { Options = Android },
        ];
}

/// <summary>Gives so many stars, or none and closes the dialog.</summary>
sealed class RateMeBot(Language language, int stars) : Bot
{
    public override void Play()
    {
        var question = Find<TextScript>().Get<Label>().Text;
        Expect(question.StartsWith(language == Language.Russian ? "Нравится" : "Do you like"));
        // The null-conditional makes a missing clip fail the comparison instead of throwing.
        ExpectEqual($"rateme_{language}", RateMeModule.GetLocalisedAudio()?.Name);
        Expect(!Find<RateButtonScript>().btn.Interactable);
        WaitSeconds(1);
        Shot("asked");

        // Four stars or more count as liked, and then the tap on the star is enough to leave; with
        // fewer, Rate must be tapped as well.
        var isLiked = stars >= 4;
        if (stars == 0)
            Tap("Close");
        else
        {
            Tap($"Star{stars}");
            WaitSeconds(0.4f);
            Shot("chosen");
            // A chosen star is told by its full opacity, so two stars must leave exactly two
            // images with an alpha of 1.
            ExpectEqual(stars, FindAll<StarScript>().Count(star => star.starImage.Tint.A == 1));
            if (!isLiked)
                Tap("Rate");
        }
        WaitForScene(Scenes.MainMenu);
        // Just one of the three counters may be 1: five stars give 1, 0, 0, two stars give 0, 1,
        // 0, and closing gives 0, 0, 1.
        ExpectEqual(isLiked ? 1 : 0, RateMeModule.countOfPositiveReview);
        ExpectEqual(stars > 0 && !isLiked ? 1 : 0, RateMeModule.countOfNegativeReview);
        ExpectEqual(stars == 0 ? 1 : 0, RateMeModule.countOfCloseDialog);
    }
}

/// <summary>Every scene is reported, and two launches schedule the one reminder.</summary>
sealed class PhoneLaunchBot : Bot
{
    public override void Play()
    {
        WaitForScene(Scenes.Logo);
        WaitForScene(Restarts == 0 ? Scenes.StartCutScene : Scenes.MainMenu);
        var events = new StandInFile("events.txt").ReadLines();
        Expect(events[^1].EndsWith($$"""LogScreen {"screen":"{{SceneName}}"}"""));
        // The event file carries over the restart, so the first pass finds one Logo line and the
        // second finds two.
        ExpectEqual(Restarts + 1, events.Count(line => line.Contains("\"Logo\"")));

        var schedule = new StandInFile("notifications.txt");
        if (Restarts == 0)
        {
            // The list pattern demands exactly one line, so a doubled reminder fails here too.
            Expect(schedule.ReadLines() is [var reminder] && reminder.Contains("Play with me"));

            // The same seed draws the same id, so a second reminder would pass for the first.
            schedule.WriteLines([]);
            Restart();
        }
        // The file was emptied before the restart, so anything in it on the second pass was
        // scheduled by the second launch.
        ExpectEqual("", schedule.Read());

        Tap("Play");
        Expect(new StandInFile("vibrations.txt").Read().Contains("Vibrate"));
    }
}
