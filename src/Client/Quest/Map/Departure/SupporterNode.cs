/*
 * Shows one candidate supporter and raises their member id when the row is tapped. Setup keeps the
 * unit and the id, because the tap and the detail getters need them later, then fills the row,
 * with ShowUnit doing the unit's part. SupporterSelect reuses rows for other players, so Setup has
 * to overwrite what the last one left.
 */
namespace Quenmoor.Client.Quest;

/// <summary>One player who lends a leader.</summary>
public sealed class SupporterNode : MapPanel, IDetailUnitData
{
    [Wired]
    public SceneObject m_FriendIcon = null!;

    [Wired]
    public ManagedImage m_UnitIcon = null!;

    [Wired]
    public Image m_UnitPosFrame = null!;

    [Wired]
    public Image m_UnitWeapon = null!;

    [Wired]
    public Image m_RareIcon = null!;

    [Wired]
    public Label m_UserLv = null!;

    [Wired]
    public Label m_UnitLv = null!;

    [Wired]
    public Label m_UserName = null!;

    [Wired]
    public Label m_SkillName = null!;

    [Wired]
    public Label m_SkillInfo = null!;

    [Wired]
    public Label m_TotalPower = null!;

    [Wired]
    public Label m_GachaPoint = null!;

    [Wired]
    public ButtonEx m_UnitIconBtn = null!;

    /// <summary>
    /// Null until Setup has run; DetailUnitMData reads its mId and so must not be called earlier.
    /// </summary>
    private UnitManager.UnitData m_UnitData = null!;
    private int m_TMemberId;

    public SupporterNode() => m_Events.Add(onSelectSupporter);

    public GameEvent<int> onSelectSupporter { get; } = new();

    public void Setup(FriendManager.FriendListData data)
    {
        (m_UnitData, m_TMemberId) = (data.unitData, data.tMemberId);
        // The portrait follows leaderUnitMId, while the other unit values come from the unit
        // itself.
        ShowUnit(m_UnitData, data.leaderUnitMId);
        m_UserLv.Text = MiscText.UserLevel(data.lv);
        m_UserName.Text = data.userName;

        var isFriend = FriendManager.Instance.IsFriend(m_TMemberId);
        m_FriendIcon.SetActive(isFriend);
        m_GachaPoint.Text =
            $"{(isFriend ? SyncConstDefines.data.GACHAPOINT_WITHFRIEND : SyncConstDefines.data.GACHAPOINT_WITHNOTFRIEND)}";
    }

    public void OnClickSupporter() => onSelectSupporter.Invoke(m_TMemberId);

    public DetailViewer.Type DetailType() => DetailViewer.Type.Unit;

    public UnitManager.UnitData? DetailUnitData() => m_UnitData;

    public UnitManager.UnitMasterData? DetailUnitMData() => UnitManager.Instance.GetUnitMasterData(m_UnitData.mId);

    private void ShowUnit(UnitManager.UnitData unit, int formId)
    {
        // The real icon loads asynchronously, so the default face covers the one a reused row may
        // still show.
        m_UnitIcon.SetDefaultUnitFace();
        m_UnitIcon.SetupSpriteAsync(this, PathUtility.GetUnitIcon(formId));
        // During the tutorial the icon takes no touches of its own.
        m_UnitIconBtn.SetRaycastTarget(TutorialManager.IsOver());
        m_UnitPosFrame.Sprite = ResourceLoader.PosFrame(unit.pos);
        m_UnitWeapon.Sprite = ResourceLoader.WeaponIcon(unit.weapon);
        m_RareIcon.Sprite = ResourceLoader.RareInfo(unit.rare, unit.rareMax);
        m_UnitLv.Text = MiscText.Level(unit.nowLv);
        // The skill's name and text are read directly, so a supporter's unit must have leader
        // skill data.
        m_SkillName.Text = unit.GetLeaderSkillData().name;
        m_SkillInfo.Text = unit.GetLeaderSkillData().description;
        m_TotalPower.Text = $"{unit.GetTotalPowerWithPawn()}";
    }
}
