/*
 * Builds a window over the map in which the old bosses' pages lie side by side, with an empty
 * margin page at either end. The constructor makes the window once and leaves it switched off;
 * Open switches it on and jumps to the page that holds the chosen boss. From then on
 * ScrollingPanel moves the row, by arrow or after a drag, and Close hides the window again. The
 * page numbers tie the classes together: the rows of Pages, the items given to ScrollingPanel and
 * its FirstPage and LastPage must agree. Taps on a page set the current boss or go through its
 * card, and lead on to that boss's scenes.
 */
using static Bosses;

/// <summary>Builds the old bosses' pages: one each for lava and water, and one that the other three share.</summary>
sealed class OldBossPages
{
    /// <summary>
    /// Equal to the window's width, so a page at rest fills the window and its neighbours lie just
    /// outside. Change the two together.
    /// </summary>
    const int Pitch = 1640;
    /// <summary>
    /// LastPage is 3, which gives five pages, 0 to 4, of which 0 and 4 are the margins. The content
    /// is then (2 * 5 - 1) * 1640 = 14760 wide.
    /// </summary>
    const int PageCount = ScrollingPanel.LastPage + 2;
    const float ArrowSize = 190;
    /// <summary>
    /// Beyond the board's edge: the board reaches (1640 + 70) / 2 = 855 from the middle, and an
    /// arrow begins at 990 - 95 = 895.
    /// </summary>
    const float ArrowX = 990;
    const float PlaySize = 56;
    const float FigureScale = 0.42f;
    const float StreetY = -130;

    /// <summary>Where the pavement ends and the ground in front of the street begins.</summary>
    const float GroundTop = -185;
    const int GroundOrder = 1;

    static readonly Vec2 WindowSize = new(1640, 920);
    static readonly Vec2 PlayPlace = new(0, -100);
    static readonly Vec2 Rim = new(70, 70);

    /// <summary>
    /// The index is the page number, so the empty first row keeps lava on page 1. Open finds its
    /// page by searching here, so a boss that can be chosen on the map must stand in one of the
    /// rows. The right margin, page 4, has no row.
    /// </summary>
    static readonly Bosses[][] Pages =
    [
        [],
        [LavaMonster],
        [WaterMonster],
        [StoneMonster, FireMonster, IceMonster],
    ];

    readonly BossesScrollPanelController controller;

    public Button CloseButton { get; }
    readonly ScrollingPanel scroll;

    public OldBossPages(Canvas canvas)
    {
        var fade = MapScene.Hidden(canvas.AddDimmer("Fade").Owner);
        var board = canvas.AddBoard("Board", WindowSize + Rim, picture: "ui/panel_gold");
        controller = canvas.Owner.Add(new BossesScrollPanelController { fade = fade, pannel = board.Rect });

        var window = board.AddPanel("Window", Color.Clear, Vec2.Zero, WindowSize, Anchor.Centre);
        window.Owner.Add(new Mask());

        // The first page is in its middle, so it reaches as far to the left as the pages do to the right.
        var content = window.AddRect("Content", new(-Pitch, 0), new((2 * PageCount - 1) * Pitch, WindowSize.Y));
        var left = board.AddRoundButton("Left", "left", Hue.Teal, at: new(-ArrowX, 0), size: ArrowSize);
        var right = board.AddRoundButton("Right", "right", Hue.Teal, at: new(ArrowX, 0), size: ArrowSize);
        // Half the board's size is the offset of its top right corner from its middle, here (855,
        // 495).
        CloseButton = board.AddRoundButton(
            "Close",
            "close",
            Hue.Red,
            Close,
            (WindowSize + Rim) / 2,
            MapScene.TouchSize
        );
        // The start position of minus one pitch puts page 1 in the window, since page 0 lies at
        // the content's middle.
        scroll = board.Owner.Add(
            new ScrollingPanel
            {
                panel = content,
                center = window.Rect,
                items = [.. Enumerable.Range(0, PageCount).Select(page => AddPage(content, page))],
                btnLeft = left.Owner,
                btnRight = right.Owner,
                startPosPanel = -Pitch,
            }
        );
        left.Clicked += scroll.ToLeftScrollTap;
        right.Clicked += scroll.ToRightScrollTap;
        // The scroll view moves the content only while a finger drags it. Its two callbacks tell
        // ScrollingPanel when to let go of the row and when to snap it to a page.
        window.Owner.Add(
            new ScrollView
            {
                Content = content,
                Vertical = false,
                Glides = false,
                DragBegan = scroll.StartDrag,
                DragEnded = scroll.EndDrag,
            }
        );
        board.Owner.SetActive(false);
    }

