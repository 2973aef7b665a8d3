/*
 * Draws an immediate-mode overlay over the running game and collects logged errors while it is
 * enabled. Log.Written feeds OnLogWritten, which splits off the trace, and HandleLog stores the
 * text and estimates how many lines it will need. OnLateFrame moves the button with the pointer
 * and refreshes the figures about once a second, while OnGui draws either the normal controls or
 * the open log. The log view shows a copy made by OpenLog and switches the event system off until
 * CloseLog.
 */
using System.Text;

namespace Qel;

public sealed partial class HiddenInformation
{
    /// <summary>The testers' overlay: the frame rate, a slider for the game's speed, and the errors logged so far.</summary>
    public sealed class TestHelper : ImmediatePanel
    {
        const int PoorFps = 15;
        const int GoodFps = 50;
        const float ScaleStep = 0.5f;
        const int ScaleSteps = 6;
        const int CharactersInLogLine = 55;
        const int TraceLinesKept = 3;
        const string TraceStart = "\n   at ";

        readonly StringBuilder errorsList = new();

        // In screen pixels from the top left.
        Rect mainBtnRect;
        Rect systemInfoRect;
        Rect errorContentRect;
        Vec2 scrollPosition;
        Vec2 startTouch;

        EventSystem? eventSystem;
        int errorsCount;
        /// <summary>
        /// Estimated extra lines caused by wrapping, summed over the whole list; OpenLog adds them
        /// to the real line feeds.
        /// </summary>
        int additionalLine;
        int lastFPS;
        float nextUpdateTime;
        bool open = true;
        bool openErrorsLog;
        bool drag;
        /// <summary>
        /// False until the slider is first moved; it limits the audio call in DrawTimeScale to that
        /// first move.
        /// </summary>
        bool firstChange;
        string totalSystemInfo = "";
        string errorContent = "";

        public static TestHelper? Live => ServiceContainer.gameObject.TryGet<TestHelper>();

        public Rect MainButton => mainBtnRect;

        /// <summary>
        /// Derived from the main button, as ErrorsButton is, so both follow when it is dragged. A
        /// button at 100 that is 50 wide puts the slider at 155 with a width of 150.
        /// </summary>
        public Rect ScaleSlider =>
            mainBtnRect with
            {
                X = mainBtnRect.X + 1.1f * mainBtnRect.Width,
                Width = 3 * mainBtnRect.Width,
            };

        public Rect ErrorsButton => mainBtnRect with { Y = mainBtnRect.Max.Y + 3, Width = 2 * mainBtnRect.Width };

        public string SystemInfo => totalSystemInfo;

        public string Errors => errorsList.ToString();

        public void HandleLog(string message, string stackTrace, LogLevel type)
        {
            if (type != LogLevel.Error)
                return;

            errorsCount++;
            AddLogLine("-- ", message);
            foreach (var line in stackTrace.Split('\n', StringSplitOptions.RemoveEmptyEntries).Take(TraceLinesKept))
                AddLogLine(" > ", line.Trim());
            errorsList.Append('\n');
        }

        protected override void OnEnable()
        {
            var (width, height) = (Screen.Width, Screen.Height);
            var (longer, shorter) = (Math.Max(width, height), Math.Min(width, height));
            // The width follows the longer side and the height the shorter one, so the button has
            // the same size in both orientations: about 125 by 65 on 1920 by 1080.
            mainBtnRect = new(0.01f * width, 0.5f * height, 0.065f * longer, 0.06f * shorter);
            systemInfoRect = new(5, 0, width / 2f, height / 2f);
            Log.Written += OnLogWritten;
        }

        protected override void OnDisable()
        {
            Log.Written -= OnLogWritten;
            // If the overlay is disabled with its log open, this gives the event system back;
            // otherwise it would stay off.
            CloseLog();
        }

        protected override void OnLateFrame()
        {
            FollowDrag();
            if (Clock.RealTime <= nextUpdateTime)
                return;

            nextUpdateTime = Clock.RealTime + 1;
            // Refreshed even when the overlay is hidden, because the collapsed button shows this
            // number as its caption.
            lastFPS = (int)(1 / Screen.SecondsPerFrame);
            if (open)
                totalSystemInfo = DescribeSystem();
        }

        protected override void OnGui(Gui gui)
        {
            gui.FontSize = (int)(mainBtnRect.Height / 2);
            if (openErrorsLog)
            {
                DrawLog(gui);
                return;
            }

            open = gui.Toggle(mainBtnRect, open, open ? "Hide" : lastFPS.ToString());
            if (open)
            {
                gui.Label(systemInfoRect, totalSystemInfo);
                DrawTimeScale(gui);
            }

            if (errorsCount > 0 && gui.Button(ErrorsButton, $"ERRORS: {errorsCount}"))
                OpenLog(gui);
        }

