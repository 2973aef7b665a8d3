/*
 * Walks through the shield lesson in its fixed order, waiting on the lesson's own state before
 * each step.
 */
using Qel.Audio;

namespace Tobba.Playtest;

/// <summary>Does what the lesson asks: taps a spike, tears the strip off, and holds the shield against the next.</summary>
sealed class TrainingBot : Bot
{
    public override void Play()
    {
        var (lesson, hero) = (Find<FlowerSceneTraining>(), Find<AHeroFight>());
        WaitUntil(() => lesson.bullet != null);
        WaitSeconds(1.15f);
        Shot("spikes");
        // One tap may miss the moving spike, so taps repeat until the strip appears.
        RepeatUntil(() => lesson.currentStrip != null, () => TryTap(lesson.bullet!));
        WaitSeconds(0.9f);
        Shot("strip");

        WaitUntil(() => hero.stripInHero);
        WaitSeconds(1);
        Shot("tied");
        // The shield is out of reach while the hero is tied; tapping the hero frees him.
        Expect(!CanTap("ShieldButton"));
        Tap(hero);
        WaitSeconds(1);
        Shot("free");

        Press("ShieldButton");
        WaitSeconds(1);
        Shot("shield");
        // The shield is held until the lesson ends, and the sound is checked at once, while it
        // still plays.
        WaitUntil(() => lesson.IsOver);
        Expect(AudioControllerBase.IsSoundPlaying("hp - 34"));
        Release();
        WaitSeconds(2);
        Shot("done");
        ExpectEqual(1, lesson.countBraided);
        Tap("Exit");
        WaitForScene(Scenes.NewMap);
    }
}
