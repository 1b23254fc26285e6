/*
 * Gives the game a single object through which it reaches the music, effect and voice players, and
 * holds no playing state itself. Create instantiates the template once, and OnCreated then keeps
 * it across scenes and restores the stored volumes. Overloads that take an enum member turn it
 * into a clip name and go on to the overload by name. Names are looked up in tables, so LoadBGM
 * and LoadSE have to run before music or effects can be played by name.
 */
namespace Quenmoor.Client.Sound;

/// <summary>The one front for music, effects and voices. Asking for a sound that is not loaded does nothing.</summary>
public sealed partial class AudioManager : SingletonComponent<AudioManager>
{
    public const string TemplateName = "Manager/AudioManager";

    /// <summary>Volume units a second.</summary>
    public const float BGM_FADE_SPEED_RATE_HIGH = 1.2f;
    /// <summary>
    /// At the default music volume of 0.8 this takes about 2.7 seconds to reach silence, against
    /// about 0.7 at the high rate.
    /// </summary>
    public const float BGM_FADE_SPEED_RATE_LOW = 0.3f;
    public const string VO_NAVI_TITLE = "title";
    public const string VO_NAVI_TRANING_END = "traning_end";

    [Wired]
    public BGMPlayer m_BGMPlayer = null!;

    [Wired]
    public SEPlayer m_SEPlayer = null!;

    [Wired]
    public VoicePlayer m_VoicePlayer = null!;

    public BGMPlayer bgmPlayer => m_BGMPlayer;
    public SEPlayer sePlayer => m_SEPlayer;
    public VoicePlayer voicePlayer => m_VoicePlayer;

    public static void Create()
    {
        if (!IsInstance())
            ResourceLoader.LoadAndInstantiate(TemplateName)?.Name = nameof(AudioManager);
    }

    /// <summary>
    /// Empties the music and effect tables without stopping what sounds from them. Playing by name
    /// then does nothing until LoadBGM and LoadSE have run again.
    /// </summary>
    public void ClearAll()
    {
        UnloadBGM();
        UnloadSE();
        UnloadNavi();
        ClearVoiceFile();
    }

    public void LoadBGM() => bgmPlayer.Load();

    public void UnloadBGM() => bgmPlayer.Unload();

    public void PlayBGM(string bgmName, float fadeSpeedRate = BGM_FADE_SPEED_RATE_HIGH, bool bForce = false) =>
        bgmPlayer.Play(bgmName, fadeSpeedRate, bForce);

    /// <summary>
    /// BgmList.none starts nothing and stops nothing, because BGMPlayer.Load leaves it out of the
    /// table.
    /// </summary>
    public void PlayBGM(AudioClipList.BgmList bgm, float fadeSpeedRate = BGM_FADE_SPEED_RATE_HIGH, bool bForce = false) =>
        PlayBGM(bgm.GetName(), fadeSpeedRate, bForce);

    /// <summary>
    /// Takes the clip as it is, without the table, so it works before LoadBGM.
    /// </summary>
    public void PlayBGM(AudioClip bgm, float fadeSpeedRate = BGM_FADE_SPEED_RATE_HIGH, bool bForce = false) =>
        bgmPlayer.Play(bgm, fadeSpeedRate, bForce);

    public void PlayBgmFadeIn(string bgmName, float fadeIn) => bgmPlayer.PlayBgmFadeIn(bgmName, fadeIn);

    public void FadeOutBGM(float fadeSpeedRate = BGM_FADE_SPEED_RATE_LOW) => bgmPlayer.PlayBgmFadeOut(fadeSpeedRate);

    public bool IsPlayBgm() => bgmPlayer.IsPlaying();

    public void StopBGM() => bgmPlayer.StopAll();

    public void PauseBGM() => bgmPlayer.Pause();

    public void LoadSE() => sePlayer.Load();

    public void UnloadSE() => sePlayer.Unload();

    public void PlaySE(string seName, float delay = 0) => sePlayer.Play(seName, delay);

    public void PlaySE(AudioClipList.SeList seType, float delay = 0) => PlaySE(seType.GetName(), delay);

    public void PlayParticleSE(AudioClipList.SeList seName, float delay = 0) => sePlayer.PlayParticleSE(seName, delay);

    public void StopSE() => sePlayer.StopAll();

    public void LoadNavi() => voicePlayer.LoadNavi();

    public void UnloadNavi() => voicePlayer.UnloadNavi();

    public void PlayNaviVO(string name) => voicePlayer.PlayNavi(name);

    public void PlayNaviVO(AudioClipList.NaviVoiceList line) => PlayNaviVO(line.GetName());

    public void PlayNaviVO(AudioClip clip) => voicePlayer.PlayNavi(clip);

    public bool IsPlayingNavi() => voicePlayer.IsPlayingNavi();

    /// <summary>Stops every voice and takes a reference on a unit's lines.</summary>
    public void SetCharaVoice(int unitId)
    {
        StopVO();
        voicePlayer.LoadCharaVoice(unitId);
    }

    /// <summary>
    /// Like the two methods below, this goes through SetCharaVoice, so it also cuts off a voice
    /// that is still speaking.
    /// </summary>
    public void SetBattleVoice(int unitId) => SetCharaVoice(unitId);

    public void SetStoryVoice(int id) => SetCharaVoice(id);

    public void SetCommonVoice(int unitId) => SetCharaVoice(unitId);

    public void ReleaseVoice(int unitId) => voicePlayer.ReleaseVoice(unitId);

    public void ClearVoiceFile() => voicePlayer.ReleaseVoiceAll();

    /// <summary>
    /// The clip's name is the bare number: 7 looks for "7", not "07".
    /// </summary>
    public void PlayStoryVO(int unitId, int num) => PlayVO(unitId, num.ToString());

    public void PlayVO(int unitId, BattleVoice type) => PlayVO(unitId, type.GetName());

    public void PlayVO(int unitId, string name) => voicePlayer.PlayCharaVoice(unitId, name);

    public float PlayVO(AudioClip? clip, bool force) => voicePlayer.PlayCharaVoice(clip, force);

    public float PlayRandomVOWithGetTime(int unitId) => voicePlayer.PlayRandomCharaVoice(unitId);

    public void PlayRandomVO(int unitId) => PlayRandomVOWithGetTime(unitId);

    public bool IsPlayingVO() => voicePlayer.IsPlayingVo();

    public void StopVO() => voicePlayer.StopAll();

    protected override void OnCreated()
    {
        // A surplus copy leaves here, before it can be kept across scenes beside the first.
        if (!CheckInstance())
            return;
        KeepAcrossScenes();
        // A player's volume is 0 until this has run, and a task started before it would be silent.
        RestoreSoundVolume();
    }
}
