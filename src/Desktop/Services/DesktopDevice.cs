/*
 * Describes the computer from what the runtime reports and passes the keep-awake wish on to SDL.
 */
using System.Runtime.InteropServices;
using SDL;

namespace Quenmoor.Desktop.Services;

/// <summary>This computer, described without anything that identifies it.</summary>
public sealed class DesktopDevice : IDevice
{
    public string Model => $"PC ({RuntimeInformation.OSArchitecture})";
    public string OperatingSystem => RuntimeInformation.OSDescription;

    public bool KeepAwake
    {
        get;
        set
        {
            field = value;
            // The sense is reversed: staying awake means disabling the screen saver. SDL's result
            // is dropped, so the getter tells what was asked for, not what took effect.
            _ = value ? SDL3.SDL_DisableScreenSaver() : SDL3.SDL_EnableScreenSaver();
        }
    }
}
