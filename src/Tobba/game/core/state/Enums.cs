/// <summary>The enums that the game modes share.</summary>
public static class Enums
{
    /// <summary>The bosses of the card battle.</summary>
    public enum MainBosses
    {
        Brain,
        Drago,
        Gorilla,
        Osa,
        Zhaba,
        None,
    }

    /// <summary>The minion kinds. Their names are the minion names of the balance tables.</summary>
    public enum Enemies
    {
        Enemy1,
        Enemy2,
        Enemy3,
        Enemy4,
        Enemy5,
        Enemy6,
        Enemy7,
        Enemy8,
        Enemy9,
        Enemy10,
        Enemy11,
        Enemy12,
        Enemy13,
        Enemy14,
        Enemy15,
        Enemy16,
        Enemy17,
        Enemy18,
        Enemy19,
        Enemy20,
    }

    public enum EnemyTypes
    {
        air,
        ground,
    }

    public enum HeroTypes
    {
        air,
        ground,
    }

    /// <summary>The balance value that a field of the tuning panel edits.</summary>
    public enum SettingsParametrs
    {
        Speed,
        Health,
        Power,
        Distance,
        Type,
        InnerCyclesCount,
        InnerCyclesInterval,
        MainCyclesInterval,
        Active,
        Power1,
        TimeToHit1,
        Power2,
        TimeToHit2,
        HitDelay,
        ActivationDelay,
        HitMainBossDelay,
        MainBossPower,
        MainBossRewarded,
        MainBossHealth,
        HeroesBaseHealth,
        Rewarded,
        CostUpgrade,
        Limit,
    }

    /// <summary>The speed buttons of the card battle.</summary>
    public enum TimeButtons
    {
        X2,
        X3,
        X1,
    }

    /// <summary>The buttons that a replay can press, one for each hero.</summary>
    public enum InputObjectsPlayable
    {
        SuperTobba,
        TobbaBetman,
        SpiderTobba,
        IronTobba,
        TobbaHulk,
    }

    /// <summary>Whether a button of the map stands for a main boss or an old one.</summary>
    public enum NewMapBossType
    {
        NewBoss,
        OldBoss,
    }

    public enum ShipType
    {
        asteroid,
        cargo,
        colonization,
        EarthVenus,
        expedition,
    }

    public enum PartType
    {
        briz,
        shuttle,
    }

    public enum PartStatus
    {
        waiting,
        moving,
        placed,
    }

    public enum Direction
    {
        left = -1,
        right = 1,
    }

    public enum ButtonType
    {
        color,
        sticker,
    }

    public enum ShipBuildStage
    {
        brizBuild,
        brizWeld,
        shuttleBuild,
        shuttlePaint,
        fuel,
        launch,
        lowEnegry,
        disable,
    }

    public enum RocketPos
    {
        left = -1,
        center = 0,
        right = 1,
    }

    public enum GameModes
    {
        easy,
        normal,
    }

    public enum GameStage
    {
        first,
        second,
    }

    public enum Minigame5
    {
        connectionError,
        systemError,
        systemCrash,
    }

    public enum PlateColor
    {
        red,
        green,
        white,
        yellow,
        orange,
        black,
    }

    public enum PanelPos
    {
        leftTop,
        leftBot,
        rightTop,
        rightBot,
    }

    public enum FoodColor
    {
        red,
        green,
        blue,
        yellow,
    }
}
