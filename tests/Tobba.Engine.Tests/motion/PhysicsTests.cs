/*
 * Checks contacts, casts, bodies and layers of the physics. Ear boxes one unit across write down
 * what they meet, while tweens, set positions or bodies move them. Contacts need frames to pass
 * before they are heard, but casts and point queries are asked directly and answer for the present
 * positions.
 */
namespace Tobba.Engine.Tests;

public class PhysicsTests : EngineTest
{
    [Fact]
    public void AColliderCarriedByItsParentBeginsStaysAndEnds()
    {
        var (hero, rock) = (Ear.Box("Hero"), Ear.Box("Rock", new(3, 0, 9)));
        var road = SceneObject.Create("Road");
        rock.Owner.SetParent(road);
        // The rock moves 2 units a second and overlaps the hero from x = 1 to -1, which is one
        // second, or about 50 steps of 0.02 s. Its depth of 9 plays no part.
        road.TweenMoveX(-6, 3).Ease(Ease.Linear);
        Seconds(3);
        Assert.Equal(["begin Rock", "end Rock"], hero.Heard);
        Assert.InRange(hero.Stays, 48, 52);
    }

    /// <summary>
    /// One target is passed in mid-flight; the other is touched just before the end, where the
    /// tween's completion switches the shot off as well. Either way the target must hear one begin
    /// and one end.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(14.9f)]
    public void AFastShotHitsOnceThoughItIsPutAwayOnArrival(float targetX)
    {
        var (shot, target) = (Ear.Box("Shot"), Ear.Box("Target", new(targetX, 0)));
        shot.OnBegin = () => shot.Owner.SetActive(false);
        Clock.Scale = 3;
        Frames();
        shot.Owner.TweenMoveX(15, 0.3f).Ease(Ease.Linear).OnComplete(() => shot.Owner.SetActive(false));
        Seconds(1);
        Assert.Equal(["begin Shot", "end Shot"], target.Heard);
    }

    [Theory]
    [InlineData(6, 0)]
    [InlineData(float.PositiveInfinity, 2)]
    public void ALeapTouchesWhatLiesBetweenOnlyWithinTheSweepLimit(float limit, int events)
    {
        var (blade, fruit) = (Ear.Box("Blade", new(-9, 0)), Ear.Box("Fruit"));
        blade.Get<Collider>().SweepLimit = limit;
        Frames(2);
        // A leap of 18 units in one go. That is over the limit of 6, so nothing between is
        // touched; without a limit the fruit hears a begin and an end.
        blade.Owner.Position = new(9, 0);
        Frames(6);
        Assert.Equal(events, fruit.Heard.Count);
    }

    [Fact]
    public void ABodyTurnsAboutItsCentreOfMass()
    {
        var wheel = SceneObject.Create("Wheel");
        // Half a turn about the point (1, 0) carries the object's origin from (0, 0) to (2, 0).
        wheel.Add(
            new Body
            {
                IsKinematic = true,
                CentreOfMass = new(1, 0),
                AngularVelocity = 180,
            }
        );
        Seconds(1);
        Assert.InRange(Vec2.Distance(wheel.Position, new(2, 0)), 0, 0.1f);
    }

    [Fact]
    public void AColliderSwitchedOnAgainBeginsAnew()
    {
        var (hero, bomb) = (Ear.Box("Hero"), Ear.Box("Bomb"));
        Frames(2);
        // No frame passes between the two, yet the old contact must end and a new one begin.
        bomb.Get<Collider>().Enabled = false;
        bomb.Get<Collider>().Enabled = true;
        Frames(2);
        Assert.Equal(["begin Bomb", "end Bomb", "begin Bomb"], hero.Heard);
    }

    [Fact]
    public void TheLayerMatrixBelongsToItsScene()
    {
        // Layer 1 now meets only layer 2. The scene opened next has its own matrix, so there the
        // same box meets both others.
        Scene.Layers.MeetOnly(1, 2);
        Assert.Equal(["begin Two"], Meet());
        SceneDirector.Open("Next", _ => { });
        Assert.Equal(2, Meet().Count);

        static List<string> Meet()
        {
            var one = Ear.Box("One", layer: 1);
            Ear.Box("Two", layer: 2);
            Ear.Box("Three", layer: 3);
            Frames(2);
            return one.Heard;
        }
    }

