/*
 * Carries the game from login to the title, one class per step. A state starts its work on entry
 * or in its update, then polls or waits for a reply before it calls Next. Failures go to the
 * engine's ConnectionError, which stores the message and switches to StateError if the current
 * step may be interrupted. The error and maintenance dialogs lead back to the login, so a reply
 * can outlive the state that asked for it.
 */
using Machine = kvt.StateMachine<Quenmoor.Client.Startup.InitEngine>;

namespace Quenmoor.Client.Startup;

public sealed partial class InitEngine
{
    private abstract class State : StateBase<InitEngine>
    {
        /// <summary>For replies, which can arrive after an error has already restarted the machine.</summary>
        protected void NextIfCurrent(Machine machine)
        {
            // Compares the object and not the state number. CreateState makes a new object each
            // time, so a late reply from an earlier login does not advance the machine even when
            // it is in the login state again.
            if (machine.GetStateEntity() == this)
                machine.Next(true);
        }

        protected static void LogInAgain(Machine machine) => machine.SetState(InitEngineState.EngineState.Login, true);
    }

    private sealed class StateLogin : State
    {
        /// <summary>
        /// Stays false while the lost-store notice is open, so OnUpdate does not read the
        /// connection's status before Login has been called.
        /// </summary>
        private bool m_Started;
        private bool m_Warning;

        /// <summary>
        /// TakeStoreLoss is asked only when a dialog can be shown; otherwise the login starts at
        /// once and the notice is not taken.
        /// </summary>
        public override void OnEnter(Machine machine, InitEngine target, StateInfo info)
        {
            m_Warning = false;
            target.ShowState(MiscText.StartupText.Login);
            // Said before the login, whose own errors would otherwise find the dialog taken.
            if (DialogManager.Instance.IsEnableDialog() && PlayerPrefsController.TakeStoreLoss())
                DialogManager.Instance.CreateOK(MiscText.GetErrorText(MiscText.ErrorText.SaveDataLost), _ => Start());
            else
                Start();
        }

        public override void OnUpdate(Machine machine, InitEngine target, StateInfo info)
        {
            // Until the notice of a lost store, or of one that cannot be written, is closed.
            if (!m_Started || m_Warning)
                return;
            var http = HttpManager.Instance;
            // While neither check holds, the login is still under way and the next frame asks
            // again.
            if (http.CanAuthConnection())
                WarnOfUnwritableStore(machine);
            else if (http.HasConnectionError())
                target.ConnectionError(MiscText.GetErrorText(ErrorOf(http.GetConnectionStatus())));
        }

        private void Start()
        {
            m_Started = true;
            HttpManager.Instance.Login();
        }

        /// <summary>Told after the login, whose sign-up is the first thing that a new device must keep.</summary>
        private void WarnOfUnwritableStore(Machine machine)
        {
            // The failure is taken only if a dialog can show it. Without a dialog or a warning the
            // machine moves on in the same frame.
            if (!DialogManager.Instance.IsEnableDialog() || PlayerPrefsController.TakeStoreWriteFailure() is not { } warning)
            {
                machine.Next(true);
                return;
            }
            // Stops OnUpdate from coming back here each frame while the dialog is open; the
            // dialog's callback then moves the machine on.
            m_Warning = true;
            DialogManager.Instance.CreateOK(warning, _ => NextIfCurrent(machine));
        }

        /// <summary>
        /// Only sign-up and login failures have their own text; any other status reads as a general
        /// connection error.
        /// </summary>
        private static MiscText.ErrorText ErrorOf(Lorvex.HttpClient.ConnectStatus status) =>
            status switch
            {
                Lorvex.HttpClient.ConnectStatus.SignupError => MiscText.ErrorText.SignupError,
                Lorvex.HttpClient.ConnectStatus.LoginError => MiscText.ErrorText.LoginError,
                _ => MiscText.ErrorText.ConnectionError,
            };
    }

    private sealed class StateEntryAdvertising : State
    {
        public override void OnEnter(Machine machine, InitEngine target, StateInfo info)
        {
            target.ShowState(MiscText.StartupText.EntryAdvertising);
            // Nothing is polled here, so the state lasts until a reply arrives: success moves on,
            // and ERROR_DEFAULT restarts through the error dialog.
            new EntryAdvertising
            {
                Request = new EntryAdvertising.RequestData { advertising_id = PlayerPrefsController.LoadAdvertisingId() },
            }
                .OnSuccess(() => NextIfCurrent(machine))
                .On(
                    ResponseStatus.ERROR_DEFAULT,
                    () => target.ConnectionError(MiscText.GetErrorText(MiscText.ErrorText.ConnectionError))
                )
                .Send();
        }
    }

