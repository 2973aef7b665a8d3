namespace Qel;

/// <summary>The game's audio groups, numbered as in the settings asset.</summary>
public enum StreamGroup
{
    FX,
    VOICE,
    MUSIC,
}
