/*
 * Runs a download step as an iterator inside the state machine. OnEnter creates the routine,
 * OnUpdate resumes it once and follows the state it yields, and OnExit disposes it with its last
 * request. A step fails by throwing what Failure returns; OnError then turns the machine to the
 * retry dialog, which reads the message and the state to return to from the downloader's
 * m_RetryInfo.
 */
using Machine = kvt.StateMachine<kvt.AssetBundleDownloader>;

namespace kvt;

public sealed partial class AssetBundleDownloader
{
    /// <summary>A step of the download, written as a routine that is resumed once a frame, with its slice of the progress.</summary>
    private abstract class AssetbundleDownloadStateBase(float progressFrom, float progressTo) : StateBase<AssetBundleDownloader>
    {
        private const float StallSeconds = 20;
        private const int FirstServerError = 500;

        private Machine m_Machine = null!;
        private IEnumerator<State?>? m_Steps;
        private WebTransfer? m_Request;

        protected AssetBundleDownloader Downloader { get; private set; } = null!;
        protected SeparateProgress Progress { get; } = new();

        protected static string ConnectionError => MiscText.GetErrorText(MiscText.ErrorText.ConnectionError);

        public override void OnEnter(Machine machine, AssetBundleDownloader target, StateInfo info)
        {
            (m_Machine, Downloader) = (machine, target);
            Progress.Setup(progressFrom, progressTo);
            // Nothing in Run executes yet; its first lines run at the first OnUpdate.
            m_Steps = Run().GetEnumerator();
        }

        public override void OnUpdate(Machine machine, AssetBundleDownloader target, StateInfo info)
        {
            // A routine that has ended gives null from then on, so the machine stays in this
            // state. Steps that wait for an answer to a notice rely on this.
            var next = m_Steps!.MoveNext() ? m_Steps.Current : null;
            ReportProgress();
            if (next is { } state)
                machine.SetState(state, true);
        }

        public override void OnExit(Machine machine, AssetBundleDownloader target, StateInfo info)
        {
            // Disposing the routine also runs its pending using blocks, such as the one around the
            // unzip worker.
            m_Steps?.Dispose();
            m_Request?.Dispose();
        }

        public override void OnError(Machine machine, AssetBundleDownloader target, StateInfo info)
        {
            if (machine.GetLastError() is not DownloadException failure)
                return;
            target.eventData.error = failure.error;
            machine.SetState(State.RetryYesNoDialog, true);
        }

        /// <summary>
        /// A 503 gets the server message, while a 404 gets the connection message.
        /// </summary>
        protected static string MessageFor(WebTransfer request) =>
            request.ResponseCode >= FirstServerError
                ? MiscText.GetErrorText(MiscText.ErrorText.ConnectionServerError)
                : ConnectionError;

        /// <summary>Yields null to wait a frame, and at last the state to go to.</summary>
        protected abstract IEnumerable<State?> Run();

        protected virtual void ReportProgress() => Downloader.UpdateProgress(Progress.GetValue());

        /// <summary>For a notice's follow-up: goes to <paramref name="next"/>, unless the download has left this step since.</summary>
        protected void GoTo(State next)
        {
            if (m_Machine.GetStateEntity() == this)
                m_Machine.SetState(next, true);
        }

        protected void Say(MiscText.StartupText text, string suffix = "") =>
            Downloader.eventData.message = MiscText.GetStartupText(text) + suffix;

        /// <summary>
        /// Turns an absolute position into the step that Update is given: from 0.25, reaching 0.4
        /// passes 0.15.
        /// </summary>
        protected void Reach(float localValue) => Progress.Update(localValue - Progress.localValue);

        protected WebTransfer Fetch(params string[] path) =>
            m_Request = new WebTransfer(FileManager.PathCombine([AssetBundleManager.config.downloadingURL, .. path]))
            {
                StallSeconds = StallSeconds,
            }.Send();

        /// <summary>
        /// Returns the exception instead of throwing it, so that callers can throw it inside an
        /// expression. The retry info must be set before the throw, as the dialog reads it.
        /// </summary>
        protected DownloadException Failure(DOWNLOAD_ERROR error, string message, State retryState = State.DownloadUrl)
        {
            Downloader.m_RetryInfo = new StateRetryInfo(retryState, message);
            return new DownloadException(error);
        }
    }
}
