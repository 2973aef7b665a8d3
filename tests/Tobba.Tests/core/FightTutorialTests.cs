/*
 * Plays the aura lesson of a fight with taps and passing time. The test class stands in as the
 * monster: TutorialStepFight calls it through IStreamingMonster, and each call adds a word to
 * attacks, so the order of the attacks can be compared as one string. OpenFight builds the
 * tutorial with its four buttons.
 */
namespace Tobba.Tests;

public class FightTutorialTests : CoreTest, IStreamingMonster
{
    readonly List<string> attacks = [];

    void IStreamingMonster.GetGoStreem() => attacks.Add("stream");

    void IStreamingMonster.StopAllInvoke() => attacks.Add("stop");

    void IStreamingMonster.GoBulletMove() => attacks.Add("shoot");

    TutorialStepFight OpenFight()
    {
        var canvas = Scene.AddCanvas();
        var buttons = Enumerable
            .Range(0, 4)
            .Select(i => canvas.AddRoundButton($"Button{i}", "punch", Hue.Red, at: new(i * 150, 0)))
            .ToArray();
        var tutorial = canvas.Owner.Add(
            new TutorialStepFight
            {
                boss = this,
                auraClick = buttons[0].Owner.Add(new AuraButton()),
                auraButton = buttons[0],
                superHit = buttons[1],
                superHit2 = buttons[2],
                iziHit = buttons[3],
            }
        );
        tutorial.AddHints();
        Frames();
        return tutorial;
    }

    [Theory]
    [InlineData(false, "stream stop shoot")]
    [InlineData(true, "stream stop")]
    public void TheLessonWaitsForTheAuraAndNeverWakesABeatenMonster(bool wonEarly, string expected)
    {
        var tutorial = OpenFight();
        // A tap straight after the step opens must not count: ten seconds later the monster has
        // still not been called.
        tutorial.StepNext(1);
        TapAt(Reach.ScreenPoint(tutorial.auraButton.Owner));
        Seconds(10);
        Assert.True(attacks.Count == 0 && tutorial.step1!.IsActive && AFightTutorial.IsTeaching);

        TapOn(tutorial.auraButton.Owner);
        Seconds(6);
        // Six seconds after the accepted tap the shot is still to come, so a win set here must
        // hold it back.
        State.hero_is_win = wonEarly;
        Seconds(15);

        Assert.Equal(expected, string.Join(' ', attacks));
        // The lesson is stored as taught and the buttons are freed even when the fight was won
        // early.
        Assert.Equal(1, StoredSettings.GetInt("Tutorial"));
        Assert.True(tutorial.iziHit.Interactable && !tutorial.step2!.IsActive && !AFightTutorial.IsTeaching);
    }

    [Fact]
    public void ItIsNotTaughtTwice()
    {
        // Stored before OpenFight, so that the tutorial finds it when it starts.
        StoredSettings.SetInt("Tutorial", 1);
        var tutorial = OpenFight();
        TapOn(tutorial.auraButton.Owner);
        Seconds(10);

        Assert.True(attacks.Count == 0 && tutorial.iziHit.Interactable && tutorial.auraButton.Interactable);
    }
}
