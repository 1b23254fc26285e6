namespace Quenmoor.Client.Startup;

/// <summary>Logs in, loads every data set and the main assets, and hands over to the title. An error starts it over at the login.</summary>
public sealed partial class InitEngine : Component
{
    [Wired]
    public LoadingGauge m_LoadingGauge = null!;

    [Wired]
    public LoadingCharacterInfo m_LoadingCharacterInfo = null!;

    [Wired]
    public AudioClip m_InitEngineBGM = null!;

    private InitEngineState? m_StateMachine;

    public string dispMessage { get; private set; } = "";

    /// <summary>Whether the error dialog asks to start anew instead of only retrying.</summary>
    public bool OffersFreshStart { get; private set; }

    /// <summary>No retry mends a login that the server refuses for want of the account, so that case asks to start anew.</summary>
    public void ConnectionError(string message)
    {
        if (HttpManager.Current?.IsAccountUnknown() == true)
            Interrupt(InitEngineState.EngineState.Error, MiscText.GetErrorText(MiscText.ErrorText.AccountNotFound), true);
        else
            Interrupt(InitEngineState.EngineState.Error, message);
    }

    public void ConnectionMaintenance(string message) => Interrupt(InitEngineState.EngineState.Maintenance, message);

    public bool EnableChangeState() =>
        (InitEngineState.EngineState?)m_StateMachine?.GetState()
            is <= InitEngineState.EngineState.DeviceIdUpdate
                or InitEngineState.EngineState.LoadingEnd;

    protected override void OnCreated()
    {
        m_StateMachine = new InitEngineState(this);
        m_StateMachine.SetState(InitEngineState.EngineState.Login, false);
        HttpManager.Instance.SetIgnoreDataVersionUp(true);
    }

    protected override void OnFrame() => m_StateMachine?.Update();

    protected override void OnDisabled() => AudioManager.Current?.FadeOutBGM(0.3f);

    protected override void OnDestroyed() => HttpManager.Current?.SetIgnoreDataVersionUp(false);

    private void Interrupt(InitEngineState.EngineState state, string message, bool freshStart = false)
    {
        if (!EnableChangeState())
            return;
        (dispMessage, OffersFreshStart) = (message, freshStart);
        m_StateMachine!.SetState(state, true);
    }

    private void ShowState(MiscText.StartupText text) => m_LoadingGauge.SetStateText(MiscText.GetStartupText(text));
}
