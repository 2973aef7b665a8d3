using System.Numerics;
using SkiaSharp;
using Tobba.Playtest;

namespace Tobba.Tests.Playtest;

public class StagingRulesTests
{
    static readonly OutlineGrid Screen = new(1280, 720);

    /// <summary>A figure in a screen box; its feet, counted up from the bottom as the screen's are, where the box ends.</summary>
    static Thing Figure(string name, Rect box, float? feet = null, int rank = 10) =>
        new(name, ThingKind.Figure, Outline.OfRects(Screen, box), rank, feet ?? Screen.ScreenHeight - box.Max.Y);

    static Thing Counter(string name, Rect box, int rank = 100) =>
        new(name, ThingKind.Interface, Outline.OfRects(Screen, box), rank);

    static List<StagingFinding> Judge(bool cameraMoving = false, params Thing[] things) =>
        [.. StagingRules.Judge(things, cameraMoving, Screen.ScreenHeight)];

    [Theory]
    // A tenth of a figure past the left edge, and its feet below the bottom.
    [InlineData(-20, 300, true)]
    [InlineData(600, 540, true)]
    // A heel's worth is let be, and so are a sliver at the edge, on its way in, and what is wholly off the screen.
    [InlineData(-192, 300, false)]
    [InlineData(-4, 300, false)]
    [InlineData(-400, 300, false)]
    [InlineData(500, 300, false)]
    public void A_figure_that_the_frame_cuts_is_found(float left, float top, bool found)
    {
        var findings = Judge(false, Figure("Quill", new(left, top, 200, 200)));

        Assert.Equal(found, findings.Any(finding => finding.Rule == StagingRule.Cut));
    }

    [Fact]
    public void The_cut_is_measured_as_a_share_and_let_be_while_the_camera_moves_or_a_thing_passes()
    {
        var raft = Figure("Raft", new(-40, 300, 400, 100));

        Assert.Equal(0.1f, Assert.Single(Judge(false, raft)).Share, 0.01f);
        Assert.Empty(Judge(true, raft));
        var stone = new Thing("Stone", ThingKind.Actor, raft.Outline, IsPassing: true);
        Assert.Empty(Judge(false, stone));
    }

    [Theory]
    // Townspeople on a runner's pavement, which scrolls with them.
    [InlineData(0.6f, 0.6f, 0f, false, true)]
    // A stone thrown by itself, and a townsperson running in from the edge while the street stands.
    [InlineData(0.6f, null, 0f, false, true)]
    [InlineData(0.6f, 0f, 0.6f, false, true)]
    // Quill swinging fast about her hose while it stands, and dragged with it under the player's finger.
    [InlineData(0.6f, 0f, 0f, false, false)]
    [InlineData(0.6f, 0.6f, 0f, true, false)]
    // A walk is no scroll.
    [InlineData(0.2f, 0.2f, 0.2f, false, false)]
    public void A_figure_is_carried_past_by_a_holder_that_scrolls_or_by_its_own_travel(
        float figure,
        float? holder,
        float travel,
        bool underFinger,
        bool carried
    )
    {
        Vec2? held = holder is { } speed ? new Vec2(-speed, 0) : null;

        Assert.Equal(carried, StagingRules.IsCarriedPast(new(-figure, 0), held, travel, underFinger));
    }

    [Fact]
    public void A_world_thing_over_a_counter_is_named_in_drawing_order()
    {
        var meteor = new Thing(
            "Meteor",
            ThingKind.Actor,
            Outline.OfRects(Screen, new Rect(1000, 20, 120, 120)),
            Rank: 50
        );
        var counter = Counter("Hud/Score", new(1040, 40, 200, 80), rank: 40);

        var finding = Assert.Single(Judge(false, meteor, counter));
        Assert.Equal(StagingRule.OverInterface, finding.Rule);
        Assert.Equal(["Meteor", "Hud/Score"], finding.Figures);

        var finding2 = Assert.Single(Judge(false, meteor, counter with { Rank = 60 }));
        Assert.Equal(["Hud/Score", "Meteor"], finding2.Figures);
    }

