/*
 * Shows a unit's stats at its limit, its speed icon and its chance, and opens the detail panel for
 * it. The list reuses its rows, so Setup writes them all afresh.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>A unit's row in the rates view.</summary>
public sealed class GachaUnitInfo : KvtBehaviour
{
    [Wired]
    public Label unitName = null!;

    [Wired]
    public Label Hp = null!;

    [Wired]
    public Label Atk = null!;

    [Wired]
    public Label Def = null!;

    [Wired]
    public Label Rate = null!;

    [Wired]
    public Image Spd = null!;

    [Wired]
    public UnitPortrait Portrait = new();

    [Wired]
    public UnitInfoForGachaTop DetailUnitInfo = null!;

    /// <summary>
    /// Kept for PushUnitIcon, so that a reused row opens the unit it shows now.
    /// </summary>
    private int unitId;

    /// <summary>
    /// The rate comes in percent, as GachaUnitList.GetMyRate returns it.
    /// </summary>
    public void Setup(int mId, float rate)
    {
        var unit = UnitManager.Instance.GetUnitMData(unitId = mId);
        (unitName.Text, Rate.Text, Spd.Sprite) = (unit.name, MiscText.Rate(rate), ResourceLoader.SpeedIcon(unit.GetSpdIcon()));
        (Hp.Text, Atk.Text, Def.Text) = ($"{unit.limitHp}", $"{unit.limitAtk}", $"{unit.limitDef}");
        Portrait.Setup(mId);
    }

    public void PushUnitIcon() => DetailUnitInfo.DispUnit(unitId);
}
