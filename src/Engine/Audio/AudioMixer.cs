using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Quenmoor.Engine.Audio;

/// <summary>Sums a world's sounds for the audio device. Until a device opens it, nothing is decoded or kept.</summary>
public sealed class AudioMixer : WorldSystem
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    /// <summary>The limiter lets the level back up by this share each frame, in about a quarter of a second.</summary>
    private const float Recovery = 1f / (SampleRate / 4);

    private readonly ConcurrentQueue<Voice> _arrivals = new();
    private readonly List<Voice> _voices = [];
    private volatile bool _isOpen;
    private float _limit = 1;

    public void Open() => _isOpen = true;

    /// <summary>Fills a buffer with the next interleaved samples. One thread at a time may call it, and it never waits for the game.</summary>
    public void Read(Span<float> samples)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        frames.Clear();
        while (_arrivals.TryDequeue(out var voice))
            _voices.Add(voice);
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].MixInto(frames))
                _voices.RemoveAt(i);
        }
        Limit(frames);
    }

    internal void Add(Voice voice)
    {
        if (_isOpen)
            _arrivals.Enqueue(voice);
    }

    // A battle's many effects can sum past full scale; ducking the whole mix is kinder than clipping it.
    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            _limit = Math.Min(_limit + (1 - _limit) * Recovery, 1 / Math.Max(peak, 1));
            frame *= _limit;
        }
    }
}
