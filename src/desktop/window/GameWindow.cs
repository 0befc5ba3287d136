using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorblets.Desktop;

/// <summary>The native window: brings input to a <see cref="Director"/>, steps it and shows what it draws.</summary>
public sealed unsafe partial class GameWindow : IGameScreen, IDisposable
{
    const float ShareOfDisplay = 0.9f, SmallestScale = 0.25f;
    const int IconPixels = 128;

    // The window stays hidden until there is a picture to show in it.
    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    readonly NativeHeap heap = new();
    readonly Vector2 screen;
    readonly IBackBuffer buffer;
    readonly SDL_Cursor* hand;
    readonly Sight sight = new();
    readonly X11Sight? x11Sight;
    Director director = null!;
    (Director? Game, string Scene) drawn;
    Renderer? renderer;
    Action<SKCanvas, Vector2> drawGame = null!;
    bool? verticalSync, keepsAwake, showsHand, takesText;

    /// <param name="screen">The size that the game is laid out on, in screen units.</param>
    public GameWindow(string title, Vector2 screen, ILog log)
    {
        this.screen = screen;
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // An idle game stays open beside other work, which should keep its desktop effects.
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // Under window managers that grab the button, XInput2 reports a very short click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Left to choose, SDL settles for a driver that shows nothing when there is no screen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new FatalException($"There is no screen to open the window on: {SDL_GetError()}");

        (buffer, string why) = OpenBuffer(title, Environment.GetEnvironmentVariable(DrawingVariable));
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        x11Sight = X11Sight.Watch(buffer.Window, sight);
        FitToDisplay();
        log.Info($"Window: {Pixels.Width} x {Pixels.Height} on {SDL_GetCurrentVideoDriver()}, "
            + $"drawn with {buffer.Description}, {why}");
    }

    /// <summary>Set to "gl" or "cpu", it chooses how to draw, whatever the graphics driver.</summary>
    public const string DrawingVariable = "ZORBLETS_DRAWING";

    static (IBackBuffer, string Why) OpenBuffer(string title, string? asked)
    {
        if (asked == "cpu")
            return (new SurfaceBackBuffer(title, Flags), $"as {DrawingVariable} asks");
        // Trying OpenGL would load a software driver whose libraries and threads stay in memory after it is closed.
        if (asked != "gl" && !HasGraphicsDevice())
            return (new SurfaceBackBuffer(title, Flags), "as there is no graphics device");
        var gl = GlBackBuffer.TryOpen(title, Flags);
        if (gl is null)
            return (new SurfaceBackBuffer(title, Flags), "as there is no OpenGL");
        if (asked == "gl")
            return (gl, $"as {DrawingVariable} asks");
        if (!gl.IsSoftware)
            return (gl, "as it has a graphics card");
        // A driver that draws on the processor does it many times slower than drawing there straight.
        string driver = gl.Renderer;
        gl.Dispose();
        return (new SurfaceBackBuffer(title, Flags), $"as OpenGL is {driver}, which draws on the processor");
    }

    // Linux's graphics drivers show themselves as device files; elsewhere OpenGL is asked.
    static bool HasGraphicsDevice() => !OperatingSystem.IsLinux()
        || Directory.Exists("/dev/dri") || Directory.EnumerateFiles("/dev", "nvidia*").Any();

    /// <summary>Where the game's picture is in the window, in pixels.</summary>
    public Rect Viewport => Renderer.Viewport(screen, new(Pixels.Width, Pixels.Height));

    SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(buffer.Window, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public void SetIcon(Art art)
    {
        using var image = art.Render(IconPixels);
        using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(buffer.Window, icon);
        SDL_DestroySurface(icon);
    }

    public bool IsSeen => sight.IsSeen;

    /// <summary>Plays a game until it quits or the window is closed, then shuts it down.</summary>
    /// <param name="store">Puts what the game saved on the disk; while that fails, the game asks before it ends.</param>
    /// <remarks>Without a display there is nobody to ask.</remarks>
    public void Run(Director game, Func<bool> store)
    {
        // The first scene is loaded before the window shows, so a game that cannot start opens none.
        game.Step(0);
        Show(game);
        do
        {
            MainLoop.Run(game, this);
        }
        while (!game.Shutdown(store) && !DisplayLoss.IsLost(buffer.Window));
    }

    public void WaitForEvent() => SDL_WaitEvent(null);

    /// <summary>Opens the window on a game, for a caller that runs the frames itself.</summary>
    public void Show(Director game)
    {
        director = game;
        renderer?.Dispose();
        renderer = new(game, buffer.Card);
        drawGame = renderer.Draw;
        SDL_ShowWindow(buffer.Window);
        Draw();
    }

    /// <summary>Shows the game as it stands.</summary>
    public void Draw()
    {
        if (sight.TakeWholePicture())
            renderer?.Forget();
        FollowDirector();
        Present(drawGame);
    }

    /// <summary>Shows whatever is drawn on a canvas of the given size in pixels.</summary>
    public void Draw(Action<SKCanvas, Vector2> picture)
    {
        renderer?.Forget();
        Present(picture);
    }

    public void Dispose()
    {
        renderer?.Dispose();
        SDL_DestroyCursor(hand);
        x11Sight?.Dispose();
        buffer.Dispose();
        heap.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    void Present(Action<SKCanvas, Vector2> picture)
    {
        bool isGame = picture == drawGame;
        var pixels = Pixels;
        var canvas = buffer.Begin(pixels);
        try
        {
            if (isGame && buffer.Pixels is { } shared)
                renderer!.Draw(shared);
            else
                picture(canvas, new(pixels.Width, pixels.Height));
        }
        catch (Exception error)
        {
            // The game goes on, showing the last whole frame until the next, which the renderer paints whole.
            director.Platform.Log.Error($"Drawing: {error}");
            return;
        }
        buffer.Present(isGame ? renderer!.Changed : default, whole: !isGame);
    }

    void FitToDisplay()
    {
        SDL_Rect room;
        var available = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) ? new Vector2(room.w, room.h) : screen;
        var size = Renderer.Viewport(screen, available * ShareOfDisplay).Size;
        SDL_SetWindowSize(buffer.Window, (int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        SDL_SetWindowMinimumSize(buffer.Window, (int)(screen.X * SmallestScale), (int)(screen.Y * SmallestScale));
        SDL_SetWindowPosition(buffer.Window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_SyncWindow(buffer.Window);
    }

    void FollowDirector()
    {
        if (drawn != (director, director.SceneName))
        {
            // The scene left behind is garbage all at once, old enough to wait long for a full collection, and so is the native
            // memory of the text that it had shaped. The frame that builds a scene is a long one anyway.
            if (drawn.Game is not null)
                GC.Collect();
            drawn = (director, director.SceneName);
        }
        if (Changes(ref verticalSync, director.VerticalSync))
            buffer.SetVerticalSync(director.VerticalSync);
        if (Changes(ref keepsAwake, director.KeepScreenAwake && !director.IsPaused))
            _ = keepsAwake is true ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        if (Changes(ref showsHand, director.Ui.IsOverButton))
            SDL_SetCursor(showsHand is true ? hand : SDL_GetDefaultCursor());
        if (Changes(ref takesText, director.Ui.Focus is not null))
            _ = takesText is true ? SDL_StartTextInput(buffer.Window) : SDL_StopTextInput(buffer.Window);
    }

    static bool Changes(ref bool? known, bool value)
    {
        bool changes = known != value;
        known = value;
        return changes;
    }
}
