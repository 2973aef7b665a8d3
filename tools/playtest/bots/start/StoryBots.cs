/*
 * Watches the opening scenes play by themselves and checks them at fixed moments. StoryBot and
 * IntroBot follow the state of the scene's own controller, while ExcerptBot goes by the clock
 * alone. StoryBot and IntroBot end by waiting for the scene to change without a tap; ExcerptBot
 * leaves through Home.
 */
using Qel;

namespace Tobba.Playtest;

/// <summary>Watches every part of the story come in its turn, and the signals do their work.</summary>
sealed class StoryBot : Bot
{
    public override void Play()
    {
        var director = Find<CutSceneController>();
        foreach (var part in director.objTimeLine)
        {
            WaitUntil(() => part.IsActive);
            ExpectEqual(1, director.objTimeLine.Count(other => other.IsActive));
            // The times are read on the part's own timeline, not from the start of the scene.
            // Their whole seconds go into the shot names, 5.2 giving "Peace 5", and the cases
            // refer to shots by these names.
            foreach (var time in new[] { 1.4f, 2.6f, 3.9f, 5.2f })
            {
                WaitUntil(() => part.Get<Timeline>().Time >= time);
                Shot($"{part.Name} {(int)time}");
                // Lightning may be on at one of the checked moments only, 2.6 in the last part,
                // and must be off at the others.
                ExpectEqual(part == director.objTimeLine[^1] && time == 2.6f, director.lightning.IsOn);
            }
        }

        ExpectEqual(ChestLetter.Mirrored, director.skeletonDorri_CS1.GetAttachment(ChestLetter.Mirrored));
        ExpectEqual(("Cap0", "thor0"), (director.skeletonQuill_CS3.SkinName, director.skeletonDorri_CS3.SkinName));
        WaitForScene(Scenes.MainMenu, seconds: 3);
    }
}

/// <summary>
/// Lets the excerpt run for 7.5 seconds in all, with a shot on the way and one at the end, before
/// it goes home.
/// </summary>
sealed class ExcerptBot : Bot
{
    public override void Play()
    {
        WaitSeconds(2.5f);
        Shot("playing");
        WaitSeconds(5);
        Shot("over");
        Tap("Home");
        WaitForScene(Scenes.MainMenu);
    }
}

/// <summary>In either intro the six cards light in their order before it leaves for the map.</summary>
sealed class IntroBot : Bot
{
    public override void Play()
    {
        // The two intro scenes have different controllers, but both hold the same kind of cards,
        // so one loop serves for both.
        var cards = TryFind<IntroController>()?.cards ?? Find<IntroControllerTwo>().cards;
        // The flag must be set already while the intro is still playing, not only once it ends.
        Expect(C_Game_Controller.Instance.firstIntroPlayed);
        Shot("door");
        WaitSeconds(0.5f);
        Shot("run");
        foreach (var (index, face) in cards.CostumesFade.Index())
        {
            WaitUntil(() => face.Enabled);
            // Each lit face must have put out one back: of six cards, index 0 leaves 5 backs and
            // index 5 leaves none.
            ExpectEqual(cards.CostumesShadow.Length - index - 1, cards.CostumesShadow.Count(back => back.Enabled));
            Shot($"card {index}");
        }

        if (TryFind<IntroControllerTwo>() is { } intro)
        {
            WaitSeconds(1.8f);
            Shot("dressed");
            ExpectEqual(("bat_Man0", "thor0"), (intro.quill.SkinName, intro.dorrin.SkinName));
        }
        WaitForScene(Scenes.NewMap, seconds: 4);
    }
}
