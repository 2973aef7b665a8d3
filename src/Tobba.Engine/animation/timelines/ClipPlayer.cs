namespace Tobba.Engine;

/// <summary>Carries out one clip while its timeline plays. Even a clip shorter than a frame gets all three calls.</summary>
public abstract class ClipPlayer
{
    public virtual void OnEnter() { }

    /// <param name="fraction">How much of the clip has played.</param>
    /// <param name="weight">Below 1 while the clip eases in or out.</param>
    public virtual void OnFrame(float fraction, float weight) { }

    /// <summary>The clip is over, or the timeline was stopped inside it.</summary>
    public virtual void OnLeave() { }
}