    [Fact]
    public void CastsSeeThisFrameNearestFirstWithWhatOverlapsTheirStart()
    {
        // A circle of radius 1 moving along y = 0 reaches up to y = 1. "Far" begins at 0.9 and is
        // hit, "Above" begins at 1.1 and is missed.
        Ear.Box("Far", new(6, 1.4f));
        Ear.Box("Above", new(3, 1.6f));
        Ear.Box("Masked", new(2, 0), layer: 5);
        // Moved with no frame after it, so the cast must take up the new position by itself.
        Ear.Box("Moved", new(-20, 0)).Owner.Position = new(4, 0);
        Ear.Box("Start");

        var hits = Physics.CircleCastAll(default, 1, Vec2.Right, 6, [], ~LayerMask.Of(5));
        Assert.Equal(["Start", "Moved", "Far"], hits.Select(hit => hit.Owner.Name));
        // The near side of "Moved" is at 3.5, and the circle's centre stops its radius short of
        // that.
        Assert.Equal(2.5f, hits[1].Distance, 0.01f);
        // A ray without direction still finds what lies over its start. The line below ends at
        // -0.6, just short of the lower side of "Start" at -0.5.
        Assert.Equal("Masked", Physics.Raycast(new(2, 0), Vec2.Zero)?.Owner.Name);
        Assert.Null(Physics.Linecast(new(0, -3), new(0, -0.6f)));
        var ray = Physics.Raycast(new(4.2f, -30), Vec2.Up)!.Value;
        Assert.Equal("(4.2, -0.5)", ray.Point.ToString());
        Assert.Equal(-1, ray.Normal.Y, 0.001f);
    }

    [Theory]
    [InlineData(-1, 5, true)]
    [InlineData(-3, 1, true)]
    [InlineData(-3, 4, false)]
    [InlineData(1, 1, false)]
    public void APolygonKeepsItsHollowWhenFlippedAndScaled(float x, float y, bool inside)
    {
        // Doubled and mirrored, a point (x, y) lies at (-x / 2, y / 2) in the cup's own shape:
        // (-1, 5) becomes (0.5, 2.5) in a wall, (-3, 4) becomes (1.5, 2) in the hollow.
        var cup = SceneObject.Create("Cup");
        (cup.LocalScale, cup.LocalEuler) = (new(2, 2, 0), new(0, 180));
        cup.Add(
            new PolygonCollider(new(0, 0), new(0, 3), new(1, 3), new(1, 1), new(2, 1), new(2, 3), new(3, 3), new(3, 0))
        );
        Assert.Equal(inside, Physics.OverlapPoint(new(x, y)) != null);
    }

    [Fact]
    public void AForceActsForOneStepAndAReusedBodyIsAtRest()
    {
        var body = SceneObject.Create("Stone").Add(new Body { Mass = 2, GravityScale = 0 });
        // An impulse counts at once: 6 / 2 gives a speed of 3. The force waits for a step and acts
        // for that one alone, 1000 / 2 * 0.02 = 10, where a lasting force would give far more.
        body.AddImpulse(new(0, 6));
        body.AddForce(new(1000, 0));
        Assert.Equal(new(0, 3), body.Velocity);
        Seconds(1);
        Assert.Equal("(10, 3)", body.Velocity.ToString());
        Assert.Equal(3, body.Owner.Position.Y, 0.01f);
        body.Owner.SetActive(false);
        body.Owner.SetActive(true);
        Assert.Equal(default, body.Velocity);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, -20)]
    public void SolidGroundStopsOnlyABodyThatMayBePushed(bool pushable, float restingY)
    {
        Ear.Box("Ground", trigger: false);
        var crate = Ear.Box("Crate", new(0, 5), trigger: false);
        // At 150 units a second the crate covers 3 units in a step of 0.02 s, more than the two
        // boxes together are high. A pushable one must still come to rest on the ground, with its
        // centre at 1.
        crate.Owner.Add(
            new Body
            {
                IsPushable = pushable,
                Velocity = new(0, -150),
                Limits = new(-1, -20, 2, 40),
            }
        );
        // Set before any frame, so the fall starts from 15. The crate that may not be pushed hears
        // the bump too, but falls on to the lower edge of its limits at -20.
        crate.Owner.Position = new(0, 15);
        Seconds(2);
        Assert.Equal(["bump Ground"], crate.Heard);
        Assert.Equal(restingY, crate.Owner.Position.Y, 0.01f);
    }
}
