namespace Quenmoor.Client.Home;

/// <summary>Hears when a row of the settings screen has changed.</summary>
public interface SettingItemHandler
{
    void OnChangedValue(BaseSettingItem item);
}
