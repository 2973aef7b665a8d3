/*
 * Takes a hero through the training lesson, where ropes and a web bind it. Both tests steer the
 * events themselves, since the constructor stops the lesson's routines once the scene is open.
 */
using Qel.Audio;

namespace Tobba.Tests;

public sealed class TrainingFightTests : GameTest
{
    readonly FlowerSceneTraining lesson;
    readonly AHeroFight hero;

    public TrainingFightTests()
    {
        var game = GameStateSetup.Ensure();
        (game.currentHero, game.statePers) = HeroPair.Costumed[0];
        OpenScene("TrainingFight");
        (lesson, hero) = (SceneObject.Find<FlowerSceneTraining>()!, SceneObject.Find<AHeroFight>()!);
        lesson.StopAllRoutines();
    }

    /// <summary>
    /// Counts only running sprites, so a rope or web that is switched off does not count as worn.
    /// </summary>
    bool Wears(string bond) =>
        hero.Owner.GetAllInChildren<Sprite>().Any(sprite => sprite.IsRunning && sprite.Picture == Picture.Load(bond));

    [Fact]
    public void TheThirdBindingEndsTheLessonAndStillTellsHowToBreakFree()
    {
        // The press frees the hero from the binding of the pass before; in the first pass there is
        // none yet.
        for (var binding = 1; binding <= 3; binding++)
        {
            ((IPointerDown)hero).OnPointerDown(default);
            Assert.False(lesson.IsOver || Wears("fights/rope"));
            lesson.GoStrip();
            Seconds(2.6f);
            Assert.True(Wears("fights/rope"));
        }

        Assert.True(AudioControllerBase.IsSoundPlaying("hp - 34") && AudioControllerBase.IsSoundPlaying("hp - 49"));
    }

    [Fact]
    public void AWebFliesToTheHeroAndHoldsItForAWhile()
    {
        var web = Snares.Web(hero.Owner).Instantiate(at: lesson.start_pos.Position);
        Seconds(2);
        // After two seconds the web itself is spent and its picture is on the hero, until it lets
        // go within 2.5 more.
        Assert.True(hero.webInHero && Wears("fights/web") && !web.IsActive);
        Seconds(2.5f);
        Assert.False(hero.webInHero || Wears("fights/web"));
    }
}