    [Fact]
    public void A_blast_over_the_timer_is_found_though_the_top_edge_cuts_it_but_not_one_under_it_or_over_a_fighters_bar()
    {
        var timer = Counter("Hud/Clock", new(440, 30, 480, 50));
        var high = new Thing(
            "meteor_explosion",
            ThingKind.Burst,
            Outline.OfRects(Screen, new Rect(560, -60, 260, 260)),
            Rank: 120
        );

        var finding = Assert.Single(Judge(false, high, timer));
        Assert.Equal(StagingRule.OverInterface, finding.Rule);
        Assert.Equal(["meteor_explosion", "Hud/Clock"], finding.Figures);
        Assert.Empty(
            Judge(false, high with { Outline = Outline.OfRects(Screen, new Rect(560, 120, 260, 260)) }, timer)
        );

        // The splash of a blow on a fighter covers the fighter's own bar, which stands in the fight with it.
        var hero = Figure("Look/tobba", new(500, 200, 160, 240)) with
        {
            Path = "Field/Tobba/Look",
            Family = "Field/Tobba",
        };
        var bar = Counter("Health/Bar", new(520, 180, 120, 24)) with { Path = "Field/Tobba/Health/Bar" };
        var splash = high with { Outline = Outline.OfRects(Screen, new Rect(480, 120, 220, 200)) };
        Assert.DoesNotContain(Judge(false, hero, bar, splash), finding => finding.Figures.Contains("meteor_explosion"));
    }

    [Fact]
    public void A_fighters_bar_is_let_be_over_a_figure_behind_it_and_a_house_round_its_resident()
    {
        var minion = Figure("Look/enemy11", new(600, 300, 120, 160)) with
        {
            Path = "Field/Enemy11/Look",
            Family = "Field/Enemy11",
        };
        var boss = Figure("Gorilla/gorilla", new(560, 150, 300, 300), rank: 5) with { Path = "Field/Gorilla/gorilla" };
        var bar = Counter("Health/Bar", new(600, 270, 120, 24)) with { Path = "Field/Enemy11/Health/Bar" };
        Assert.DoesNotContain(Judge(false, minion, boss, bar), finding => finding.Rule == StagingRule.OverInterface);
        // A hero a step before the minion has the bar across her face.
        var hero = Figure("Look/quill-bat", new(590, 260, 140, 240), rank: 20) with
        {
            Path = "Field/Quill/Look",
        };
        var finding = Assert.Single(
            Judge(false, minion, hero, bar),
            finding => finding.Rule == StagingRule.OverInterface
        );
        Assert.Equal(["Health/Bar", "Look/quill-bat"], finding.Figures);

        var house = new Thing(
            "Pool/Pers1",
            ThingKind.Actor,
            Outline.OfRects(Screen, new Rect(1000, 0, 280, 300)),
            Rank: 5
        )
        {
            Path = "Pool/Pers1",
        };
        var resident = Figure("Pers1/town-rabbit", new(1100, 200, 80, 90)) with { Path = "Pool/Pers1/town-rabbit" };
        var score = Counter("Hud/Score", new(1040, 20, 200, 80));
        Assert.Empty(Judge(false, house, resident, score));
        Assert.Single(Judge(false, house, score));
    }

    [Fact]
    public void A_brushed_corner_or_a_question_over_a_dimmed_world_is_let_be()
    {
        var shield = Figure("Quill", new(400, 300, 200, 300), rank: 10);
        var corner = Counter("Play", new(590, 590, 100, 100));
        Assert.Empty(Judge(false, shield, corner));

        var yes = Counter("Yes", new(450, 350, 120, 120), rank: 30);
        Assert.Single(Judge(false, shield, yes));
        var dimming = new Thing("Dim", ThingKind.Veil, Outline.OfRects(Screen, new Rect(0, 0, 1280, 720)), Rank: 20);
        Assert.Empty(Judge(false, shield, yes, dimming));
    }

