/*
 * Holds the steps of the download, which run in the order Setup, DownloadUrl, DownloadVersion,
 * DownloadSingleManifest, DownloadAssetbundleAndSaveStrage and CompleteWait. They hand results on
 * through the downloader: the version step fills the zip list and the local record, and the
 * install step works through the list and stores the record at its end. A DownloadException leads
 * to the retry dialog, which goes back to the state noted with the failure.
 */
using System.Text;

namespace kvt;

public sealed partial class AssetBundleDownloader
{
    private sealed class StateSetup() : AssetbundleDownloadStateBase(0, 0.01f)
    {
        protected override IEnumerable<State?> Run()
        {
            Say(MiscText.StartupText.Setup);
            Progress.Complete();
            yield return State.DownloadUrl;
        }
    }

    private sealed class StateDownloadUrl() : AssetbundleDownloadStateBase(0.01f, 0.05f)
    {
        protected override IEnumerable<State?> Run()
        {
            // Filled in by the callback and polled once a frame; null means that no reply has come
            // yet.
            Say(MiscText.StartupText.DownloadAssetUrl);
            (FWWWW Reply, ResponseStatus Status)? answer = null;
            HttpManager.Instance.NoAuthWWW(
                $"{kDownloadUrl}/{AssetBundleUtility.GetPlatformName()}/{App.Version}",
                null,
                (reply, status) => answer = (reply, status)
            );
            while (answer is null)
                yield return null;
            if (answer.Value.Status != ResponseStatus.SUCCESS)
                throw Failure(DOWNLOAD_ERROR.FAILD_DL_URL, ConnectionError);

            // The body of the reply is itself the base address that Fetch puts in front of its
            // paths, so this step must come before any Fetch.
            AssetBundleManager.SetSourceAssetBundleURL(Encoding.UTF8.GetString(answer.Value.Reply.GetResponseData()));
            yield return State.DownloadVersion;
        }
    }

    /// <summary>
    /// The slice starts and ends at 0.05, so the gauge stands still while the files are compared.
    /// </summary>
    private sealed class StateDownloadVersion() : AssetbundleDownloadStateBase(0.05f, 0.05f)
    {
        protected override IEnumerable<State?> Run()
        {
            Say(MiscText.StartupText.Version);
            var request = Fetch(kAssetbundleVersionFile);
            while (!request.IsDone)
                yield return null;

            // ReadGroup runs before the task starts, so its failures are thrown in this routine
            // and reach OnError. The comparison is a task of its own because it spreads over
            // several frames.
            var comparison = Downloader.StartTask(Downloader.BuildDownloadList(ReadGroup(request)));
            while (!comparison.IsDone)
                yield return null;

            // With nothing to fetch, the player is not asked. Otherwise the routine ends after
            // showing the question, and the machine stays here until the answer calls GoTo.
            if (Downloader.m_ZipFiles.Count == 0)
                yield return Accept(true);
            else
                ErrorNotice.Ask(
                    Question(),
                    answer =>
                        GoTo(Accept(answer.resultType is DialogResult.DialogResultType.OK or DialogResult.DialogResultType.YES))
                );
        }

        /// <summary>
        /// The comparison has already put the server's version into the local record, so that is
        /// the version taken over here. A refusal goes back to Setup, which leads to the question
        /// again.
        /// </summary>
        private State Accept(bool accepted)
        {
            if (accepted)
                AssetBundleManager.assetBundleVersion = Downloader.assetBundleLocalSave.version;
            return accepted ? State.DownloadSingleManifest : State.Setup;
        }

        /// <summary>
        /// All three failures keep the default retry state, so a retry asks for the address and the
        /// version file afresh.
        /// </summary>
        private AssetBundleZipGroup ReadGroup(WebTransfer request)
        {
            if (request.IsError)
                throw Failure(DOWNLOAD_ERROR.FAILD_DL_VERSION, MessageFor(request));
            Downloader.assetBundleConf =
                AssetBundleConf.Parse(request.Text)
                ?? throw Failure(DOWNLOAD_ERROR.FAILD_VERSION_CHECK, "バージョンファイル定義エラー");
            return Downloader.assetBundleConf.assetBundleZipGroup.Find(group => group.name == Downloader.m_DataType.ToString())
                ?? throw Failure(DOWNLOAD_ERROR.FAILD_VERSION_CHECK, "定義ファイルが見つかりません");
        }

        private string Question()
        {
            // Summed as long and capped before the cast: three zips of 1,000,000,000 bytes count
            // as 2,147,483,647 instead of overflowing.
            var bytes = (int)Math.Min(Downloader.m_ZipFiles.Sum(zip => (long)zip.size), int.MaxValue);
            return string.Format(
                MiscText.GetStartupText(MiscText.StartupText.ConfirmAssetbundleDownload),
                Misc.ConvertToMiB(bytes)
            );
        }
    }

    private sealed class StateDownloadSingleManifest() : AssetbundleDownloadStateBase(0.05f, 0.1f)
    {
        private const int FakeSteps = 30;

        protected override IEnumerable<State?> Run()
        {
            Say(MiscText.StartupText.Manifest);
            // Forgets the old manifest first, so a failure below leaves none in place.
            AssetBundleManager.Initialize();
            var request = Fetch(BundleManifest.BundleName);
            while (!request.IsDone)
            {
                Progress.FakeUpdate(FakeSteps);
                yield return null;
            }

            // The order matters: the data is opened only after a transfer without error, and the
            // manifest is taken only from a bundle that opened. A reply with code 200 that is no
            // bundle gets the connection message.
            if (
                request.IsError
                || Bundle.FromMemory(request.Data) is not { } bundle
                || !AssetBundleManager.AddSingleManifest(bundle)
            )
                throw Failure(DOWNLOAD_ERROR.FAILD_DL_SINGLEMANIFEST, MessageFor(request));
            Progress.Complete();
            yield return State.DownloadAssetbundleAndSaveStrage;
        }
    }

