/*
 * Calls Xlib and its XTest companion directly to move the pointer and press the left button on a
 * named display. Each click opens a connection of its own and closes it whatever happens, so no
 * state is kept between calls. Every event goes through Send, which checks that it was accepted
 * and flushes it at once.
 */
using System.Runtime.InteropServices;

namespace Quenmoor.Desktop.Tests;

/// <summary>Clicks on an X display through its test extension, as a player's mouse would.</summary>
internal static partial class VirtualPointer
{
    private const string X11 = "libX11.so.6";
    private const string XTest = "libXtst.so.6";
    private const uint LeftButton = 1;

    public static async Task Click(string display, int x, int y)
    {
        var connection = XOpenDisplay(display);
        // Xlib reports a failed open with a null pointer rather than an exception.
        if (connection == 0)
            throw new InvalidOperationException($"The display {display} cannot be opened.");
        try
        {
            // The motion comes first because a button event carries no position and lands wherever
            // the pointer is.
            Send(connection, XTestFakeMotionEvent(connection, 0, x, y, 0));
            Send(connection, XTestFakeButtonEvent(connection, LeftButton, 1, 0));
            // Keeps the button down for a tenth of a second, so that press and release reach the
            // window as separate moments.
            await Task.Delay(100);
            Send(connection, XTestFakeButtonEvent(connection, LeftButton, 0, 0));
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    /// <summary>
    /// Takes the result of an XTest call, which has already run when Send is entered; zero means
    /// that the extension is missing.
    /// </summary>
    private static void Send(nint connection, int accepted)
    {
        if (accepted == 0)
            throw new InvalidOperationException("The display has no test extension.");
        // Xlib buffers requests, so without the flush the press could sit in this process during
        // the delay and arrive together with the release.
        _ = XFlush(connection);
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(XTest)]
    private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    /// <summary>
    /// A value of 1 for isPress presses the button and 0 releases it; the delay is in milliseconds.
    /// </summary>
    [LibraryImport(XTest)]
    private static partial int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);
}
