/*
 * Lists the areas and remembers which one is picked. Setup builds the icons from the player's
 * progress and starts the choice at the area reached, so a decision without a tap still has an
 * area. A tap and SetupMapDetail both store a new id, and OnDecideArea sends the stored one.
 */
namespace kvt;

/// <summary>The list of the areas reached, with a pane that describes the one picked.</summary>
public sealed class AreaSelect : MapPanel
{
    [Wired]
    public AreaIcon m_AreaIconTemplate = null!;

    [Wired]
    public SceneObject m_AreaIconBase = null!;

    [Wired]
    public Animator m_Animator = null!;

    [Wired]
    public ManagedImage m_AreaBg = null!;

    [Wired]
    public ManagedImage m_AreaIconImg = null!;

    [Wired]
    public Label m_Area = null!;

    [Wired]
    public Label m_AreaDetail = null!;

    private readonly List<AreaIcon> m_AreaIconList = [];
    private int m_SelectMapId;

    public AreaSelect() => m_Events.AddRange(onSelectArea, onDecideArea);

    public enum AreaSelectAnim
    {
        Select,
        Back,
        Move,
        End,
    }

    public GameEvent<int> onSelectArea { get; } = new();
    public GameEvent<int> onDecideArea { get; } = new();

    /// <summary>
    /// The enum names double as animator triggers, so Select gives "select"; renaming a member
    /// changes the trigger.
    /// </summary>
    public static string TriggerOf(AreaSelectAnim anim) => anim.ToString().ToLowerInvariant();

    /// <summary>Lists the areas up to the next one to clear, and one more as a secret.</summary>
    public void Setup()
    {
        var quests = QuestManager.Instance;
        var reached = quests.GetMapData(quests.GetQuestTData().mapId);
        // A player in a cleared area 3 has 4 as the next, and the list runs from 1 to 5 with 5
        // secret. If 4 is the last area, Math.Min ends the list there and no secret is shown.
        var nextMapId = reached.IsClear() ? reached.id + 1 : reached.id;
        m_SelectMapId = reached.id;
        Refill(
            m_AreaIconList,
            Enumerable.Range(1, Math.Min(nextMapId + 1, quests.GetLastAreaId())).Select(quests.GetMapData),
            m_AreaIconTemplate,
            m_AreaIconBase,
            (icon, area) =>
            {
                icon.Setup(area, nextMapId);
                icon.onClickAreaIcon.AddListener(OnClickAreaIcon);
            }
        );
        Owner.SetActive(true);
    }

    public void SetupMapDetail(int mapId)
    {
        var area = QuestManager.Instance.GetMapData(mapId);
        m_AreaBg.SetupSprite(this, PathUtility.GetStageImage(mapId));
        m_AreaIconImg.SetupSprite(this, PathUtility.GetCountryIcon(mapId));
        m_Area.Text = area.name;
        m_AreaDetail.Text = area.description;
        m_SelectMapId = mapId;
    }

    /// <summary>
    /// The id is stored before the listeners run, so one that decides at once already sends the new
    /// area.
    /// </summary>
    public void OnClickAreaIcon(int mapId) => onSelectArea.Invoke(m_SelectMapId = mapId);

    public void OnDecideArea() => onDecideArea.Invoke(m_SelectMapId);

    public void SetAnime(AreaSelectAnim anim) => m_Animator.SetTrigger(TriggerOf(anim));

    public void CloseWindow() => Dispose();

    /// <summary>
    /// CloseWindow ends here as well; the icons are destroyed, and Setup has to build them again
    /// for the next opening.
    /// </summary>
    public override void Dispose()
    {
        m_AreaIconList.DestroyAndRemoveRange(0);
        base.Dispose();
    }
}
