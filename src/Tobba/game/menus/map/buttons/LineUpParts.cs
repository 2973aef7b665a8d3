/// <summary>Builds the slots and pick panels with which a line-up is chosen. Sizes are hundredths of a world unit.</summary>
public static class LineUpParts
{
    public const int SlotCount = 5;
    public const float SlotY = -150;
    public const float SlotPitch = 400;

    const float ChildPitch = 288;
    const float ChildZoom = 1.44f;
    const float ChildFigureScale = 0.55f;
    const float TileFigureScale = 0.78f;

    public static readonly Vec2 SlotSize = new(340, 428);

    static readonly Vec2 TileSize = Vec2.One * MapScene.TouchSize;
    static readonly Vec2 TilePitch = TileSize + new Vec2(2, 2);

    /// <summary>
    /// Keeps the last row of tiles over the slot, the board's top clear of the level plate under the boss's card, and
    /// its foot clear of the fight button.
    /// </summary>
    static readonly Vec2 BoardLift = new(0, 16);

    /// <returns>The slots' buttons, from left to right.</returns>
    public static List<Button> AddSlots(this Entity parent) =>
        [.. Enumerable.Range(0, SlotCount).Select(i => AddSlot(parent, i))];

    /// <summary>An empty place for a card, with a plus on it.</summary>
    public static Button AddEmptyPlace(this Entity parent, string name, Vec2 at = default)
    {
        var place = parent.AddImage(name, "map/slot", at, SlotSize);
        place.AddRoundFace("Sign", "plus", Hue.Green, size: 170);
        var button = place.AsClickingButton();
        button.DimsWhenUnusable = false;
        return button;
    }

    /// <summary>
    /// Tobba's five forms, on a board that covers a slot. The sixth cell shows the children, and lets a tap through to
    /// the slot beneath, which offers them.
    /// </summary>
    /// <param name="offersChildren">Without them, the sixth cell holds just a star.</param>
    public static SceneObject AddHeroesChoosingPanel(
        this Entity parent,
        out List<Button> buttons,
        bool offersChildren = true
    )
    {
        var panel = Folded(parent.AddRect("HeroesChoosingPanel", Vec2.Zero, Vec2.Zero).Owner);
        var board = panel.AddBoard("Tiles", new(404, 580), BoardLift, picture: "ui/panel_gold");
        board.CatchesPointer = false;
        buttons =
        [
            .. HeroPair.Solo.Select(
                (pair, cell) =>
                {
                    var tile = AddTile(board, pair.Key, CardLooks.ColourOf(pair.Hero), cell);
                    return AsPickButton(tile, pair, AddHead(tile, pair.Figure, x: 0, TileFigureScale));
                }
            ),
        ];

        if (!offersChildren)
        {
            CardLooks.Fitted(board.AddImage("Star", "ui/star", CellPlace(buttons.Count), TileSize * 0.6f));
            return panel;
        }

        var children = AddTile(board, "Children", "cream", cell: buttons.Count);
        AddHead(children, Cast.Rig(Children.Quill), x: -30, scale: 0.5f);
        AddHead(children, Cast.Rig(Children.Dorrin), x: 32, scale: 0.5f);
        return panel;
    }

    /// <summary>The children's six costumes, in a row.</summary>
    public static SceneObject AddChildHeroPanel(this Entity parent, Vec2 at, out List<Button> buttons)
    {
        var pairs = HeroPair.Costumed;
        var size = CardLooks.Size * ChildZoom;
        var board = parent.AddBoard(
            "QuillAndDorrinPanel",
            new(pairs.Count * ChildPitch + 70, 440),
            at,
            picture: "ui/panel_gold"
        );
        buttons = [];
        foreach (var (i, pair) in pairs.Index())
        {
            var place = new Vec2((i - (pairs.Count - 1) / 2f) * ChildPitch, 0);
            board.AddImage("Socket", "map/slot", place, size * 0.94f).Tint = Color.White.WithAlpha(0.4f);
            var card = board.AddImage(pair.Key, CardLooks.Of(pair.Hero), place, size);
            buttons.Add(AsPickButton(card, pair, card.AddPortrait(pair.Figure, "idle", ChildFigureScale)));
        }

        return Folded(board.Owner);
    }

    /// <summary>A hero joins a line-up only once, so picking it uses up all its costumes.</summary>
    public static void GroupByHero(IEnumerable<Button> buttons)
    {
        foreach (
            var sameHero in buttons.Select(button => button.Get<HeroButtonController>()).GroupBy(pick => pick.type)
        )
        {
            foreach (var pick in sameHero)
                (pick.trigerPanel, pick.listButton) = (true, [.. sameHero.Select(other => other.Owner)]);
        }
    }

    /// <summary>Leaves something at scale 0, where it is neither seen nor touched, for a tween to open.</summary>
    public static SceneObject Folded(SceneObject panel)
    {
        panel.LocalScale = Vec3.Zero;
        return panel;
    }

    static Button AddSlot(Entity parent, int index)
    {
        var slot = parent.AddRect($"Slot{index + 1}", new((index - SlotCount / 2) * SlotPitch, SlotY), SlotSize);
        var plus = slot.AddRect("Holder").AddEmptyPlace("Plus");
        plus.Clicked += slot.Owner.Add(new PlusButtonController { plus = plus.Owner }).Action;
        return plus;
    }

    static Image AddTile(Image board, string name, string colour, int cell) =>
        board.AddImage(name, $"ui/button_square_{colour}", CellPlace(cell), TileSize);

    static Vec2 CellPlace(int cell)
    {
        var (row, column) = Math.DivRem(cell, 2);
        return new Vec2(column - 0.5f, 1 - row) * TilePitch;
    }

    /// <summary>A figure from the shoulders up.</summary>
    static Skeleton AddHead(Image tile, string rig, float x, float scale)
    {
        const float faceHeight = 182;
        var window = tile.AddRect("Window", new(0, 6), TileSize - new Vec2(26, 32));
        window.Owner.Add(new Mask());
        return window.AddStage("Figure", new(x, -faceHeight * scale), scale).AddSkeleton(rig, "idle");
    }

    static Button AsPickButton(Image face, HeroPair pair, Skeleton portrait)
    {
        var button = face.AsClickingButton();
        button.DimsWhenUnusable = false;
        face.Owner.Add(
            new HeroButtonController
            {
                type = pair.Hero,
                persType = pair.Costume,
                button = button,
                portrait = portrait,
            }
        );
        face.Owner.Add(
            new CharacterSelectionCard
            {
                type = pair.Hero,
                persType = pair.Costume,
                skins = CardLooks.HeroSkins,
                spriteRendererUp = portrait,
            }
        );
        return button;
    }
}
