/*
 * Checks that PoolManager hands out, grows and takes back copies of a pooled part, and that the
 * pool goes with its scene. OpenPool makes two copies of "Shot", so a third Take has to create
 * one.
 */
namespace Tobba.Tests;

public class PoolTests : GameTest
{
    static void OpenPool(bool usesFlag) =>
        SceneDirector.Open("Level", scene => scene.AddPool([new("Shot", 2, _ => { }, usesFlag)]));

    /// <summary>
    /// The depth of 5 is dropped: copies are expected at depth 0.
    /// </summary>
    static SceneObject Take() => PoolManager.Take("Shot", new(1, 2, 5));

    [Fact]
    public void CopiesAreReusedAndThePartGrowsWhenItRunsOut()
    {
        OpenPool(usesFlag: false);
        SceneObject[] taken = [Take(), Take(), Take()];
        Assert.Equal(3, taken.Distinct().Count());
        Assert.All(
            taken,
            shot => Assert.Equal(("Shot", true, new Vec3(1, 2, 0)), (shot.Name, shot.IsActive, shot.Position))
        );

        // A copy returned under a moved parent must come back at the asked world position,
        // unaffected by the carrier's offset.
        taken[1].SetParent(Scene.Add("Carrier", at: new(7, 7)));
        PoolManager.PutBack(taken[1]);
        Assert.Same(taken[1], Take());
        Assert.Equal(new Vec3(1, 2), taken[1].Position);
        // Part names are case-sensitive, and an unknown one gives null.
        Assert.Null(PoolManager.GetObject("shot", default));
    }

    [Fact]
    public void AFlaggedCopyStaysTakenUntilItIsReturned()
    {
        OpenPool(usesFlag: true);
        var first = Take();
        // With the flag, hiding a copy does not free it; ReturnToPool does.
        first.SetActive(false);
        Assert.NotSame(first, Take());

        first.Get<PoolObject>().ReturnToPool();
        Assert.Same(first, Take());
    }

    [Fact]
    public void APoolEndsWithItsScene()
    {
        OpenPool(usesFlag: false);
        SceneDirector.Open("Other", _ => { });
        Assert.Null(PoolManager.GetObject("Shot", default));
    }
}
