namespace QelStudio;

/// <summary>A kind of piece and its picture.</summary>
public sealed record Mirror(Mirror.Type mirrorType, Picture sprite)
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
}