        /// <summary>The log hands over a failure as one text, with its trace at the end.</summary>
        void OnLogWritten(LogLevel level, string text)
        {
            // Without a trace marker the whole text is the message and the trace is empty.
            // Otherwise the text is cut at the first marker, and HandleLog keeps the first three
            // lines of the trace.
            var trace = text.IndexOf(TraceStart, StringComparison.Ordinal);
            HandleLog(trace < 0 ? text : text[..trace].TrimEnd(), trace < 0 ? "" : text[trace..], level);
        }

        void AddLogLine(string mark, string line)
        {
            errorsList.Append(mark).Append(line).Append('\n');
            // Whole division, so a line of 120 characters adds 2 and one of 54 adds nothing.
            additionalLine += line.Length / CharactersInLogLine;
        }

        void FollowDrag()
        {
            if (Input.PointerPressed && mainBtnRect.Contains(Gui.Pointer) && !openErrorsLog)
                (startTouch, drag) = (mainBtnRect.Centre - Gui.Pointer, true);
            if (drag && Input.PointerHeld)
                mainBtnRect = Rect.Around(Gui.Pointer + startTouch, mainBtnRect.Size);
            if (Input.PointerReleased)
                drag = false;
        }

        string DescribeSystem()
        {
            var (minutes, seconds) = Math.DivRem((int)Clock.RealTime, 60);
            // The cases are tried in order: 14 is red, 15 to 49 orange, and 50 or more has no
            // colour.
            var rate = lastFPS switch
            {
                < PoorFps => $"<color=red> FPS: {lastFPS}</color>",
                < GoodFps => $"<color=orange> FPS: {lastFPS}</color>",
                _ => $" FPS: {lastFPS}",
            };
            return $"Scene: <b>{SceneDirector.Active.Name}</b> : {(int)Clock.SinceSceneStart} sec\n"
                + $"Time: {minutes:D2}:{seconds:D2}{rate}";
        }

        /// <summary>Only a move of the slider writes the scale: some scenes run at a speed between its steps.</summary>
        void DrawTimeScale(Gui gui)
        {
            // The slider counts in half steps, so its range of 0 to 6 means a scale of 0 to 3. A
            // scale of 1 is shown at 2; moving to 3.7 is cut to 3 and sets 1.5.
            var shown = Clock.Scale / ScaleStep;
            var chosen = gui.Slider(ScaleSlider, shown, 0, ScaleSteps);
            if (chosen != shown)
            {
                Clock.Scale = (int)chosen * ScaleStep;
                if (!firstChange)
                    AudioCoreBridge.ChangeHandleTimeScaleForAudio(true);
                firstChange = true;
            }

            gui.Label(ScaleSlider with { Y = mainBtnRect.Y - mainBtnRect.Height }, $"<b>Scale x{Clock.Scale}</b>");
        }

        void OpenLog(Gui gui)
        {
            // A copy, so errors that arrive while the log is open appear only when it is opened
            // again.
            errorContent = Errors;
            var lines = errorContent.Count('\n');
            Log.Info($"Font size = {gui.FontSize}");
            Log.Info($"{lines}");
            errorContentRect = new(0, 0, 0.95f * Screen.Width, gui.LineHeight * (lines + additionalLine));

            // The content's height is a generous guess, so its very end may be screens below the last error.
            scrollPosition = new(0, gui.HeightOf(errorContentRect, errorContent) - Screen.Height);

            // Pointer events flow without an event system too, so there has to be one to switch off.
            eventSystem = EventSystem.IsOn ? EventSystem.Ensure() : null;
            eventSystem?.Enabled = false;
            openErrorsLog = true;
        }

        void DrawLog(Gui gui)
        {
            scrollPosition = gui.BeginScroll(
                new(5, 0, Screen.Width - 15, Screen.Height),
                scrollPosition,
                errorContentRect
            );
            // An empty button as large as the content, less 20 in width, makes a click on the text
            // close the log. CloseLog clears the text, so the label below draws nothing in that
            // pass, and EndScroll still closes the scroll begun above.
            if (gui.Button(errorContentRect with { Width = errorContentRect.Width - 20 }, ""))
                CloseLog();
            gui.Label(errorContentRect, errorContent);
            gui.EndScroll();
        }

        void CloseLog()
        {
            if (eventSystem != null)
                eventSystem.Enabled = true;
            (errorContent, eventSystem, openErrorsLog) = ("", null, false);
        }
    }
}
