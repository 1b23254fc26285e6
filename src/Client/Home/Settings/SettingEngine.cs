/*
 * Connects the settings screen's rows and buttons to the values behind them. On start it sets up
 * the wired rows and registers itself as their handler; a row that then reports a change is
 * redrawn through OnChangedValue. Damage tips and effect quality have no row: their click methods
 * write to the shared SettingPerformanceOption, which saves the choice, and then refresh the
 * matching buttons from it.
 */
using EffectQuality = Quenmoor.Client.Home.SettingPerformanceOption.EffectQuality;

namespace Quenmoor.Client.Home;

/// <summary>Drives the settings: volumes, notifications and how much a battle draws.</summary>
public sealed class SettingEngine : Component, SettingItemHandler
{
    [Wired]
    public SettingItemBgm SettingItemBgmScript = null!;

    [Wired]
    public SettingItemSe SettingItemSeScript = null!;

    [Wired]
    public SettingItemVoice SettingItemVoScript = null!;

    [Wired(Optional = true)]
    public SettingItemNotificateInfo? SettingItemNotificateInfoScript;

    [Wired(Optional = true)]
    public SettingItemNotificateActMax? SettingItemNotificateActMaxScript;

    [Wired(Optional = true)]
    public SettingItemNotificateBpMax? SettingItemNotificateBpMaxScript;

    [Wired(Optional = true)]
    public SettingItemNotificateTraningEnd? SettingItemNotificateTraningEndScript;

    [Wired(Optional = true)]
    public ButtonEx? m_OnBtn;

    [Wired(Optional = true)]
    public ButtonEx? m_OffBtn;

    [Wired(Optional = true)]
    public ButtonEx? m_LowBtn;

    [Wired(Optional = true)]
    public ButtonEx? m_MiddleBtn;

    [Wired(Optional = true)]
    public ButtonEx? m_HighBtn;

    private static SettingPerformanceOption Option => SettingPerformanceOption.Instance;

    /// <summary>
    /// UpdateView in the base row only reads the value, so answering a change this way does not
    /// raise another one.
    /// </summary>
    public void OnChangedValue(BaseSettingItem item) => item.UpdateView();

    public void OnClickDamageTipOn() => SetDamageTipOff(false);

    public void OnClickDamageTipOff() => SetDamageTipOff(true);

    public void OnClickEffectQualityHigh() => SetEffectQuality(EffectQuality.High);

    public void OnClickEffectQualityMiddle() => SetEffectQuality(EffectQuality.Middle);

    public void OnClickEffectQualityLow() => SetEffectQuality(EffectQuality.Low);

    public void UpdateDamageTipSettingBtn()
    {
        // The button for the choice not in force gets true. While tips are shown, damageTipOff is
        // false, so the On button gets false and the Off button true.
        m_OnBtn?.UseButtonToWait(Option.damageTipOff);
        m_OffBtn?.UseButtonToWait(!Option.damageTipOff);
    }

    public void UpdateEffectQualityBtn()
    {
        // Exactly one of the three levels matches a listed quality, so with Middle in force the
        // Low and High buttons get true and the Middle button false.
        m_LowBtn?.UseButtonToWait(!Option.IsEffectQualityLow());
        m_MiddleBtn?.UseButtonToWait(!Option.IsEffectQualityMiddle());
        m_HighBtn?.UseButtonToWait(!Option.IsEffectQualityHigh());
    }

    public void MiniPushSEPlay() => UISounds.Play(UISounds.MiniPush);

    public void CancelSEPlay() => UISounds.Play(UISounds.Cancel);

    protected override void OnStarted()
    {
        BaseSettingItem?[] rows =
        [
            SettingItemBgmScript,
            SettingItemSeScript,
            SettingItemVoScript,
            SettingItemNotificateInfoScript,
            SettingItemNotificateActMaxScript,
            SettingItemNotificateBpMaxScript,
            SettingItemNotificateTraningEndScript,
        ];
        // Rows load their values before they get a handler, so nothing done during Setup can reach
        // OnChangedValue. Optional rows that are not wired are null here and are skipped.
        Array.ForEach(rows, row => row?.Setup());
        Array.ForEach(rows, row => row?.SetHandler(this));
        UpdateDamageTipSettingBtn();
        UpdateEffectQualityBtn();
    }

    private void SetDamageTipOff(bool off)
    {
        Option.damageTipOff = off;
        UpdateDamageTipSettingBtn();
    }

    private void SetEffectQuality(EffectQuality quality)
    {
        // Must come before the refresh, because the buttons are drawn from the option and not from
        // the argument.
        Option.effectQuality = quality;
        UpdateEffectQualityBtn();
    }
}
