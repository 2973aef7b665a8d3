namespace Tobba.Engine;

/// <summary>What a name that the game asks for stands for.</summary>
public enum AssetKind
{
    /// <summary>"art/NAME.svg".</summary>
    Picture,

    /// <summary>A clip that the game's sound groups find by its name, in every language.</summary>
    Sound,

    /// <summary>"sounds/NAME.ogg", read by its path.</summary>
    SoundFile,

    /// <summary>A drawing or map under "rigs/".</summary>
    Rig,

    /// <summary>A clip of a rig.</summary>
    Clip,

    /// <summary>A skin of a rig.</summary>
    Skin,
}
