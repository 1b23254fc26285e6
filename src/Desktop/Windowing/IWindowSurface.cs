using SkiaSharp;

namespace Quenmoor.Desktop.Windowing;

/// <summary>The pixels behind a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The surface to draw the next frame on.</summary>
    SKSurface Acquire(int width, int height);

    /// <summary>Shows the frame at once.</summary>
    void Present();

    /// <summary>
    /// Hands the frame over and shows it just before the next frame's drawing reaches the GPU, or at <see cref="ShowQueued"/>.
    /// A software GL is then still filling this frame while the next is set up.
    /// </summary>
    void Queue();

    /// <summary>Shows the frame that <see cref="Queue"/> left, if it is not shown yet.</summary>
    void ShowQueued();

    /// <summary>Hands what is drawn of the frame so far to the GPU, which may then start on it.</summary>
    void HandOver();

    /// <summary>Lets go of the pictures that no frame has drawn since that timestamp.</summary>
    void DropUnusedSince(long timestamp);

    /// <summary>The GPU that draws, if one does.</summary>
    GRContext? Gpu { get; }
}
