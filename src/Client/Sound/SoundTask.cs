namespace kvt;

/// <summary>Drives one audio source. A request only names the next state; the source is touched at the next step.</summary>
public sealed class SoundTask(SoundPlayer soundPlayer, AudioSource audioSource, AudioClip? audioClip = null)
{
    private bool m_ChangeRequested;
    private float elapseTime;
    private float delayTime;
    private float fadeRate;

    /// <summary>How long a one-shot keeps the task busy; null when the start is not a one-shot.</summary>
    private float? oneShotTime;

    public enum State
    {
        Nop,
        Play,
        Pause,
        Loop,
        FadeIn,
        FadeOut,
    }

    public State state
    {
        get;
        private set => (field, m_ChangeRequested) = (value, true);
    }

    public AudioSource audioSource { get; } = audioSource;

    /// <summary>What the next start plays.</summary>
    public AudioClip? audioClip { get; set; } = audioClip;

    /// <summary>A share of the player's volume. Every start resets it, so set it after the request.</summary>
    public float volumeRate { get; set; } = 1;

    /// <summary>The bit of the slot that this copy of an effect takes.</summary>
    public uint volumeRateIndex { get; set; }

    public bool IsBusy => state != State.Nop;

    public void Nop() => state = State.Nop;

    public void Play() => Start(delay: 0, oneShot: null);

    public void PlayOneShot(float busySeconds) => Start(delay: 0, busySeconds);

    public void Delay(float seconds) => Start(seconds, oneShot: null);

    public void Pause() => state = State.Pause;

    public void FadeIn(float rate) => (fadeRate, state) = (rate, State.FadeIn);

    public void FadeOut(float rate) => (fadeRate, state) = (rate, State.FadeOut);

    /// <summary>Silences the source at once and frees the task.</summary>
    public void Stop()
    {
        audioSource.Stop();
        Nop();
    }

    public float GetFadeOutTime() => fadeRate.IsZero() ? 0 : audioSource.Volume / fadeRate;

    public void Update(float deltaTime)
    {
        elapseTime += deltaTime;
        do
        {
            if (m_ChangeRequested)
                Enter();
            Step(deltaTime);
        } while (m_ChangeRequested);
    }

    private void Start(float delay, float? oneShot) =>
        (delayTime, oneShotTime, volumeRate, volumeRateIndex, state) = (delay, oneShot, 1, 0, State.Play);

    private void Enter()
    {
        (m_ChangeRequested, elapseTime) = (false, 0);
        switch (state)
        {
            case State.Nop when oneShotTime is null:
                audioSource.Stop();
                break;
            case State.Play when oneShotTime is not null && audioClip is not null:
                audioSource.PlayOneShot(audioClip, soundPlayer.volume * volumeRate);
                break;
            case State.Play:
                (audioSource.Clip, audioSource.Volume) = (audioClip, soundPlayer.volume * volumeRate);
                audioSource.PlayDelayed(delayTime);
                break;
            case State.Pause:
                audioSource.Pause();
                break;
            case State.FadeIn:
                (audioSource.Clip, audioSource.Volume) = (audioClip, 0);
                audioSource.Play();
                break;
        }
    }

    private void Step(float deltaTime)
    {
        switch (state)
        {
            case State.Play when elapseTime >= oneShotTime:
            case State.Play or State.Loop when !audioSource.IsPlaying:
                Nop();
                break;
            case State.Play when audioSource.Loop:
                state = State.Loop;
                break;
            case State.FadeIn:
                var risen = audioSource.Volume + fadeRate * deltaTime;
                audioSource.Volume = Math.Min(risen, soundPlayer.volume);
                if (risen > soundPlayer.volume)
                    state = State.Loop;
                break;
            case State.FadeOut:
                audioSource.Volume -= fadeRate * deltaTime;
                if (audioSource.Volume <= 0)
                    Stop();
                break;
        }
    }
}
