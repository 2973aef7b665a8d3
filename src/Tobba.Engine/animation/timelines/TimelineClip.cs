/*
 * Leads an asset's player through one run: Rewind makes the player, AdvanceTo enters, feeds and
 * leaves it, and Timeline.Stop calls Leave to cut it short. Between rewinds the stage only moves
 * forward, so OnEnter and OnLeave come at most once.
 */
namespace Tobba.Engine;

/// <summary>An asset's place on a track, in seconds.</summary>
public sealed class TimelineClip(ClipAsset? asset, float start, float? duration = null)
{
    enum Stage
    {
        Ahead,
        Playing,
        Over,
    }

    public ClipAsset? Asset => asset;
    public float Start => start;
    public float Duration => duration ?? (float)(asset?.Duration ?? 0);
    public float End => Start + Duration;
    public string DisplayName { get; set; } = "";

    /// <summary>How far into its asset it starts.</summary>
    public float ClipIn { get; set; }

    public float TimeScale { get; set; } = 1;
    public float EaseIn { get; set; }
    public float EaseOut { get; set; }

    ClipPlayer? player;
    Stage stage;

    /// <summary>
    /// With Start 2, End 6, EaseIn 1 and EaseOut 2, time 2.5 gives 0.5 * 1 and time 5 gives 1 *
    /// 0.5.
    /// </summary>
    public float WeightAt(float time) =>
        (EaseIn > 0 ? Maths.Clamp01((time - Start) / EaseIn) : 1)
        * (EaseOut > 0 ? Maths.Clamp01((End - time) / EaseOut) : 1);

    internal void Rewind(Timeline timeline) => (stage, player) = (Stage.Ahead, asset?.CreatePlayer(timeline));

    internal void AdvanceTo(float time)
    {
        if (stage == Stage.Ahead && time >= Start)
        {
            stage = Stage.Playing;
            player?.OnEnter();
        }
        if (stage != Stage.Playing)
            return;
        player?.OnFrame(time >= End ? 1 : Maths.InverseLerp(Start, End, time), WeightAt(time));
        if (time >= End)
            Leave();
    }

    internal void Leave()
    {
        if (stage != Stage.Playing)
            return;
        // Set before the call, so that an OnLeave which stops the timeline is not called again.
        stage = Stage.Over;
        player?.OnLeave();
    }
}
