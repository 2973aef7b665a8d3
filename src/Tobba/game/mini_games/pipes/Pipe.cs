/*
 * Translates both ways between a type of piece and the sides it joins, through one table whose
 * rows stand in the order of the enum's values.
 */
using static QelStudio.Direction;

namespace QelStudio;

/// <summary>A kind of piece and its pictures.</summary>
public sealed class Pipe(Pipe.Type type, Picture sprite, Picture spriteOutline)
{
    /// <summary>The sides that each type joins, by its value.</summary>
    static readonly Direction[] Joins =
    [
        Top,
        Left,
        Bottom,
        Right,
        Left | Right,
        Top | Bottom,
        Top | Right,
        Top | Left,
        Left | Bottom,
        Bottom | Right,
        Top | Left | Right,
        Top | Left | Bottom,
        Left | Bottom | Right,
        Top | Bottom | Right,
        Top | Left | Bottom | Right,
    ];

    readonly Type m_Type = type;
    readonly Picture m_Sprite = sprite;
    readonly Picture m_SpriteOutline = spriteOutline;

    /// <summary>
    /// Empty until PipeGrid.InitPipes gives each piece its one orientation. PipeBase indexes it by
    /// rotation position.
    /// </summary>
    [EnumFlags]
    Direction[] m_PipeDirections = [];

    /// <summary>
    /// Each value is the index of its row in Joins, so a type added or moved here needs the same
    /// change there.
    /// </summary>
    public enum Type
    {
        Plug_01,
        Plug_02,
        Plug_03,
        Plug_04,
        Straight_01,
        Straight_02,
        Curve_01,
        Curve_02,
        Curve_03,
        Curve_04,
        Side_01,
        Side_02,
        Side_03,
        Side_04,
        Cross,
    }

    public Type type => m_Type;
    public Picture sprite => m_Sprite;
    public Picture spriteOutline => m_SpriteOutline;

    /// <summary>The sides joined in each of its orientations.</summary>
    public Direction[] pipeDirections
    {
        get => m_PipeDirections;
        set => m_PipeDirections = value;
    }

    public static Direction SidesOf(Type type) => Joins[(int)type];

    /// <summary>
    /// Left | Bottom stands at index 8, which is Curve_03. Sides that no row holds, such as None,
    /// give -1, which is no type.
    /// </summary>
    public static Type Joining(Direction sides) => (Type)Array.IndexOf(Joins, sides);
}
