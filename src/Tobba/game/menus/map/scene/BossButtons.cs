using static Enums;

/// <summary>Builds the bosses that stand on the map, and the fans of levels that open round them.</summary>
static class BossButtons
{
    const float FanRadius = 270;
    const float FirstAngle = 153;
    const float AngleStep = 42;
    const float MainBossScale = 0.42f;
    const float OldBossScale = 0.62f;

    /// <summary>
    /// A ladder hangs this far lower than its boss's middle, so that its outer steps come below the stands of the
    /// bosses beside it rather than level with them; the fan's tail reaches up to the boss's own stand.
    /// </summary>
    const float LadderDrop = 100;

    /// <summary>From the middle of a ladder to the far side of its outer steps.</summary>
    const float LadderReach = 340;

    /// <summary>A ladder keeps this far inside what every screen shows, off its edge.</summary>
    const float LadderMargin = 40;

    static readonly Vec2 TouchArea = new(270, 300);
    static readonly Hue[] LevelHues = [Hue.Green, Hue.Gold, Hue.Orange, Hue.Red];
    static readonly string[] StepIcons = ["flag", "jump", "bolt", "fight"];

    /// <summary>Each main boss has its own names for standing about and for showing off.</summary>
    static readonly Dictionary<MainBosses, (string Idle, string ShowOff)> Clips = new()
    {
        [MainBosses.Zhaba] = ("Idle", "Idle2"),
        [MainBosses.Osa] = ("Idle", "Idle2"),
        [MainBosses.Brain] = ("Idle_3", "Idle_4"),
        [MainBosses.Drago] = ("Idle", "Idle2"),
        [MainBosses.Gorilla] = ("Idle", "Idle2"),
    };

    public static Vec2 OnCanvas(Vec2 world) => world * Picture.UnitsPerWorldUnit;

    /// <summary>Where a level lies on a fan that opens upward, from the middle of the boss.</summary>
    public static Vec2 FanPlace(int level) => Vec2.FromAngle(FirstAngle - (level - 1) * AngleStep) * FanRadius;

    public static Button AddBossButton(this Entity canvas, District district)
    {
        var area = canvas.AddPanel(district.BossName, Color.Clear, OnCanvas(district.Centre), TouchArea);
        var button = area.AsClickingButton();
        button.DimsWhenUnusable = false;

        var feet = OnCanvas(district.Feet - district.Centre);
        var plinth = area.AddStage("Plinth", feet).AddSprite(district.IsOld ? "map/plinth_teal" : "map/plinth_gold");

        var (idle, showOff) = district.IsOld ? ("idle", "laugh") : Clips[district.Boss];
        var figure = area.AddStage("Figure", feet, district.IsOld ? OldBossScale : MainBossScale)
            .AddSkeleton(district.IsOld ? Cast.Rig(district.OldBoss) : FoeLooks.BossRig(district.Boss), idle);
        figure.Speed = Dice.Range(0.85f, 1.15f);

        // Everyone faces the middle of town. Main bosses are drawn looking left, old ones looking right.
        figure.FlipX = district.IsOld ? district.Feet.X > 1 : district.Feet.X < -1;

        button.Clicked += area
            .Owner.Add(
                new BossButtonNewMapController
                {
                    newBossType = district.IsOld ? NewMapBossType.OldBoss : NewMapBossType.NewBoss,
                    type = district.Boss,
                    typeOld = district.OldBoss,
                }
            )
            .Action;
        button.Clicked += area
            .Owner.Add(
                new MapBoss
                {
                    button = button,
                    figure = figure,
                    plinth = plinth,
                    idle = idle,
                    showOff = showOff,
                }
            )
            .ShowOff;
        return button;
    }

    /// <summary>The little crown that marks a main boss.</summary>
    public static Image AddMedal(Button boss) => boss.AddImage("Medal", "map/medal", new(0, -150), new(62, 56));

    /// <summary>The four levels, which fan out above whichever main boss is tapped.</summary>
    public static SceneObject AddLevelPanel(this Entity canvas, out List<Button> buttons)
    {
        var fan = canvas.AddImage("Levels", "map/fan_up");
        buttons = [];
        for (var level = 1; level <= BossLevels.PerBoss; level++)
        {
            var face = fan.AddImage(
                $"Level{level}",
                Kit.RoundFace(LevelHues[level - 1]),
                FanPlace(level),
                Vec2.One * MapScene.TouchSize
            );
            face.AddText("Number", level.ToString(), fontSize: 92, at: new(0, 4));
            var button = face.AsClickingButton();
            button.Clicked += face.Owner.Add(new NewBossLevelButtonController { level = level }).Action;
            buttons.Add(button);
        }

        return LineUpParts.Folded(fan.Owner);
    }

    /// <summary>Below the boss, and moved in from the edge for a boss who stands at one end of the map.</summary>
    static Vec2 LadderPlace(District district)
    {
        var centre = OnCanvas(district.Centre);
        var farthest = MapScene.SafeArea.X / 2 - LadderReach - LadderMargin;
        return new(Math.Clamp(centre.X, -farthest, farthest), centre.Y - LadderDrop);
    }

    /// <summary>An old boss's four steps, which fan out below it.</summary>
    public static SceneObject AddLadderPanel(this Entity canvas, District district)
    {
        var fan = canvas.AddImage($"{district.BossName} Ladder", "map/fan_down", LadderPlace(district));
        foreach (var (i, icon) in StepIcons.Index())
        {
            var place = FanPlace(i + 1) * new Vec2(1, -1);
            var step = fan.AddRoundButton($"Step{i + 1}", icon, LevelHues[i], at: place, size: MapScene.TouchSize);
            (step.Interactable, step.DimsWhenUnusable) = (i == 0, false);
            step.Clicked += step
                .Owner.Add(
                    new OldBossLevelButtonController
                    {
                        level = i + 1,
                        type = district.OldBoss,
                        padlock = step.AddImage("Padlock", Kit.Icon("lock"), new(40, -42), new(84, 84)).Owner,
                    }
                )
                .Action;
        }

        fan.Owner.Add(new LevelsOldBossController { type = district.OldBoss });
        fan.Owner.SetActive(false);
        return LineUpParts.Folded(fan.Owner);
    }
}
