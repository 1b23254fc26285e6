namespace Quenmoor.Client.Home;

/// <summary>How much a battle draws.</summary>
// TODO(Home): the setters.
public sealed class SettingPerformanceOption : Singleton<SettingPerformanceOption>
{
    public enum EffectQuality
    {
        High,
        Middle,
        Low,
    }

    public bool damageTipOff { get; } = PlayerPrefsController.LoadDamageTipOff() > 0;
    public EffectQuality effectQuality { get; } = (EffectQuality)PlayerPrefsController.LoadEffectQuality();

    public bool IsEffectQualityHigh() => effectQuality == EffectQuality.High;

    public bool IsEffectQualityLow() => effectQuality == EffectQuality.Low;
}
