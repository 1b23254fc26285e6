/*
 * Names the steps of InitEngine's start-up and builds the state object that runs each one. The
 * numbers passed to SetState and CreateState are EngineState values, and the classes they map to
 * are nested in InitEngine.
 */
namespace Quenmoor.Client.Startup;

public sealed partial class InitEngine
{
    public sealed class InitEngineState(InitEngine engine) : StateMachine<InitEngine>(engine)
    {
        /// <summary>
        /// The order matters: EnableChangeState compares by number and lets an error interrupt
        /// anything up to DeviceIdUpdate, plus LoadingEnd. Error and Maintenance lie outside that
        /// range, so a second failure while their dialog is open is ignored.
        /// </summary>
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
            // Each call makes a new object, so fields such as StateLogin's flags or
            // StateLoadCommon's queue start fresh after a restart. The download state needs an
            // AssetBundleDownloader on the engine's owner.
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
