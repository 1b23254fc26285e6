/*
 * Converts between the settings steps and the float volumes that the three players hold, and
 * passes changes on to them. ChangeVolume is the common path: the step methods convert their value
 * and call it, and each player then applies and saves its own volume.
 */
namespace Quenmoor.Client.Sound;

// The settings screen shows each volume as a step from 0 to 3.
public sealed partial class AudioManager
{
    private SoundPlayer[] Players => [bgmPlayer, sePlayer, voicePlayer];

    public static float GetVolumeFromValue(int value) =>
        value switch
        {
            0 => 0,
            1 => 0.333333f,
            2 => 0.666666f,
            _ => 1,
        };

    /// <summary>
    /// The bounds lie just above the values of GetVolumeFromValue, so steps survive the round trip:
    /// 2 gives 0.666666, which gives 2 again. Values in between round up, so 0.5 shows as 2 and the
    /// default music volume of 0.8 as 3.
    /// </summary>
    public static int GetValueFromVolume(float volume) =>
        volume switch
        {
            <= 0 => 0,
            <= 0.333334f => 1,
            <= 0.666667f => 2,
            _ => 3,
        };

    public void RestoreSoundVolume() => Array.ForEach(Players, player => player.RestoreVolume());

    public void StoreSoundVolume() => Array.ForEach(Players, player => player.StoreVolume());

    public void ChangeVolume(float BGMVolume, float SEVolume, float VOVolume)
    {
        ChangeBGMVolume(BGMVolume);
        ChangeSEVolume(SEVolume);
        ChangeVOVolume(VOVolume);
    }

    public void ChangeBGMVolume(float volume) => bgmPlayer.ChangeVolume(volume);

    public void ChangeSEVolume(float volume) => sePlayer.ChangeVolume(volume);

    public void ChangeVOVolume(float volume) => voicePlayer.ChangeVolume(volume);

    public float GetBGMVolume() => bgmPlayer.volume;

    public float GetSEVolume() => sePlayer.volume;

    public float GetVOVolume() => voicePlayer.volume;

    public void ChangeVolumeWithGameValue(int bgmValue, int seValue, int voValue) =>
        ChangeVolume(GetVolumeFromValue(bgmValue), GetVolumeFromValue(seValue), GetVolumeFromValue(voValue));

    /// <summary>
    /// The other two volumes go back in as floats, not as steps, so an effects volume of 0.7 stays
    /// 0.7 instead of jumping to 1.
    /// </summary>
    public void ChangeVolumeWithBgmValue(int bgmValue) =>
        ChangeVolume(GetVolumeFromValue(bgmValue), GetSEVolume(), GetVOVolume());

    public void ChangeVolumeWithSeValue(int seValue) => ChangeVolume(GetBGMVolume(), GetVolumeFromValue(seValue), GetVOVolume());

    public void ChangeVolumeWithVoValue(int voValue) => ChangeVolume(GetBGMVolume(), GetSEVolume(), GetVolumeFromValue(voValue));

    public int GetValueFromBGMVolume() => GetValueFromVolume(GetBGMVolume());

    public int GetValueFromSEVolume() => GetValueFromVolume(GetSEVolume());

    public int GetValueFromVOVolume() => GetValueFromVolume(GetVOVolume());
}
