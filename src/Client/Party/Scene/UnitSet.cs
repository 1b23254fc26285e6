/*
 * Holds the panes of the party screen and updates its state machine each frame. UnitSetController
 * sits on the same object: it makes the edits and switches states, and the states come back here
 * for the panes they show. OnCreated starts the machine, and Setup, called from the controller's
 * Activate, sends it to Home.
 */
namespace Quenmoor.Client.Party;

/// <summary>The root of the party screen: its panes and its state machine.</summary>
public sealed class UnitSet : Component
{
    /// <summary>
    /// UnitSetController.GetInstance finds the screen by this name, so the scene object must bear
    /// it.
    /// </summary>
    public const string ObjectName = "UnitSet";

    [Wired]
    public SceneObject m_UnitSetHome = null!;

    [Wired]
    public PartyStatusPane m_PartyStatusPane = null!;

    [Wired]
    public PartyUnitPane m_PartyUnitPane = null!;

    [Wired]
    public EquipStoneEffectPane m_EquipStoneEffectPane = null!;

    [Wired]
    public EquipStonePane m_EquipStonePane = null!;

    [Wired]
    public SceneObject m_UnitSelect = null!;

    [Wired]
    public UnitSelectListPane m_UnitSelectList = null!;

    [Wired]
    public UnitSelectStatusPane m_UnitSelectStatusPane = null!;

    [Wired]
    public SceneObject m_StoneSelect = null!;

    [Wired]
    public StoneSelectHeadPane m_StoneSelectHeadPane = null!;

    [Wired]
    public StoneSelectStatusPane m_StoneSelectStatusPane = null!;

    [Wired]
    public StoneSelectListPane m_StoneSelectListPane = null!;

    [Wired]
    public Toggle m_RecommendUnitToggle = null!;

    [Wired]
    public Toggle m_RecommendStoneToggle = null!;

    /// <summary>
    /// Looked up on first use and then kept, so callers need not care which component was created
    /// first.
    /// </summary>
    public UnitSetController unitSetEvent => field ??= Owner.Get<UnitSetController>();
    public UnitSetState unitSetState => field ??= new UnitSetState(this);

    public void Setup() => unitSetEvent.ChangeState(UnitSetState.State.Home);

    protected override void OnCreated()
    {
        unitSetState.Start();
        // The saved values go in before the listeners are added, so that loading them does not run
        // the handlers, which save and can switch the other toggle on.
        m_RecommendUnitToggle.IsOn = PlayerPrefsController.LoadRecommendUnit();
        m_RecommendStoneToggle.IsOn = PlayerPrefsController.LoadRecommendStone();
        m_RecommendUnitToggle.OnValueChanged.AddListener(unitSetEvent.OnValueChangedRecommendUnit);
        m_RecommendStoneToggle.OnValueChanged.AddListener(unitSetEvent.OnValueChangedRecommendStone);
        m_RecommendUnitToggle.Interactable = m_RecommendStoneToggle.Interactable = TutorialManager.IsOver();
    }

    protected override void OnFrame() => unitSetState.Update();
}
