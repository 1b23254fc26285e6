namespace Quenmoor.Client.Home;

/// <summary>One row of the settings screen.</summary>
// TODO(Home)
public abstract class BaseSettingItem : Component
{
    public virtual int GetValue() => 0;

    public virtual void SetValue(int value) { }

    public virtual void SetValue(bool value) { }

    public virtual void Setup() { }
}
