/*
 * Drives the hidden developers' menu from the main menu. HiddenMenuBot holds the shared steps:
 * knock on the hidden door, pass the code gate if there is one, choose items by caption, and
 * close. GateBot tests the ways of being refused before it gets in, and MenuItemsBot changes
 * settings and progress, then restarts to see what was stored.
 */
using Qel;
using Qel.Utility;

namespace Tobba.Playtest;

/// <summary>Finds its way from the main menu to the developers' menu and back.</summary>
abstract class HiddenMenuBot : Bot
{
    protected const string Code = "7385";

    protected static C_Game_Controller State => C_Game_Controller.Instance;

    protected static void Knock(int times)
    {
        for (var i = 0; i < times; i++)
            Tap("HiddenDoor");
        WaitFrames(2);
    }

    /// <summary>
    /// Typing adds to whatever the field already holds; nothing is cleared first.
    /// </summary>
    protected static void EnterCode(string code)
    {
        Tap("AccessGate/InputField");
        TypeText(code);
        Choose("Enter");
    }

    /// <summary>
    /// A dev run takes 4 knocks and no code, any other run 6 knocks and the code. Call it from the
    /// main menu.
    /// </summary>
    protected static void OpenMenu()
    {
        Knock(Host.Current.IsDev ? 4 : 6);
        if (!Host.Current.IsDev)
            EnterCode(Code);
    }

    protected static void CloseMenu()
    {
        Choose("Close");
        WaitForScene(Scenes.MainMenu);
    }

    /// <summary>The menu's controls are told apart by their captions.</summary>
    protected static void Choose(string caption)
    {
        WaitUntil(() => Captioned(caption) != null, seconds: 2);
        Tap(Captioned(caption)!);
        WaitFrames(2);
    }

    /// <summary>
    /// The caption must match exactly. The label only names the control, so the tap goes to the
    /// control found among its parents.
    /// </summary>
    static Control? Captioned(string caption) =>
        FindAll<Label>().Find(label => label.Text == caption)?.Owner.GetInParents<Control>();
}

/// <summary>Knocks too slowly, tries wrong codes, cancels, and at last gets in.</summary>
sealed class GateBot : HiddenMenuBot
{
    public override void Play()
    {
        Knock(5);
        WaitSeconds(8);
        // Ten knocks in all would be enough, but the 8 second pause makes the count start again:
        // these are 1 to 5, and the next single knock is the sixth.
        Knock(5);
        ExpectEqual(nameof(Scenes.MainMenu), SceneName);
        Knock(1);
        ExpectEqual(HiddenInformation.SceneName, SceneName);

        Choose("Enter");
        EnterCode("738");
        EnterCode("55");
        Shot("wrong-code");
        // The second wrong code was appended to the first, so the refused text is still in the
        // field.
        ExpectEqual("73855", Find<InputField>().Text);
        Expect(!HiddenInformation.isOpened);
        Choose("Cancel");
        WaitForScene(Scenes.MainMenu);

        OpenMenu();
        Expect(HiddenInformation.isOpened);
        CloseMenu();
        Tap("Play");
        WaitForScene(Scenes.Intro);
    }
}

/// <summary>Uses the items of the menu, and sees that cleared progress stays cleared.</summary>
sealed class MenuItemsBot : HiddenMenuBot
{
    public override void Play()
    {
        // The second launch comes here: the 500 crystals and level 5 the case began with must now
        // be 0 and 1.
        if (Restarts > 0)
        {
            ExpectEqual((0, 1), (State.totalBonusesCount, State.GetHeroesLevel(Heroes.TobbaHulk)));
            Expect(!QelSettings.isUnlockedProgress);
            OpenMenu();
            // This item makes the game ask to quit, so it has to come last.
            Choose("Test Push");
            Expect(Loop.QuitRequested);
            return;
        }

        OpenMenu();
        Choose("Debug Qel");
        Expect(QelDebug.Analytics.IsEnabled());
        Shot("menu");
        Choose("Debug Qel");
        Expect(!QelDebug.Analytics.IsEnabled());
        Choose("Enable Music");
        Expect(AudioController.GetGroup(StreamGroup.MUSIC).IsMuted());
        Choose("Rate app");
        Choose("Update bundles");
        Choose("Unlock progress");
        CloseMenu();

        Tap("Play");
        WaitForScene(Scenes.NewMap);
        Expect(State.IsOldBossMissionComplete(Bosses.IceMonster));
        Tap("Home");
        WaitForScene(Scenes.MainMenu);

        // Unlocking opened the bosses but must leave the crystal count as it was.
        ExpectEqual(500, State.totalBonusesCount);
        OpenMenu();
        Choose("Clear data");
        Expect(!State.IsOldBossMissionComplete(Bosses.IceMonster));
        CloseMenu();
        Restart();
    }
}
