using SkiaSharp;

namespace Quenmoor.Content.Cast;

/// <summary>Records drawing into a picture whose cull rectangle hugs what was drawn.</summary>
public static class Recording
{
    private static readonly SKRect Anywhere = new(-4096, -4096, 4096, 4096);

    public static SKPicture Of(Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(Anywhere, useRTree: true));
        return recorder.EndRecording();
    }
}
