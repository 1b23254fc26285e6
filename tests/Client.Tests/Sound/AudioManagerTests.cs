/*
 * Checks music, effects and voices through the audio sources that are really sounding, rather than
 * through the players' own records. NewManager builds one manager with its three players, each
 * source group on its own scene object, so a test can tell which group a sound came from. Tests
 * ask for sounds, advance the world's clock by frames or seconds, then compare names and volumes.
 * Clips last one second, which sets the waits used throughout.
 */
using Quenmoor.Client.Tests.Assets;

namespace Quenmoor.Client.Tests.Sound;

public sealed class AudioManagerTests : CacheTest
{
    private readonly AudioManager _audio;
    private readonly AudioClip _home = Clip("home");
    private readonly AudioClip _map = Clip("map");

    public AudioManagerTests() => _audio = NewManager();

    /// <summary>
    /// Front and back source share one object, so both pieces of a cross-over appear here.
    /// </summary>
    private (string?, float)[] Music => Sounding(_audio.bgmPlayer.Owner);
    private float[] EffectVolumes => [.. Sounding(_audio.sePlayer.m_LimitAudioSourceObject).Select(each => each.Item2)];

    [Fact]
    public void New_music_waits_at_full_volume_until_the_old_has_faded_out()
    {
        _audio.PlayBGM(_home);
        Wait(3);
        // Asking for the piece that is already playing must not start a second copy or a fade.
        _audio.PlayBGM(_home);
        World.Step();
        Assert.Equal([("home", 0.8f)], Music);

        _audio.PlayBGM(_map);
        World.Step(20);
        // Twenty frames bring the old piece from 0.8 to half, while the new one already stands at
        // its full 0.8.
        Assert.Equal([("home", 0.4f), ("map", 0.8f)], Music);
        _audio.StoreSoundVolume();
        // Storing in the middle of a fade must save the chosen volume, not the 0.4 the fading
        // source has at that moment.
        Assert.Equal(0.8f, PlayerPrefsController.LoadBgmVolume(0));
        // Frame 41 of the fade: the old piece has stopped and just one source sounds.
        World.Step(21);
        Assert.Equal([("map", 0.8f)], Music);
    }

    [Fact]
    public void A_piece_asked_for_while_it_fades_out_plays_again()
    {
        _audio.PlayBGM(_home);
        World.Step();
        _audio.FadeOutBGM();
        Wait(1);
        // The request comes during the fade of the same piece, so it must cancel the fade instead
        // of being dismissed as already playing.
        _audio.PlayBGM(_home);
        Wait(5);
        Assert.Equal([("home", 0.8f)], Music);
    }

    [Fact]
    public void A_sound_task_is_free_once_its_sound_ends_or_at_once_for_an_unheld_one_shot()
    {
        var source = SceneObject.Create("speaker").Add<AudioSource>();
        var task = new SoundTask(_audio.bgmPlayer, source) { audioClip = _home };
        (SoundTask.State, bool) Step(float seconds)
        {
            task.Update(seconds);
            return (task.state, source.IsPlaying);
        }

        task.PlayOneShot(0);
        // A one-shot isn't tracked: the task is free for reuse while its source still sounds.
        Assert.Equal((SoundTask.State.Nop, true), Step(0));

        task.FadeOut(2);
        task.Play();
        Assert.Equal((SoundTask.State.Play, true), Step(0));
        // Play drops the running fade and its two seconds, so the time reads 0.4 again.
        Assert.Equal(0.4f, task.GetFadeOutTime());
        Wait(1.1f);
        Assert.Equal((SoundTask.State.Nop, false), Step(0));

        source.Loop = true;
        task.FadeIn(1);
        // Half of the one-second fade has passed; the second half ends it, and the looping source
        // turns the state to Loop rather than Play.
        Assert.Equal((SoundTask.State.FadeIn, true), Step(0.5f));
        Assert.Equal((SoundTask.State.Loop, 0.8f), (Step(0.5f).Item1, source.Volume));

        source.Volume = 0;
        task.FadeOut(1);
        // With nothing left to fade, the task stops at once, even with no time elapsed.
        Assert.Equal((SoundTask.State.Nop, false), Step(0));
    }

