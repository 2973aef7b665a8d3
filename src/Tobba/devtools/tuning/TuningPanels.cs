/*
 * Builds the boss and hero tuning panels in code. BuildBossCanvas puts five boss panels on one
 * canvas, and AddHeroTuning makes the single hero panel. Both use AddFrame for the title, level
 * and buttons, then AddTable for the grid, which calls AddField for each cell. A cell's object is
 * named after its row and its parametrType comes from its column; from these two the TuningField
 * knows which value to load and record.
 */
using static Enums;
using static Enums.SettingsParametrs;

namespace Tobba;

/// <summary>Builds the tuning panels: tables with a row for each figure and a column for each value.</summary>
static class TuningPanels
{
    public const string BossCanvasPath = "Data/Settings/CanvasSettings";

    /// <summary>Above a level's pause button, below its pause panel.</summary>
    const int CanvasOrder = 60;

    /// <summary>
    /// Minus half of TableWidth, which centres the table and leaves 44 units of the board on either
    /// side.
    /// </summary>
    const float TableLeft = -584;
    const float TableWidth = 1168;
    const float NameWidth = 186;
    const float TitleY = 268;
    const float FirstHeadingY = 186;
    /// <summary>
    /// The boss table has one row, centred at -186 - 25 - 37 = -248, above the board's lower edge
    /// at -350.
    /// </summary>
    const float BossHeadingY = -186;
    const float HeadingHeight = 50;
    const float FieldHeight = 48;
    const float FieldGap = 8;
    const float MinionRowHeight = 74;
    const float HeroRowHeight = 90;
    const float ButtonSize = 76;
    /// <summary>
    /// Nine digits reach 999,999,999 at most, which still fits an int.
    /// </summary>
    const int LongestNumber = 9;

    static readonly Vec2 BoardSize = new(1256, 700);
    static readonly Color Stripe = Palette.Purple.WithAlpha(0.16f);

    /// <summary>
    /// Must stay above the two arrays that spread it: static fields are initialized in textual
    /// order, and it would still be null for them.
    /// </summary>
    static readonly Column[] SharedColumns =
    [
        new(Speed, "Speed", FieldKind.Decimal),
        new(Health, "Health"),
        new(Power, "Power"),
        new(Distance, "Range"),
        new(SettingsParametrs.Type, "Type"),
        new(HitDelay, "Hit delay", FieldKind.Decimal),
        new(ActivationDelay, "Start delay", FieldKind.Decimal),
    ];

    static readonly Column[] MinionColumns =
    [
        .. SharedColumns,
        new(Rewarded, "Reward"),
        new(Limit, "Limit"),
        new(Active, "Active"),
    ];

    /// <summary>
    /// A column added here also needs an arm in ItemSaverHeroesFieldController.Bound, or its cells
    /// neither load nor record.
    /// </summary>
    static readonly Column[] HeroColumns =
    [
        .. SharedColumns,
        new(Power1, "Super 1 power"),
        new(TimeToHit1, "Super 1 time", FieldKind.Decimal),
        new(Power2, "Super 2 power"),
        new(TimeToHit2, "Super 2 time", FieldKind.Decimal),
        new(CostUpgrade, "Upgrade cost"),
    ];

    static readonly Column[] BossColumns =
    [
        new(MainBossHealth, "Health"),
        new(MainBossPower, "Power"),
        new(HitMainBossDelay, "Hit delay", FieldKind.Decimal),
        new(MainBossRewarded, "Reward"),
        new(HeroesBaseHealth, "Heroes' base health"),
        new(MainCyclesInterval, "Main cycle interval", FieldKind.Decimal),
        new(InnerCyclesInterval, "Inner cycle interval", FieldKind.Decimal),
        new(InnerCyclesCount, "Inner cycles"),
    ];

