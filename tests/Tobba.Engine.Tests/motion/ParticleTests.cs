/*
 * Checks the life, hits and drawing of particles. Emitters are set up with fixed bursts or rates
 * so that counts can be foretold, then time runs and the tests compare live particles, contacts
 * heard by Ear, or items in a draw list. The last test measures memory instead, over frames in
 * which tweens, contacts and particles all work at once.
 */
namespace Tobba.Engine.Tests;

public class ParticleTests : EngineTest
{
    [Fact]
    public void AnEffectSwitchesOffAfterItsLastChildAndPlaysAgainWhenReused()
    {
        var effect = SceneObject.Create("Blast");
        // The parent's only particle is gone after 0.1 s, but the child's second burst comes at
        // 0.3 s. At 0.6 s the effect must still be on, with 5 + 3 particles of smoke.
        effect.Add(
            new ParticleEmitter
            {
                Bursts = [new(1)],
                Lifetime = 0.1f,
                WhenDone = WhenDone.SwitchOff,
            }
        );
        var smoke = effect.AddChild("Smoke").Add(new ParticleEmitter { Bursts = [new(5), new(3, Time: 0.3f)] });
        // The second round shows that an effect which switched itself off starts afresh, bursts
        // included, when switched on again.
        for (var use = 0; use < 2; use++)
        {
            effect.SetActive(true);
            Seconds(0.6f);
            Assert.Equal((true, 8), (effect.IsActive, smoke.Count));
            Seconds(1);
            Assert.False(effect.IsActive);
        }
    }

    [Fact]
    public void AStreamWaitsForPlayKeepsItsRateAndRunsOutWhenStopped()
    {
        var jet = SceneObject
            .Create("Jet")
            .Add(
                new ParticleEmitter
                {
                    Rate = 100,
                    Looping = true,
                    LifetimeVariety = 0,
                }
            )
            .OnDemand();
        Seconds(1);
        Assert.False(jet.IsPlaying);
        jet.Play();
        Seconds(2);
        jet.Stop();
        // A hundred a second, each living one second, settle at about a hundred however long the
        // stream runs.
        Assert.InRange(jet.Count, 98, 102);
        // Just longer than one lifetime, so the last particles are gone. The object stays on, as
        // nothing asked for it to be switched off.
        Seconds(1.1f);
        Assert.Equal((false, true), (jet.IsPlaying, jet.Owner.IsActive));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void ParticlesHitWhatTheirObjectFacesButNotTheirBearer(bool pierces, int hitsBehind)
    {
        var (hero, monster, behind) = (Ear.Box("Hero"), Ear.Box("Monster", new(-6, 0)), Ear.Box("Behind", new(-12, 0)));
        // Half a turn about the upright axis makes the hero face left, towards the monster at -6
        // and the box at -12. The gun sits inside the hero's own box, which must not be hit.
        hero.Owner.LocalEuler = new(0, 180);
        var gun = hero.Owner.AddChild("Gun");
        var ear = gun.Add<Ear>();
        gun.Add(
            new ParticleEmitter
            {
                Bursts = [new(3)],
                Direction = 0,
                Cone = 0,
                Speed = 100,
                HitLayers = LayerMask.All,
                Pierces = pierces,
            }
        );
        Seconds(1);
        Assert.Empty(hero.Heard);
        Assert.Equal(Enumerable.Repeat("particle Gun", 3), monster.Heard);
        // Both sides hear a hit. Without piercing the gun hears the monster's three; with it,
        // three more from the box behind, six in all.
        Assert.Equal((hitsBehind, 3 + hitsBehind), (behind.Heard.Count, ear.Heard.Count));
    }

    /// <summary>
    /// Each step down in quality leaves out another third of the 30. Particles that can hit are all
    /// drawn, since a contact with an unseen one would puzzle the player.
    /// </summary>
    [Theory]
    [InlineData(2, false, 30)]
    [InlineData(1, false, 20)]
    [InlineData(0, false, 10)]
    [InlineData(0, true, 30)]
    public void ALowerQualityDrawsFewerParticlesUnlessTheyCanHit(int quality, bool hits, int drawn)
    {
        Screen.Quality = quality;
        SceneDirector.Active.AddCamera();
        var sparks = SceneObject
            .Create("Sparks")
            .Add(
                new ParticleEmitter
                {
                    Bursts = [new(30)],
                    Pictures = ["ui/star"],
                    HitLayers = hits ? LayerMask.All : LayerMask.None,
                }
            );
        Frames(2);

        var frame = new DrawList();
        Loop.Draw(frame);
        // Only the drawing is thinned: all 30 particles stay alive at any quality.
        Assert.Equal((30, drawn), (sparks.Count, frame.Items.Length));
    }

    /// <summary>A spread of sparks, of which those left of the middle pass behind something: they alone are hidden,
    /// and those near its edge are drawn fainter, whatever the effect's own opacity.</summary>
    [Fact]
    public void EachParticleIsDrawnAsMuchAsIsSeenWhereItIs()
    {
        var camera = SceneDirector.Active.AddCamera();
        var sparks = SceneObject
            .Create("Sparks")
            .Add(
                new ParticleEmitter
                {
                    Bursts = [new(40)],
                    Area = new(8, 0),
                    Lifetime = 10,
                    Pictures = ["ui/star"],
                    Opacity = 0.8f,
                    SeenAt = (place, reach) => reach > 0 ? Math.Clamp(place.X, 0, 1) : -1,
                }
            );
        Frames(2);

        var frame = new DrawList();
        Loop.Draw(frame);
        // The place is worked back from the screen, so the opacity is compared with where the
        // particle was really drawn.
        var alphas = frame
            .Items.ToArray()
            .Select(item => (camera.ScreenToWorld(item.Transform.Translation).X, item.Tint.A))
            .ToList();
        // Some particles must be missing from the list, but not all: a hidden one is left out, not
        // drawn with no opacity.
        Assert.InRange(alphas.Count, 1, sparks.Count - 1);
        Assert.All(alphas, drawn => Assert.Equal(0.8f * Math.Clamp(drawn.X, 0, 1), drawn.A, 3));
        Assert.Contains(alphas, drawn => drawn.A is > 0 and < 0.8f);
    }

    [Fact]
    public void AWarmFrameOfTweensContactsAndParticlesAllocatesNothing()
    {
        for (var i = 0; i < 50; i++)
        {
            var mover = SceneObject.Create("Mover", new(i % 10, i / 10));
            // Boxes and circles take turns, so contacts between unlike shapes are measured too.
            mover.Add<Collider>(i % 2 == 0 ? new BoxCollider(1, 1) : new CircleCollider(0.5f));
            mover.Add<Trail>();
            mover.TweenMove(new(i / 5, i % 5), 1).Loops(yoyo: true);
        }
        SceneObject
            .Create("Rain")
            .Add(
                new ParticleEmitter
                {
                    Rate = 100,
                    Speed = 5,
                    Looping = true,
                    Colours = [Color.Red],
                    HitLayers = LayerMask.All,
                }
            );
        // Long enough for pools and lists to reach the size they need before the measuring begins.
        Seconds(8);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(120);
        // The allowance is under nine bytes a frame, less than the smallest object takes, so even
        // one allocation in each frame would fail.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
    }
}
