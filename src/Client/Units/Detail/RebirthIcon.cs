namespace Quenmoor.Client.Units;

/// <summary>A row of marks, one lit for each rebirth reached.</summary>
public sealed class RebirthIcon : Component
{
    [Wired]
    public Image[] RebirthIcons = [];

    public static void Light(Image[] marks, int num)
    {
        for (var step = 0; step < marks.Length; step++)
            marks[step].Sprite = ResourceLoader.RebirthIcon(step < num);
    }

    /// <summary>Shows the way to the next rebirth; full once there is none.</summary>
    public static void Fill(Slider? gauge, UnitManager.UnitData unit) =>
        gauge?.Value =
            unit.rebirthNum < UnitManager.GetRebirthNumMax() ? (float)unit.rebirthExp / unit.rebirthMaxExp : gauge.MaxValue;

    public void SetNum(int num) => Light(RebirthIcons, num);
}
