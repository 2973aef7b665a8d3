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