    [Theory]
    // The dimmed Play button shows between the question's two answers.
    [InlineData(40, true)]
    // A finger and more below them, it reads as the scene's own.
    [InlineData(120, false)]
    // The question's board hides it.
    [InlineData(40, false, 0.2f)]
    public void A_control_dimmed_behind_a_question_is_found_beside_its_answers(float gap, bool found, float shows = 1)
    {
        var play = Counter("Play", new(580, 400 + gap, 120, 120), rank: 10) with
        {
            IsControl = true,
            ShowsThrough = shows,
        };
        var dimming = new Thing("Dim", ThingKind.Veil, Outline.OfRects(Screen, new Rect(0, 0, 1280, 720)), Rank: 20);
        var accept = Counter("Accept", new(680, 300, 100, 100), rank: 30) with { IsControl = true };
        var cancel = Counter("Cancel", new(500, 300, 100, 100), rank: 31) with { IsControl = true };

        var findings = Judge(false, play, dimming, accept, cancel);

        Assert.Equal(found ? 2 : 0, findings.Count(finding => finding.Rule == StagingRule.Crowded));
        Assert.All(findings, finding => Assert.Equal("Play", finding.Figures[1]));
    }

    [Theory]
    // One on top of the other, at one depth.
    [InlineData(20, 0, true)]
    // As much overlap, but one stands a row behind.
    [InlineData(20, 80, false)]
    // Side by side, fists touching.
    [InlineData(160, 0, false)]
    public void Two_figures_heaped_at_one_depth_are_found(float apart, float behind, bool found)
    {
        var pig = Figure("Pig", new(300, 400, 200, 200));
        var duck = Figure("Duck", new(300 + apart, 400 - behind, 180, 200));

        var findings = Judge(false, pig, duck);

        Assert.Equal(found, findings.Any(finding => finding.Rule == StagingRule.Heap));
    }

    [Fact]
    public void A_rider_stands_where_its_car_does_and_not_at_one_depth_with_a_walker_behind()
    {
        // The car's place is its middle, and its rider's is the seat, both near the feet of the walker behind.
        var car = Figure("Car", new(300, 400, 300, 150), feet: 245) with
        {
            Path = "Road/Car",
        };
        var rider = Figure("Quill", new(350, 330, 120, 120), feet: 270) with { Path = "Road/Car/Quill" };
        var walker = Figure("Cat", new(330, 290, 120, 130)) with { Path = "Pavement/Cat" };

        Assert.DoesNotContain(Judge(false, car, rider, walker), finding => finding.Rule == StagingRule.Heap);
        Assert.Contains(Judge(false, rider, walker), finding => finding.Rule == StagingRule.Heap);
    }

    [Fact]
    public void Stones_thrown_together_cross_in_flight_and_make_no_heap()
    {
        var stone = Figure("Piece", new(300, 300, 150, 150)) with { InFlight = true };
        var other = stone with { Name = "Piece2", Outline = Outline.OfRects(Screen, new Rect(340, 300, 150, 150)) };
        Assert.Empty(Judge(false, stone, other));
        Assert.Single(Judge(false, stone, other with { InFlight = false }));
    }

    [Theory]
    // "-32" printed over "-28" as they rise from one hit.
    [InlineData(20, true)]
    // Side by side, a little apart.
    [InlineData(70, false)]
    public void Damage_numbers_printed_over_each_other_are_found(float apart, bool found)
    {
        var first = new Thing("Text/Number", ThingKind.Text, Outline.OfRects(Screen, new Rect(900, 200, 60, 30)), 40);
        var second = first with { Outline = Outline.OfRects(Screen, new Rect(900 + apart, 210, 60, 30)), Rank = 41 };

        var findings = Judge(false, first, second);

        Assert.Equal(found, findings.Any(finding => finding.Rule == StagingRule.Overprinted));
    }

