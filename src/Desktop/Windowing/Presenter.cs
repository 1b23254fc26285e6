using System.Collections.Concurrent;
using SDL;
using static SDL.SDL3;

namespace Quenmoor.Desktop.Windowing;

/// <summary>
/// Shows finished frames from a thread and GL context of its own. Software GL fills a frame's pixels on its own threads after
/// the frame is handed over, and copies them to the window; waiting for that here lets the game go on with the next frame.
/// </summary>
internal sealed unsafe class Presenter : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly BlockingCollection<(FrameTarget Frame, nint Fence)> _frames = new();
    private readonly Dictionary<FrameTarget, (int Generation, uint Framebuffer)> _sources = [];
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly Gl _calls;
    private readonly bool _waitForDisplay;
    private readonly Thread _thread;

    private Presenter(SDL_Window* window, SDL_GLContextState* gl, Gl calls, bool waitForDisplay)
    {
        _window = window;
        _gl = gl;
        _calls = calls;
        _waitForDisplay = waitForDisplay;
        _thread = new Thread(Run) { Name = "Presenter", IsBackground = true };
        _thread.Start();
    }

    /// <summary>Makes a context that shares the current one's textures, and leaves the current one current.</summary>
    public static Presenter? TryStart(SDL_Window* window, SDL_GLContextState* current, Gl calls, bool waitForDisplay)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var gl = SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        SDL_GL_MakeCurrent(window, current);
        if (gl is null)
            return null;
        // A context is current on one thread at a time, so the new one is left for the presenter's.
        return new Presenter(window, gl, calls, waitForDisplay);
    }

    /// <summary>Shows the frame once the GL has finished its pixels, which the fence marks.</summary>
    public void Show(FrameTarget frame, nint fence)
    {
        frame.Free.Reset();
        _frames.Add((frame, fence));
    }

    public void Dispose()
    {
        _frames.CompleteAdding();
        _thread.Join();
        SDL_GL_DestroyContext(_gl);
        _frames.Dispose();
    }

    private void Run()
    {
        SDL_GL_MakeCurrent(_window, _gl);
        SDL_GL_SetSwapInterval(_waitForDisplay ? 1 : 0);
        foreach (var (frame, fence) in _frames.GetConsumingEnumerable())
        {
            try
            {
                Present(frame, fence);
            }
            finally
            {
                frame.Free.Set();
            }
        }
        foreach (var (_, (_, framebuffer)) in _sources)
            _calls.DeleteFramebuffers(1, &framebuffer);
        SDL_GL_MakeCurrent(_window, null);
    }

    private void Present(FrameTarget frame, nint fence)
    {
        var waited = _calls.ClientWaitSync(fence, Gl.SyncFlushCommandsBit, (ulong)(Patience.TotalNanoseconds));
        _calls.DeleteSync(fence);
        if (waited is Gl.TimeoutExpired or Gl.WaitFailed)
        {
            Log.Warning("A frame took too long to draw, so it was not shown.");
            return;
        }
        _calls.BindFramebuffer(Gl.ReadFramebuffer, SourceOf(frame));
        _calls.BindFramebuffer(Gl.DrawFramebuffer, 0);
        var (width, height) = (frame.Width, frame.Height);
        _calls.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, Gl.ColorBufferBit, Gl.Nearest);
        SDL_GL_SwapWindow(_window);
    }

    // Framebuffers belong to one context, so the presenter wraps each frame's texture in one of its own.
    private uint SourceOf(FrameTarget frame)
    {
        if (_sources.TryGetValue(frame, out var source) && source.Generation == frame.Generation)
            return source.Framebuffer;
        var framebuffer = source.Framebuffer;
        if (framebuffer == 0)
            _calls.GenFramebuffers(1, &framebuffer);
        _calls.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        _calls.FramebufferTexture2D(Gl.ReadFramebuffer, Gl.ColorAttachment0, Gl.Texture2D, frame.Texture, 0);
        _sources[frame] = (frame.Generation, framebuffer);
        return framebuffer;
    }
}
