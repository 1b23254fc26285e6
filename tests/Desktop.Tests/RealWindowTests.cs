using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quenmoor.Desktop.Tests;

/// <summary>Runs the program itself on a virtual display of its own, whose pixels lie in a file.</summary>
public sealed class RealWindowTests : IDisposable
{
    /// <summary>More than any blank, flat or text-only window has.</summary>
    private const int ColorsOfAPicture = 1000;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string _folder = Directory.CreateTempSubdirectory("quenmoor-").FullName;
    private readonly Stack<Process> _started = [];

    public void Dispose()
    {
        foreach (var process in _started)
        {
            Terminate(process);
            process.Kill();
            process.Dispose();
        }
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public async Task The_game_draws_its_first_scene_refuses_a_twin_and_quits_cleanly()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var screen = Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-fbdir", _folder]));
        var display = $":{await screen.StandardOutput.ReadLineAsync()}";
        var game = StartGame(display);
        var log = game.StandardError.ReadToEndAsync();

        var drew = false;
        for (var waited = Stopwatch.StartNew(); !drew && !game.HasExited && waited.Elapsed < Patience; await Task.Delay(100))
            drew = CountColors() > ColorsOfAPicture;
        Assert.True(drew, game.HasExited ? await log : "The window stayed empty.");

        var twin = StartGame(display);
        Assert.Matches("^error: Another game .*\n$", await twin.StandardError.ReadToEndAsync().WaitAsync(Patience));
        await twin.WaitForExitAsync();
        Terminate(game);
        Assert.Equal((0, 1), (game.ExitCode, twin.ExitCode));
        Assert.DoesNotContain("error:", await log);
    }

    private static void Terminate(Process process)
    {
        if (!process.HasExited)
            Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();
        process.WaitForExit(Patience);
    }

    private Process StartGame(string display)
    {
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
        var program = Path.Combine(AppContext.BaseDirectory, "../../Desktop", configuration, "Quenmoor.Desktop.dll");
        var info = new ProcessStartInfo("dotnet", [program, "--data-dir", Path.Combine(_folder, "profile")]);
        info.Environment["DISPLAY"] = display;
        info.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        info.Environment.Remove("WAYLAND_DISPLAY");
        return Start(info);
    }

    private Process Start(ProcessStartInfo info)
    {
        info.RedirectStandardOutput = info.RedirectStandardError = true;
        _started.Push(Process.Start(info)!);
        return _started.Peek();
    }

    private int CountColors()
    {
        const int PaletteLengthAt = 76;
        const int PaletteEntrySize = 12;
        var dump = File.ReadAllBytes(Path.Combine(_folder, "Xvfb_screen0"));
        var pixelsAt =
            BinaryPrimitives.ReadInt32BigEndian(dump)
            + BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(PaletteLengthAt)) * PaletteEntrySize;
        return MemoryMarshal.Cast<byte, int>(dump.AsSpan(pixelsAt)).ToArray().Distinct().Count();
    }
}
