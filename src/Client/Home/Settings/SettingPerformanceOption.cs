/*
 * Caches the player's drawing choices in one shared instance, which loads them from the
 * preferences when it is built and writes each change straight back.
 */
namespace Quenmoor.Client.Home;

/// <summary>How much a battle draws.</summary>
public sealed class SettingPerformanceOption : Singleton<SettingPerformanceOption>
{
    private bool m_DamageTipOff = PlayerPrefsController.LoadDamageTipOff() > 0;
    private EffectQuality m_EffectQuality = (EffectQuality)PlayerPrefsController.LoadEffectQuality();

    /// <summary>
    /// The preferences hold these as numbers (High 0, Middle 1, Low 2), so reordering them would
    /// change the meaning of choices already saved.
    /// </summary>
    public enum EffectQuality
    {
        High,
        Middle,
        Low,
    }

    public bool damageTipOff
    {
        get => m_DamageTipOff;
        set
        {
            // The comparison needs the old value, so the field is assigned last; choosing the same
            // value again writes nothing.
            if (value != m_DamageTipOff)
                PlayerPrefsController.SaveDamageTipOff(value ? 1 : 0);
            m_DamageTipOff = value;
        }
    }

    public EffectQuality effectQuality
    {
        get => m_EffectQuality;
        set
        {
            if (value != m_EffectQuality)
                PlayerPrefsController.SaveEffectQuality((int)value);
            m_EffectQuality = value;
        }
    }

    public bool IsEffectQualityHigh() => effectQuality == EffectQuality.High;

    public bool IsEffectQualityMiddle() => effectQuality == EffectQuality.Middle;

    /// <summary>
    /// True for High and Middle, false for Low.
    /// </summary>
    public bool IsEffectQualityMiddleOver() => IsEffectQualityHigh() || IsEffectQualityMiddle();

    public bool IsEffectQualityLow() => effectQuality == EffectQuality.Low;
}