    public void Open(Bosses boss)
    {
        AudioController.PlaySound(MapSounds.Panel);
        controller.ShowPannel(true, use_tween: false);
        // Fire, for example, is in row 3, so the row of pages jumps to -3 * 1640 = -4920.
        scroll.JumpTo(Array.FindIndex(Pages, page => page.Contains(boss)));
    }

    static UiRect AddPage(UiRect content, int index)
    {
        var page = content.AddRect($"Page{index}", new(index * Pitch, 0), WindowSize);
        // A row with one boss gets the large layout, any other row the columns. The empty row 0
        // reaches the second case and loops over nothing; page 4 yields null, matches neither case
        // and stays blank.
        switch (Pages.ElementAtOrDefault(index))
        {
            case [var boss]:
                AddStreet(page, boss, x: 0, WindowSize.X);
                AddCard(page, boss, new(-260, 0), zoom: 3.1f);
                var city = AddWay(page, boss, "City", "city", Hue.Teal, new(400, 180), size: 300);
                // The handler that AddWay passed to the button sets the current boss, and this one
                // reads it to pick the scene. Handlers run in the order they were added, so this
                // must come second.
                city.Clicked += city.Owner.Add(new GoSityButton()).Action;
                var fight = AddWay(page, boss, "Fight", "fight", Hue.Green, new(400, -180), size: 300);
                fight.Clicked += fight.Owner.Add(new GoFightButton()).Action;
                break;
            case { } bosses:
                foreach (var (column, boss) in bosses.Index())
                {
                    var width = WindowSize.X / bosses.Length;
                    // Centres the columns on the page. Three bosses get a width of about 547 each
                    // and stand at -547, 0 and 547.
                    var x = (column - (bosses.Length - 1) / 2f) * width;
                    AddStreet(page, boss, x, width);
                    var card = AddCard(page, boss, new(x, 130), zoom: 2.3f);
                    // These fights go through the card, because BossSceneButton knows scenes for
                    // lava and water only.
                    AddWay(page, boss, $"Fight{boss}", "fight", Hue.Green, new(x, -325), size: 200).Clicked +=
                        card.GoToNextScene;
                }

                break;
        }

        return page;
    }

    /// <summary>A still of the city as this boss leaves it.</summary>
    static void AddStreet(UiRect page, Bosses boss, float x, float width)
    {
        var view = page.AddRect("Street", new(x, 0), WindowSize with { X = width });
        view.Owner.Add(new Mask());
        var street = view.AddStage("Layers", new(0, StreetY));
        foreach (var layer in City.Layers)
            street.AddSprite(layer.PictureIn(boss.Theme()));

        // The road below the houses gives way to the boss's own ground: lava, a beach, a meadow, embers or snow.
        var ground = $"map/ground_{boss.Theme()}".ToLowerInvariant();
        // The offset is taken from the stage's own height and converted to world units: (-185 +
        // 130) / UnitsPerWorldUnit, so 55 canvas units below the stage's origin.
        street.AddSprite(ground, at: new(0, (GroundTop - StreetY) / Picture.UnitsPerWorldUnit), order: GroundOrder);
    }

    static BossCardController AddCard(UiRect page, Bosses boss, Vec2 at, float zoom)
    {
        // The zoom applies to the card's size and to the place and size of its play sign alike,
        // which keeps their proportions on both layouts.
        var face = page.AddImage($"{boss}Card", "ui/card_purple", at, CardLooks.Size * zoom);
        face.AddPortrait(Cast.Rig(boss), "idle", FigureScale);
        face.AddRoundFace("Go", "play", Hue.Gold, PlayPlace * zoom, PlaySize * zoom);
        var card = face.Owner.Add(new BossCardController { target = boss });
        face.AsButton(card.Action);
        return card;
    }

    /// <summary>A button that first makes its boss the current one.</summary>
    static Button AddWay(UiRect page, Bosses boss, string name, string icon, Hue hue, Vec2 at, float size) =>
        page.AddRoundButton(name, icon, hue, () => C_Game_Controller.Instance.currentBoss = boss, at, size);

    void Close()
    {
        // ShowPannel switches the panel on even when told false, and is called here only to drop
        // the dimming. The panel must therefore be switched off after it, not before.
        controller.ShowPannel(false, use_tween: false);
        controller.pannel.Owner.SetActive(false);
    }
}
