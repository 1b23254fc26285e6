namespace Quenmoor.Client.Modes;

/// <summary>One row of a ranking; a long press shows its leader.</summary>
public sealed class RankingNode : IScrollNodeContentItem, IDetailUnitData
{
    [Wired]
    public UnitPortrait Portrait = new();

    [Wired]
    public Image RankPlate = null!;

    [Wired]
    public Label RankText = null!;

    [Wired]
    public Label PointText = null!;

    [Wired]
    public Label UserNameText = null!;

    [Wired]
    public Label UserLvText = null!;

    [Wired]
    public SceneObject NowRankingIcon = null!;

    private ArenaDataManager.ArenaRankingData m_RankingData => GetData<ArenaDataManager.ArenaRankingData>();

    public override void Setup()
    {
        var row = m_RankingData;
        Portrait.Setup(row.unitMId);
        (RankText.Text, PointText.Text) = ($"{row.rank}位", $"({row.point})pt");
        (UserNameText.Text, UserLvText.Text) = (row.userName, MiscText.UserLevel(row.lv));
        RankPlate.Sprite = ResourceLoader.GetRankPlate(row.rank);
        NowRankingIcon.SetActive(row.IsMine(UserManager.Instance.GetUserId()));
    }

    public DetailViewer.Type DetailType() => DetailViewer.Type.Unit;

    public UnitManager.UnitData? DetailUnitData() => m_RankingData.unitData;

    public UnitManager.UnitMasterData? DetailUnitMData() => UnitManager.Instance.GetUnitMasterData(m_RankingData.unitMId);

    public void DetailFailedAction() { }
}
