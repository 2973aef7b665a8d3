/*
 * Checks what is laid over a scene: the stack of ordered views, warnings, the quit menu, the
 * mobile data question, the policy link and toggles built in code. Configure makes the host report
 * a metered connection and put addresses to open into the list opened, so a test can read what
 * would have been opened.
 */
using Qel;

namespace Tobba.Tests.Framework;

public sealed class PopUpTests : FrameworkTest
{
    readonly List<Uri> opened = [];

    protected override Host Configure(Host host) => host with { OpenAddress = opened.Add, IsMetered = () => true };

    [Fact]
    public void OnlyTheTopViewsShowAndAClosedOneUncoversThoseBelow()
    {
        var linkShown = false;
        SceneObject
            .Create("Link")
            .Add(
                new ExternalLinkComponent
                {
                    is_static = true,
                    OnExternalLinkShow = () => linkShown = true,
                    OnExternalLinkHide = () => linkShown = false,
                }
            );
        // The tuple is built from left to right, so upper is created last and lies on top.
        var (lower, upper) = (NewView(), NewView());
        Assert.Equal((false, false, true), (linkShown, lower.IsActive, upper.IsActive));

        OrderedViewsManager.SetVisibility(false);
        Assert.False(upper.IsActive);
        // Showing the stack again restores its top view; deactivating that view then uncovers the
        // next, and the link returns once no view is left.
        OrderedViewsManager.SetVisibility(true);
        upper.SetActive(false);
        Assert.Equal((false, true), (linkShown, lower.IsActive));
        lower.SetActive(false);
        Assert.True(linkShown);
    }

    [Fact]
    public void AViewThatThrowsLeavesTheStack()
    {
        var (lower, faulty) = (NewView(), SceneObject.Create("Faulty"));
        faulty.Add(new OrderedGameObject { OnShown = () => throw new InvalidOperationException() });
        ExpectError("Ordered View InvalidOperationException");
        Assert.True(lower.IsActive);
    }

    [Fact]
    public void AWarningComesBackWhenTheOneAboveItHasGone()
    {
        var first = WarningPanel.ShowPleaseWait(externalLink: true);
        var second = WarningPanel.Show("Second", isOrderedView: true).HideMessage(1);
        // While the second panel is up, a further warning returns that same panel instead of
        // stacking another.
        Assert.Same(second, WarningPanel.ShowWarningTryLater());
        Clock.Scale = 0;
        // The clock stands, so the one-second hide must run on real time. At 1.4 seconds the first
        // panel is still covered, and by 2 seconds it is back.
        Seconds(1.4f);
        Assert.False(first.Owner.IsActive);

        Seconds(0.6f);
        var fill = first.process_indicator!.FillAmount;
        Frames();
        // A fill that differs after one frame shows that the indicator turns again after being
        // hidden.
        Assert.NotEqual(fill, first.process_indicator.FillAmount);
        Assert.Same(first, WarningPanel.Instance);
        Assert.False(second.IsAlive);
    }

    [Theory]
    [InlineData("Accept", true, true)]
    [InlineData("Cancel", false, false)]
    [InlineData("Board", false, true)]
    [InlineData("Outside", false, false)]
    [InlineData("Escape", false, false)]
    public void TheQuitMenuAnswersThePointerAndTheBackKey(string target, bool quits, bool staysOpen)
    {
        SceneObject.Create("Quit").Add<QuitMenu>();
        PressEscape();
        Seconds(0.5f);
        if (target == "Escape")
            PressEscape();
        else if (target == "Outside")
            Tap(new Vec2(20, 20));
        else
            Tap(target);
        Seconds(0.6f);
        Assert.Equal((quits, staysOpen), (Loop.QuitRequested, SceneObject.Find("WarningPanel") != null));
    }

    [Fact]
    public void OnMobileDataTheDownloadWaitsUntilThePlayerAllowsIt()
    {
        WaitAllowInternet.isUseWiFiOnly = true;
        var wait = CoroutineHandler.Start(new WaitAllowInternet());
        Seconds(0.5f);
        Tap("Toggle");
        // Changing the toggle is not an answer; the wait ends only after Accept, which also leaves
        // the Wi-Fi limit off.
        Assert.False(wait.IsDone);
        Tap("Accept");
        Frames(2);
        Assert.True(wait.IsDone);
        Assert.False(WaitAllowInternet.isUseWiFiOnly || WarningPanel.IsShown);
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("https://example.org/", "https://example.org/privacy_policy_app.html")]
    [InlineData("file:///bin", null)]
    public void ALinkShowsOnlyWithAnAddressAndOpensOnlyTheWeb(string server, string? expected)
    {
        QelSettings.settings.policy_server_url = server;
        var link = Scene.AddCanvas().AddButton("Policy", "ui/icon_link").Owner.Add<OpenPolicyURL>();
        Frames();
        Assert.Equal(server != "", link.Owner.IsActive);

        // The tap goes to a point because an empty address hides the link, and a tap by name would
        // fail. A file address keeps the link visible, but tapping it logs an error and opens
        // nothing.
        Tap(Screen.Size / 2);
        Assert.Equal(expected, opened.SingleOrDefault()?.ToString());
        Assert.Equal(server.StartsWith("file") ? 1 : 0, TakeErrors().Length);
    }

    [Fact]
    public void ACodeBuiltToggleReportsChangesButNotItsFirstState()
    {
        List<(bool, float)> heard = [];
        var row = CanvasConstructor.AddHorizontal(new CanvasConstructor("Window").baseTran, height: 80, positionY: 100);
        CanvasConstructor.AddToggle(
            row,
            "Sound",
            true,
            (toggle, on) => heard.Add((on, toggle.background.Rect.AnchorMin.X))
        );
        Frames();
        Tap("Toggle");
        Tap("Toggle");
        // The handler sees the background already moved: its left anchor is at 0.5 when off and at
        // 0 when on. No entry comes from the initial true.
        Assert.Equal([(false, 0.5f), (true, 0)], heard);
    }

    static SceneObject NewView() => SceneObject.Create("View").Add<OrderedGameObject>().Owner;
}
