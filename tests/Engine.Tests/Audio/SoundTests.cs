/*
 * Checks playback in two ways: by stepping the world and asking whether the source still plays,
 * and by reading samples out of the mixer and comparing them with computed ones. The tests that
 * listen open the mixer first, then start sound on the shared source and pull frames through
 * Listen. Clips are made in code, as raw samples or compressed, so the expected wave is known
 * sample by sample.
 */
namespace Quenmoor.Engine.Tests.Audio;

public sealed class SoundTests : IDisposable
{
    private const int Rate = AudioMixer.SampleRate;

    private readonly World _world = new();
    private readonly AudioSource _source = SceneObject.Create("speaker").Add<AudioSource>();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_source_plays_by_the_real_clock_through_its_delay_and_not_while_paused()
    {
        GameTime.TimeScale = 0;
        _source.Clip = Level(0.5f, seconds: 0.5f);
        _source.PlayDelayed(0.5f);
        Assert.True(_source.IsPlaying);
        // At 60 frames a second the delay takes 30 of these 40 frames, so 10 frames of the
        // half-second clip have played and 20 remain. Play after the pause carries on from there:
        // still playing after 19 more, done after the 20th.
        _world.Step(40);

        _source.Pause();
        _world.Step(100);
        Assert.False(_source.IsPlaying);

        _source.Play();
        _world.Step(19);
        Assert.True(_source.IsPlaying);
        _world.Step();
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void One_shots_add_up_at_any_sample_rate_and_never_pass_full_scale()
    {
        _world.System<AudioMixer>().Open();
        _source.Volume = 0.5f;
        _source.PlayOneShot(Level(0.8f, seconds: 0.1f));
        _source.PlayOneShot(Level(0.8f, seconds: 0.2f, sampleRate: 22_050), 0.5f);
        Assert.True(_source.IsPlaying);
        var heard = Listen(Rate / 4);
        // At 0.05 seconds both sound: 0.8 * 0.5 + 0.8 * 0.5 * 0.5 = 0.6. At 0.19 only the second
        // is left with 0.2, which also shows that its lower sample rate did not change its length.
        // At 0.21 both are over.
        Assert.Equal([0.6f, 0.2f, 0], [.. ((int[])[5, 19, 21]).Select(at => MathF.Round(heard[Rate * at / 100], 2))]);

        // Ten clips at half volume sum to 5, far past full scale.
        for (var i = 0; i < 10; i++)
            _source.PlayOneShot(Level(1, seconds: 1));
        Assert.InRange(Listen(1000).Max(), 0.99f, 1.0001f);
        _source.Stop();
        // Only the last sample has to be silent, so the sound may take some of the 1000 frames to
        // end.
        Assert.Equal(0, Listen(1000)[^1]);
    }

    [Theory]
    [InlineData(false, 0.001f)]
    [InlineData(true, 0.03f)]
    public void A_loop_comes_round_on_the_exact_sample(bool compressed, float tolerance)
    {
        // Not a whole number of packets, so that any padding or codec delay would shift the wave.
        const int Frames = 10_007;
        // Exactly 200 turns fit into the clip, so the wave meets itself at the seam and a slip of
        // even a few samples shows as a difference.
        var wave = Enumerable.Range(0, Frames).Select(i => 0.5f * MathF.Cos(MathF.Tau * 200 * i / Frames)).ToArray();
        _world.System<AudioMixer>().Open();
        (_source.Clip, _source.Loop) = (
            compressed ? AudioClip.Compress("tone", wave, channels: 1, loopStart: 0) : AudioClip.FromSamples("tone", wave),
            true
        );
        _source.Play();

        var worst = Listen(3 * Frames + 100).Select((sample, i) => Math.Abs(sample - wave[i % Frames])).Max();

        Assert.InRange(worst, 0, tolerance);
    }

    [Theory]
    [InlineData(false, 0.001f)]
    [InlineData(true, 0.03f)]
    public void A_clip_with_an_opening_comes_round_to_its_loop_start_and_never_plays_the_opening_again(
        bool compressed,
        float tolerance
    )
    {
        // Neither point falls on a packet's edge. The opening swells into the loop's tune, so only a wrong seek tells them apart.
        const int Frames = 10_150;
        const int LoopStart = 3_150;
        // The loudness climbs from 0.25 to 0.5 at the loop start and then stays there. Both 3,150
        // and 10,150 are multiples of the 350-frame period, so the tune runs on smoothly across
        // the seam.
        var wave = Enumerable
            .Range(0, Frames)
            .Select(i => (0.5f - 0.25f * MathF.Pow(MathF.Max(0, 1 - (float)i / LoopStart), 2)) * MathF.Sin(MathF.Tau * i / 350))
            .ToArray();
        _world.System<AudioMixer>().Open();
        var clip = compressed
            ? AudioClip.Compress("tone", wave, channels: 1, loopStart: LoopStart)
            : AudioClip.FromSamples("tone", wave);
        clip.LoopStart = LoopStart;
        (_source.Clip, _source.Loop) = (clip, true);
        _source.Play();

        const int Looped = 3 * (Frames - LoopStart);
        // The whole clip once, then only the part from the loop start: index 10,150 maps to 3,150,
        // and so does 17,150, one loop of 7,000 frames later.
        var expected = Enumerable
            .Range(0, Frames + Looped)
            .Select(i => wave[i < Frames ? i : LoopStart + (i - Frames) % (Frames - LoopStart)])
            .ToArray();

        Assert.InRange(Listen(Frames + Looped).Zip(expected, (a, b) => Math.Abs(a - b)).Max(), 0, tolerance);
        Assert.InRange(clip.Decode(Looped).Zip(expected, (a, b) => Math.Abs(a.X - b)).Max(), 0, tolerance);
    }

    [Fact]
    public void A_compressed_clip_that_does_not_loop_ends_in_the_silence_its_samples_end_in()
    {
        // A strike that dies away well before the end, which the codec would smear its own attack into were the clip to come round.
        const int Frames = 10_007;
        var wave = Enumerable.Range(0, Frames).Select(i => 0.9f * MathF.Exp(-i / 500f) * MathF.Sin(MathF.Tau * i / 37)).ToArray();

        // By the last hundredth of a second the strike has decayed by about e to the power -20, so
        // anything audible there was added by the codec.
        var end = AudioClip.Compress("strike", wave, channels: 1).Decode()[^(Rate / 100)..];

        Assert.InRange(end.Max(frame => MathF.Abs(frame.X)), 0, 0.001f);
    }

    private static AudioClip Level(float level, float seconds, int sampleRate = Rate) =>
        AudioClip.FromSamples("level", Enumerable.Repeat(level, (int)(seconds * sampleRate)).ToArray(), sampleRate: sampleRate);

    /// <summary>
    /// Samples are interleaved by channel. Only the first channel is kept, so an index into the
    /// result is a frame number.
    /// </summary>
    private float[] Listen(int frames)
    {
        var samples = new float[frames * AudioMixer.Channels];
        _world.System<AudioMixer>().Read(samples);
        return [.. samples.Where((_, i) => i % AudioMixer.Channels == 0)];
    }
}