    private sealed class StateLoadingStart : State
    {
        public override void OnUpdate(Machine machine, InitEngine target, StateInfo info)
        {
            target.m_LoadingGauge.Enable(0);
            machine.Next(true);
        }
    }

    private sealed class StateSetup : State
    {
        public override void OnEnter(Machine machine, InitEngine target, StateInfo info)
        {
            AudioManager.Instance.PlayBGM(target.m_InitEngineBGM, 1.2f, false);
            target.ShowState(MiscText.StartupText.Setup);
            target.m_LoadingCharacterInfo.Setup();
        }

        /// <summary>
        /// Setup only begins the work on entry; the sequence is held until the character display
        /// reports that it is done.
        /// </summary>
        public override void OnUpdate(Machine machine, InitEngine target, StateInfo info)
        {
            if (target.m_LoadingCharacterInfo.isSetupDone)
                machine.Next(true);
        }
    }

    private sealed class StateDownloadDefine : State
    {
        public override void OnEnter(Machine machine, InitEngine target, StateInfo info)
        {
            target.ShowState(MiscText.StartupText.DownloadData);
            // The definitions are requested afresh and awaited here, before the next state sets up
            // the master and user data.
            DataManager.Setup<SyncDefineDataSetup>(reload: true);
        }

        public override void OnUpdate(Machine machine, InitEngine target, StateInfo info)
        {
            if (DataManager.IsSetup<SyncDefineDataSetup>())
                machine.Next(true);
        }
    }

    private sealed class StateDownloadData : State
    {
        private int m_CounterMax;

        public override void OnEnter(Machine machine, InitEngine target, StateInfo info)
        {
            target.ShowState(MiscText.StartupText.DownloadData);
            DataManager.InitializeMasterSetup();
            DataManager.InitializeUserSetup();
            // Read after both initialise calls, so that the total covers the steps they set up.
            m_CounterMax = DataManager.GetMaxSetupStep();
        }

        public override void OnUpdate(Machine machine, InitEngine target, StateInfo info)
        {
            if (!DataManager.IsAllSetup())
            {
                // The cast makes this a float division: 3 of 12 steps show 0.25 where integers
                // would give 0. The minimum holds the gauge at 1 if the step count passes the
                // total.
                target.m_LoadingGauge.Enable((float)Math.Min(DataManager.GetSetupStep(), m_CounterMax) / m_CounterMax);
                return;
            }
            // Runs once, after all sets report ready, because Next leaves this state right away.
            DataManager.FinishInitializeSetup();
            target.m_LoadingGauge.Enable(1);
            machine.Next(true);
        }
    }

    private sealed class StateDeckUpdateCheck : State
    {
        public override void OnEnter(Machine machine, InitEngine target, StateInfo info)
        {
            // Without a unit manager, an observer or an edit that the server has not taken, there
            // is nothing to send and the step is skipped.
            var observer = UnitManager.Current?.Owner.TryGet<DeckChangeObserver>();
            if (observer is null || !observer.CheckNotApplyServerData())
            {
                machine.Next(true);
                return;
            }
            observer.ApplyNotApplyServerData();
            var request = DeckChangeInfo
                .CreateRequest()
                .OnSuccess(() => Settle(() => NextIfCurrent(machine)))
                .On(
                    ResponseStatus.ERROR_VALIDATE,
                    () => Settle(() => target.ConnectionError(MiscText.GetErrorText(MiscText.ErrorText.ConnectionError)))
                );
            // Must come before the next line, which reads the ERROR_DATABASE callback back from
            // the request. That callback is kept in refused and then wrapped, so other database
            // errors still get the usual handling.
            HttpManager.Instance.GetErrorHandler().SetUndefinedCallback(request);
            var refused = request.GetCallback()[ResponseStatus.ERROR_DATABASE];
            // A full disk keeps nothing, so the edit stays stored and goes at a later start; the game goes on with it meanwhile.
            request.SetCallbackResult(
                ResponseStatus.ERROR_DATABASE,
                (www, status) =>
                {
                    // A reply without the header, or without any data, counts as an ordinary
                    // refusal. With the header the machine moves on without Settle, which leaves
                    // the stored edit in place.
                    if (www.Data?.GetResponseHeader(Protocol.DiskFullHeader) is null)
                        refused(www, status);
                    else
                        NextIfCurrent(machine);
                }
            );
            request.Send();
        }

