/*
 * Builds a classic fight's controls on the HUD in one constructor run: two bars with portraits,
 * then the shield, the two super buttons and the easy hit. Presses go to small components added to
 * each button, and FightScene hands the bars, buttons and reload images on to Fight_Controller and
 * the tutorial. AddSparks has to run in here too, as FightScene then looks up the IziButton that
 * it adds.
 */
using static StateQuillAndDorrin;

/// <summary>The classic fight's two bars along the top of the screen, and its four buttons along the bottom.</summary>
sealed class FightControls
{
    const float ThumbButton = 150;
    const float SuperButton = 124;
    static readonly Vec2 BarSize = new(340, 50);

    public FightControls(UIController hud, MonsterPlan plan, ABossFight monster)
    {
        var duel = hud.AddRect("Duel", at: new(0, -64), size: Vec2.Zero, Anchor.Top);
        var pair = C_Game_Controller.Instance.CurrentPair;
        HeroBar = AddBar(
            duel,
            "HeroBar",
            Hue.Green,
            side: -1,
            new(FightHeroes.RigOf(pair.Hero), pair.Figure),
            "Idle",
            scale: 0.48f
        );
        MonsterBar = AddBar(duel, "MonsterBar", Hue.Red, side: 1, new(plan.Rig), plan.Prefix + "/idle", scale: 0.245f);
        duel.AddImage("Versus", "ui/versus", size: new(110, 110)).KeepAspect = true;
        hud.HideAtEnd(duel);

        // Must be set before the AddSuperButton calls, which read this property for their parent.
        Buttons = hud.AddRect("Buttons").Owner;
        Shield = AddShieldButton(Buttons);

        (Ram, RamReload) = AddSuperButton("RamButton", x: -76);
        var ram = Ram.Owner.Add(new SuperAttackButton());
        (Ram.Pressed, Ram.Released) = (ram.SuperOn, ram.SuperOff);

        (Special, SpecialReload) = AddSuperButton("SpecialButton", x: 76);
        var special = Special.Owner.Add(new SuperAttack2Button());
        (Special.Pressed, Special.Released) = (special.SuperOn, special.SuperOff);

        EasyHit = Buttons.AddRoundButton(
            "HitButton",
            "punch",
            Hue.Green,
            at: new(-92, 88),
            size: ThumbButton,
            anchor: Anchor.BottomRight
        );
        AddSparks(EasyHit, monster);
    }

    public Bar HeroBar { get; }
    public Bar MonsterBar { get; }
    public SceneObject Buttons { get; }
    public Button Shield { get; }
    public Button Ram { get; }
    public Image RamReload { get; }
    public Button Special { get; }
    public Image SpecialReload { get; }
    public Button EasyHit { get; }

    /// <summary>
    /// Static and given its parent, so it needs no FightControls. A press raises AuraButton's
    /// static event, while a release goes through AuraOffO, which does nothing while a tutorial is
    /// teaching.
    /// </summary>
    public static Button AddShieldButton(SceneObject parent)
    {
        var shield = parent.AddRoundButton(
            "ShieldButton",
            "shield",
            Hue.Blue,
            at: new(92, 88),
            size: ThumbButton,
            anchor: Anchor.BottomLeft
        );
        var aura = shield.Owner.Add(new AuraButton());
        (shield.Pressed, shield.Released) = (aura.AuraOnO, aura.AuraOffO);
        return shield;
    }

    /// <summary>A bar that empties towards its owner's portrait, on the left (-1) or the right (1).</summary>
    static Bar AddBar(UiRect duel, string name, Hue hue, int side, Skeleton owner, string clip, float scale)
    {
        var fill = side < 0 ? FillMode.LeftToRight : FillMode.RightToLeft;
        // For a bar 340 wide the offset is 170 + 50 = 220, so the hero's bar sits at -220 and the
        // monster's at 220; the portrait goes another 206 outwards, 426 from the middle.
        var bar = duel.AddBar(name, hue, at: new(side * (BarSize.X / 2 + 50), 0), BarSize, lag: Hue.Gold, fill: fill);
        var medal = bar.AddImage(
            "Portrait",
            Kit.RoundFace(Hue.Cream),
            at: new(side * (BarSize.X / 2 + 36), 0),
            size: new(116, 116)
        );
        owner.FlipX = side > 0;
        owner.Play(clip, loop: true);
        medal.AddStage("Figure", at: new(0, -38), scale).Add(owner);
        bar.Owner.Add(new BarFlinch(bar, medal.Owner));
        return bar;
    }

    (Button, Image) AddSuperButton(string name, float x)
    {
        Picture face = "fights/buttons/ram";
        var size = Vec2.One * SuperButton;
        var button = Buttons.AddImage(name, face, at: new(x, 76), size, Anchor.Bottom).AsClickingButton();
        // The same picture at the same size lies over the button and fills clockwise, so its fill
        // amount can show the reload as a dial.
        var reload = button.AddImage("Reload", face, size: size);
        reload.Fill = FillMode.Clockwise;
        button.DimsWhenUnusable = false;
        button.Owner.Add(new GreyUntilReady(button, reload));
        return (button, reload);
    }

    static void AddSparks(Button button, ABossFight monster)
    {
        var stage = button.AddStage("Sparks");
        var easy = button.Owner.Add(
            new IziButton
            {
                bossController = monster,
                QuillCapParticle = Sparks(QuillCap),
                QuillIronParticle = Sparks(QuillIron),
                quillBatParticle = Sparks(QuillBat),
                DorrinHalkParticle = Sparks(DorrinHalk),
                DorrinTorParticle = Sparks(DorrinTor),
                DorrinspidermanParticle = Sparks(Dorrinspiderman),
            }
        );
        button.Clicked += easy.ClickButton;
        // Runs after ClickButton, as handlers are called in the order they were added. The boss is
        // read at each tap, not now, and a null one is skipped.
        button.Clicked += () => easy.boss?.SetActive(true);

        SceneObject Sparks(StateQuillAndDorrin costume)
        {
            // First throws when no pair wears the costume, so the scene builds only if
            // HeroPair.Costumed holds all six named above.
            var colour = FightHeroes.ColourOf(HeroPair.Costumed.First(pair => pair.Costume == costume));
            return Effects.Sparkle(stage.AddChild($"{costume}", active: false), size: 0.7f, colour).Owner;
        }
    }
}
