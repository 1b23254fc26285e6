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

    public void ConnectionError(string message) => Interrupt(InitEngineState.EngineState.Error, message);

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

    private void Interrupt(InitEngineState.EngineState state, string message)
    {
        if (!EnableChangeState())
            return;
        dispMessage = message;
        m_StateMachine!.SetState(state, true);
    }

    private void ShowState(MiscText.StartupText text) => m_LoadingGauge.SetStateText(MiscText.GetStartupText(text));

    public sealed class InitEngineState(InitEngine engine) : StateMachine<InitEngine>(engine)
    {
        public enum EngineState
        {
            Login,
            EntryAdvertising,
            LoadingStart,
            Setup,
            DownloadDefineData,
            DownloadData,
            DeckUpdateCheck,
            DeviceIdUpdate,
            DownloadAssetbundle,
            LoadingEnd,
            LoadCommon,
            TemplateReload,
            SetupTitle,
            Error,
            Maintenance,
        }

        protected override StateBase<InitEngine> CreateState(int state)
        {
            Log.Debug($"現在の状態{(EngineState)GetState()}→次の状態{(EngineState)state}");
            return (EngineState)state switch
            {
                EngineState.Login => new StateLogin(),
                EngineState.EntryAdvertising => new StateEntryAdvertising(),
                EngineState.LoadingStart => new StateLoadingStart(),
                EngineState.Setup => new StateSetup(),
                EngineState.DownloadDefineData => new StateDownloadDefine(),
                EngineState.DownloadData => new StateDownloadData(),
                EngineState.DeckUpdateCheck => new StateDeckUpdateCheck(),
                EngineState.DeviceIdUpdate => new StateDeviceIdUpdate(),
                EngineState.DownloadAssetbundle => new StateDownloadAssetbundle<InitEngine>
                {
                    assetBundleDownloader = GetTarget().Owner.Get<AssetBundleDownloader>(),
                    loadingGauge = GetTarget().m_LoadingGauge,
                },
                EngineState.LoadingEnd => new StateLoadingEnd(),
                EngineState.LoadCommon => new StateLoadCommon(),
                EngineState.TemplateReload => new StateReloadTemplate(),
                EngineState.SetupTitle => new StateSetupTitle(),
                EngineState.Error => new StateError(),
                EngineState.Maintenance => new StateMaintenance(),
                _ => UnknownStateException(state),
            };
        }
    }
}
