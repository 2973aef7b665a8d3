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
        AssertTellApart(heroes);
        Assert.True(heroes.Select(hero => hero.row).Distinct().Count() >= 2, "The crowd stands in one row");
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
        AssertTellApart(heroes);

        var full = heroes.ToDictionary(hero => hero, hero => hero.health);
        Until(() => heroes.Any(hero => hero.health < full[hero]));
        Assert.All(
            heroes.Where(hero => hero.health < full[hero]),
            hero => Assert.True(BarShown(hero), "A hurt hero shows no bar")
        );
    }

    /// <summary>
    /// The line-up of the tour's busiest moment, each stopping where its reach puts it before the boss: the strongman
    /// at its feet, the slinger, the robot and the flyers a little further back, two units or so apart and in lanes
    /// that are close in depth, which drew them in one knot.
    /// </summary>
    [Fact]
    public void ALineUpAtTheBossStandsInDepthRowsWithEveryFaceClear()
    {
        Open(
            13,
            [
                new HeroPair(Heroes.TobbaHulk, StateQuillAndDorrin.DorrinHalk),
                new(Heroes.SpiderTobba, StateQuillAndDorrin.Dorrinspiderman),
                new(Heroes.IronTobba, StateQuillAndDorrin.QuillIron),
                new(Heroes.TobbaBetman, StateQuillAndDorrin.QuillBat),
                new(Heroes.SuperTobba, StateQuillAndDorrin.Assistant),
            ]
        );
        Battle.StopAllRoutines();
        Frames(2);
        (Boss.health, Boss.power) = (100_000, 0);
        var heroes = Cards.Select(Send).ToList();
        Until(() => heroes.All(hero => hero.inHitPosition));
        Seconds(3);

        Assert.All(heroes, hero => Assert.True(hero.Owner.IsActive, $"{hero.Owner.Name} fell"));
        var bodies = heroes.Select(hero => hero.Owner.Position.X).Order().ToList();
        Assert.True(bodies[^1] - bodies[0] < 6, $"The bodies stand from {bodies[0]} to {bodies[^1]}");
        AssertTellApart(heroes);
    }

    [Fact]
    public void FlyersOverWalkersAtOneFoeHangClearOfTheWalkersBars()
    {
        var heroes = SendToOneSpot(
            Send,
            new HeroPair(Heroes.TobbaHulk, StateQuillAndDorrin.DorrinHalk),
            new(Heroes.TobbaBetman, StateQuillAndDorrin.QuillBat),
            new(Heroes.IronTobba, StateQuillAndDorrin.QuillIron),
            new(Heroes.SuperTobba, StateQuillAndDorrin.Assistant)
        );
        AssertTellApart(heroes);
        AssertBarsClearOfFlyers(heroes);
    }

    /// <summary>
    /// A flying minion hovers high, and a back row lifts it higher: however high a figure is drawn, it stays in front
    /// of the boss and of the portal before it.
    /// </summary>
    [Fact]
    public void AFigureLiftedHighIsStillDrawnBeforeTheBoss()
    {
        var heroes = SendToOneSpot(
            Send,
            new HeroPair(Heroes.SuperTobba, StateQuillAndDorrin.Assistant),
            new(Heroes.TobbaHulk, StateQuillAndDorrin.DorrinHalk)
        );
        var top = Camera.Current!.WorldBounds.Max.Y;
        foreach (var hero in heroes)
        {
            hero.SetOrderBy(top);
            Assert.True(
                hero.animatorSkeleton.SortingOrder > Boss.animatorSkeleton.SortingOrder,
                $"{hero.Owner.Name} at the top of the screen is drawn behind the boss"
            );
        }
    }

    /// <summary>
    /// A walker's bar, once it shows, hangs in no flyer's figure: a flyer over a walker keeps its face aside of the bar
    /// unless it hovers above it. The figure is the middle of its frame, where the drawing has no margin.
    /// </summary>
    static void AssertBarsClearOfFlyers(List<Hero> heroes)
    {
        foreach (var walker in heroes.Where(hero => !hero.Flies))
        {
            var bar = Canvas.Of(walker.healthFilled.Owner)!.Owner.Position.XY;
            var box = Rect.Around(bar, new Vec2(150, 30) / Picture.UnitsPerWorldUnit);
            foreach (var flyer in heroes.Where(hero => hero.Flies))
            {
                var frame = flyer.animatorSkeleton.WorldBounds;
                var figure = Rect.Around(frame.Centre, frame.Size * FigureShare);
                Assert.False(
                    figure.Overlaps(box),
                    $"{walker.Owner.Name}'s bar at {bar} hangs in {flyer.Owner.Name}'s figure, {figure}"
                );
            }
        }
    }

    const float FigureShare = 0.6f;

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

    /// <summary>
    /// Every figure can be told apart: two at about one height stand a figure's breadth apart, mittens and balloons
    /// included, and two less than a head apart in height at least keep their faces side by side.
    /// </summary>
    static void AssertTellApart(List<Hero> heroes)
    {
        var seen = heroes.Select(hero => Formation.Seen(hero.Owner).XY + new Vec2(0, hero.FigureLift)).ToList();
        for (var one = 0; one < seen.Count; one++)
        for (var other = one + 1; other < seen.Count; other++)
        {
            var (across, up) = (MathF.Abs(seen[one].X - seen[other].X), MathF.Abs(seen[one].Y - seen[other].Y));
            var least =
                up < 0.6f ? 2.2f
                : up < 1.5f ? 1.5f
                : 0;
            Assert.True(
                across >= least,
                $"{heroes[one].Owner.Name} at {seen[one]} and {heroes[other].Owner.Name} at {seen[other]} stand in one knot"
            );
        }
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
