using NewFightBoss;
using static Enums;

/// <summary>Builds a main boss's card with its four minion cards under it.</summary>
public static class BossCards
{
    /// <summary>World units for one unit of the minions' holder.</summary>
    const float HelperSpread = 0.68f;

    /// <summary>The stack lies at the right edge of the boss's card, and its first card ends up clear of it.</summary>
    const float HolderX = 40;

    const float BossZoom = 1.75f;
    const float HelperZoom = 1.3f;
    const float BossFigureScale = 0.26f;
    const float HelperFigureScale = 0.57f;
    const float FlipSeconds = 0.4f;

    public static Vec2 HelperSize => CardLooks.Size * HelperZoom;

    /// <summary>Where a dealt minion card lies, from the middle of the boss's card, in canvas units.</summary>
    public static Vec2 HelperPlace(int index)
    {
        var along = BossBossMapController.FirstHelperX + index * BossBossMapController.HelperPitch;
        return new(HolderX + along * HelperSpread * Picture.UnitsPerWorldUnit, 0);
    }

    /// <summary>The card starts face down, and takes no touches until its collider is enabled.</summary>
    public static BossBossMapController AddBossCard(this Scene scene, MainBosses boss, Vec3 at)
    {
        var card = scene.Add($"{boss} Card", at);
        var size = CardLooks.Size * BossZoom / Picture.UnitsPerWorldUnit;
        card.Add(new BoxCollider(size.X, size.Y) { QueryOnly = true, Enabled = false });

        var canvas = card.AddWorldCanvas("Canvas", layer: Sorting.Interface);
        canvas.CatchesPointer = false;
        var holder = canvas.AddStage("Minions", new(HolderX, 0), HelperSpread);
        foreach (var number in NewFightBossController.MinionsOf(boss))
            AddHelperCard(holder, Enum.Parse<Enemies>($"Enemy{number}"));

        var face = AddSides(canvas.Owner, BossZoom, out var animator);
        var figure = face.AddPortrait(FoeLooks.BossRig(boss), "Portrait", BossFigureScale);

        var hint = canvas.AddHintRing("Hint", face.Rect.Size).Owner;
        hint.SetActive(false);

        var first = BossLevels.Initial(boss);
        var last = BossLevels.Global(boss, BossLevels.PerBoss);
        return card.Add(
            new BossBossMapController
            {
                type = boss,
                animator = animator,
                spriteRenderer = figure,
                skins = [.. Enumerable.Range(first, last - first + 1).Select(BossLevels.SkinOf)],
                levelText = CardLooks.AddPlate(face, new(0, -176), new(260, 76), fontSize: 50),
                particle = Effects.Glitter(card.AddChild("Sparkle"), size: 2).OnDemand(),
                helpersHolder = holder,
                hint = hint,
                maxLevel = last,
            }
        );
    }

    /// <summary>The part of a card that turns over.</summary>
    public static SceneObject FrontOf(BossBossMapController card) => card.animator.Owner;

    static void AddHelperCard(SceneObject holder, Enemies kind)
    {
        var card = holder.AddChild(kind.ToString(), scale: 1 / (HelperSpread * Picture.UnitsPerWorldUnit));
        AddSides(card, HelperZoom, out var animator)
            .AddPortrait(FoeLooks.MinionRig(kind), "Portrait", HelperFigureScale);
        card.Add(new HelpersCardController { type = kind, animator = animator });
    }

    /// <returns>The face.</returns>
    static Image AddSides(SceneObject parent, float zoom, out StateMachine animator)
    {
        var front = parent.AddChild("Front");
        var face = front.AddImage("Face", "ui/card_red", size: CardLooks.Size * zoom);
        var back = front.AddImage("Back", "map/foe_card_back", size: CardLooks.Size * zoom);
        front.LocalEuler = TwoSidedCard.TurnedOver;
        front.Add(new TwoSidedCard { face = face.Owner, back = back.Owner });

        animator = front.Add(new StateMachine());
        animator.State(TwoSidedCard.FaceDown, FlipSeconds, Flip("180"));
        animator.State("Show", FlipSeconds, Flip("180 0"), Animate.Scale(front, "1 1.12 1"));
        animator.State("Hide", FlipSeconds, Flip("0 180"), Animate.Scale(front, "1 1.12 1"));
        animator.State("IdleShow", FlipSeconds / 2, Flip("180 0"));
        return face;

        KeyedProperty Flip(Curve degrees) =>
            Animate.Value(() => front.LocalEuler.Y, y => front.LocalEuler = new(0, y), degrees);
    }
}
