using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quenmoor.Desktop.Windowing;

/// <summary>A resizable window that shows a world and feeds it input. It belongs to the thread that opened it.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private const int VideoAttempts = 3;
    private static readonly TimeSpan VideoRetryPause = TimeSpan.FromMilliseconds(200);

    private readonly SDL_Window* _window;
    private readonly IWindowSurface _surface;
    private readonly Renderer _renderer;
    private Scene? _shownScene;

    private GameWindow(SDL_Window* window, IWindowSurface surface)
    {
        _window = window;
        _surface = surface;
        _renderer = surface.Gpu is { } gpu ? new Renderer(gpu) { HandOver = surface.HandOver } : new Renderer();
        SDL_SetWindowMinimumSize(window, Screen.Width / 2, Screen.Height / 2);
    }

    public bool IsAccelerated => _surface is GlSurface;
    public bool IsMinimized { get; private set; }
    public bool CloseRequested { get; private set; }

    private SKSizeI PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <param name="waitForDisplay">Whether presenting waits for the display's refresh.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public static GameWindow Open(string title, bool waitForDisplay = true)
    {
        SoftwareGl.LeaveACoreToTheGame();
        StartVideo(title);
        NativeHeap.ReturnLargeBlocks();
        var size = Screen.Size * MathF.Max(SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()), 1);
        GlSurface.RequestFormat();
        var window = SDL_CreateWindow(title, (int)size.X, (int)size.Y, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlSurface.TryCreate(window, waitForDisplay) is { } accelerated)
            return new GameWindow(window, accelerated);

        Log.Warning($"OpenGL is not available, so drawing will be slow: {SDL_GetError()}");
        SDL_DestroyWindow(window);
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        window = SDL_CreateWindow(title, (int)size.X, (int)size.Y, Flags);
        return window is not null
            ? new GameWindow(window, new RasterSurface(window))
            : throw new StartupException($"The window cannot be opened: {SDL_GetError()}");
    }

    /// <summary>Sets the size in the window's own coordinates, and waits until the window system has it.</summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(_window, width, height);
        SDL_SyncWindow(_window);
    }

    public void SetIcon(Texture picture)
    {
        using var bitmap = SKBitmap.Decode(
            picture.Encoded,
            new SKImageInfo(picture.Width, picture.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul)
        );
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width,
            bitmap.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>
    /// Draws the world and leaves it to show once the next frame is drawn, or at <see cref="ShowQueued"/>, which whoever waits
    /// between frames calls first.
    /// </summary>
    public void Present(World world)
    {
        var started = Stopwatch.GetTimestamp();
        Draw(world);
        _surface.Queue();
        ForgetOldScene(world.Stage.Active, started);
    }

    /// <summary>What the pictures of the last world drawn filled.</summary>
    public FillCount LastFill => _renderer.LastFill;

    /// <summary>Shows the frame that <see cref="Present(World)"/> left, if it is not shown yet.</summary>
    public void ShowQueued() => _surface.ShowQueued();

    /// <summary>Shows a picture that the caller paints itself.</summary>
    public void Present(Action<SKCanvas> paint)
    {
        var size = PixelSize;
        paint(_surface.Acquire(size.Width, size.Height).Canvas);
        _surface.Present();
    }

    /// <summary>A picture that the caller paints itself, handed over and shown as <see cref="Present(World)"/> shows a world.</summary>
    public void Queue(Action<SKCanvas> paint)
    {
        var size = PixelSize;
        paint(_surface.Acquire(size.Width, size.Height).Canvas);
        _surface.Queue();
    }

    /// <summary>Presents the world and returns the window's own pixels as a PNG.</summary>
    public byte[] CapturePng(World world)
    {
        // Reading the surface back draws what is drawn of it so far.
        _surface.ShowQueued();
        using var snapshot = Draw(world).Snapshot();
        using var pixels = snapshot.ToRasterImage(ensurePixelData: true);
        var png = pixels.ToPng();
        _surface.Present();
        return png;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(string title)
    {
        SDL_SetAppMetadata(title, Launcher.Version, "quenmoor");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        ChooseVideoDriver();
        // A display that is busy accepting others may turn a connection away once.
        for (var attempt = 1; !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO); attempt++)
        {
            if (attempt == VideoAttempts)
                throw new StartupException($"There is no display to open the window on: {SDL_GetError()}");
            Log.Warning($"The display turned the window away ({SDL_GetError()}), so it is asked again.");
            Thread.Sleep(VideoRetryPause);
        }
    }

    /// <summary>Left to itself the library would fall back on a driver that shows nothing.</summary>
    internal static void ChooseVideoDriver()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(
                SDL_HINT_VIDEO_DRIVER,
                Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11"
            );
    }

    // What the first frame of a new scene leaves undrawn belonged to the scene before; a later frame may load some of it again.
    // Worlds that take turns in one window, as tests do, each keep their pictures.
    private void ForgetOldScene(Scene active, long frameStarted)
    {
        var left = _shownScene;
        _shownScene = active;
        if (left is null || left == active || left.World != active.World)
            return;
        _renderer.DropUndrawnPictures();
        _surface.DropUnusedSince(frameStarted);
    }

    private SKSurface Draw(World world)
    {
        var size = PixelSize;
        var surface = _surface.Acquire(size.Width, size.Height);
        _renderer.Draw(world, surface.Canvas, size.Width, size.Height);
        return surface;
    }
}
