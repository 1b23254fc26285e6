using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quenmoor.Desktop;

/// <summary>Plays what a world's mixer produces. The device pulls the samples on a thread of its own.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private readonly AudioMixer _mixer;
    private readonly float[] _buffer = new float[1024 * AudioMixer.Channels];
    private GCHandle<AudioDevice> _self;
    private SDL_AudioStream* _stream;

    private AudioDevice(AudioMixer mixer)
    {
        _mixer = mixer;
        _self = new GCHandle<AudioDevice>(this);
    }

    /// <summary>Null when there is no device: the game then plays in silence.</summary>
    public static AudioDevice? TryOpen(World world)
    {
        var device = new AudioDevice(world.System<AudioMixer>());
        if (device.Start())
            return device;
        Log.Warning($"There is no sound: {SDL_GetError()}");
        device.Dispose();
        return null;
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        _self.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint self, SDL_AudioStream* stream, int neededBytes, int totalBytes) =>
        GCHandle<AudioDevice>.FromIntPtr(self).Target.Feed(stream, neededBytes / sizeof(float));

    private bool Start()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        QuietenAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &OnHungry,
                GCHandle<AudioDevice>.ToIntPtr(_self)
            );
        if (_stream is null)
            return false;
        _mixer.Open();
        SetPaused(false);
        return true;
    }

    /// <summary>
    /// On a machine without sound, ALSA would print a line of its own for each step of its search, before our one warning. It
    /// stays loaded, so the library finds its handler set.
    /// </summary>
    private static void QuietenAlsa()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(
                &IgnoreAlsaError
            );
    }

    /// <summary>Takes the fixed arguments of a handler that is called with more; the rest are left unread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaError(nint file, int line, nint function, int error, nint format) { }

    private void Feed(SDL_AudioStream* stream, int samples)
    {
        for (; samples > 0; samples -= _buffer.Length)
        {
            var chunk = _buffer.AsSpan(0, Math.Min(samples, _buffer.Length));
            _mixer.Read(chunk);
            fixed (float* data = chunk)
                SDL_PutAudioStreamData(stream, (nint)data, chunk.Length * sizeof(float));
        }
    }
}
