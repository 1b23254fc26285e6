/*
 * Gathers what the player sees before a battle and reports the tap that starts it. Setup reads the
 * supporter from FriendManager, so StateMap.SetupPreBattle has to store the chosen id before this
 * runs. Whether the battle may start is checked later, in MapController.OnSelectBattleStart.
 */
namespace kvt;

/// <summary>The last look at the party, the enemy and the missions before a quest starts.</summary>
public sealed class PreparationBattle : MapPanel
{
    [Wired]
    public ManagedImage m_Bg = null!;

    [Wired]
    public Map_PreparationUnits m_MapPreparationUnits = null!;

    [Wired]
    public NeedActBox m_NeedAct = new();

    [Wired]
    public MissionState m_MissionState = new();

    [Wired]
    public SceneObject m_FriendIcon = null!;

    [Wired]
    public Label m_EnemyPower = null!;

    public PreparationBattle() => m_Events.Add(onSelectBattleStart);

    public GameEvent onSelectBattleStart { get; } = new();

    public void Setup(QuestData questData, MapData mapData)
    {
        var supporter = FriendManager.Instance.GetFollowUserData();
        // Hidden both when there is no supporter and when the supporter is not a friend.
        m_FriendIcon.SetActive(supporter is not null && FriendManager.Instance.IsFriend(supporter.tMemberId));
        m_EnemyPower.Text = $"{questData.totalPower}";
        m_NeedAct.Setup(questData.needPoint);
        // Daily battles find their background by stage id, others by map id.
        m_Bg.SetupSprite(this, PathUtility.GetStageImage(BattleMode.IsDailyBattle() ? questData.stageId : mapData.id));
        m_MapPreparationUnits.SetFriend(supporter);
        m_MapPreparationUnits.Setup();
        m_MissionState.Setup(questData);
        Owner.SetActive(true);
    }

    public void OnClickBattleStart() => onSelectBattleStart.Invoke();
}
