namespace Quenmoor.Engine.Audio;

/// <summary>Plays one clip, and any number of one-shots beside it. Clips end by the world's real time, with or without a device.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Sounding> _soundings = [];
    private double? _pausedAt;

    [Wired(Optional = true)]
    public AudioClip? Clip { get; set; }

    [Wired]
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Steer();
        }
    } = 1;

    /// <summary>Read when the clip starts.</summary>
    [Wired]
    public bool Loop { get; set; }

    /// <summary>True from a play until the end of the sound, also during a delay or a one-shot, but not while paused.</summary>
    public bool IsPlaying
    {
        get
        {
            ForgetEnded();
            return _pausedAt is null && _soundings.Count > 0;
        }
    }

    private double Now => _pausedAt ?? World.Current.Clock.RealTime;

    /// <summary>Starts the clip from its beginning; if that clip is paused, it goes on instead.</summary>
    public void Play() => PlayDelayed(0);

    public void PlayDelayed(float seconds)
    {
        ForgetEnded();
        var main = _soundings.Find(static sounding => !sounding.IsOneShot);
        var goesOn = _pausedAt is not null && seconds == 0 && main?.Clip == Clip;
        Resume();
        if (goesOn)
            return;
        if (main is not null)
        {
            main.Voice.Stopped = true;
            _soundings.Remove(main);
        }
        if (Clip is not null)
            Start(Clip, seconds, share: 1, isOneShot: false);
    }

    /// <summary>Plays a clip once at a share of the source's volume, beside whatever is sounding.</summary>
    public void PlayOneShot(AudioClip clip, float share = 1)
    {
        ForgetEnded();
        Resume();
        Start(clip, delay: 0, share, isOneShot: true);
    }

    public void Pause()
    {
        _pausedAt = Now;
        Steer();
    }

    public void Stop()
    {
        ForgetEnded();
        _soundings.ForEach(static sounding => sounding.Voice.Stopped = true);
        _soundings.Clear();
        _pausedAt = null;
    }

    protected override void OnDisabled() => Stop();

    private void Start(AudioClip clip, float delay, float share, bool isOneShot)
    {
        if (!IsActiveAndEnabled)
            return;
        var voice = new Voice(clip, delay) { Volume = Volume * share, Loop = Loop && !isOneShot };
        _soundings.Add(
            new Sounding(clip, voice, share, isOneShot)
            {
                EndsAt = voice.Loop ? double.PositiveInfinity : Now + delay + clip.Length,
            }
        );
        World.Current.System<AudioMixer>().Add(voice);
    }

    private void Resume()
    {
        if (_pausedAt is not { } pausedAt)
            return;
        _pausedAt = null;
        foreach (var sounding in _soundings)
            sounding.EndsAt += Now - pausedAt;
        Steer();
    }

    private void Steer()
    {
        foreach (var sounding in _soundings)
            (sounding.Voice.Volume, sounding.Voice.Paused) = (Volume * sounding.Share, _pausedAt is not null);
    }

    // The device runs a little behind the clock, so an ended sound is left to ring out rather than stopped.
    private void ForgetEnded()
    {
        for (var i = _soundings.Count - 1; i >= 0; i--)
        {
            if (_soundings[i].EndsAt <= Now + Keys.TimeTolerance)
                _soundings.RemoveAt(i);
        }
    }

    private sealed record Sounding(AudioClip Clip, Voice Voice, float Share, bool IsOneShot)
    {
        public double EndsAt { get; set; }
    }
}
