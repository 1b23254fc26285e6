namespace Quenmoor.Engine.Audio;

/// <summary>One sounding of a clip. The game's thread steers it; only the device's thread mixes it.</summary>
internal sealed class Voice(AudioClip clip, float delay)
{
    /// <summary>Changes of loudness are spread over 5 ms, or they would click.</summary>
    private const float GainStep = 1 / (0.005f * AudioMixer.SampleRate);

    public volatile float Volume;
    public bool Loop;
    public volatile bool Paused;
    public volatile bool Stopped;

    private int _silentFrames = (int)(delay * AudioMixer.SampleRate);
    private ISampleReader? _reader;
    private int _framesRead;
    private float _gain;

    // Resampling: the output lies between two frames of the clip, phase / output rate of the way.
    private Vector2 _previous;
    private Vector2 _current;
    private int _phase = 2 * AudioMixer.SampleRate;

    /// <summary>Adds itself to the output and tells whether there is more to come.</summary>
    public bool MixInto(Span<Vector2> output)
    {
        var silenced = Paused || Stopped;
        if (silenced && _gain == 0)
            return !Stopped;

        var waited = Math.Min(_silentFrames, output.Length);
        _silentFrames -= waited;
        if (waited == output.Length)
            return true;

        var goal = silenced ? 0 : Volume;
        if (_reader is null)
            (_reader, _gain) = (clip.OpenReader(), goal);

        foreach (ref var frame in output[waited..])
        {
            for (; _phase >= AudioMixer.SampleRate; _phase -= AudioMixer.SampleRate)
                if (!ReadFrame(_reader))
                    return false;
            _gain += Math.Clamp(goal - _gain, -GainStep, GainStep);
            frame += Vector2.Lerp(_previous, _current, (float)_phase / AudioMixer.SampleRate) * _gain;
            _phase += clip.SampleRate;
            if (silenced && _gain == 0)
                break;
        }
        return true;
    }

    private bool ReadFrame(ISampleReader samples)
    {
        if (_framesRead == clip.Frames && Loop)
        {
            samples.Rewind();
            _framesRead = clip.LoopStart;
        }
        _previous = _current;
        _current = _framesRead < clip.Frames ? samples.Next() : Vector2.Zero;
        return _framesRead++ <= clip.Frames;
    }
}
