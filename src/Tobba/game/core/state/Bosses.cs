/// <summary>The old, elemental bosses. Each is beaten through a ladder of levels.</summary>
public enum Bosses
{
    LavaMonster,
    WaterMonster,
    StoneMonster,
    FireMonster,
    IceMonster,
    None,
}
