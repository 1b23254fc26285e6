using SkiaSharp;

namespace Quenmoor.Desktop.Windowing;

/// <summary>The pixels behind a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The surface to draw the next frame on.</summary>
    SKSurface Acquire(int width, int height);

    void Present();

    /// <summary>Hands what is drawn of the frame so far to the GPU, which may then start on it.</summary>
    void HandOver();

    /// <summary>Lets go of the pictures that no frame has drawn since that timestamp.</summary>
    void DropUnusedSince(long timestamp);

    /// <summary>The GPU that draws, if one does.</summary>
    GRContext? Gpu { get; }
}
