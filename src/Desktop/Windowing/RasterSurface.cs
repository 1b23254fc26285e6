using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quenmoor.Desktop.Windowing;

/// <summary>Draws on the processor and copies the result to the window, for machines without OpenGL.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* _pixels;
    private SKSurface? _surface;

    public GRContext? Gpu => null;

    public SKSurface Acquire(int width, int height)
    {
        if (_surface is not null && _pixels->w == width && _pixels->h == height)
            return _surface;
        Dispose();
        _pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return _surface = SKSurface.Create(info, _pixels->pixels, _pixels->pitch);
    }

    public void Present()
    {
        SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Queue() => Present();

    public void ShowQueued() { }

    // The processor has drawn each picture by the time it is given the next.
    public void HandOver() { }

    // Pictures drawn on the processor live in the engine's own budgeted cache.
    public void DropUnusedSince(long timestamp) { }

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
    }
}
