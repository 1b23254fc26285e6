using System.Runtime.InteropServices;

namespace Quenmoor.Desktop.Windowing;

/// <summary>
/// Software GL fills pixels on a thread for every core. The game's own thread sets up the next part of a frame while those
/// threads fill the last, and with no core left to it, it waits on them; so they are one fewer, unless the player chose.
/// </summary>
internal static partial class SoftwareGl
{
    private const string FillThreads = "LP_NUM_THREADS";

    /// <summary>Must run before the GL is first loaded, which reads the setting once.</summary>
    public static void LeaveACoreToTheGame()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(FillThreads) is not null)
            return;
        try
        {
            // The GL reads the C library's environment, which the runtime's own copy does not reach.
            _ = SetEnvironment(FillThreads, $"{Math.Max(1, Environment.ProcessorCount - 1)}", overwrite: 0);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, with its own habits.
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
