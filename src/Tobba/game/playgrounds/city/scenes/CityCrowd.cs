/*
 * Builds the pooled townspeople, either standing in the street or living in burning houses, and
 * the shots that bosses send at them. Windows and People both go through Cast, which makes one
 * part per animal and tags its root before handing it to the builder with the animal's index. Both
 * casts use the names Pers1 to Pers6, so code that takes them by name need not know which kind it
 * gets. People sit on the Personage layer and windows on the Obsticle layer; CityLayers lets a
 * boss's shot meet both, but the hero's shot only the windows. AddStar and AddWave add further
 * parts to a person while it is being built.
 */
using static PoolManager;

/// <summary>The templates of the crowd, and of what the bosses throw at it. Sizes are those before a row scales them down.</summary>
static class CityCrowd
{
    /// <summary>From the foot of a house to its window, which is its origin.</summary>
    public const float WindowHeight = 7;

    const int Copies = 3;
    const float FigureScale = 2.8f;
    const float HouseScale = 2;
    const string Rig = "playground/townsperson";

    /// <summary>
    /// The position in this list picks the skin, the pool name and the house picture. Index 2, the
    /// duck, becomes Pers3 with playground/house_3, so a new animal needs a matching house and
    /// skin.
    /// </summary>
    static readonly string[] Animals = ["rabbit", "pig", "duck", "mouse", "cat", "sheep"];

    /// <summary>A window's hint is hung up and to the left of it; this hand reaches back to the pane.</summary>
    static readonly Template WindowHand = new(
        "WindowHand",
        root =>
        {
            root.Add(new HandObsticleFire());
            HintHand.AddTo(root.AddChild("Hand", at: new(5, -5), scale: 3.6f));
        }
    );

    public static IEnumerable<PoolPart> Windows => Cast(BuildWindow);

    /// <summary>
    /// The caller's function chooses the kind of person and may add to the root, which already has
    /// its collider and figure by then.
    /// </summary>
    public static IEnumerable<PoolPart> People(Func<SceneObject, APersMassovkaPlayground> kind) =>
        Cast(
            (root, index) =>
            {
                root.Layer = Layers.Personage;
                // Reaches from 0.3 below the feet to 6.5 above them, just under the star at 7.3.
                // As a trigger it reports shots without stopping them.
                root.Add(new BoxCollider(width: 4.6f, height: 6.8f) { Offset = new(0, 3.1f), IsTrigger = true });
                var figure = AddFigure(root, index, FigureScale);
                var person = kind(root);
                // Filled in before the person joins the object, so its behaviour starts out with a
                // figure.
                person.animation = figure;
                root.Add(person);
            }
        );

    /// <summary>The marks of somebody who can be freed: a star overhead, and rays once the boss has struck.</summary>
    public static Sprite AddStar(SceneObject person)
    {
        var star = person.AddSprite("ui/star", at: new(0, 7.3f), scale: 1.4f);
        star.Owner.Add(new Sway(degrees: 14, seconds: 1.2f));

        // Behind even the back row, so that they never hide an obstacle.
        var rays = person.AddSprite(
            "playground/rays",
            at: new(0, 3),
            order: APersMassovkaPlayground.BackOrder - 1,
            scale: 2.4f
        );
        rays.Enabled = false;
        person.Add(new CryForHelp(rays, star));
        return star;
    }

    /// <summary>
    /// Returned switched off; whoever keeps the reference turns it on to show the water.
    /// </summary>
    public static SceneObject AddWave(SceneObject person)
    {
        var wave = person.AddChild("Wave", active: false);
        wave.AddSprite("playground/wash", order: 201, layer: Sorting.Personage, scale: 2.2f)
            .Owner.Add(new Sway(4, 0.6f));
        Effects.Fountain(wave.AddChild("Spray", at: new(-2.2f, 0.6f)), height: 2, size: 1.3f);
        return wave;
    }

