/*
 * Builds a scene for trying out a hero's attacks against a standing target. Build adds camera,
 * street and key legend, then AddHero places both figures and gives the hero's figure a
 * TestHeroParticles, which handles the keys. Every effect is made beforehand and passed through
 * Waiting. TestHeroParticles later picks effects by their position, so the order of these lists
 * must agree with its indices.
 */
using NewFightBoss;

namespace Tobba;

/// <summary>A street on which the hero chosen with <c>--hero</c> tries its attacks on a patient minion.</summary>
static class HeroEffectsScene
{
    public const string Name = "HeroEffectsTest";

    /// <summary>Low on the road, so that a leaping hero in the tallest hat stays below the plate of keys.</summary>
    const float RoadY = -3.9f;
    const float FigureScale = 1.7f;
    const float GrowthPerSkin = 0.08f;

    static readonly Vec3 Chest = new(0, 1.2f);
    static readonly Vec3 Hand = new(0.9f, 1.2f);

    public static void Build(Scene scene)
    {
        scene.Add("Main Camera").Add(new Camera());
        City.Add(scene, CityTheme.Plain, groundY: -1.5f);
        AddHero(scene, C_Game_Controller.Instance.CurrentPair);

        var canvas = scene.AddCanvas();
        var legend = canvas.AddBoard("Keys", new(760, 96), new(0, -60), Anchor.Top, "ui/panel_dark");
        legend.AddText("Text", "A, S, D: attacks        Q, W: skins", 36);
        canvas.AddCornerButton("Home", "home", Hue.Orange, Anchor.TopLeft).LeadsTo(Scenes.MainMenu);
    }

    static void AddHero(Scene scene, HeroPair pair)
    {
        var style = HeroTemplates.StyleOf(pair.Hero);
        var target = scene.Add("Target", new(3.2f, RoadY), scale: FigureScale);
        target.AddSkeleton(FoeLooks.MinionRig(Enums.Enemies.Enemy16), "Portrait");

        var stand = scene.Add("Hero", new(-3, RoadY), scale: FigureScale);
        var figure = stand.AddSkeleton($"battle/{style.Name}", "Idle", drawing: pair.Figure);
        figure.Completed += _ => figure.Keep("Idle");
        figure.Owner.Add(
            new TestHeroParticles
            {
                indexHero = Array.IndexOf(CSVLoader.allHeroes, pair.Hero),
                pfxAnim_1 = HitsOf(Attack.Standart, size: 0.6f),
                pfxAnim_2 = HitsOf(Attack.Super1, size: 0.7f),
                pfxAnim_3 = HitsOf(Attack.Super2, size: 0.8f),
                pfxAdditional =
                [
                    Extra(Effects.Glitter, Chest),
                    pair.Hero == Heroes.TobbaHulk ? Extra(Effects.Aura, Chest) : Extra(Effects.Pop, Hand),
                    Extra(Effects.Zap, Hand),
                ],
            }
        );

        // Makes one effect for each skin, so that the list index is the skin index. Each step adds
        // 8 percent of the base size: from 0.6, skin 3 gets 0.6 * 1.24 = 0.744. The Attack value
        // picks the builder in style.Hits, and a style without hits gives an empty list.
        List<ParticleEmitter> HitsOf(Attack attack, float size) =>
            [
                .. from skin in Enumerable.Range(0, style.Hits.Length > 0 ? C_Game_Controller.MaxHeroLevel : 0)
                let owner = target.AddChild($"{attack}Hit{skin}", Chest)
                select Waiting(style.Hits[(int)attack](owner, size * (1 + GrowthPerSkin * skin), style.Colour)),
            ];

        ParticleEmitter Extra(EffectBuilder effect, Vec3 at) =>
            Waiting(effect(stand.AddChild("Extra", at), size: 1, style.Colour));
    }

    /// <summary>
    /// The same effect is played again on later key presses, so its layers are told to stay when
    /// done.
    /// </summary>
    static ParticleEmitter Waiting(ParticleEmitter effect) =>
        effect.OnDemand().ForEach(layer => layer.WhenDone = WhenDone.Stay);
}
