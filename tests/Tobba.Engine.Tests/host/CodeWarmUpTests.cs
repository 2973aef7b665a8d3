/*
 * Runs the code warm-up in a scene with a collider, then checks that tweens and physics queries
 * still work and find that collider alone.
 */
namespace Tobba.Engine.Tests;

public class CodeWarmUpTests : EngineTest
{
    [Fact]
    public void TryingTheCodeOutLeavesTheGameAlone()
    {
        var mover = Scene.Add("mover");
        var collider = mover.Add(new CircleCollider(radius: 1));

        CodeWarmUp.Prepare();
        CodeWarmUp.TryOut(typeof(List<float>), typeof(List<float>.Enumerator));
        mover.TweenMoveX(2, duration: 0.1f);
        Seconds(0.5f);

        Assert.Equal(2, mover.Position.X, precision: 3);
        // The circle of radius 1 has moved to x = 2, so it covers 2.5.
        Assert.Same(collider, Physics.OverlapPoint(new(2.5f, 0)));
        Assert.Equal(collider, Physics.CircleCast(new(-3, 0), 0.5f, new(1, 0), 10)?.Collider);
    }
}
