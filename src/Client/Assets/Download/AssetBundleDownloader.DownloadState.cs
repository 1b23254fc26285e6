/*
 * Drives the download as a state machine whose steps are classes nested in the downloader. Start
 * enters the chain at Setup, and from there the steps choose their own successors.
 */
namespace kvt;

public sealed partial class AssetBundleDownloader
{
    public sealed class DownloadState : StateMachine<AssetBundleDownloader>
    {
        /// <summary>
        /// The machine rests in Nop from construction, so nothing is fetched until Start is called.
        /// </summary>
        public DownloadState(AssetBundleDownloader target)
            : base(target) => Nop();

        public void Start() => SetState(State.Setup, true);

        public void Nop() => SetState(State.Nop, true);

        /// <summary>
        /// A new member of State needs an arm here, or entering it ends in the unknown state case.
        /// </summary>
        protected override StateBase<AssetBundleDownloader> CreateState(int state) =>
            (State)state switch
            {
                State.Nop => new StateNop<AssetBundleDownloader>(),
                State.Setup => new StateSetup(),
                State.DownloadUrl => new StateDownloadUrl(),
                State.DownloadVersion => new StateDownloadVersion(),
                State.DownloadSingleManifest => new StateDownloadSingleManifest(),
                State.DownloadAssetbundleAndSaveStrage => new StateDownloadAssetbundleAndSaveStrage(),
                State.CompleteWait => new StateCompleteWait(),
                State.RetryYesNoDialog => new StateRetryDialog(),
                _ => UnknownStateException(state),
            };
    }
}
