using System.Runtime.InteropServices;

namespace Quenmoor.Engine.Audio;

/// <summary>A mono or stereo sound. It is decoded only while an audio device plays it.</summary>
public sealed class AudioClip : Asset
{
    [Wired]
    public int SampleRate = AudioMixer.SampleRate;

    [Wired]
    public int Channels = 1;

    /// <summary>The length in samples of one channel.</summary>
    [Wired]
    public int Frames;

    /// <summary>Whether <see cref="Data"/> holds Opus packets rather than 16-bit samples.</summary>
    [Wired]
    public bool IsCompressed;

    [Wired]
    public byte[] Data = [];

    /// <summary>Where a loop comes round to, in frames: a piece may open with bars that are heard only once.</summary>
    [Wired]
    public int LoopStart;

    /// <summary>The length in seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Stores interleaved samples in -1..1 as they are.</summary>
    public static AudioClip FromSamples(
        string name,
        ReadOnlySpan<float> samples,
        int channels = 1,
        int sampleRate = AudioMixer.SampleRate
    )
    {
        var data = new byte[samples.Length * sizeof(short)];
        var values = MemoryMarshal.Cast<byte, short>(data.AsSpan());
        for (var i = 0; i < samples.Length; i++)
            values[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
        return new()
        {
            Name = name,
            SampleRate = sampleRate,
            Channels = channels,
            Frames = samples.Length / channels,
            Data = data,
        };
    }

    /// <summary>
    /// Compresses interleaved 48 kHz samples. The clip keeps their exact length; given a loop start it loops without a gap,
    /// and without one it is meant to be heard once, and begins and ends as the samples do.
    /// </summary>
    public static AudioClip Compress(
        string name,
        ReadOnlySpan<float> samples,
        int channels = 2,
        int bitsPerSecond = 96_000,
        int? loopStart = null
    ) =>
        new()
        {
            Name = name,
            Channels = channels,
            Frames = samples.Length / channels,
            IsCompressed = true,
            LoopStart = loopStart ?? 0,
            Data = OpusPackets.Encode(samples, channels, bitsPerSecond, loopStart),
        };

    /// <summary>The left and right samples of the whole clip, and of as much of its next loop as is asked for.</summary>
    public Vector2[] Decode(int loopedFrames = 0)
    {
        var reader = OpenReader();
        var frames = new Vector2[Frames + loopedFrames];
        for (int i = 0, read = 0; i < frames.Length; i++, read++)
        {
            if (read == Frames)
            {
                reader.Rewind();
                read = LoopStart;
            }
            frames[i] = reader.Next();
        }
        return frames;
    }

    internal ISampleReader OpenReader() => IsCompressed ? new OpusPackets(this) : new PcmReader(this);
}