    /// <summary>
    /// The tag is the caller's, so that shots of different bosses can be told apart, while layer
    /// and size are common to all.
    /// </summary>
    public static PoolPart Projectile(string name, string tag, Picture look, Color wake) =>
        new(
            name,
            count: 8,
            root =>
            {
                (root.Tag, root.Layer) = (tag, CityLayers.BossShot);
                root.Add(new CircleCollider(radius: 0.8f) { IsTrigger = true });
                root.AddSprite(look, order: 1, layer: Sorting.Foreground, scale: 1.1f);
                Effects.Tail(root.AddChild("Wake"), width: 0.9f, wake);
            }
        );

    static IEnumerable<PoolPart> Cast(Action<SceneObject, int> build) =>
        Animals.Select(
            (_, index) =>
                new PoolPart(
                    $"Pers{index + 1}",
                    Copies,
                    root =>
                    {
                        root.Tag = Tags.Massovka;
                        build(root, index);
                    }
                )
        );

    /// <summary>
    /// All animals share one rig and differ only in skin; the figure is mirrored.
    /// </summary>
    static Skeleton AddFigure(SceneObject parent, int index, float scale, Vec3 at = default, int order = 0)
    {
        var figure = parent.AddSkeleton(Rig, "Idle", at, order, scale, "cast/town-" + Animals[index]);
        figure.FlipX = true;
        return figure;
    }

    static void BuildWindow(SceneObject root, int index)
    {
        // Drawing orders build up from the back row: room, resident at +1, house front at +3,
        // flames at +4. The resident thus shows through the window, behind the fire.
        const int Order = APersMassovkaPlayground.BackOrder;
        root.Layer = Layers.Obsticle;
        // The origin is the window, so the box spans from 4 below it to 5 above and does not reach
        // the foot of the house at 7 below.
        root.Add(new BoxCollider(width: 7.5f, height: 9) { Offset = new(0, 0.5f), IsTrigger = true });
        root.Add(new ObstacleHint { subject = ObstacleHint.Subject.Window, handPrefab = WindowHand });
        root.AddSprite("playground/room", order: Order, scale: HouseScale);
        root.AddSprite($"playground/house_{index + 1}", order: Order + 3, scale: HouseScale);

        var flames = root.AddChild("Flames", at: new(0, -1.8f));
        var fire = Effects.Fire(flames.AddChild("Left", at: new(-2.8f, 0)), size: 2.1f);
        // Right and Roof hang under the left fire, so their offsets count from it: -2.8 + 5.6 puts
        // one at 2.8, and -2.8 + 2.8 centres the other. Only the left emitter is handed to the
        // controller.
        Effects.Fire(fire.Owner.AddChild("Right", at: new(5.6f, 0)), size: 2.1f);
        Effects.Fire(fire.Owner.AddChild("Roof", at: new(2.8f, 4.4f)), size: 3);
        var explosion = root.AddChild("Explosion", active: false);
        Effects.Explosion(explosion, size: 3);

        var alarm = root.AddSprite(
            "super/fire/alarm",
            at: new(4.6f, 2.6f),
            layer: Sorting.Foreground,
            scale: 1.7f
        ).Owner;
        alarm.Add(new Sway(degrees: 10, seconds: 0.7f));
        var steam = Effects.Smoke(root.AddChild("Steam"), size: 3.4f, Color.White);
        // The fire controller is added while House is still being filled in, so it is on the root
        // before the house that refers to it.
        root.Add(
            new House
            {
                window = root.Add(
                    new Window_fire_controller
                    {
                        explosion = explosion,
                        fire = fire.OnDemand().Carried().Sorted(Order + 4, Sorting.Default),
                    }
                ),
                resident = AddFigure(root, index, scale: 2.1f, at: new(0, -2.75f), Order + 1),
                alarm = alarm,
                steam = steam.OnDemand().ForEach(layer => layer.WhenDone = WhenDone.Stay),
            }
        );
    }
}
