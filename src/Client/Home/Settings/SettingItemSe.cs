namespace Quenmoor.Client.Home;

/// <summary>The settings row for the volume of the sound effects.</summary>
public sealed class SettingItemSe : SettingItemVolume
{
    protected override float Volume
    {
        get => AudioManager.Instance.GetSEVolume();
        set => AudioManager.Instance.ChangeSEVolume(value);
    }
}