    public static void BuildBossCanvas(SceneObject root)
    {
        root.Add(new Canvas { SortingOrder = CanvasOrder });
        // The initializer runs before Add, so all five panels exist, switched off, when the
        // controller starts and turns one on.
        root.Add(
            new SettingsActivationController
            {
                SettingsZhaba = AddBossPanel(root, new ZabaSettingSaverController()),
                SettingsOsa = AddBossPanel(root, new OsaSettingSaverController()),
                SettingsBrain = AddBossPanel(root, new BrainSettingSaverController()),
                SettingsDrago = AddBossPanel(root, new DragoSettingSaverController()),
                SettingsGorilla = AddBossPanel(root, new GorillaSettingSaverController()),
            }
        );
    }

    /// <summary>A map's hero panel, switched off. A player's map is spared the building of its sixty fields.</summary>
    public static SceneObject AddHeroTuning(this Scene scene)
    {
        var root = scene.Add(HeroesSettingSaverController.Root, active: false);
        // The game controller must exist with its flag set by now. Without the flag the caller
        // still gets the root, but an empty one.
        if (!C_Game_Controller.Instance.showHeroesSettings)
            return root;

        root.Add(new Canvas { SortingOrder = CanvasOrder });
        var board = AddFrame(root, new HeroesSettingSaverController(), "Hero tuning");
        // The row's name is the enum's name because the field parses it back into Heroes.
        var rows = HeroesSettingSaverController.InOrder.Select(hero => new Row(
            $"{hero}",
            place => place.AddImage("Emblem", Emblems.Of(hero), size: new(56, 56))
        ));
        AddTable<ItemSaverHeroesFieldController>(board, FirstHeadingY, HeroRowHeight, HeroColumns, rows);
        return root;
    }

    static SceneObject AddBossPanel(SceneObject canvas, BossSettingSaverController panel)
    {
        var root = canvas.AddRect(panel.RootName).Owner;
        // Comes before AddFrame attaches the panel. The first panel to wake is the one that lives,
        // so one waking here could displace the current boss's.
        root.SetActive(false);
        var board = AddFrame(root, panel, $"{panel.Boss} tuning");
        // The key is parsed back into Enemies to find the rig, so MinionKey has to give an enum
        // name. The query is lazy: a bad key throws inside AddTable.
        var minions = panel
            .Minions.Select(ASettingsSaveController.MinionKey)
            .Select(key => Portrayed(key, FoeLooks.MinionRig(Enum.Parse<Enemies>(key)), scale: 0.24f));
        var boss = Portrayed($"{panel.Boss}", FoeLooks.BossRig(panel.Boss), scale: 0.1f);
        AddTable<ItemSaverFieldController>(board, FirstHeadingY, MinionRowHeight, MinionColumns, minions);
        AddTable<ItemSaverFieldController>(board, BossHeadingY, MinionRowHeight, BossColumns, [boss]);
        return root;
    }

    static Row Portrayed(string key, string rig, float scale) =>
        new(key, place => place.AddStage("Portrait", new(0, -28), scale).AddSkeleton(rig, "Portrait"));

    static Image AddFrame(SceneObject root, ASettingsSaveController panel, string title)
    {
        root.AddDimmer();
        var board = root.AddBoard("Board", BoardSize);
        board.AddText("Title", title, 40, new(-390, TitleY), new(380, 60), color: Palette.Plum).Alignment =
            TextAlignment.Left;
        board.AddRoundButton("Decrease", "minus", Hue.Blue, panel.DecrementLevel, new(-140, TitleY), ButtonSize);
        panel.levelText = board.AddText("Level", "own levels", 32, new(0, TitleY), new(190, 50), color: Palette.Plum);
        board.AddRoundButton("Increase", "plus", Hue.Blue, panel.IncrementLevel, new(140, TitleY), ButtonSize);
        board.AddWideButton("Save", "Save", Hue.Green, panel.SaveSettings, new(400, TitleY), new(180, ButtonSize));
        board.AddRoundButton("Close", "close", Hue.Red, panel.Close, new(546, TitleY), ButtonSize);
        // Attached last, so that levelText is already set for whatever the panel runs from here
        // on.
        root.Add(panel);
        return board;
    }

