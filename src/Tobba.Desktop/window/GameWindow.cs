using SkiaSharp;

namespace Tobba.Desktop;

/// <summary>The window. It may take any size; the game's screen keeps its shape and sits between bars.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string IconPath = "ui/window_icon";
    const int IconSide = 128;
    const string DriverSetting = "SDL_VIDEO_DRIVER";
    const float ShapeTolerance = 0.01f;

    readonly SDL_Window* window;
    readonly SDL_Renderer* renderer;
    readonly bool followsWindow;
    ScreenSize screen;

    GameWindow(ScreenSize screen, SDL_WindowFlags flags, bool mayLag, bool followsWindow = false)
    {
        this.screen = screen;
        this.followsWindow = followsWindow;
        // The renderer paints in order and never tests depth, and a depth buffer would take as many bytes as the screen.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var size = followsWindow ? FitDisplay(screen) : screen;
        window = SDL_CreateWindow(Game.Title, size.Width, size.Height, flags);
        renderer = window == null ? null : CreateRenderer(window);
        if (renderer == null)
            throw new LaunchException($"The window cannot be opened: {SDL_GetError()}");
        Painter = new(renderer, mayLag);
    }

    public Painter Painter { get; }

    /// <summary>
    /// Starts the display, or says that there is none, and gives the screen in the display's shape, so that the first
    /// window, and full screen, fill it.
    /// </summary>
    public static ScreenSize StartDisplay()
    {
        SDL_SetAppMetadata(Game.Title, (string?)null, "super-tobba");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Through XInput2, a click that the window manager looks at first arrives twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        bool chosen = Environment.GetEnvironmentVariable(DriverSetting) is { Length: > 0 };
        if (!chosen)
            PassOverUnreachableWayland();
        if (!StartVideo() || (!chosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"))
            throw new LaunchException("There is no display to open the game's window on.");

        var mode = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
        return mode == null ? ScreenSize.Wide : ScreenSize.Shaped(mode->w, mode->h);
    }

    /// <summary>
    /// The window of the game, on the display that <see cref="StartDisplay"/> started. Where it follows the window, the
    /// screen takes the window's shape at the next scene after each resizing.
    /// </summary>
    public static GameWindow Open(ScreenSize screen, bool followsWindow)
    {
        // Hidden at first, since making the renderer may replace the window with another.
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var opened = new GameWindow(screen, flags, mayLag: true, followsWindow);
        SDL_SetWindowMinimumSize(opened.window, screen.Width / 4, screen.Height / 4);
        SDL_SetRenderVSync(opened.renderer, 1);
        SDL_ShowWindow(opened.window);
        return opened;
    }

    /// <summary>A window that needs no display and is seen only through <see cref="Capture"/>.</summary>
    /// <param name="mayLag">Whether a picture may show at its old sharpness while a better one is made.</param>
    public static GameWindow OpenOffscreen(ScreenSize screen, bool mayLag = false)
    {
        SDL_SetHintWithPriority(DriverSetting, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        if (!StartVideo())
            throw new LaunchException($"Nothing can be drawn here: {SDL_GetError()}");
        return new(screen, 0, mayLag);
    }

    public void Show(DrawList frame)
    {
        Paint(frame);
        SDL_RenderPresent(renderer);
    }

    public SKBitmap Capture(DrawList frame)
    {
        Paint(frame);
        var read = SDL_RenderReadPixels(renderer, null);
        if (read == null)
            throw new InvalidOperationException($"The picture cannot be read back: {SDL_GetError()}");

        var picture = new SKBitmap(read->w, read->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
        SDL_ConvertPixels(
            read->w,
            read->h,
            read->format,
            read->pixels,
            read->pitch,
            SDL_PIXELFORMAT_RGBA32,
            picture.GetPixels(),
            picture.RowBytes
        );
        SDL_DestroySurface(read);
        return picture;
    }

    /// <summary>Paints a frame and waits until it is really there, for measuring.</summary>
    public void PaintAndWait(DrawList frame)
    {
        Paint(frame);
        var onePixel = new SDL_Rect { w = 1, h = 1 };
        SDL_DestroySurface(SDL_RenderReadPixels(renderer, &onePixel));
    }

    /// <summary>From a place in the window to the game's screen, whose origin is at the bottom left.</summary>
    public Vec2 ToScreen(float x, float y)
    {
        int width,
            height;
        SDL_GetWindowSize(window, &width, &height);
        var fit = Letterbox.Fit(screen, width, height);
        var point = (new Vector2(x, y) - fit.Offset) / fit.Scale;
        return new(point.X, screen.Height - point.Y);
    }

    /// <summary>Text input may bring up a keyboard on the screen, so it is on only while a field wants it.</summary>
    public void FollowGame()
    {
        bool typing = EventSystem.Selected?.TryGet<InputField>() is not null;
        if (typing != (bool)SDL_TextInputActive(window))
            _ = typing ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        if (Screen.KeepAwake == (bool)SDL_ScreenSaverEnabled())
            _ = Screen.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        if (followsWindow)
            FollowShape();
        screen = new(Screen.Width, Screen.Height);
    }

    /// <summary>A shape that is close enough keeps the screen as it is, since a pixel of bar is never seen.</summary>
    void FollowShape()
    {
        int width,
            height;
        SDL_GetWindowSize(window, &width, &height);
        var shaped = ScreenSize.Shaped(width, height);
        bool isNew = MathF.Abs(shaped.Aspect - Screen.Aspect) > ShapeTolerance;
        Screen.Reshape(isNew ? shaped.Width : Screen.Width, isNew ? shaped.Height : Screen.Height);
    }

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>The icon is painted on the side, so that the first frame need not wait for it.</summary>
    public void ShowIcon()
    {
        var picture = Picture.Load(IconPath);
        Task.Run(() =>
        {
            var icon = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var painted = Rasteriser.Paint(picture, picture.Bounds, new(IconSide, IconSide), DrawStyle.Plain);
            using var pixels = painted.PeekPixels();
            pixels.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes, Rasteriser.Rim, Rasteriser.Rim);
            Loop.Post(() => SetIcon(icon));
        });
    }

    public void Dispose()
    {
        Painter.Dispose();
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// On Linux, OpenGL ES if it can be had: it compiles a shader when a draw first needs it, where the desktop
    /// renderer compiles all of its own at once, which in Mesa holds some 15 MB.
    /// </summary>
    static SDL_Renderer* CreateRenderer(SDL_Window* window)
    {
        bool chosen = SDL_GetHint(SDL_HINT_RENDER_DRIVER) is not null;
        var renderer = OperatingSystem.IsLinux() && !chosen ? SDL_CreateRenderer(window, "opengles2") : null;
        return renderer != null ? renderer : SDL_CreateRenderer(window, (byte*)null);
    }

    static bool StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// Without a socket to reach, trying Wayland only prints a complaint about XDG_RUNTIME_DIR to the terminal, so the
    /// other drivers are tried in their usual order. Those that draw nowhere are left out, as they are by default.
    /// </summary>
    static void PassOverUnreachableWayland()
    {
        static bool IsPath(string name) => Environment.GetEnvironmentVariable(name) is ['/', ..];
        if (Environment.GetEnvironmentVariable("WAYLAND_SOCKET") is { Length: > 0 })
            return;
        if (IsPath("WAYLAND_DISPLAY") || IsPath("XDG_RUNTIME_DIR"))
            return;

        var others = Enumerable
            .Range(0, SDL_GetNumVideoDrivers())
            .Select(SDL_GetVideoDriver)
            .Where(name => name is not (null or "wayland" or "offscreen" or "dummy" or "evdev"));
        SDL_SetHint(DriverSetting, string.Join(',', others.Distinct()));
    }

    /// <summary>A window no larger than the display's free area, in the screen's shape.</summary>
    static ScreenSize FitDisplay(ScreenSize screen)
    {
        SDL_Rect free;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free) || free.w <= 0 || free.h <= 0)
            return screen;
        float scale = MathF.Min(1, MathF.Min(free.w / (float)screen.Width, free.h / (float)screen.Height));
        return new((int)(screen.Width * scale), (int)(screen.Height * scale));
    }

    void Paint(DrawList frame)
    {
        int width,
            height;
        SDL_GetRenderOutputSize(renderer, &width, &height);
        Painter.Paint(frame, Letterbox.Fit(screen, width, height));
    }

    void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width,
            icon.Height,
            SDL_PIXELFORMAT_RGBA32,
            icon.GetPixels(),
            icon.RowBytes
        );
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
        icon.Dispose();
    }
}
