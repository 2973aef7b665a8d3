using NewFightBoss;

namespace Tobba.Tests;

public sealed class DamageNumberTests : BattleTest
{
    /// <summary>
    /// A quick run of hits on the boss, mixed with hits on two figures just beside its holder, as a crowd at the
    /// boss takes them, and on a flyer high up under the bars. Every number is checked against every other, the
    /// screen's edges and the bars at each frame of its rise.
    /// </summary>
    [Fact]
    public void NumbersThatRiseTogetherNeverCoverOneAnother()
    {
        Open(5, Heroes.SuperTobba);
        Battle.StopAllRoutines();
        Frames(2);
        var boss = Boss.textDamageHolder;
        var left = Scene.Add("Left", boss.Position + new Vec3(-0.8f, 0.2f, 0));
        var right = Scene.Add("Right", boss.Position + new Vec3(0.5f, -0.4f, 0));
        var view = Camera.Main.WorldBounds;
        var high = Scene.Add("High", new(0, view.Max.Y - 2.5f));

        var shown = new List<TextDamageController>();
        SceneObject[] holders = [boss, boss, left, boss, high, right, left, boss, high, boss, right];
        foreach (var (holder, index) in holders.Select((holder, index) => (holder, index)))
        {
            shown.Add(TextDamageController.Show(index == 3 ? 123 : 28 + index, holder));
            for (var frame = 0; frame < 5; frame++)
            {
                Frames();
                AssertApart(shown);
            }
        }

        Assert.True(shown.Count(number => number.Owner.IsActive) >= 6, "The numbers did not rise together");
        while (shown.Any(number => number.Owner.IsActive))
        {
            Frames();
            AssertApart(shown);
        }
    }

    /// <summary>
    /// A crowd of walkers and flyers stands at the boss, and a quick run of hits lands on the boss and on each of
    /// them. No number is written over a face on the field: the boss's, a neighbour's or its own.
    /// </summary>
    [Fact]
    public void NumbersAtACrowdKeepOffEveryFace()
    {
        Open(
            5,
            [
                new HeroPair(Heroes.TobbaHulk, StateQuillAndDorrin.Assistant),
                new(Heroes.IronTobba, StateQuillAndDorrin.QuillIron),
                new(Heroes.SpiderTobba, StateQuillAndDorrin.Dorrinspiderman),
                new(Heroes.SuperTobba, StateQuillAndDorrin.Assistant),
                new(Heroes.TobbaBetman, StateQuillAndDorrin.QuillBat),
            ]
        );
        Battle.StopAllRoutines();
        Frames(2);
        Boss.health = 100_000;
        var heroes = Cards.Select(SendCard).ToList();
        heroes.ForEach(hero => hero.attackDistance = heroes[0].attackDistance);
        Until(() => heroes.All(hero => hero.inHitPosition));
        Seconds(3);

        // The figures still step about in the crowd, so each number is judged as it is written.
        var shown = new List<TextDamageController>();
        SceneObject[] holders = [Boss.textDamageHolder, .. heroes.Select(hero => hero.textDamageHolder)];
        for (var hit = 0; hit < 12; hit++)
        {
            shown.Add(TextDamageController.Show(20 + hit, holders[hit % 2 == 0 ? 0 : 1 + hit / 2 % heroes.Count]));
            Frames();
            AssertOffFaces(shown[^1]);
            Frames(7);
        }
        Assert.True(shown.Count(number => number.Owner.IsActive) >= 3, "The numbers did not rise together");
    }

    static Hero SendCard(CardController card)
    {
        Until(() => card.collider.Enabled);
        TapOn(card.Owner);
        return Battle.hero!.Get<Hero>();
    }

    static void AssertOffFaces(TextDamageController number)
    {
        var faces = new List<Rect>();
        Faces.OnField(faces);
        var box = Drawn(number);
        var face = faces.FindIndex(face => face.Overlaps(box));
        Assert.True(face < 0, $"\"{number.text.Text}\" at {box} covers the face at {(face < 0 ? "" : faces[face])}");
    }

    static void AssertApart(List<TextDamageController> shown)
    {
        var rising = shown.Where(number => number.Owner.IsActive).ToList();
        var boxes = rising.Select(Drawn).ToList();
        var view = Camera.Main.WorldBounds;
        for (var one = 0; one < boxes.Count; one++)
        {
            Assert.True(
                boxes[one].X >= view.X && boxes[one].Max.X <= view.Max.X,
                $"\"{rising[one].text.Text}\" at {boxes[one]} is cut by the screen's edge"
            );
            Assert.True(
                boxes[one].Max.Y <= view.Max.Y - TextDamageController.HudShare * view.Height,
                $"\"{rising[one].text.Text}\" at {boxes[one]} rises into the bars"
            );
            var holder = rising[one].Owner.Parent!.Position;
            var face = new Rect(holder.X - 0.6f, holder.Y - 1.8f, 1.2f, 1.5f);
            Assert.False(
                boxes[one].Overlaps(face),
                $"\"{rising[one].text.Text}\" at {boxes[one]} covers the face at {face}"
            );
            for (var other = one + 1; other < boxes.Count; other++)
            {
                var common = boxes[one].Intersect(boxes[other]);
                Assert.True(
                    common.IsEmpty,
                    $"\"{rising[one].text.Text}\" at {boxes[one]} covers \"{rising[other].text.Text}\" at {boxes[other]}"
                );
            }
        }
    }

    /// <summary>Where the letters are drawn now, as they rise and swell.</summary>
    static Rect Drawn(TextDamageController number)
    {
        var label = number.text;
        return Rect.Around(label.Owner.Position.XY, label.TextSize * label.Owner.LocalScale.X);
    }
}
