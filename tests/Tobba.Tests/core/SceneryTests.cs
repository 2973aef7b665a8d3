/*
 * Checks the moving backdrop: the street and its scrolling tiles, the clouds and the light they
 * take away, a balloon fixed in place and the fireworks. The tests run the scenery for seconds or
 * minutes and then compare positions, brightness or counts, because the faults they look for, such
 * as gaps, drift and leftovers, only show with time. Tolerances allow for where a frame happens to
 * fall.
 */
using QelStudio;

namespace Tobba.Tests;

public class SceneryTests : CoreTest
{
    [Fact]
    public void TheStreetMovesAtItsSpeedIsThrownBackAndStops()
    {
        var street = Scene.AddStreet(Scene.AddCamera(), CityTheme.Plain, groundY: -1, speed: 10);
        var (far, road) = (street.Owner.FindChild("far")!, street.Owner.FindChild("road")!);
        var speed = street.Owner.Add(new ParalaxSpeedController { ParalaxBack = street });
        Seconds(1);
        Assert.Equal(-10, road.Position.X, tolerance: 0.4);
        // The far layer covers a fixed fraction of the road's distance, which makes it look
        // distant.
        Assert.Equal(road.Position.X * City.Far.Pace, far.Position.X, tolerance: 0.01);
        Assert.Equal(-1, road.Position.Y);

        // The road is thrown back from -10 to about -6 within 0.2 seconds, and a moment later the
        // street has its old speed of 10 again.
        speed.StopSpeedAndBack();
        Seconds(0.2f);
        Assert.Equal(-6, road.Position.X, tolerance: 0.7);
        Seconds(0.1f);
        Assert.Equal(10, street.GroundSpeed);

        street.Stop();
        var stoppedAt = road.Position;
        Seconds(1);
        Assert.Equal(stoppedAt, road.Position);
    }

    [Fact]
    public void TilesWrapWithoutGapsAndTakeNewPropsEachTime()
    {
        var group = Scene.Add("Plane");
        // The tiles are given no positions, so the row checked below is laid out by the plane and
        // its scroller.
        var tiles = Enumerable.Range(0, 3).Select(_ => group.AddSprite(City.Far.PictureIn(CityTheme.Plain))).ToList();
        // Offers two places for props, (0, 0) and (1, 1); the single prop is expected at the
        // second.
        var plane = group.Add(
            new ParalaxPlanDecorated
            {
                BackgroundGroup = group,
                BacksSR = tiles,
                BacksT = tiles.ConvertAll(tile => tile.Owner),
                Sprites = [tiles[0].Picture!],
                OfsetChangePosition = 1,
                BackgroundDecPos = [new([Vec2.Zero, Vec2.One])],
                DecPrefabFixed = [new(0, [new(1, [new Template("Prop", _ => { })])])],
            }
        );
        Scene
            .Add("Scroller")
            .Add(
                new ParalaxBackgroundRoad
                {
                    ActionCamT = Scene.AddCamera().Owner,
                    Paralaxers = [plane],
                    Movespeed = 20,
                }
            );
        // Ten seconds at speed 20 is 200 units, enough for the tiles to wrap again and again.
        Seconds(10);

        var row = tiles.Select(tile => tile.WorldBounds).OrderBy(bounds => bounds.X).ToArray();
        Assert.True(row[0].Min.X < -Camera.Main.HalfWidth && row[2].Max.X > Camera.Main.HalfWidth);
        // Each tile must begin where its left neighbour ends.
        Assert.All(row.Zip(row[1..]), pair => Assert.Equal(pair.First.Max.X, pair.Second.Min.X, tolerance: 0.01));
        // A single child per tile shows that a wrap replaces the old prop instead of adding to it.
        Assert.All(tiles, tile => Assert.Equal(Vec2.One, Assert.Single(tile.Owner.Children).LocalPosition.XY));
    }

    [Fact]
    public void CloudsComeRoundAgainAndTheirShadowsStayMild()
    {
        var street = Scene.AddStreet(Scene.AddCamera(), CityTheme.Plain, groundY: 0);
        street.Clouds!.GeneralLight = street.Owner.Add(new SceneLight());
        var darkest = 1f;
        for (var second = 0; second < 120; second++)
        {
            Seconds(1);
            darkest = MathF.Min(darkest, Scene.Brightness);
        }

        // The upper bound proves that a shadow did fall, the lower one that it stayed mild.
        Assert.InRange(darkest, 0.85f, 0.9f);
        // Two minutes of drift in one direction would carry the clouds out of this range if they
        // did not come round.
        Assert.All(SceneObject.Find("Clouds")!.Children, cloud => Assert.InRange(cloud.Position.X, -12, 16));
    }

    [Fact]
    public void CloudsOverTheSunTintTheSceneAndTheirCountSaturates()
    {
        SceneDirector.Open(
            "Sky",
            scene =>
            {
                scene.AddCamera();
                var sun = scene.Add("Sun");
                sun.Add(new CircleCollider(2) { IsTrigger = true });
                scene.AddSprite("ui/star").Owner.Add(new SpriteRendererColorObject());
                var sky = scene.Add("Clouds");
                // The five clouds start on top of the sun, so each of them touches it.
                for (var i = 0; i < 5; i++)
                    sky.AddChild("Cloud", tag: Tags.Cloud).Add(new CircleCollider(1) { IsTrigger = true });
                sky.Add(new GlobalColor());
                sky.Add(
                    new CloudsManager
                    {
                        m_Sun = sun.Add(new Sun()),
                        m_RightBorder = scene.Add("Edge", at: new(99, 0)),
                        m_FadeBackground = scene.AddSprite("ui/square").Owner.Add(new SpriteRendererAlphaColorObject()),
                        m_ColorStates = [Color.White, Color.White, Color.White, Color.White, Color.Black],
                        m_AlphaStates = [0, 0, 0, 0, 1],
                    }
                );
            }
        );
        Seconds(1);
        // The tint nears black exponentially: after one second 1/e, about 0.37, of the white is
        // left.
        Assert.Equal(1 / MathF.E, SceneObject.Find("star")!.Get<Sprite>().Tint.R, tolerance: 0.03);

        SceneObject.Find("Cloud")!.Position = new(0, 30);
        Frames(5);
        // The count stops at 4, the last index of the five states, even with five clouds. One
        // cloud leaving therefore gives 3, not 4.
        Assert.Equal(3, SceneObject.Find<CloudsManager>()!.sunHitCount);
    }

    [Fact]
    public void AFixedBalloonShakesOnAndOnWithoutWanderingOff()
    {
        var balloon = Scene.Add("Balloon");
        balloon.Add(new CircleCollider(1));
        Scene
            .Add("Party")
            .Add(
                new BalloonController
                {
                    create_pool = false,
                    BalloonPrefabs = [],
                    PoofParticles = [],
                    Balloons = [balloon],
                }
            );
        Seconds(17);

        // The lower bound proves that the balloon moves at all, the upper one that its shaking
        // does not add up to a drift.
        Assert.InRange(balloon.Position.Length, 0.001f, 0.5f);
    }

    [Fact]
    public void PushedFireworksGoOffAndTidyThemselvesAway()
    {
        Scene.AddCamera();
        Tarvel.StaticParams.PushEffectFireworks();
        Seconds(2);
        Assert.Contains(SceneObject.FindAll<ParticleEmitter>(), emitter => emitter.Count > 0);

        Seconds(4);
        // Inactive objects are searched too, so the emitters must be gone and not merely hidden.
        Assert.Empty(SceneObject.FindAll<ParticleEmitter>(includeInactive: true));
    }
}
