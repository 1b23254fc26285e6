using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Quenmoor.Content.Sound;
using Quenmoor.Driver;
using Xunit.Abstractions;

namespace Quenmoor.Desktop.Tests;

/// <summary>Runs the program itself on a virtual display of its own, whose pixels lie in a file, as does its sound when asked.</summary>
public sealed class RealWindowTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>More than any blank, flat or text-only window has.</summary>
    private const int ColorsOfAPicture = 1000;

    private const string Opened = "Opened the scene ";

    /// <summary>The recording is matched at a quarter of the mixer's rate, which keeps the search short.</summary>
    private const int Coarse = 4;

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
        var game = StartGame(display, Path.Combine(_folder, "profile"));
        var log = game.StandardError.ReadToEndAsync();

        var drew = false;
        for (var waited = Stopwatch.StartNew(); !drew && !game.HasExited && waited.Elapsed < Patience; await Task.Delay(100))
            drew = CountColors() > ColorsOfAPicture;
        Assert.True(drew, game.HasExited ? await log : "The window stayed empty.");

        var twin = StartGame(display, Path.Combine(_folder, "profile"));
        Assert.Matches("^error: Another game .*\n$", await twin.StandardError.ReadToEndAsync().WaitAsync(Patience));
        await twin.WaitForExitAsync();
        Terminate(game);
        Assert.Equal((0, 1), (game.ExitCode, twin.ExitCode));
        Assert.DoesNotContain("error:", await log);
    }

    [Fact]
    public async Task The_audio_output_holds_the_titles_music_and_the_sound_of_a_tap()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var profile = WarmProfile();
        var screen = Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24"]));
        var display = $":{await screen.StandardOutput.ReadLineAsync()}";
        var recording = Path.Combine(_folder, "output.raw");
        var scenes = OpenedScenes(StartGame(display, profile, recording), recording);

        var titleAt = await scenes(SceneNames.title_scene);
        var home = scenes(SceneNames.home_scene);
        var tapsAt = new List<int>();
        do
        {
            // A busy machine may still be opening the curtain, which takes no tap.
            await Task.Delay(TimeSpan.FromSeconds(3));
            tapsAt.Add(CoarseFramesRecorded(recording));
            await VirtualPointer.Click(display, 640, 360);
        } while (await Task.WhenAny(home, Task.Delay(TimeSpan.FromSeconds(5))) != home);
        await home;
        Terminate(_started.Peek());
        var heard = Coarsened(MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(recording)).ToArray());

        // Only the openings, before the navigator's greeting or the next sound begins.
        var music = Match(heard, Recordings.Music("bgm_title"), titleAt, seconds: 0.4f);
        var tap = tapsAt.Max(tapAt => Match(heard, Recordings.Effect("se_decision"), tapAt, seconds: 0.1f));
        output.WriteLine($"the title's music matches {music:F3}, the tap's sound {tap:F3}");

        Assert.True(music > 0.95, $"the title's music matches only {music:F3}");
        Assert.True(tap > 0.5, $"the tap's sound matches only {tap:F3}");
    }

    /// <summary>A profile and a save that have been through the download and the terms, as after a first session.</summary>
    private string WarmProfile()
    {
        string profile;
        using (var game = Game.AtHome(new GameOptions { Folder = Path.Combine(_folder, "warm") }))
            profile = game.ProfileFolder;
        Directory.Move(Path.Combine(_folder, "warm", "server"), Path.Combine(profile, "server"));
        return profile;
    }

    /// <summary>Reads the log as it comes, so that the game never waits on it, and tells how much had been recorded when each scene opened.</summary>
    private static Func<SceneNames, Task<int>> OpenedScenes(Process game, string recording)
    {
        var opened = new ConcurrentDictionary<string, TaskCompletionSource<int>>();
        TaskCompletionSource<int> Opening(string scene) =>
            opened.GetOrAdd(scene, _ => new(TaskCreationOptions.RunContinuationsAsynchronously));
        _ = Task.Run(async () =>
        {
            while (await game.StandardError.ReadLineAsync() is { } line)
            {
                if (line.Split(Opened) is [_, var scene])
                    Opening(scene).TrySetResult(CoarseFramesRecorded(recording));
            }
        });
        return scene => Opening(scene.GetName()).Task.WaitAsync(Patience);
    }

    private static int CoarseFramesRecorded(string recording) =>
        (int)(new FileInfo(recording).Length / (AudioMixer.Channels * sizeof(float)) / Coarse);

    /// <summary>
    /// How closely the start of a clip resembles the recording at its best place within two seconds of a frame, as a
    /// normalised correlation: 1 for the very same wave at any volume, near 0 for an unrelated sound.
    /// </summary>
    private static double Match(float[] heard, AudioClip clip, int near, float seconds)
    {
        var wave = Coarsened(clip.Decode())[..(int)(seconds * AudioMixer.SampleRate / Coarse)];
        var waveEnergy = wave.Sum(sample => (double)sample * sample);
        var reach = 2 * AudioMixer.SampleRate / Coarse;
        var best = 0.0;
        for (var at = Math.Max(0, near - reach); at < Math.Min(heard.Length - wave.Length, near + reach); at++)
        {
            var stretch = heard.AsSpan(at, wave.Length);
            var (product, energy) = (0.0, 0.0);
            for (var i = 0; i < wave.Length; i++)
                (product, energy) = (product + stretch[i] * wave[i], energy + stretch[i] * stretch[i]);
            if (energy > 0)
                best = Math.Max(best, product / Math.Sqrt(energy * waveEnergy));
        }
        return best;
    }

    /// <summary>The two channels together, averaged over groups of frames.</summary>
    private static float[] Coarsened(Vector2[] frames) =>
        [.. frames.Chunk(Coarse).Select(group => group.Sum(frame => frame.X + frame.Y) / (2 * group.Length))];

    private static void Terminate(Process process)
    {
        if (!process.HasExited)
            Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();
        process.WaitForExit(Patience);
    }

    private Process StartGame(string display, string profile, string? recording = null)
    {
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
        var program = Path.Combine(AppContext.BaseDirectory, "../../Desktop", configuration, "Quenmoor.Desktop.dll");
        // A recording is timed by the scenes that the verbose log names.
        var info = new ProcessStartInfo(
            "dotnet",
            [program, "--data-dir", profile, "--no-error-window", .. recording is null ? [] : new[] { "--verbose" }]
        );
        info.Environment["DISPLAY"] = display;
        info.Environment["SDL_AUDIO_DRIVER"] = recording is null ? "dummy" : "disk";
        if (recording is not null)
            info.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording;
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
