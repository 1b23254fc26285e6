using SkiaSharp;

namespace Quenmoor.Desktop.Windowing;

/// <summary>
/// A frame's own pixels, a texture with a stencil, drawn by the drawing library's context and shown by the presenter's.
/// </summary>
internal sealed unsafe class FrameTarget(Gl gl) : IDisposable
{
    private const int StencilBits = 8;

    private uint _texture;
    private uint _framebuffer;
    private uint _stencil;
    private GRBackendRenderTarget? _target;

    public SKSurface? Surface { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    public uint Texture => _texture;

    /// <summary>Counts the textures made, since a new one may be given an old one's name.</summary>
    public int Generation { get; private set; }

    /// <summary>Set while the presenter is not using the pixels, so that a frame may draw on them.</summary>
    public ManualResetEventSlim Free { get; } = new(initialState: true);

    /// <summary>Makes the pixels anew at another size; the presenter must be done with them.</summary>
    public SKSurface? Make(GRContext context, int width, int height)
    {
        Release();
        (Width, Height) = (width, height);
        Generation++;
        fixed (
            uint* texture = &_texture,
                framebuffer = &_framebuffer,
                stencil = &_stencil
        )
        {
            gl.GenTextures(1, texture);
            gl.BindTexture(Gl.Texture2D, _texture);
            gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, (int)Gl.Nearest);
            gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, (int)Gl.Nearest);
            // In the window's own order software GL would show the pixels with a copy that waits for every context's drawing.
            gl.TexImage2D(Gl.Texture2D, 0, (int)Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
            gl.GenRenderbuffers(1, stencil);
            gl.BindRenderbuffer(Gl.Renderbuffer, _stencil);
            gl.RenderbufferStorage(Gl.Renderbuffer, Gl.StencilIndex8, width, height);
            gl.GenFramebuffers(1, framebuffer);
            gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
            gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment0, Gl.Texture2D, _texture, 0);
            gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.StencilAttachment, Gl.Renderbuffer, _stencil);
        }
        var complete = gl.CheckFramebufferStatus(Gl.Framebuffer) == Gl.FramebufferComplete;
        gl.BindFramebuffer(Gl.Framebuffer, 0);
        // The drawing library keeps its own idea of the bindings, which the calls above have changed.
        context.ResetContext();
        if (!complete)
            return null;
        _target = new GRBackendRenderTarget(
            width,
            height,
            sampleCount: 0,
            StencilBits,
            new GRGlFramebufferInfo(_framebuffer, Gl.Rgba8)
        );
        return Surface = SKSurface.Create(context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public void Dispose()
    {
        Release();
        Free.Dispose();
    }

    private void Release()
    {
        Surface?.Dispose();
        _target?.Dispose();
        (Surface, _target) = (null, null);
        fixed (
            uint* texture = &_texture,
                framebuffer = &_framebuffer,
                stencil = &_stencil
        )
        {
            if (_framebuffer != 0)
                gl.DeleteFramebuffers(1, framebuffer);
            if (_stencil != 0)
                gl.DeleteRenderbuffers(1, stencil);
            if (_texture != 0)
                gl.DeleteTextures(1, texture);
        }
        (_texture, _framebuffer, _stencil) = (0, 0, 0);
    }
}