    /// <summary>
    /// Rows go first, since the columns need their heights. The list keeps them, so the lazy rows
    /// are enumerated once and each picture is built once.
    /// </summary>
    static void AddTable<T>(Image board, float headingY, float rowHeight, Column[] columns, IEnumerable<Row> rows)
        where T : TuningField, new()
    {
        List<(string Key, float Y)> lines = [];
        foreach (var (key, addPicture) in rows)
        {
            // Measured from the heading's centre, because the fields become the heading's
            // children. With rows of 74 the first is at -25 - 37 = -62 and the second at -136.
            var y = -HeadingHeight / 2 - (lines.Count + 0.5f) * rowHeight;
            var stripe = board.AddPanel("Row", Stripe, new(0, headingY + y), new(TableWidth + FieldGap, rowHeight - 6));
            addPicture(stripe.AddRect("Picture", new(38, 0), Vec2.Zero, Anchor.Left));
            stripe.AddText("Name", key, 18, new(130, 0), new(118, 30), Anchor.Left, Palette.Plum).Wrap = false;
            lines.Add((key, y));
        }

        // What the names leave is shared evenly: 982 units make 98.2 for each of ten minion
        // columns.
        var width = (TableWidth - NameWidth) / columns.Length;
        foreach (var (index, column) in columns.Index())
        {
            // The centre of the column: the first of ten lies at -584 + 186 + 49.1 = -348.9.
            var x = TableLeft + NameWidth + (index + 0.5f) * width;
            var head = board.AddRect($"{column.Value}", new(x, headingY), new(width, HeadingHeight));
            head.AddText("Heading", column.Heading, 16, size: new(width - 2, HeadingHeight), color: Palette.Plum);
            foreach (var (key, y) in lines)
                AddField(head, key, new T(), column, new(0, y), new(width - FieldGap, FieldHeight));
        }
    }

    static void AddField(UiRect parent, string key, TuningField value, Column column, Vec2 at, Vec2 size)
    {
        value.parametrType = column.Value;
        // Each arm also stores the control in the member through which Load shows a value.
        // AddActive belongs to ItemSaverFieldController, so in another kind of field Active would
        // get a number box.
        Control element = (value, column.Value) switch
        {
            (ItemSaverFieldController minion, Active) => value.checkmark = AddTick(minion.AddActive),
            (_, SettingsParametrs.Type) => value.dropdownList = AddChoice(),
            _ => value.field = AddNumber(),
        };
        // Attached once its kind and control are set, because OnStart loads through both.
        element.Owner.Add(value);

        Toggle AddTick(Action<bool> changed) =>
            parent.AddToggle(key, "ui/button_square_teal", Kit.Icon("tick"), false, changed, at, Vec2.One * 56);

        Dropdown AddChoice()
        {
            // The chosen index itself is recorded as the type, so EnemyTypes has to count up from
            // 0 without gaps for the two to agree.
            var choice = parent.AddDropdown(key, Enum.GetNames<EnemyTypes>(), value.AddLocalizationType, at, size);
            (choice.Image.Tint, choice.Label.FontSize) = (Palette.Sky, 18);
            return choice;
        }

        // The text counts when the typing ends: rubbing out "260" must not leave 2 behind.
        InputField AddNumber()
        {
            var input = parent.AddInputField(key, column.Kind, at: at, size: size);
            (input.Submitted, input.MaxLength) = (value.Edit, LongestNumber);
            input.Label!.FontSize = 24;
            return input;
        }
    }

    sealed record Column(SettingsParametrs Value, string Heading, FieldKind Kind = FieldKind.Integer);

    /// <summary>
    /// Key is both the label shown and the name of the row's field objects, so it cannot be
    /// reworded for display alone.
    /// </summary>
    sealed record Row(string Key, Action<UiRect> AddPicture);
}
