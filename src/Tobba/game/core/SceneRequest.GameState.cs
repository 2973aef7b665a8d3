using static Enums;

namespace Tobba;

public sealed partial record SceneRequest
{
    /// <summary>The scenes that come before a level has been chosen, and take the progress as it is.</summary>
    static readonly Scenes[] FrontScenes =
    [
        Scenes.None,
        Scenes.Qel_Splash,
        Scenes.Logo,
        Scenes.StartCutScene,
        Scenes.MainMenu,
        Scenes.Intro,
        Scenes.NewMap,
    ];

    Scenes Target => Parse<Scenes>(Scene) ?? Scenes.None;

    /// <summary>Sets the game state; the scene itself is the caller's to load.</summary>
    public void Prepare()
    {
        var game = GameStateSetup.Ensure();
        game.ReloadGameController();
        game.CurrentPair = ChoosePair(game.CurrentPair);
        ChooseOldBoss(game);
        ChooseMainBoss(game);
        // The booth opens a ladder and closes it; the last level asks for the closing visit.
        game.isGoToFight = Target != Scenes.DressUpNew || Level != LadderStep.ClassicFight;
        if (Target == Scenes.New_Fingh_Boss)
            LineUp(game);

        // Levels are reached only after the map's tutorial, unless the stored progress says otherwise.
        if (!FrontScenes.Contains(Target) && !StoredSettings.Has(nameof(game.bossMapTutorialAction)))
            game.SkipTutorial();
    }

    static T? Parse<T>(string? name)
        where T : struct, Enum => Enum.TryParse<T>(name, out var value) ? value : null;

    /// <summary>The chosen pair leads, and the four other heroes follow.</summary>
    static void LineUp(C_Game_Controller game)
    {
        game.ClearHeroesList();
        foreach (var (hero, costume) in HeroPair.Costumed.Prepend(game.CurrentPair).DistinctBy(pair => pair.Hero))
            game.AddHeroInListReplay(hero, costume);
    }

    HeroPair ChoosePair(HeroPair current) =>
        (Parse<Heroes>(Hero), Parse<StateQuillAndDorrin>(Costume)) switch
        {
            ({ } hero, { } costume) => new(hero, costume),
            ({ } hero, null) => HeroPair.All.First(pair => pair.Hero == hero),
            (null, { } costume) => HeroPair.All.First(pair => pair.Costume == costume),
            _ => current,
        };

    /// <summary>Takes the boss from the scene if none is named, and opens its ladder as far as that scene.</summary>
    void ChooseOldBoss(C_Game_Controller game)
    {
        game.currentBoss =
            Parse<Bosses>(Boss)
            ?? Ladder.All.FirstOrDefault(ladder => ladder.StepBefore(Target) is not null)?.Boss
            ?? BossOfCityPlayground()
            ?? game.currentBoss;
        for (
            var step = Ladder.Of(game.currentBoss)?.StepBefore(Target) ?? LadderStep.Start;
            step > LadderStep.Start;
            step--
        )
            game.SetActiveLevelForOldBoss(game.currentBoss, step);
    }

    Bosses? BossOfCityPlayground() =>
        Target switch
        {
            Scenes.PlayGround_Meteor => Bosses.LavaMonster,
            Scenes.PlayGround_Water => Bosses.WaterMonster,
            Scenes.PlayGround_Stone => Bosses.StoneMonster,
            Scenes.PlayGround_Fire => Bosses.FireMonster,
            Scenes.PlayGround_Ice => Bosses.IceMonster,
            _ => null,
        };

    /// <summary>The level counts from 1 to 4 for a named boss, and right through to 20 without one.</summary>
    void ChooseMainBoss(C_Game_Controller game)
    {
        var named = Parse<MainBosses>(Boss);
        if (named is null && Level is null && Target != Scenes.New_Fingh_Boss)
            return;

        var level = Math.Clamp(Level ?? 1, 0, BossLevels.Last);
        game.mainBossType = named is null or MainBosses.None ? BossLevels.Owner(level) : named.Value;
        game.SetTargetBossLevel(
            BossLevels.Clamp(game.mainBossType, BossLevels.Global(game.mainBossType, BossLevels.Grade(level)))
        );
    }
}
