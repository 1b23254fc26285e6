/*
 * Holds an on/off value in memory, while subclasses say through Load and Store where it is kept.
 */
namespace Quenmoor.Client.Home;

/// <summary>A settings row that is on (1) or off (0).</summary>
public abstract class SettingItemSwitch : BaseSettingItem
{
    private int Paramater;

    public override int GetValue() => Paramater;

    public override void SetValue(int value) => Store(Paramater = value);

    public override void SetValue(bool value) => SetValue(value ? 1 : 0);

    public override void Setup()
    {
        // Must precede base.Setup, which draws the row from this field through GetValue.
        Paramater = Load();
        base.Setup();
    }

    protected abstract int Load();

    protected abstract void Store(int value);
}
