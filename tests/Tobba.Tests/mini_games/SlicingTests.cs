/*
 * Cuts flying pieces with simulated touches and checks what counts, what fades and when the puzzle
 * ends. Most stroke tests first call Hover, which leaves one motionless piece at a known place,
 * and then send screen positions worked out from world ones by the camera. Tests about the end
 * skip the strokes and call AdjustSliceCount directly. They share no state, since each opens its
 * own scene, but within a test the order matters: spawning is held off before the piece is placed.
 */
using Qel;
using Qel.Audio;
using QelStudio;

namespace Tobba.Tests;

public class SlicingTests : PuzzleTest
{
    [Theory]
    [InlineData(0, 1, 1, false)] // One leap right across it.
    [InlineData(0, 80, 0, true)] // Too slow.
    [InlineData(4, 1, 0, false)] // Beside the pot.
    public void OnlyAFastStrokeOverThePotCounts(float x, int frames, int count, bool staysWhole)
    {
        var game = Open<SliceManager>(Scenes.GameRefillSliceRock);
        // Keeps new pieces from being thrown in and cut by the same stroke.
        game.m_SpawnCooldown = float.MaxValue;
        var piece = Hover(game, x);

        var (from, to) = (Camera.Main.WorldToScreen(new(x - 4, 1)), Camera.Main.WorldToScreen(new(x + 4, 1)));
        Touch(InputKind.Press, from);
        Frames(3);
        // The stroke is 8 units long. With 1 frame it is a single leap, and with 80 it goes 0.1 a
        // frame, too slow to cut.
        for (var frame = 1; frame <= frames; frame++)
            Touch(InputKind.Move, Vec2.Lerp(from, to, (float)frame / frames));
        Frames(3);

        Assert.Equal(count, game.m_SlicedObjectsCount);
        Assert.Equal(staysWhole, piece.Get<Collider>().Enabled);
    }

    [Fact]
    public void AFlickCutsWhetherOrNotItsFrameHasAPhysicsStep()
    {
        // Six rounds, each shifted by one frame, cover each place in the cycle once.
        const int FramesPerCycle = 6;
        var game = Open<SliceManager>(Scenes.GameRefillSliceRock);
        game.m_SpawnCooldown = float.MaxValue;
        var (from, to) = (Camera.Main.WorldToScreen(new(-4, 1)), Camera.Main.WorldToScreen(new(4, 1)));

        // Each round takes one frame more than a cycle, and so meets the physics at another moment.
        for (var flick = 1; flick <= FramesPerCycle; flick++)
        {
            Hover(game, 0);
            Touch(InputKind.Press, from);
            Frames();
            Touch(InputKind.Move, to);
            // Released where the move ended, with no frames asked for between, so the cut must not
            // depend on the finger staying down.
            Touch(InputKind.Release, to);
            Frames(3);
            Assert.Equal(flick, game.m_SlicedObjectsCount);
        }
    }

    [Fact]
    public void TwoSeparateTouchesDoNotCutWhatLiesBetweenThem()
    {
        var game = Open<SliceManager>(Scenes.GameRefillSliceRock);
        Hover(game, 0);
        // Both taps lie beside the piece, on opposite sides. Joined into one stroke they would run
        // right across it.
        foreach (var x in (float[])[-4, 4])
            TapAt(Camera.Main.WorldToScreen(new(x, 1)));
        Frames(3);

        Assert.Equal(0, game.m_SlicedObjectsCount);
    }

    [Fact]
    public void TheTutorialsPieceHangsOverThePotEvenAfterAPause()
    {
        var game = Open<SliceRockManager>(Scenes.GameRefillSliceIce);
        Seconds(2.8f);
        // Game time stops while the piece is on its way, then runs on. The piece must still stop
        // over the pot.
        Clock.Scale = 0;
        Seconds(3);
        Clock.Scale = 1;
        Seconds(3);

        var piece = Assert.Single(game.m_SliceObjects, piece => piece.IsRunning);
        Assert.True(game.IsUnderPot(piece.Owner.Position.X));

        TapAt(Camera.Main.WorldToScreen(piece.Owner.Position));
        Seconds(2.2f);
        Assert.True(SliceRockManager.IsTutorialEnd());
        // The tap ends the tutorial but does not count as a cut, and the cut sprites stay
        // transparent.
        Assert.Equal(0, game.m_SlicedObjectsCount);
        Assert.All(game.m_SlicedObjecs, sprite => Assert.Equal(0, sprite.Tint.A));
    }

    [Fact]
    public void CutsAfterTheLastChangeNothing()
    {
        // Marks the tutorial as done, and has to be stored before the scene opens.
        StoredSettings.SetInt(SliceRockManager.TUTORIAL_SLICE_ICE, 1);
        var game = Open<SliceRockManager>(Scenes.GameRefillSliceIce);
        for (var cut = 0; cut < 19; cut++)
            game.AdjustSliceCount();
        // The fill moves in steps: 19 cuts show 0.9.
        Assert.Equal(0.9f, game.m_FillImage.FillAmount);

        // More cuts than are needed, so the surplus ones come after the win and must neither
        // repeat the result nor disturb the fill.
        for (var cut = 0; cut < 5; cut++)
            game.AdjustSliceCount();
        Seconds(3);

        Assert.Equal((1, 1f), (Results, game.m_FillImage.FillAmount));
        Assert.All(game.m_SlicedObjecs, sprite => Assert.Equal(Color.White, sprite.Tint));
        Assert.False(AudioControllerBase.IsSoundPlaying("konveeer 1"));
    }

    [Fact]
    public void WhatIsStillInTheAirFadesOnceTheCartIsFull()
    {
        var game = Open<SliceManager>(Scenes.GameRefillSliceRock);
        game.m_SpawnCooldown = float.MaxValue;
        // At 4 the piece is beside the pot and is never cut, so it is still in the air when the
        // cart fills.
        var piece = Hover(game, 4);
        for (var cut = 0; cut < SliceManager.REQUIRED_SLICE_COUNT; cut++)
            game.AdjustSliceCount();
        Seconds(0.5f);

        // It still drops, but it no longer stands in front of the cheering crew.
        Assert.True(piece.Owner.ActiveSelf);
        Assert.Equal(0, piece.Get<Skeleton>().Tint.A);

        // The same piece is used again, and spawning has to give back the tint that fading took.
        Hover(game, 4);
        Assert.Equal(Color.White, piece.Get<Skeleton>().Tint);
    }

    /// <summary>Clears the air, and holds one piece still in it.</summary>
    static SliceObject Hover(SliceManager game, float x)
    {
        // Resets the pieces the scene has already thrown, so that the first one is free to use.
        Array.ForEach(game.m_SliceObjects, piece => piece.Init());
        var piece = (SliceObject)game.m_SliceObjects[0];
        // Without gravity the piece stays at x instead of falling during the stroke.
        piece.m_Gravity = 0;
        piece.SpawnObject(0, 0, x, game.m_AllowedSkins[0], 0);
        return piece;
    }
}