    private sealed class StateDownloadAssetbundleAndSaveStrage() : AssetbundleDownloadStateBase(0.1f, 0.99f)
    {
        private const State Again = State.DownloadAssetbundleAndSaveStrage;

        private List<TempZip> Zips => Downloader.m_ZipFiles;

        protected override IEnumerable<State?> Run()
        {
            var key = GetAssetBundleDownloadInterruptData(Downloader.m_DataType);
            // An empty list skips the installing but still stores the record below, since its
            // version may have changed.
            if (Zips.Count > 0)
            {
                // The interrupt record lets a download that was cut short go on at the first index
                // that Resume gives.
                var (record, first) = DownloadInterruptData.Resume(key, Downloader.assetBundleConf.version, Zips);
                for (var index = first; index < Zips.Count; index++)
                {
                    foreach (var wait in Install(index))
                        yield return wait;
                    // Marked and saved after each zip, and only once Install has run to its end,
                    // so a zip that failed is not taken for complete.
                    record.zipDatas[index].completed = true;
                    record.Save(key);
                }
            }

            // Stored only after the last zip. Any earlier, the record would list bundles as
            // installed that are not yet written, and the next comparison could pass over them.
            Downloader.assetBundleLocalSave.Save();
            DownloadInterruptData.Clear(key);
            yield return State.CompleteWait;
        }

        private IEnumerable<State?> Install(int index)
        {
            // Retrying this step would meet the same null, so the retry goes to the manifest step.
            if (AssetBundleManager.config.singleManifest is null)
                throw Failure(DOWNLOAD_ERROR.FAILD_DL_SINGLEMANIFEST, ConnectionError, State.DownloadSingleManifest);

            var count = $" {index + 1}/{Zips.Count}";
            Say(MiscText.StartupText.DownloadAssets, count);
            var request = Fetch(Downloader.m_DataType.ToString(), Zips[index].zipName);
            while (!request.IsDone)
            {
                // Each zip has an equal share, half for the transfer and half for unpacking. With
                // four zips, the second one half transferred gives (1 + 0.25) / 4 = 0.3125.
                Reach((index + 0.5f * request.Progress) / Zips.Count);
                yield return null;
            }
            if (request.IsError)
                throw Failure(DOWNLOAD_ERROR.FAILD_DL_ASSETBUNDLE, MessageFor(request), Again);

            Say(MiscText.StartupText.DecompressAssets, count);
            using var worker = new AssetBundleUnzip();
            worker.ThreadStart(new(request.Data, FileManager.GetAssetbundleLocalCachePath(), Zips[index].assetBundles));
            // Waits at least one frame before asking whether the worker is done. The second of
            // four zips, half unpacked, stands at (1 + 0.5 + 0.25) / 4 = 0.4375.
            do
            {
                Reach((index + 0.5f + 0.5f * worker.GetProgress()) / Zips.Count);
                yield return null;
            } while (!worker.IsDone());
            if (worker.GetResultData().HasError())
                throw FailureOf(worker.GetResultData());
        }

        /// <summary>
        /// Chooses the message and where to retry. A mismatch goes back to DownloadUrl, so that the
        /// version file is read and the list built again; the other failures repeat the install
        /// step, which resumes from its record.
        /// </summary>
        private DownloadException FailureOf(AssetBundleUnzipResultData outcome)
        {
            Log.Warning(outcome.errorMsg);
            return outcome.result switch
            {
                AssetBundleUnzipResult.FaildWriteDisk => Failure(
                    DOWNLOAD_ERROR.FAILD_WRITE,
                    outcome.isDiskFull
                        ? $"{MiscText.GetErrorText(MiscText.ErrorText.SaveDiskFull)}\n{MiscText.GetErrorText(MiscText.ErrorText.WriteDiskError)}"
                        : MiscText.GetErrorText(MiscText.ErrorText.WriteDiskError),
                    Again
                ),
                AssetBundleUnzipResult.FaildDecompress => Failure(
                    DOWNLOAD_ERROR.FAILD_DECOMPRESS,
                    MiscText.GetErrorText(MiscText.ErrorText.DecompressError),
                    outcome.isMismatch ? State.DownloadUrl : Again
                ),
                _ => Failure(DOWNLOAD_ERROR.UNKNOWN, ConnectionError, Again),
            };
        }
    }

    private sealed class StateCompleteWait() : AssetbundleDownloadStateBase(0.99f, 1)
    {
        protected override IEnumerable<State?> Run()
        {
            Say(MiscText.StartupText.Complete);
            // The routine ends here without a next state, so the machine stays in CompleteWait,
            // which is what IsDone looks for.
            Downloader.UpdateProgress(1);
            yield break;
        }

        // One notice only: any further one would bring back the gauge that the scene has put away.
        protected override void ReportProgress() { }
    }

    private sealed class StateRetryDialog() : AssetbundleDownloadStateBase(0, 0)
    {
        protected override IEnumerable<State?> Run()
        {
            // A count above zero makes the next comparison check the digests of cached files, so a
            // damaged file is fetched again and not just found present.
            Downloader.eventData.retryCount++;
            Downloader.eventData.error = DOWNLOAD_ERROR.OK;
            Log.Debug(Downloader.m_RetryInfo.message);

            ErrorNotice.ShowLong(Downloader.m_RetryInfo.message, () => GoTo(Downloader.m_RetryInfo.retryState));
            yield break;
        }

        /// <summary>
        /// The slice here is 0 to 0, so a report would throw the gauge back to the start.
        /// </summary>
        protected override void ReportProgress() { }
    }
}
