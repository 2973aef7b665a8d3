using NewFightBoss;

namespace Tobba.Tests;

public sealed class FormationTests : BattleTest
{
    [Fact]
    public void HeroesAtOneFoeStandApartWhileTheirBodiesStayWhereTheFightPutsThem()
    {
        Open(
            0,
            [
                new HeroPair(Heroes.TobbaHulk, StateQuillAndDorrin.Assistant),
                new(Heroes.TobbaHulk, StateQuillAndDorrin.DorrinHalk),
            ]
        );
        Battle.StopAllRoutines();
        Frames(2);
        Boss.health = 100_000;
        var heroes = Cards.Select(SendUnhurt).ToList();
        Until(() => heroes.All(hero => hero.inHitPosition));
        Seconds(2);

        // Twins stop at one spot, in two lanes that are close in depth.
        var (front, back) = (heroes[0].Owner, heroes[1].Owner);
        Assert.Equal(front.Position.X, back.Position.X);
        Assert.NotEqual(front.Position.Y, back.Position.Y);

        var seen = heroes.Select(hero => Formation.Seen(hero.Owner).X).Order().ToList();
        Assert.True(seen[1] - seen[0] >= 1.5f, $"The figures stand {seen[1] - seen[0]} apart");
        Assert.All(heroes, hero => Assert.Same(hero.look, hero.animatorSkeleton.Owner.Parent));
    }

    [Fact]
    public void AFullHandOfWalkersStandsInRowsWhereEveryFigureCanBeSeen()
    {
        var heroes = SendToOneSpot(
            Send,
            new HeroPair(Heroes.TobbaHulk, StateQuillAndDorrin.Assistant),
            new(Heroes.TobbaHulk, StateQuillAndDorrin.DorrinHalk),
            new(Heroes.IronTobba, StateQuillAndDorrin.Assistant),
            new(Heroes.IronTobba, StateQuillAndDorrin.QuillIron),
            new(Heroes.SpiderTobba, StateQuillAndDorrin.Assistant)
        );
        AssertApart(heroes, least: 1.2f, "Figures");
        Assert.Equal(5, heroes.Count);
    }

    [Fact]
    public void FlyersAtOneFoeHoverApartAndShowABarOnlyOnceHurt()
    {
        var heroes = SendToOneSpot(
            SendUnhurt,
            new HeroPair(Heroes.SuperTobba, StateQuillAndDorrin.Assistant),
            new(Heroes.SuperTobba, StateQuillAndDorrin.QuillCap),
            new(Heroes.TobbaBetman, StateQuillAndDorrin.Assistant),
            new(Heroes.TobbaBetman, StateQuillAndDorrin.QuillBat)
        );
        AssertApart(heroes, least: 1.6f, "Flyers");

        var full = heroes.ToDictionary(hero => hero, hero => hero.health);
        Until(() => heroes.Any(hero => hero.health < full[hero]));
        Assert.All(
            heroes.Where(hero => hero.health < full[hero]),
            hero => Assert.True(BarShown(hero), "A hurt hero shows no bar")
        );
    }

    /// <summary>
    /// Sends the heroes against a boss that cannot fall, and lets them all walk right up to it, like the strongman,
    /// so that they heap at one spot.
    /// </summary>
    static List<Hero> SendToOneSpot(Func<CardController, Hero> send, params HeroPair[] pairs)
    {
        Open(5, pairs);
        Battle.StopAllRoutines();
        Frames(2);
        Boss.health = 100_000;
        var heroes = Cards.Select(send).ToList();
        heroes.ForEach(hero => hero.attackDistance = heroes[0].attackDistance);
        Until(() => heroes.All(hero => hero.inHitPosition));
        Seconds(3);
        return heroes;
    }

    static void AssertApart(List<Hero> heroes, float least, string who)
    {
        var seen = heroes.Select(hero => Formation.Seen(hero.Owner).XY).ToList();
        for (var one = 0; one < seen.Count; one++)
        for (var other = one + 1; other < seen.Count; other++)
            Assert.True(
                Vec2.Distance(seen[one], seen[other]) >= least,
                $"{who} {one} and {other} stand at {seen[one]} and {seen[other]}"
            );
    }

    /// <summary>Sends a hero and sees it come out without a bar, before anything can have hurt it.</summary>
    static Hero SendUnhurt(CardController card)
    {
        var hero = Send(card);
        Assert.False(BarShown(hero), "A bar stands over an unhurt hero");
        return hero;
    }

    static bool BarShown(Hero hero) => Canvas.Of(hero.healthFilled.Owner)!.Owner.IsActive;

    static Hero Send(CardController card)
    {
        Until(() => card.collider.Enabled);
        TapOn(card.Owner);
        return Battle.hero!.Get<Hero>();
    }
}
