/*
 * Connects to the X server, finds a window by its title and reads single pixels of it as colours.
 * The constructor opens the connection and searches the window tree from the root, throwing if
 * either step fails; At then uses both handles until Dispose closes the connection.
 */
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Quenmoor.Desktop.Tests;

/// <summary>What the display shows of a window, read from the X server rather than from the window's own surface.</summary>
internal sealed unsafe partial class ShownPixels : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const ulong AllPlanes = ulong.MaxValue;
    private const int ZPixmap = 2;

    private readonly nint _display;
    private readonly nuint _window;

    public ShownPixels(string title)
    {
        // A null name makes Xlib take the display from the DISPLAY environment variable.
        _display = XOpenDisplay(null);
        if (_display == 0)
            throw new InvalidOperationException("The display cannot be reached.");
        _window =
            Find(XDefaultRootWindow(_display), title) ?? throw new InvalidOperationException($"No window is called {title}.");
    }

    /// <summary>The colour at a pixel of the window, counted from its top left.</summary>
    public SKColor At(int x, int y)
    {
        // Fetches an image of one pixel, which is why it is read at 0, 0 below.
        var image = XGetImage(_display, _window, x, y, 1, 1, AllPlanes, ZPixmap);
        if (image == 0)
            throw new InvalidOperationException("The window's pixels cannot be read.");
        var pixel = XGetPixel(image, 0, 0);
        XDestroyImage(image);
        // Takes red from bits 16 to 23, green from 8 to 15 and blue from 0 to 7: 0x336699 gives
        // 0x33, 0x66 and 0x99. The casts drop higher bits, and the colour is opaque.
        return new SKColor((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel);
    }

    public void Dispose() => XCloseDisplay(_display);

    /// <summary>
    /// Searches depth first, as a window manager may have put the window inside a frame of its own.
    /// The first match wins, and null means none was found.
    /// </summary>
    private nuint? Find(nuint parent, string title)
    {
        nuint* children;
        if (XQueryTree(_display, parent, out _, out _, &children, out var count) == 0)
            return null;
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (Name(children[i]) == title)
                    return children[i];
                if (Find(children[i], title) is { } found)
                    return found;
            }
            return null;
        }
        finally
        {
            // Xlib allocates the list, so it is freed on every way out, a match included; a window
            // without children yields a null list.
            if (children is not null)
                XFree(children);
        }
    }

    private string? Name(nuint window)
    {
        byte* name;
        if (XFetchName(_display, window, &name) == 0 || name is null)
            return null;
        // Copies the name into a managed string before Xlib's buffer is freed.
        var text = Encoding.UTF8.GetString(MemoryMarshal.CreateReadOnlySpanFromNullTerminated(name));
        XFree(name);
        return text;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(byte* name);

    [LibraryImport(X11)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XQueryTree(
        nint display,
        nuint window,
        out nuint root,
        out nuint parent,
        nuint** children,
        out uint count
    );

    [LibraryImport(X11)]
    private static partial int XFetchName(nint display, nuint window, byte** name);

    [LibraryImport(X11)]
    private static partial void XFree(void* data);

    [LibraryImport(X11)]
    private static partial nint XGetImage(
        nint display,
        nuint drawable,
        int x,
        int y,
        uint width,
        uint height,
        ulong planes,
        int format
    );

    /// <summary>
    /// C's unsigned long is declared as ulong here and for the plane mask, which fits platforms
    /// where it has 64 bits, such as 64-bit Linux.
    /// </summary>
    [LibraryImport(X11)]
    private static partial ulong XGetPixel(nint image, int x, int y);

    [LibraryImport(X11)]
    private static partial void XDestroyImage(nint image);
}
