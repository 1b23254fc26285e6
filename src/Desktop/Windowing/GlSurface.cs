using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quenmoor.Desktop.Windowing;

/// <summary>Draws straight into the window's OpenGL back buffer.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    // The drawing library masks without a stencil as well, and under software GL a window with one fills every pixel slower.
    private const int StencilBits = 0;
    private const uint Rgba8 = 0x8058;

    // Holds what the largest battle draws in one frame, about 100 MB; under software GL it is all in main memory.
    private const long TextureBudgetBytes = 128L << 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _context;
    private readonly delegate* unmanaged<void> _glFlush;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private bool _queued;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        _window = window;
        _gl = gl;
        _context = context;
        _context.SetResourceCacheLimit(TextureBudgetBytes);
        _glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        Renderer.LeavePicturesToGpu();
    }

    public GRContext? Gpu => _context;

    /// <summary>Must run before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlSurface? TryCreate(SDL_Window* window, bool waitForDisplay)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;
        using var functions = GRGlInterface.CreateOpenGl(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }
        SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
        return new GlSurface(window, gl, context);
    }

    public SKSurface Acquire(int width, int height)
    {
        if (_surface is not null && _target!.Width == width && _target.Height == height)
            return _surface;
        ShowQueued();
        ReleaseSurface();
        _target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public void Present()
    {
        ShowQueued();
        _context.Flush();
        SDL_GL_SwapWindow(_window);
    }

    // Swapping waits until every pixel is filled; until the next frame is drawn on the back buffer, nothing needs it.
    public void Queue()
    {
        HandOver();
        _queued = true;
    }

    public void ShowQueued()
    {
        if (!_queued)
            return;
        _queued = false;
        SDL_GL_SwapWindow(_window);
    }

    // The drawing library's flush issues the GL's commands but leaves them queued.
    public void HandOver()
    {
        ShowQueued();
        _context.Flush();
        _glFlush();
    }

    public void DropUnusedSince(long timestamp)
    {
        var unused = Stopwatch.GetElapsedTime(timestamp);
        _context.PurgeUnusedResources((long)Math.Ceiling(unused.TotalMilliseconds));
        NativeHeap.ReturnFreePages();
    }

    public void Dispose()
    {
        ReleaseSurface();
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    // GLX answers with an address for any name at all, and calling the made-up EGL functions would crash.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
