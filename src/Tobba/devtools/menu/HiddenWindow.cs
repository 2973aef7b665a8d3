/*
 * Builds the developers' window as a scrolling column, one part per frame, while a progress bar
 * fills. The constructor starts CreateGUI as a coroutine, which makes the container, finds the
 * extensions and then adds the info text, the control lines and the blocks from top to bottom. A
 * running height, counted from the top, links these steps: each part is placed at it, and the
 * content is resized after each part. Closing tells the extensions first and then loads the scene
 * named at construction.
 */
using System.Text;
using Qel.Services;

namespace Qel;

public sealed partial class HiddenInformation
{
    /// <summary>The developers' menu: facts about the build, a row of fixed controls, and the items of other packages.</summary>
    public sealed partial class HiddenWindow : CanvasConstructor
    {
        public const float rightScrollOffset = 25;
        public const float singleControllLineHeight = 70;

        const string FrameworkVersion = "7.9.5";
        const float TopMargin = 5;
        const float InfoLineHeight = 30;
        const int UtilitiesInWideRow = 7;
        const int UtilitiesInNarrowRow = 4;

        static readonly Color Background = new(0, 0.208f, 0.208f);
        static readonly Color HandleColor = new(0.63f, 1, 0.63f);
        static readonly Color LoadingColor = new(0.6f, 0.6f, 0.6f, 0.7f);
        static readonly Color ProgressColor = new(0.3f, 1, 0.3f);

        readonly string backToSceneName;
        readonly float safeAreaTopOffset;
        UiRect mainContentTran = null!;
        ScrollView mainScrollRect = null!;
        /// <summary>
        /// Null until CreateMainContainer makes the bar, and again once the build has ended.
        /// </summary>
        UiRect? loadProgressRect;

        public HiddenWindow(string backToScene, UiRect? parent = null)
            : base(SceneName, parent ?? CreateSimpleCanvas())
        {
            isOpened = true;
            backToSceneName = backToScene;
            // Turns the strip above the safe area from screen pixels into canvas units. With a
            // canvas 1000 high, a screen of 2000 and a safe area that ends at 1900, it is 1000 *
            // 100 / 2000 = 50.
            safeAreaTopOffset = baseTran.Size.Y * (Screen.Height - Screen.SafeArea.Max.Y) / Screen.Height;
            // The sequence ends at the first yield where baseObject is null, so the steps after it
            // are not run for a window that has gone.
            CoroutineHandler.Start(CreateGUI().TakeWhile(_ => baseObject != null));
        }

        /// <summary>One step a frame, behind a progress bar.</summary>
        IEnumerable<Wait> CreateGUI()
        {
            yield return Wait.NextFrame;
            var height = safeAreaTopOffset + TopMargin;
            CreateMainContainer();
            yield return Progress(0.2f);

            FindExtensions();
            yield return Progress(0.4f);

            SetContentHeight(height += CreateProjectInfoText(height));
            yield return Progress(0.5f);

            SetContentHeight(height += CreateControllLines(height));
            yield return Progress(0.7f);

            // Here the result is already the new total, so adding it to height would count the
            // upper parts twice.
            SetContentHeight(CreateControllBlocks(height));
            // The field holds the inner bar, so its parent has to go for the grey backing to
            // disappear as well.
            loadProgressRect?.Owner.Parent?.Destroy();
            loadProgressRect = null;
        }

        Wait Progress(float rightEnd)
        {
            loadProgressRect?.Place(new(new(0.1f, 0.5f), new(rightEnd, 0.5f)), size: new(0, singleControllLineHeight));
            return Wait.NextFrame;
        }

        void SetContentHeight(float height) => mainContentTran.SizeOffset = new(-rightScrollOffset, height);

        void CreateMainContainer()
        {
            baseObject.Add(new Image { Tint = Background });

            mainContentTran = AddRectView(baseTran, contentHeight: 1000, out var view);
            var safe = Screen.SafeArea;
            // Only the sides are cut to the safe area. The view keeps the full screen height, and
            // the top inset is part of the starting height instead, so it scrolls away with the
            // content.
            view.Place(new(new(safe.X / Screen.Width, 0), new(safe.Max.X / Screen.Width, 1)));
            // The content is narrower by the scroll bar's width; moving it left by half of that
            // puts the whole gap on the right, under the strip.
            mainContentTran.AnchoredPosition = new(-rightScrollOffset / 2, 0);
            mainScrollRect = view.Get<ScrollView>();

            var strip = view.AddPanel("Scroll", Color.White.WithAlpha(0.7f));
            strip.Rect.Pivot = Anchor.Right.Min;
            strip.Rect.Place(Anchor.RightEdge, size: new(rightScrollOffset, 0));
            mainScrollRect.VerticalBar = strip.AsControl(
                new Scrollbar { Handle = strip.AddPanel("Handle", HandleColor).Rect }
            );

            loadProgressRect = view.AddPanel("Loading", LoadingColor).AddPanel("Progress", ProgressColor).Rect;
        }

