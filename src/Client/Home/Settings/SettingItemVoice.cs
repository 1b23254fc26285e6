namespace Quenmoor.Client.Home;

/// <summary>The settings row for the volume of the voices.</summary>
public sealed class SettingItemVoice : SettingItemVolume
{
    protected override float Volume
    {
        get => AudioManager.Instance.GetVOVolume();
        set => AudioManager.Instance.ChangeVOVolume(value);
    }
}
