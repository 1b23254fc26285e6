using SkiaSharp;

namespace Quenmoor.Desktop.Windowing;

/// <summary>The pixels behind a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The surface to draw the next frame on.</summary>
    SKSurface Acquire(int width, int height);

    void Present();

    /// <summary>The GPU that draws, if one does.</summary>
    GRContext? Gpu { get; }
}