        float CreateProjectInfoText(float top)
        {
            var settings = QelSettings.settings;
            var info = new StringBuilder()
                .Append($"{settings.application_identifier}: <b>{settings.application_version}</b>\n")
                .Append($"{MachineInfo.Engine}: <b>{MachineInfo.EngineVersion}</b> ")
                .Append($"Prototype: <b>{FrameworkVersion}</b>\n")
                .Append($"Core: {Environment.ProcessorCount}x{MachineInfo.ProcessorMegahertz}hz {MachineInfo.System}")
                .Append($" RAM: {MachineInfo.MemoryMegabytes} GPU: {MachineInfo.GraphicsMegabytes}\n");
            // Extensions append to the same builder, so they must run before the lines are
            // counted.
            AttachExtensions(HiddenMenuExtension.BuildInfo, info);

            // The height comes from counting line feeds, so other line endings are unified first
            // and one final line feed is dropped, or it would count as an empty line.
            var text = info.ToString().ReplaceLineEndings("\n");
            text = text.EndsWith('\n') ? text[..^1] : text;
            var height = InfoLineHeight * (text.Count('\n') + 1);

            var label = AddText(text, mainContentTran, height, top);
            (label.Alignment, label.Tint) = (TextAlignment.Top, Color.White);
            (label.FontSize, label.Outline) = (InfoLineHeight, 2);
            return height;
        }

        /// <summary>
        /// Nothing is measured here: the height is the number of lines times 70. A subscriber or
        /// extension that adds more than its one line would overlap the blocks below.
        /// </summary>
        float CreateControllLines(float top)
        {
            var group = AddVertical(mainContentTran);
            var row = AddHorizontal(group);
            AddButton(row, "Rate app", OpenRateAppURL);
            AddToggle(row, "Test Helper", TestHelper.Live != null, ToggleTestHelper);
            AddButton(row, "Clear data", GameStateSetup.StartAfresh);
            AddButton(row, "Close", CloseWindow);

            var lines = 1 + AddUtilityRows(group);
            if (onCreateGUI is { } subscribers && CatchedException.Guard("Hidden menu line:", () => subscribers(group)))
                lines += subscribers.GetInvocationList().Length;
            lines += AttachExtensions(HiddenMenuExtension.GUILine, group);

            var height = lines * singleControllLineHeight;
            group.Pivot = Anchor.TopLeft.Min;
            group.Place(Anchor.TopEdge, new(0, -top), new(0, height));
            return height;
        }

        /// <returns>The number of rows.</returns>
        int AddUtilityRows(UiRect group)
        {
            var rowSize = Screen.IsLandscape ? UtilitiesInWideRow : UtilitiesInNarrowRow;
            // The group only fills the variable: with placed at 0 the first item opens a row
            // before row is used. Nine items that succeed in landscape open rows at 0 and 7, so 2
            // is returned; without items it is 0.
            var (rows, placed, row) = (0, 0, group);
            foreach (var item in ItemsOf(HiddenMenuExtension.Utility))
            {
                if (placed % rowSize == 0)
                    (row, rows) = (AddHorizontal(group), rows + 1);
                if (item.TryCall([row], out _))
                    placed++;
            }

            return rows;
        }

        /// <summary>
        /// Each block gets the content and the height reached so far, and returns the new total as
        /// a float. After a failed call or another type of result, the next block starts at the
        /// same height.
        /// </summary>
        float CreateControllBlocks(float height)
        {
            foreach (var item in ItemsOf(HiddenMenuExtension.GUIBlock))
            {
                if (item.TryCall([mainContentTran, height], out var result) && result is float grown)
                    height = grown;
            }

            return height;
        }

        static void OpenRateAppURL() => InAppReview.OpenBrowser();

        /// <summary>The overlay shares its object with every service agent, so only the component may go.</summary>
        static void ToggleTestHelper(ChangeToggle toggle, bool isOn)
        {
            if (isOn)
                ServiceContainer.AddComponent<TestHelper>();
            else
                TestHelper.Live?.Destroy();
        }

        void CloseWindow()
        {
            AttachExtensions(HiddenMenuExtension.OnClosed);
            SceneDirector.LoadAsync(backToSceneName)?.OnComplete(_ => CreateEventSystemIfNotExist());
        }
    }
}
