/*
 * Lists the players who can lend a leader and passes the chosen member id on through
 * onSelectFriend. Setup shows the panel, with a loading sign while the followers are not loaded,
 * and OnOpened builds the rows. StateMap.FriendSelectStep calls Setup, ties the listener and calls
 * Open last.
 */
namespace kvt;

/// <summary>The other players' leaders, of whom one comes along on a quest.</summary>
public sealed class SupporterSelect : MapPanel
{
    [Wired]
    public SupporterNode m_SupporterNodeTemplate = null!;

    [Wired]
    public SceneObject m_SupporterList = null!;

    [Wired]
    public Label m_StageName = null!;

    [Wired]
    public Label m_TotalPower = null!;

    private readonly List<SupporterNode> m_SupporterNodeList = [];

    public SupporterSelect() => m_Events.Add(onSelectFriend);

    public GameEvent<int> onSelectFriend { get; } = new();

    public void Setup(string stageName)
    {
        m_StageName.Text = stageName;
        m_TotalPower.Text = $"{UnitManager.Instance.totalPower}";
        Owner.SetActive(true);
        if (OpenWait())
            LoadingStart();
    }

    public void OnClickSupportNode(int memberId) => onSelectFriend.Invoke(memberId);

    protected override bool OpenWait() => !FriendManager.Instance.IsLoadedFollower();

    protected override void OnOpened()
    {
        // Refill strips a reused row's listeners before this callback, so a tap is reported once
        // however often the list is refilled.
        Refill(
            m_SupporterNodeList,
            FriendManager.Instance.GetFollowList().Values,
            m_SupporterNodeTemplate,
            m_SupporterList,
            (row, candidate) =>
            {
                row.Setup(candidate);
                row.onSelectSupporter.AddListener(OnClickSupportNode);
            }
        );
        // Runs even when Setup found the followers loaded and started no loading sign.
        LoadingStop();
    }
}