    /// <summary>
    /// The array length is the number of copies allowed to sound together. For slash the part above
    /// 0.2 shrinks to a fifth per copy: 0.8, 0.16, 0.032, giving 1, 0.36, 0.232.
    /// </summary>
    [Theory]
    [InlineData("slash", new[] { 1, 0.36f, 0.232f, 0.206f, 0.201f, 0.2f })]
    [InlineData("se_buff", new[] { 1, 0.366f, 0.234f })]
    [InlineData("heal_ef", new[] { 0.8f })]
    [InlineData("se_decision", new[] { 1f })]
    [InlineData("se_impact", new float[0])]
    public void Copies_of_an_effect_grow_quieter_up_to_its_limit_and_free_their_slots(string name, float[] volumes)
    {
        Install(SEPlayer.GroupPath, Clip(name));
        _audio.LoadSE();
        _audio.ChangeSEVolume(1);
        // The second round gets the same volumes only if the first round's slots were freed when
        // its clips ended.
        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < 8; i++)
                _audio.PlaySE(name);
            World.Step();
            Assert.Equal(volumes, EffectVolumes);
            // An effect with no limited copies, such as se_impact, sounds on the shared source
            // instead.
            Assert.Equal(volumes is [], _audio.sePlayer.m_AudioSource.IsPlaying);
            Wait(1.1f);
        }
    }

    [Fact]
    public void A_delayed_effect_waits_on_the_shared_source_and_a_stop_spares_the_particles_sounds()
    {
        Install(SEPlayer.GroupPath, Clip("slash"), Clip("kiran"));
        _audio.LoadSE();
        var effects = _audio.sePlayer;

        _audio.PlaySE("slash", delay: 0.5f);
        _audio.PlayParticleSE(AudioClipList.SeList.kiran);
        World.Step();
        Assert.Equal([("slash", 0.7f)], Sounding(effects.m_AudioSource.Owner));
        Assert.Empty(EffectVolumes);

        _audio.StopSE();
        Assert.Empty(Sounding(effects.m_AudioSource.Owner));
        // StopSE silences the waiting effect, but the particle sound has its own object and goes
        // on.
        Assert.Equal([("kiran", 0.7f)], Sounding(effects.m_ParticleAudioSourceObject));
    }

    [Fact]
    public void Unit_voices_are_counted_and_a_passive_line_does_not_double_while_it_sounds()
    {
        Install("sound/voice/7", Clip("PSkill"), Clip("Start"));
        _audio.SetBattleVoice(7);
        // Loaded twice and released once, so the voice is still held; the second release below is
        // what makes its lines return 0.
        _audio.SetBattleVoice(7);
        _audio.ReleaseVoice(7);
        float Say(string line) => _audio.voicePlayer.PlayCharaVoice(7, line);

        // A line returns its clip's length in seconds, or 0 if it isn't played: the repeated
        // PSkill and the unknown line give 0, while Start may repeat.
        Assert.Equal([1, 0, 1, 1, 0], [Say("PSkill"), Say("PSkill"), Say("Start"), Say("Start"), Say("Other")]);
        Wait(0.95f);
        // At 0.95 of 1 second the passive line no longer counts as playing, though its source is
        // still sounding.
        Assert.False(_audio.voicePlayer.IsPlayingLimitTaskVo());
        Assert.Single(Sounding(_audio.voicePlayer.m_LimitAudioSourceObject));

        _audio.ReleaseVoice(7);
        Assert.Equal(0, Say("Start"));
    }

    [Fact]
    public void Volume_steps_are_stored_each_under_its_own_key()
    {
        _audio.ChangeVolumeWithSeValue(1);
        _audio.ChangeVolumeWithVoValue(2);
        // The first manager is gone before the second is built, so the steps can only come from
        // stored preferences. Music was left alone and keeps 0.8.
        _audio.Owner.DestroyNow();

        var restarted = NewManager();

        Assert.Equal(0.8f, restarted.GetBGMVolume());
        Assert.Equal((1, 2), (restarted.GetValueFromSEVolume(), restarted.GetValueFromVOVolume()));
    }

    /// <summary>
    /// 100 samples at 100 per second make one second.
    /// </summary>
    private static AudioClip Clip(string name) => AudioClip.FromSamples(name, new float[100], sampleRate: 100);

    private static (string?, float)[] Sounding(SceneObject host) =>
        [
            .. host.GetAll<AudioSource>()
                .Where(source => source.IsPlaying)
                .Select(source => (source.Clip?.Name, MathF.Round(source.Volume, 3))),
        ];

    private static AudioManager NewManager()
    {
        var root = new SceneObject("audio");
        var music = Host();
        var manager = new AudioManager
        {
            m_BGMPlayer = music.Add(
                new BGMPlayer
                {
                    m_AudioSourceFront = music.Add(new AudioSource { Loop = true }),
                    m_AudioSourceBack = music.Add(new AudioSource { Loop = true }),
                }
            ),
            m_SEPlayer = Host()
                .Add(
                    new SEPlayer
                    {
                        m_AudioSource = Source(),
                        m_LimitAudioSourceObject = Host(),
                        m_ParticleAudioSourceObject = Host(),
                    }
                ),
            m_VoicePlayer = Host()
                .Add(
                    new VoicePlayer
                    {
                        m_NaviAudioSource = Source(),
                        m_CharaAudioSource = Source(),
                        m_LimitAudioSourceObject = Host(),
                    }
                ),
        };
        // Instantiate comes last, once the players and sources are wired, so the components start
        // with their fields filled.
        return root.Add(manager).Instantiate();

        SceneObject Host() => SceneObject.Create("host", root);
        AudioSource Source() => Host().Add<AudioSource>();
    }
}
