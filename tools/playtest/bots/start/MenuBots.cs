/*
 * Tests the main menu's settings and its developer switches across a restart. Each bot's Play runs
 * again from its top after Restart, with Restarts one higher, so the first block makes the changes
 * and the code below it checks what was stored. SettingsBot runs ExpectChanged on both sides of
 * the restart, which tells a change that never took effect from one that was not kept.
 */
using Qel;
using Qel.Audio;
using Qel.Localization;

namespace Tobba.Playtest;

/// <summary>Silences the game and changes its language, and finds both so after a restart.</summary>
sealed class SettingsBot : Bot
{
    /// <summary>
    /// Both the clock and the sound must have stopped; between IsPaused and IsRunning lies a mixed
    /// state that satisfies neither.
    /// </summary>
    static bool IsPaused => Clock.Scale == 0 && AudioListener.Paused;
    static bool IsRunning => Clock.Scale == 1 && !AudioListener.Paused;

    public override void Play()
    {
        if (Restarts == 0)
        {
            Shot("sky");
            WaitSeconds(1);
            Shot("descent");
            WaitSeconds(3);
            Shot("poster");
            // Clear belongs to the developers' board, which this case, started without --dev, must
            // not offer.
            Expect(!CanTap("Clear"));
            ChangeSettings();
            ExpectChanged();
            Restart();
        }

        ExpectChanged();
        WaitSeconds(3);
        Tap("LanguageDrawer");
        Tap("SoundDrawer");
        WaitSeconds(0.6f);
        Shot("drawers");
        // The sound drawer was opened second, and by now the languages must be out of reach.
        Expect(!CanTap("English"));
        Tap("Drawer/Sounds");
        WaitUntil(() => !AudioControllerBase.IsMuted());

        // The back key opens the panel and never closes it; a tap beside it does.
        PressKey(Key.Escape);
        WaitUntil(() => IsPaused);
        PressKey(Key.Escape);
        // Half a second gives the panel time to close, so that a back key which wrongly closed it
        // would be noticed.
        WaitSeconds(0.5f);
        Expect(IsPaused);
        Tap(OnScreen(0.15f, 0.6f));
        Expect(IsRunning);
        Tap("Play");
        WaitForScene(Scenes.Intro);
    }

    static void ChangeSettings()
    {
        Tap("Settings");
        WaitUntil(() => IsPaused);
        Shot("settings");
        Tap("SettingsPanel/Sounds");
        Tap("SettingsPanel/Music");
        Tap("SettingsPanel/Languages/Russian");
        WaitSeconds(0.3f);
        Shot("changed");
        Tap("Close");
        WaitUntil(() => IsRunning);
    }

    static void ExpectChanged()
    {
        Expect(AudioControllerBase.IsMuted() && StreamGroup.MUSIC.Container().IsMuted());
        ExpectEqual(Languages.Language.Russian, LocalizationManager.GetLanguage());
        // The drawers repeat the switches of the settings panel, where the change was made. A
        // sound switch that is on means silence: IsOn is expected together with IsMuted.
        foreach (var twin in new[] { "Drawer/Sounds", "Drawer/Music", "Drawer/Languages/Russian" })
            Expect(Find(twin).Get<Toggle>().IsOn);
    }
}

/// <summary>Cleared progress stays cleared through the next save, and the switches outlast it.</summary>
sealed class MenuDeveloperBot : Bot
{
    static C_Game_Controller State => C_Game_Controller.Instance;

    public override void Play()
    {
        if (Restarts == 0)
        {
            // The 500 comes from the case's Settings and proves that there was progress to clear.
            ExpectEqual(500, State.totalBonusesCount);
            Tap("Boss tuning");
            Tap("Clear");
            Tap("Hero tuning");
            WaitSeconds(3);
            Shot("switches");
            // Boss tuning was switched on before Clear and must have survived it; Hero tuning was
            // switched on after.
            Expect(State.showBossSettings && State.showHeroesSettings);
            Restart();
        }

        ExpectEqual((0, false), (State.totalBonusesCount, State.firstIntroPlayed));
    }
}
