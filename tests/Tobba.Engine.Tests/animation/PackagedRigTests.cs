namespace Tobba.Engine.Tests;

public sealed class PackagedRigTests : EngineTest
{
    [Fact]
    public void EveryRigCanBeReadAndHasSomethingToPlay()
    {
        var rigs = Rig.AllNames.Where(Rig.HasDrawing).Select(name => Rig.Load(name)).ToArray();

        Assert.Empty(TakeErrors());
        Assert.NotEmpty(rigs);
        Assert.All(rigs, rig => Assert.NotEmpty(rig.ClipNames));
    }
}
