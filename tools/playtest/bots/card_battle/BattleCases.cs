using NewFightBoss;

namespace Tobba.Playtest;

sealed class BattleCases : ICaseList
{
    public IEnumerable<PlayCase> Cases =>
        [
            new(Scenes.New_Fingh_Boss, "wins", () => new BattleBot { Expected = BattleEnd.Win })
            {
                Options = "--level 4",
                AllPairs = true,
            },
        ];
}
