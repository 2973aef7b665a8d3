/*
 * Runs the boss map scene and checks where its buttons lead. Each case starts there with a fresh
 * bot: WayBot just taps a list of buttons and waits for a scene, while BossMapBot and
 * OldBossPagesBot also check what can be tapped, picked or seen on the way. Panels and pages take
 * time to move, so the bots wait for a scale, a count or some seconds before they check or tap
 * again.
 */
using static Enums;

namespace Tobba.Playtest;

sealed class BossMapCases : ICaseList
{
    public IEnumerable<PlayCase> Cases =>
        [
            new(Scenes.BossMap, "battle", () => new BossMapBot()),
            new(Scenes.BossMap, "pages", () => new OldBossPagesBot()) { Toured = true },
            Way(Bosses.WaterMonster, "Page2/Fight", Scenes.Fight_Water),
            Way(Bosses.LavaMonster, "Page1/City", Scenes.PlayGround_Meteor),
            Way(Bosses.IceMonster, "FightIceMonster", Scenes.Fight_Water),
            new(Scenes.BossMap, "leaves", () => new WayBot(["Leave"], Scenes.NewMap)),
        ];

    /// <summary>
    /// The boss's name serves as both case name and button path: WaterMonster gives the case
    /// "WaterMonster-way", which taps "Choices/WaterMonster" and then "Page2/Fight".
    /// </summary>
    static PlayCase Way(Bosses boss, string button, Scenes scene) =>
        new(Scenes.BossMap, $"{boss}-way", () => new WayBot([$"Choices/{boss}", button], scene));

    sealed class WayBot(string[] buttons, Scenes scene) : Bot
    {
        public override void Play()
        {
            foreach (var button in buttons)
                Tap(button);
            WaitForScene(scene);
        }
    }

    /// <summary>Backs out of one boss with a hero picked, then takes all five into battle against another.</summary>
    sealed class BossMapBot : Bot
    {
        static BossMapController Map => Find<BossMapController>();

        public override void Play()
        {
            WaitUntil(() => CanTap("Choices/IceMonster"));
            WaitSeconds(0.5f);
            Shot("cards");
            Open(MainBosses.Drago);
            Pick(HeroPair.Solo[0]);
            Shot("first-hero");
            Expect(!Map.heroesButtons[0].Interactable, "a hero is picked only once");
            Tap("Vs/Close");

            Open(MainBosses.Osa);
            // A hero was picked for Drago a moment ago, yet before a pick for Osa the fight button
            // must be folded to nothing.
            ExpectEqual(0, Map.fightButton.LocalScale.X);
            foreach (var pair in HeroPair.Solo)
                Pick(pair);
            ExpectEqual(0, Map.heroesChoosingPanel.LocalScale.X);
            Shot("line-up");
            Tap(Map.fightButton);
            WaitForScene(Scenes.New_Fingh_Boss);

            var state = C_Game_Controller.Instance;
            // The exact count shows that the hero picked for Drago has not joined the line-up and
            // that none of the new picks is lost.
            ExpectEqual((MainBosses.Osa, HeroPair.Solo.Count), (state.mainBossType, state.GetHeroesList().Count));
            WaitSeconds(2);
        }

        static void Open(MainBosses boss)
        {
            Tap($"{boss} Card");
            WaitSeconds(1);
            Shot($"{boss}-deals");
            WaitUntil(() => Map.heroesChoosingPanel.LocalScale.X == 1);
            Shot($"{boss}-picker");
        }

        static void Pick(HeroPair pair)
        {
            // Counted before the tap, because a hero who joined before the count was taken would
            // leave the wait below without an end.
            var count = Map.heroesList.Count;
            Tap(pair.Key);
            WaitUntil(() => Map.heroesList.Count > count);
            WaitSeconds(0.5f);
        }
    }

    sealed class OldBossPagesBot : Bot
    {
        public override void Play()
        {
            Tap("Choices/LavaMonster");
            Expect(!CanTap("Board/Left"));
            Shot("lava");
            Tap("Board/Right");
            WaitSeconds(1);
            Shot("water");
            // A swipe must turn the page as the arrow does; after it there is no page further
            // right.
            Drag(World(new(7, 0)), World(new(-6, 0)));
            WaitSeconds(3);
            Expect(!CanTap("Board/Right"));
            Shot("three");
            Tap("Board/Close");
            Tap("Choices/StoneMonster");
            Tap("FireMonsterCard");
            WaitForScene(Scenes.DressUp);
            ExpectEqual(Bosses.FireMonster, C_Game_Controller.Instance.currentBoss);
        }
    }
}
