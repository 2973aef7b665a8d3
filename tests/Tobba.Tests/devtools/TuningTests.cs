/*
 * Checks that the balance panels write back exactly what they loaded, by comparing JSON snapshots
 * of the save records around SaveSettings, and that unusable text leaves the values alone. Open
 * sets the boss type before it instantiates the canvas, then runs three frames before the
 * controller's Instance is read.
 */
using System.Text.Json;
using static Enums;

namespace Tobba.Tests;

public sealed class TuningTests : CoreTest
{
    /// <summary>
    /// The serializer skips public fields by default, so a change to one would not show in a
    /// snapshot.
    /// </summary>
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    static string Snapshot(object records) => JsonSerializer.Serialize(records, WithFields);

    static ASettingsSaveController Open(MainBosses boss)
    {
        State.mainBossType = boss;
        Scene.AddBalanceStores();
        Catalog.GetTemplate(TuningPanels.BossCanvasPath).Instantiate();
        Frames(3);
        return ASettingsSaveController.Instance;
    }

    [Theory]
    [InlineData(MainBosses.Zhaba, 0, 4)]
    [InlineData(MainBosses.Osa, 5, 8)]
    [InlineData(MainBosses.Brain, 9, 12)]
    [InlineData(MainBosses.Drago, 13, 16)]
    [InlineData(MainBosses.Gorilla, 17, 20)]
    public void SavingAnUntouchedPanelChangesNothingAtAnyLevelOfItsRange(MainBosses boss, int bottom, int top)
    {
        var panel = Open(boss);
        // Stepping down must leave the panel at the bottom of its range, where the loop starts.
        panel.DecrementLevel();
        for (var level = bottom; level <= top; level++)
        {
            Assert.Equal($"level {level}", panel.levelText.Text);
            var loaded = Snapshot(SaveManager.Instance.sv);
            panel.SaveSettings();
            Assert.Equal(loaded, Snapshot(SaveManager.Instance.sv));
            panel.IncrementLevel();
        }

        // The loop also steps up from the top level, and that must change nothing: for Zhaba the
        // fifth step leaves 4.
        Assert.Equal(top, State.GetTargetBossLevel(boss));
    }

    [Fact]
    public void SavingAnUntouchedHeroPanelChangesNothing()
    {
        State.showHeroesSettings = true;
        Scene.AddBalanceStores();
        Scene.AddHeroTuning().SetActive(true);
        Frames(2);

        var loaded = Snapshot(SaveManagerHeroes.Instance.characters);
        ASettingsSaveController.Instance.SaveSettings();
        Assert.Equal(loaded, Snapshot(SaveManagerHeroes.Instance.characters));
    }

    [Fact]
    public void TextThatIsNoNumberOfTheRightKindIsRefused()
    {
        var panel = Open(MainBosses.Zhaba);
        var field = SceneObject.Find("Enemy13")!.Get<ItemSaverFieldController>();
        var before = (panel.speedList["Enemy13"], panel.healthList["Enemy13"], panel.limitList["Enemy13"]);

        // Five speeds, two healths and one limit give the eight errors. Health refuses the
        // fraction 1.5 and a number beyond int; the limit refuses 999999999 although an int could
        // hold it.
        Array.ForEach(["", "fast", "NaN", "1e99", "1,5"], field.AddSpeed);
        Array.ForEach(["1.5", "99999999999"], field.AddHealth);
        field.AddLimit("999999999");

        Assert.Equal(8, TakeErrors().Length);
        Assert.Equal(before, (panel.speedList["Enemy13"], panel.healthList["Enemy13"], panel.limitList["Enemy13"]));
    }
}
