/*
 * Fills the widgets from one PartyStatus and one leader skill, and the null-conditional
 * assignments skip a widget that is not wired. Each source falls back on its own, so a caller that
 * passes only a status still gets the current deck leader's skill.
 */
namespace Quenmoor.Client.Party;

/// <summary>A party's totals and leader skill.</summary>
public sealed class PartyStatusPane : Component
{
    [Wired(Optional = true)]
    public Image? m_SpeedIcon;

    [Wired(Optional = true)]
    public Label? m_TotalPower;

    [Wired(Optional = true)]
    public Label? m_TotalHp;

    [Wired(Optional = true)]
    public Label? m_TotalAtk;

    [Wired(Optional = true)]
    public Label? m_TotalDef;

    [Wired(Optional = true)]
    public Label? m_LeaderSkillName;

    [Wired(Optional = true)]
    public Label? m_LeaderSkillInfo;

    /// <summary>Whatever is not given is the current deck's.</summary>
    public void Setup(PartyStatus? status = null, UnitManager.LSkillData? skill = null)
    {
        // The deck's units are set before its totals and leader are read below; a caller that
        // brings its own status skips this step.
        if (status is null)
            UnitManager.Instance.SetNowDeckUnits();
        status ??= UnitManager.Instance.GetPartyStatus();
        skill ??= UnitManager.Instance.GetLeaderUnitData().GetLeaderSkillData();
        m_SpeedIcon?.Sprite = ResourceLoader.SpeedIcon(status.spdIcon);
        m_TotalPower?.Text = status.totalPower.ToString();
        m_TotalHp?.Text = status.totalHp.ToString();
        m_TotalAtk?.Text = status.totalAtk.ToString();
        m_TotalDef?.Text = status.totalDef.ToString();
        m_LeaderSkillName?.Text = skill.name;
        m_LeaderSkillInfo?.Text = skill.description;
    }
}
