/*
 * Holds the title's wired parts and the data its states share, and drives the state machine.
 * OnCreated builds the machine and enters Setup, then OnFrame updates it each frame. The
 * connection state stores the server's reply here, from which the later states and TitleController
 * read whether a tutorial or battle is waiting.
 */
namespace Quenmoor.Client.Startup;

/// <summary>The title screen: its windows, and what the server said about where the player goes next.</summary>
public sealed class TitleEngine : SingletonComponent<TitleEngine>
{
    [Wired]
    public TitleController m_Controller = null!;

    [Wired]
    public Animator m_Animator = null!;

    [Wired]
    public MaintenancePane m_MaintenancePane = null!;

    [Wired]
    public BattleContinue m_BattleContinue = null!;

    [Wired]
    public TermsWindow m_TermWindow = null!;

    [Wired]
    public AssumptionEngine m_AssumptionEngine = null!;

    [Wired]
    public SceneObject m_CacheClear = null!;

    [Wired]
    public Label m_AppVersion = null!;

    [Wired]
    public Label m_DataVersion = null!;

    /// <summary>
    /// Null until OnCreated has run, so nothing may use it earlier.
    /// </summary>
    public TitleState titleState { get; private set; } = null!;
    public TitleConnect.ResponseData? storeResponseData { get; set; }
    /// <summary>
    /// Falls back to 0 when there is no reply or no battle data, which TitleController.IsBattle
    /// reads as no battle to continue.
    /// </summary>
    public int battleMode => storeResponseData?._battleData?.battleMode ?? 0;
    public bool isResult => storeResponseData?._battleData?.isResult ?? false;
    public string maintenanceText { get; set; } = "";
    public string maintenanceURL { get; set; } = "";

    /// <summary>
    /// The check keeps a further maintenance reply from entering the state again, which would blank
    /// the notice and request it once more.
    /// </summary>
    public void ConnectionMaintenance()
    {
        if (!titleState.IsState(TitleState.State.Maintenance))
            titleState.SetState(TitleState.State.Maintenance, true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        titleState = new TitleState(this);
        titleState.SetState(TitleState.State.Setup, false);
    }

    protected override void OnFrame() => titleState.Update();
}
