using static Quenmoor.Client.Units.UnitManager;

namespace Quenmoor.Client.Growth;

/// <summary>One side of the evolution window: the unit as it is, or a glowing hint of its next form.</summary>
public sealed class EvoUnitInfo : UnitInfo
{
    [Wired(Optional = true)]
    public Label? pornNum;

    [Wired]
    public SceneObject m_UnitEffect = null!;

    [Wired]
    public Color m_UnitColor;

    public override void DispUnit(UnitData unit)
    {
        base.DispUnit(unit);
        pornNum?.Text = MiscText.Slash(unit.pornNum, unit.GetPornMaxNum());
        m_UnitEffect.SetActive(false);
        UnitAnim?.SetColor(Color.White);
    }

    public void DispEvoUnit(int mId, UnitData before)
    {
        var evolved = UnitManager.Instance.GetUnitMData(mId).Copy();
        (evolved.pornId, evolved.pornNum) = (before.pornId, before.pornNum);
        base.DispUnit(evolved);
        m_UnitEffect.SetActive(true);
        UnitAnim?.SetColor(m_UnitColor);
    }
}
