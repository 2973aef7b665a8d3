/*
 * Plays the card fight to a win or a loss, as matchesColours decides. Play waits out the opening
 * and repeats Answer until the fight finishes, then checks the outcome, the stars and the way out.
 * Each Answer makes at most one drag, so the lanes are judged afresh after every move.
 */
namespace Tobba.Playtest;

/// <summary>Answers each lane's first monster with the card of its colour, or stubbornly with another.</summary>
sealed class AllFightBot(bool matchesColours) : LevelBot
{
    AllFightController fight = null!;
    int moves;

    public override void Play()
    {
        fight = Find<AllFightController>();
        WaitSeconds(9);
        Shot("laugh");
        WaitUntil(() => fight.colours[0].Get<BoxCollider>().Enabled, seconds: 15);
        WaitSeconds(0.7f);
        Shot("hint");

        RepeatUntil(() => fight.isFinish, Answer);
        Expect(!fight.Hand.Owner.IsActive);
        WaitSeconds(2.5f);
        Shot("over");
        ExpectEqual(matchesColours, IsLevelOver);
        ExpectEqual(WaitForStars(), matchesColours ? 3 : 1);
        WaitSeconds(4);
        Expect(TryFind<AAllFightBossController>() is null && TryFind<AHeroFight>() is null);
        PressNext(Scenes.Intro);
        Expect(!C_Game_Controller.Instance.isAllFight);
    }

    void Answer()
    {
        WaitSeconds(0.5f);
        // Sorting by X first leaves the leftmost monster of each lane. When matching, only the
        // leftmost of each colour stays, as a colour has one card: with the same colour at X 2 and
        // X 5 in two lanes, the card goes to the first.
        var leaders = FindAll<AAllFightBossController>()
            .OrderBy(monster => monster.Owner.Position.X)
            .DistinctBy(SlotFacing)
            .DistinctBy(monster => matchesColours ? monster.index : SlotFacing(monster).IDPos);
        foreach (var monster in leaders)
        {
            var slot = SlotFacing(monster);
            // When stubborn, a filled slot keeps its card and is skipped below; an empty one gets
            // a card whose tag differs from the monster's.
            var card = matchesColours
                ? fight.colours[monster.index]
                : slot.Card ?? fight.colours.First(card => card.isFirstDrag && card.Owner.Tag != monster.Owner.Tag);
            if (slot.Card == card || fight.isFinish)
                continue;

            Drag(World(card.Owner.Position), World(slot.Owner.Position));
            WaitSeconds(0.9f);
            if (++moves == 3)
                Shot("three-moves");
            return;
        }
    }

    DropPesonResiverAllFight SlotFacing(AAllFightBossController monster) =>
        fight.heroPoses.MinBy(slot => MathF.Abs(slot.Owner.Position.Y - monster.Owner.Position.Y))!;
}