    [Fact]
    public void A_picker_over_a_cards_plate_is_found_but_not_its_own_tiles_or_a_cards_own_button()
    {
        var plate = Counter("Front/Plate", new(150, 230, 150, 40), rank: 10) with { Path = "Map/Front/Plate" };
        var board = Counter("Picks/Board", new(240, 250, 260, 300), rank: 20) with { Path = "Map/Picks/Board" };
        Thing Tile(int column) =>
            Counter($"Tiles/Tile{column}", new(290 + column * 98, 300, 100, 100), rank: 30 + column) with
            {
                Path = $"Map/Picks/Board/Tiles/Tile{column}",
                IsControl = true,
            };
        var card = Counter("Canvas/Card", new(20, 330, 180, 260), rank: 10) with
        {
            IsControl = true,
            Path = "Canvas/Card",
        };
        var upgrade = Counter("Canvas/Upgrade", new(30, 500, 160, 80), rank: 11) with
        {
            IsControl = true,
            Path = "Canvas/Upgrade",
        };

        var finding = Assert.Single(Judge(false, plate, board, Tile(0), Tile(1), card, upgrade));
        Assert.Equal(StagingRule.OverControl, finding.Rule);
        Assert.Equal(["Picks/Board", "Front/Plate"], finding.Figures);
        Assert.Empty(
            Judge(
                false,
                plate with
                {
                    Outline = Outline.OfRects(Screen, new Rect(150, 190, 150, 40)),
                },
                board,
                Tile(0),
                Tile(1)
            )
        );
    }

    [Fact]
    public void An_outline_counts_the_opaque_pixels_of_a_picture_not_its_box()
    {
        // A picture 200 across whose left half is see-through, placed with its middle on the left edge.
        using var pixels = new SKBitmap(200, 100);
        pixels.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(pixels))
            canvas.DrawRect(100, 0, 100, 100, new SKPaint { Color = SKColors.Red });
        var picture = new PixelPicture("half", pixels);

        var atEdge = Outline.OfDrawing(Screen, [new(picture, Matrix3x2.CreateTranslation(0, 300))]);
        var halfOff = Outline.OfDrawing(Screen, [new(picture, Matrix3x2.CreateTranslation(-50, 300))]);

        // Its box is half off the screen in the first, but what shows of it lies just inside the edge.
        Assert.Equal(0, StagingRules.CutOff(atEdge), 0.02f);
        Assert.Equal(0.5f, StagingRules.CutOff(halfOff), 0.02f);
        Assert.Equal(100 * 100, atEdge.PixelsInside, 100 * 100 * 0.1f);
    }
}

public class MeantTests
{
    static StagingFinding Heap(string one, string other) => new(StagingRule.Heap, [one, other], 0.5f);

    [Theory]
    // A minion at its boss's feet, named either way round, is meant; the same minion on a hero, or the boss on a
    // hero, is not.
    [InlineData("Gorilla/gorilla", "Look/enemy1", true)]
    [InlineData("Look/enemy1", "Gorilla/gorilla", true)]
    [InlineData("Look/dorrin-halk", "Look/enemy1", false)]
    [InlineData("Gorilla/gorilla", "Look/quill-bat", false)]
    public void A_declaration_with_a_second_figure_holds_only_for_the_two_together(string one, string other, bool meant)
    {
        var minionAtItsBoss = new Meant(StagingRule.Heap, "enemy1", With: "gorilla");

        Assert.Equal(meant, minionAtItsBoss.Covers(Heap(one, other), "late", "16:9"));
    }

    [Fact]
    public void A_declaration_of_one_figure_holds_for_it_with_any_other_and_only_for_its_rule_shot_and_shape()
    {
        var crowd = new Meant(StagingRule.Heap, "Crowd", Shape: "20:9");

        Assert.True(crowd.Covers(Heap("Crowd/town-cat", "Look/tobba-hulk"), "over", "20:9"));
        Assert.False(crowd.Covers(Heap("Crowd/town-cat", "Look/tobba-hulk"), "over", "4:3"));
        Assert.False(crowd.Covers(new(StagingRule.Cut, ["Crowd/town-cat"], 0.5f), "over", "20:9"));
        Assert.False(crowd.Covers(Heap("Look/enemy1", "Look/tobba-hulk"), "over", "20:9"));
    }
}
