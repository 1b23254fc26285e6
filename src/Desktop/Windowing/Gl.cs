/*
 * Gives managed code direct access to OpenGL functions through pointers that SDL looks up by name.
 * The pointers are filled in when a Gl is constructed, so a context should be current by then.
 * Calls go straight to the driver: calling a pointer that was not found crashes, and IsComplete
 * tells whether the ones it lists were found. FrameTarget uses the table to build and delete its
 * texture, stencil and framebuffer.
 */
using static SDL.SDL3;

namespace Quenmoor.Desktop.Windowing;

/// <summary>The few OpenGL calls that the window makes itself, beside those of the drawing library.</summary>
internal sealed unsafe class Gl
{
    /// <summary>
    /// These values are fixed by OpenGL and reach the driver as they are, so a wrong digit shows up
    /// only when running.
    /// </summary>
    public const uint Texture2D = 0x0DE1;
    public const uint Framebuffer = 0x8D40;
    /// <summary>
    /// Framebuffer binds for reading and drawing at once; the two separate targets let a blit read
    /// from one framebuffer and write to another.
    /// </summary>
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint Renderbuffer = 0x8D41;
    public const uint ColorAttachment0 = 0x8CE0;
    public const uint StencilAttachment = 0x8D20;
    /// <summary>
    /// Holds 8 bits, which must agree with the StencilBits that FrameTarget reports to the drawing
    /// library.
    /// </summary>
    public const uint StencilIndex8 = 0x8D48;
    public const uint FramebufferComplete = 0x8CD5;
    public const uint ColorBufferBit = 0x4000;
    /// <summary>
    /// The format in which the texture is stored, whereas Rgba and UnsignedByte describe the data
    /// passed in.
    /// </summary>
    public const uint Rgba8 = 0x8058;
    public const uint Rgba = 0x1908;
    public const uint UnsignedByte = 0x1401;
    public const uint Nearest = 0x2600;
    /// <summary>
    /// OpenGL's default for this filter expects mipmaps; a texture with a single level has to set
    /// another, such as Nearest, or it cannot be sampled.
    /// </summary>
    public const uint MinFilter = 0x2801;
    public const uint MagFilter = 0x2800;
    public const uint SyncGpuCommandsComplete = 0x9117;
    /// <summary>
    /// Makes a wait flush the waiting context first. It does nothing for a fence made in another
    /// context, which must be flushed there.
    /// </summary>
    public const uint SyncFlushCommandsBit = 0x1;
    /// <summary>
    /// Neither this nor WaitFailed means that the drawing is done: the first says that time ran
    /// out, the second that an error occurred.
    /// </summary>
    public const uint TimeoutExpired = 0x911B;
    public const uint WaitFailed = 0x911D;

    /// <summary>
    /// Each pointer's type must match the C signature exactly, as the compiler cannot check it
    /// against the driver.
    /// </summary>
    public readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Address(
        "glGenTextures"
    );
    public readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<int, uint*, void>)Address(
        "glDeleteTextures"
    );
    public readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<uint, uint, void>)Address(
        "glBindTexture"
    );
    public readonly delegate* unmanaged<uint, uint, int, void> TexParameteri = (delegate* unmanaged<
        uint,
        uint,
        int,
        void>)Address("glTexParameteri");
    /// <summary>
    /// Null as the last argument reserves storage without filling it, so the pixels are undefined
    /// until something is drawn.
    /// </summary>
    public readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexImage2D = (delegate* unmanaged<
        uint,
        int,
        int,
        int,
        int,
        int,
        uint,
        uint,
        void*,
        void>)Address("glTexImage2D");
    public readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Address(
        "glGenFramebuffers"
    );
    public readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Address(
        "glDeleteFramebuffers"
    );
    public readonly delegate* unmanaged<uint, uint, void> BindFramebuffer = (delegate* unmanaged<uint, uint, void>)Address(
        "glBindFramebuffer"
    );
    public readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D = (delegate* unmanaged<
        uint,
        uint,
        uint,
        uint,
        int,
        void>)Address("glFramebufferTexture2D");
    /// <summary>
    /// Judges the framebuffer bound at the moment, so it belongs after the attachments and before
    /// unbinding.
    /// </summary>
    public readonly delegate* unmanaged<uint, uint> CheckFramebufferStatus = (delegate* unmanaged<uint, uint>)Address(
        "glCheckFramebufferStatus"
    );
    public readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Address(
        "glGenRenderbuffers"
    );
    public readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Address(
        "glDeleteRenderbuffers"
    );
    public readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Address(
        "glBindRenderbuffer"
    );
    public readonly delegate* unmanaged<uint, uint, int, int, void> RenderbufferStorage = (delegate* unmanaged<
        uint,
        uint,
        int,
        int,
        void>)Address("glRenderbufferStorage");
    public readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer = (delegate* unmanaged<
        uint,
        uint,
        uint,
        uint,
        void>)Address("glFramebufferRenderbuffer");
    /// <summary>
    /// Takes the corners of the source, then of the target, not widths and heights: a whole 100 by
    /// 50 picture is 0, 0, 100, 50. Exchanging the two y values of one side flips it.
    /// </summary>
    public readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Address("glBlitFramebuffer");
    /// <summary>
    /// The handle belongs to the caller, who frees it with DeleteSync.
    /// </summary>
    public readonly delegate* unmanaged<uint, uint, nint> FenceSync = (delegate* unmanaged<uint, uint, nint>)Address(
        "glFenceSync"
    );
    /// <summary>
    /// The timeout is in nanoseconds, so 1,000,000 waits for at most about a millisecond.
    /// </summary>
    public readonly delegate* unmanaged<nint, uint, ulong, uint> ClientWaitSync = (delegate* unmanaged<
        nint,
        uint,
        ulong,
        uint>)Address("glClientWaitSync");
    public readonly delegate* unmanaged<nint, void> DeleteSync = (delegate* unmanaged<nint, void>)Address("glDeleteSync");
    /// <summary>
    /// Sends the queued commands on their way without waiting for them to finish.
    /// </summary>
    public readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Address("glFlush");

    /// <summary>Whether the calls a second surface needs are all there.</summary>
    public bool IsComplete =>
        GenTextures != null
        && TexImage2D != null
        && GenFramebuffers != null
        && FramebufferTexture2D != null
        && CheckFramebufferStatus != null
        && GenRenderbuffers != null
        && RenderbufferStorage != null
        && FramebufferRenderbuffer != null
        && BlitFramebuffer != null
        && FenceSync != null
        && ClientWaitSync != null;

    /// <summary>
    /// A name that is not found gives zero, which the casts above turn into the null that
    /// IsComplete looks for.
    /// </summary>
    private static nint Address(string name) => SDL_GL_GetProcAddress(name);
}