        // The stored edit outlives a network failure; only the server's verdict ends it.
        private static void Settle(Action then)
        {
            // Saved before the continuation, which may switch to the next state or to the error
            // dialog.
            PlayerPrefsController.SaveDeckUpdate("");
            then();
        }
    }

    private sealed class StateDeviceIdUpdate : State
    {
        public override void OnEnter(Machine machine, InitEngine target, StateInfo info)
        {
            var token = PlayerPrefsController.LoadNotificateDeviceId();
            // UserManager.Instance is read on the next line only if this is true, so the check
            // also guards against a missing manager. A token that the server already has is not
            // sent again.
            var ready = UserManager.IsInstance() && NotificationManager.IsInstance() && TutorialManager.IsOver();
            if (!ready || token == UserManager.Instance.GetNotificationDeviceId())
            {
                machine.Next(true);
                return;
            }
            new UpdateDeviceId { Request = new UpdateDeviceId.RequestData { device_id = token } }
                .OnSuccess(() => NextIfCurrent(machine))
                .Send();
        }
    }

    private sealed class StateLoadingEnd : State
    {
        public override void OnUpdate(Machine machine, InitEngine target, StateInfo info)
        {
            target.m_LoadingGauge.Disable();
            machine.Next(true);
        }
    }

    private sealed class StateLoadCommon : State
    {
        /// <summary>
        /// One step runs per update, so the six loads are spread over six frames instead of
        /// blocking a single one. The queue is used up as it goes, which relies on a new state
        /// object for each entry.
        /// </summary>
        private readonly Queue<Action> m_Steps = new([
            () => AudioManager.Instance.LoadBGM(),
            () => AudioManager.Instance.LoadSE(),
            () => AudioManager.Instance.LoadNavi(),
            () => ResourceManager.LoadCommonAssets(),
            () => DialogManager.Create(isServer: true),
            ErrorMessageEngine.Create,
        ]);

        public override void OnUpdate(Machine machine, InitEngine target, StateInfo info)
        {
            m_Steps.Dequeue()();
            // Checked right after the step, because another update with an empty queue would throw
            // in Dequeue.
            if (m_Steps.Count == 0)
                machine.Next(true);
        }
    }

    private sealed class StateReloadTemplate : State
    {
        public override void OnUpdate(Machine machine, InitEngine target, StateInfo info)
        {
            // The flag is set by StartupEngine's cache clearing. It is reset before the reload, so
            // the templates are reloaded once for each clearing.
            if (CacheManager.Instance.GetBool(CacheManager.CacheKey.ReloadPersistentTemplates))
            {
                CacheManager.Instance.Set(CacheManager.CacheKey.ReloadPersistentTemplates, false);
                PersistentTemplate.ReloadAll();
            }
            machine.Next(true);
        }
    }

    private sealed class StateSetupTitle : State
    {
        public override void OnEnter(Machine machine, InitEngine target, StateInfo info)
        {
            // Ends the keep-awake that StartupEngine turned on. This is the last step and calls no
            // Next; the title scene takes over.
            App.Service<IDevice>().KeepAwake = false;
            SceneChange.GetInstance().CallTitleScene();
        }
    }

    private sealed class StateError : State
    {
        public override void OnEnter(Machine machine, InitEngine target, StateInfo info)
        {
            // Set by ConnectionError only when the server does not know the account. Other errors
            // get a plain notice whose closing logs in again.
            if (!target.OffersFreshStart)
            {
                ErrorNotice.Show(target.dispMessage, () => LogInAgain(machine));
                return;
            }
            ErrorNotice.Ask(
                target.dispMessage,
                answer =>
                {
                    // Only OK or Yes starts anew, and it does so before the login, which would
                    // otherwise run with the unknown account. Any other answer just retries.
                    if (answer.resultType is DialogResult.DialogResultType.OK or DialogResult.DialogResultType.YES)
                        HttpManager.Instance.StartAnew();
                    LogInAgain(machine);
                }
            );
        }
    }

    private sealed class StateMaintenance : State
    {
        /// <summary>
        /// Closing the notice logs in again, so the notice returns if the maintenance is still on.
        /// </summary>
        public override void OnEnter(Machine machine, InitEngine target, StateInfo info) =>
            ErrorNotice.ShowLong(target.dispMessage, () => LogInAgain(machine));
    }
}
