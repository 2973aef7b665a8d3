namespace Tobba.Playtest;

/// <summary>A mode's play-throughs. Every class that implements it is found at launch.</summary>
interface ICaseList
{
    /// <summary>A scene's first case is its main one: the one that is toured and measured.</summary>
    IEnumerable<PlayCase> Cases { get; }
}
