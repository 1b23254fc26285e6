namespace Quenmoor.Client.Home;

/// <summary>The settings row for the volume of the music.</summary>
public sealed class SettingItemBgm : SettingItemVolume
{
    protected override float Volume
    {
        get => AudioManager.Instance.GetBGMVolume();
        set => AudioManager.Instance.ChangeBGMVolume(value);
    }
}
