/*
 * Shows an area of the main line or the daily map in one shared panel. Setup switches the objects
 * that belong to each map, places the stage icons and connects them to the map's controller, then
 * fills the campaign banners and opens the panel. The battle type of the last Setup is remembered,
 * because it decides whether the existing icons can be kept. Area cursors and map buttons only
 * raise events, and their listeners carry out the change.
 */
namespace kvt;

/// <summary>The map of one area with its stages, or the daily map with its own.</summary>
public sealed partial class StageSelect : MapPanel
{
    public const string DailyMapImage = "Images/map/DailyMap/101";

    [Wired]
    public ManagedImage m_BG = null!;

    [Wired]
    public SceneObject m_Area = null!;

    [Wired]
    public Label m_AreaName = null!;

    [Wired]
    public List<CampaignItem> m_CampaignItemList = [];

    [Wired]
    public List<SceneObject> m_NormalMapObjects = [];

    [Wired]
    public List<SceneObject> m_DailyMapObjects = [];

    [Wired]
    public StageIcon m_StageTemplate = null!;

    [Wired]
    public DailyStageIcon m_DailyStageTemplate = null!;

    [Wired]
    public VariableIcon m_StoneIcon = null!;

    [Wired]
    public Label m_StoneName = null!;

    [Wired]
    public SceneObject m_PrevCursor = null!;

    [Wired]
    public SceneObject m_NextCursor = null!;

    private readonly List<StageIcon> m_StageIconList = [];
    private BattleMode.BattleType m_BattleMode = BattleMode.BattleType.None;

    public StageSelect() =>
        m_Events.AddRange(onClickNextArea, onClickPrevArea, onClickAreaSelect, onClickNormalMap, onClickDailyMap);

    public GameEvent onClickNextArea { get; } = new();
    public GameEvent onClickPrevArea { get; } = new();
    public GameEvent onClickAreaSelect { get; } = new();
    public GameEvent onClickNormalMap { get; } = new();
    public GameEvent onClickDailyMap { get; } = new();

    public void Setup(MapEngine map, MapData mapData, BattleMode.BattleType battleType)
    {
        // The two maps' icons come from different templates.
        if (battleType != m_BattleMode)
            m_StageIconList.DestroyAndRemoveRange(0);
        // Stored before SetupCampaign, which looks up the campaigns by this field.
        m_BattleMode = battleType;

        // The layout follows BattleMode's current mode, while battleType decides whether old icons
        // are dropped, so the two must agree when Setup is called.
        var isDaily = BattleMode.IsDailyBattle();
        m_NormalMapObjects.ForEach(each => each.SetActive(!isDaily));
        m_DailyMapObjects.ForEach(each => each.SetActive(isDaily));
        if (isDaily)
            SetupDailyMap(map);
        else
            SetupMap(map, mapData);
        // During the tutorial the banner slots are left as they are.
        if (!map.tempData.isTutorial)
            SetupCampaign();
        Owner.SetActive(true);
    }

    public void OnClickPrevArea() => onClickPrevArea.Invoke();

    public void OnClickNextArea() => onClickNextArea.Invoke();

    public void OnClickAreaSelect() => onClickAreaSelect.Invoke();

    public void OnClickNormalMap() => onClickNormalMap.Invoke();

    public void OnClickDailyMap() => onClickDailyMap.Invoke();

    private void SetupMap(MapEngine map, MapData mapData)
    {
        var lastStageId = map.tempData.memberQuestData.lastStageId();
        m_AreaName.Text = mapData.name;
        m_BG.SetupSprite(this, PathUtility.GetMapImage(mapData.id));
        // TakeWhile ends at the first stage that cannot be selected, so the stages must come in
        // order of progress; a selectable one behind a locked one would get no icon.
        PlaceIcons(
            map,
            QuestManager.Instance.GetStageDatas(mapData.id).TakeWhile(stage => stage.CanSelect(lastStageId)),
            m_StageTemplate
        );
        m_StageIconList.ForEach(icon => icon.onSelectStage.AddListener(map.controller.OnSelectStage));
        m_StoneIcon.SetupIcon(VariableIconData.IconType.StoneNoFrame, mapData.stoneId);
        m_StoneName.Text = StoneManager.Instance.GetStoneData(mapData.stoneId)!.name;
        // Areas count from 1, so the first has none before it.
        m_PrevCursor.SetActive(mapData.id != 1);
        m_NextCursor.SetActive(mapData.CanNextSelect());
    }

    private void SetupDailyMap(MapEngine map)
    {
        m_BG.SetupSprite(this, DailyMapImage);
        PlaceIcons(map, QuestManager.Instance.GetDailyStageData(), m_DailyStageTemplate);
        // The cast holds because the icons come from the daily template and Setup drops them when
        // the battle type changes; a plain StageIcon in the list would throw here.
        foreach (var icon in m_StageIconList.Cast<DailyStageIcon>())
            icon.onSelectDailyStage.AddListener(map.controller.OnSelectDailyStage);
    }

    private void PlaceIcons(MapEngine map, IEnumerable<StageData> stages, StageIcon template) =>
        Refill(
            m_StageIconList,
            stages,
            template,
            m_Area,
            (icon, stage) =>
            {
                // Runs for each icon placed; the position comes from the stage data, relative to
                // m_Area as the parent.
                icon.Owner.Name = $"{stage.id}";
                icon.Owner.LocalPosition = new Vector3(stage.posX, stage.posY, 0);
                icon.Setup(stage, map.tempData);
            }
        );

    private void SetupCampaign()
    {
        var running = CampaignDatas.GetData().GetQuestCampaign(m_BattleMode);
        // The loop goes by slots: with 3 slots and 2 campaigns, the third gets null and hides
        // itself, while campaigns beyond the last slot are not shown.
        foreach (var (index, slot) in m_CampaignItemList.Index())
            slot.Show(running.ElementAtOrDefault(index));
    }
}
