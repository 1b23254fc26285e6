/*
 * Names the steps of StartupEngine and builds the state object for each. The advertising id is
 * requested before the caches are cleared and the bundles downloaded, and the last step loads the
 * initialisation scene.
 */
namespace Quenmoor.Client.Startup;

public sealed partial class StartupEngine
{
    public sealed class StartupState(StartupEngine engine) : StateMachine<StartupEngine>(engine)
    {
        public enum State
        {
            LoadingStart,
            GetAdvertisingIdentifier,
            CacheClear,
            DownloadAssetBundle,
            LoadingEnd,
            SetupInit,
        }

        /// <summary>
        /// Each call makes a new state object, so flags such as m_FinishFlg start false. The
        /// download step needs an AssetBundleDownloader on the engine's owner.
        /// </summary>
        protected override StateBase<StartupEngine> CreateState(int state) =>
            (State)state switch
            {
                State.LoadingStart => new StateLoadingStart(),
                State.GetAdvertisingIdentifier => new StateGetAdvertisingIdentifier(),
                State.CacheClear => new StateCacheClear(),
                State.DownloadAssetBundle => new StateDownloadAssetbundle<StartupEngine>
                {
                    assetBundleDownloader = GetTarget().Owner.Get<AssetBundleDownloader>(),
                    loadingGauge = GetTarget().m_LoadingGauge,
                },
                State.LoadingEnd => new StateLoadingEnd(),
                State.SetupInit => new StateSetupInitScene(),
                _ => UnknownStateException(state),
            };
    }
}
