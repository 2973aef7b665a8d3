/*
 * Plays timelines of signals, tracks and keyed objects, and checks what is called and in which
 * order. One timeline is made for each test; Noted is a clip whose player writes its calls and
 * weights to the shared list, next to what the signals write.
 */
namespace Tobba.Engine.Tests;

public sealed class TimelineTests : EngineTest
{
    readonly List<string> heard = [];
    readonly Timeline timeline;

    public TimelineTests() => timeline = Scene.Add("Story").Add(new Timeline());

    [Fact]
    public void NoSignalOrClipIsLostInALongLastFrameEvenIfASignalSwitchesTheTimelineOff()
    {
        // The signals are added out of order, and the earlier one switches the owner off. The
        // scaled clock carries the timeline past everything in one frame, so the later signal and
        // the end must still be heard.
        timeline.Signal(0.5f, () => heard.Add("last")).Signal(0.2f, () => timeline.Owner.SetActive(false));
        timeline.AddTrack(new TimelineTrack()).Add(new Noted(heard), 0.1f, 0.01f);
        timeline.Finished += () => heard.Add("finished");
        timeline.Play();
        Clock.Scale = 60;
        Frames(3);

        Assert.Equal(["enter", "1", "leave", "last", "finished"], heard);
    }

    [Fact]
    public void ItKeysAndShowsObjectsAndASignalCanRestartIt()
    {
        var (star, runs) = (Scene.Add("Star"), 0);
        timeline.Show(star, 0.5f, 1.5f).During(0.5f, 0.5f, Animate.X(star, "1 3"));
        // Restarts the timeline once only. The first run ends at 2 s, so at 2.2 s the second is
        // 0.2 s in and the star is hidden again.
        timeline.Signal(2, () => (++runs < 2 ? timeline : null)?.Play()).Play();
        Assert.False(star.IsActive);

        Seconds(1.2f);
        Assert.Equal((true, 3), (star.IsActive, star.LocalPosition.X));
        Seconds(1);
        Assert.Equal((false, 1, true), (star.IsActive, runs, timeline.IsPlaying));
        Seconds(4);
        Assert.Equal((2, false), (runs, timeline.IsPlaying));
    }

    [Fact]
    public void AClipEasesInAndIsLeftWhenTheTimelineStops()
    {
        // The ease lasts two frames and Play itself evaluates the start, so two frames give three
        // weights: 0, 0.5 and 1.
        timeline.AddTrack(new TimelineTrack()).Add(new Noted(heard), 0).EaseIn = 2 * Clock.FrameLength;
        timeline.Play();
        Frames(2);
        timeline.Owner.SetActive(false);

        Assert.Equal(["enter", "0", "0.5", "1", "leave"], heard);
    }

    sealed class Noted(List<string> notes) : ClipAsset
    {
        public override ClipPlayer CreatePlayer(Timeline timeline) => new Player(notes);

        sealed class Player(List<string> notes) : ClipPlayer
        {
            public override void OnEnter() => notes.Add("enter");

            public override void OnFrame(float fraction, float weight) => notes.Add($"{weight:0.##}");

            public override void OnLeave() => notes.Add("leave");
        }
    }
}
