namespace QelStudio;

/// <summary>A kind of piece and its picture.</summary>
public sealed record Mirror(Mirror.Type m_MirrorType, Picture m_Sprite)
{
    public enum Type
    {
        /// <summary>A mirror that can be turned.</summary>
        Default,

        /// <summary>The lamp.</summary>
        Start,

        /// <summary>The receiver.</summary>
        End,
    }

    public Type mirrorType => m_MirrorType;
    public Picture sprite => m_Sprite;
}
