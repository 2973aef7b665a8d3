/*
 * Edits numbers on the tuning panels and checks where the edits take effect. TuningBot finds,
 * fills and saves fields for its subclasses. BossTuningBot carries its values into a real battle
 * and wins it, while HeroTuningBot checks that a saved value lasts only as long as the panel is
 * open.
 */
using NewFightBoss;
using static Enums;

namespace Tobba.Playtest;

/// <summary>Fills in tuning panels. A field is named by its column and its row: "Health/Enemy13".</summary>
abstract class TuningBot : HiddenMenuBot
{
    public const string Refusal = "is not a number";

    protected static string TextOf(string field) => Find(field).Get<InputField>().Text;

    /// <summary>
    /// The old text is deleted key by key until the field reads empty, since typing would otherwise
    /// add to it. Enter then commits the new text.
    /// </summary>
    protected static void Enter(string field, string text)
    {
        Tap(field);
        WaitFrames(2);
        RepeatUntil(() => TextOf(field) == "", () => PressKey(Key.Backspace));
        TypeText(text);
        PressKey(Key.Enter);
        WaitFrames(2);
    }

    protected static void Use(string button)
    {
        Tap($"Board/{button}");
        WaitFrames(2);
    }

    /// <summary>
    /// Starts from the main menu of a dev run and ends on the map with the panel open.
    /// </summary>
    protected static void OpenHeroPanel()
    {
        Tap("Hero tuning");
        Tap("Play");
        WaitForScene(Scenes.NewMap);
    }
}

/// <summary>Tunes the first boss and fights the battle that follows.</summary>
sealed class BossTuningBot : TuningBot
{
    public override void Play()
    {
        Tap("Boss tuning");
        Tap("Play");
        WaitForScene(Scenes.NewMap);
        MapBot.StartBattle(MainBosses.Zhaba, 1, HeroPair.Costumed[0]);
        WaitForScene(Scenes.New_Fingh_Boss);

        var firstLevelHealth = TextOf("MainBossHealth/Zhaba");
        Use("Increase");
        ExpectEqual("level 2", ASettingsSaveController.Instance.levelText.Text);
        Expect(TextOf("MainBossHealth/Zhaba") != firstLevelHealth);
        // Read after Increase, so it is the level 2 value. The word typed into this field below
        // must be refused, leaving this number in force when the battle starts.
        var baseHealth = int.Parse(TextOf("HeroesBaseHealth/Zhaba"));

        Enter("MainBossHealth/Zhaba", "7");
        Enter("HeroesBaseHealth/Zhaba", "many");
        Enter("Speed/Enemy13", "2.25");
        Enter("Limit/Enemy13", "4");
        Tap("Active/Enemy7");
        Tap("Type/Enemy13");
        WaitFrames(2);
        Shot("panel");
        Tap("DropdownList/ground");
        Use("Save");

        var battle = Find<NewFightBossController>();
        // The battle's timer must not run while the panel is open. Closing the panel lets the
        // battle begin with the saved values, so the checks on health and queues come after it.
        ExpectEqual(0, battle.timerCoroutine);
        Use("Close");
        ExpectEqual(7, Find<ABigBossController>().health);
        ExpectEqual(baseHealth, Find<HeroesBaseController>().health);
        var queues = Peek<OrderedDictionary<string, Queue<Enemy>>>(battle, "enemyQueue");
        // An enemy switched off on the panel gets no queue at all.
        Expect(!queues.ContainsKey("Enemy7"));
        Expect(queues["Enemy13"].Peek() is { speed: 2.25f, limit: 4, type: EnemyTypes.ground });
        new BattleBot { Fast = true, Expected = BattleEnd.Win }.Play();
    }
}

/// <summary>Saves a hero's number on the map, and sees it go when the panel closes.</summary>
sealed class HeroTuningBot : TuningBot
{
    public override void Play()
    {
        OpenHeroPanel();
        var store = SaveManagerHeroes.Instance;
        var ownHealth = store.GetHealth(Heroes.TobbaHulk);
        Use("Increase");
        Expect(int.Parse(TextOf("Health/TobbaHulk")) > ownHealth);

        Enter("Health/TobbaHulk", "999");
        Use("Save");
        Shot("panel");
        ExpectEqual(999, store.GetHealth(Heroes.TobbaHulk));
        Use("Close");
        // Closing drops the 999 and brings back the number read before any change.
        ExpectEqual(ownHealth, store.GetHealth(Heroes.TobbaHulk));
        Tap("Home");
        WaitForScene(Scenes.MainMenu);
    }
}
