/*
 * Runs the title from setup to the next scene. Setup passes to Idle, where TitleController's
 * handlers choose a window or the connection. A successful reply leads through TimeChange, which
 * refreshes the user's data, to SceneChange, which picks tutorial, battle or home. A maintenance
 * reply diverts to Maintenance instead. State objects keep no fields: what they share lives on
 * TitleEngine, and they switch screens by acting on its wired parts.
 */
using Machine = kvt.StateMachine<Quenmoor.Client.Startup.TitleEngine>;

namespace Quenmoor.Client.Startup;

/// <summary>The title screen's state machine.</summary>
public sealed class TitleState(TitleEngine engine) : Machine(engine)
{
    public enum State
    {
        Setup,
        Idle,
        Agreement,
        Connection,
        TimeChange,
        SceneChange,
        Maintenance,
        BattleContinue,
        CacheClear,
        Assumption,
    }

    /// <summary>
    /// A new State member needs a case here too, or entering it ends in UnknownStateException.
    /// </summary>
    protected override StateBase<TitleEngine> CreateState(int state) =>
        (State)state switch
        {
            State.Setup => new StateSetup(),
            State.Idle => new StateIdle(),
            State.Agreement => new StateAgreement(),
            State.Connection => new StateConnection(),
            State.TimeChange => new StateTimeChange(),
            State.SceneChange => new StateSceneChange(),
            State.Maintenance => new StateMaintenance(),
            State.BattleContinue => new StateBattleContinue(),
            State.CacheClear => new StateCacheClear(),
            State.Assumption => new StateAssumption(),
            _ => UnknownStateException(state),
        };

    private sealed class StateSetup : StateBase<TitleEngine>
    {
        public override void OnEnter(Machine machine, TitleEngine target, StateInfo info)
        {
            // Failed requests end here, and one of them may have left the overlay up.
            LoadingManager.LoadingReset();
            AudioManager.Current?.StopBGM();
            target.m_Controller.StartAnimePlay();
            target.m_AppVersion.Text = App.Version;
            target.m_DataVersion.Text = AssetBundleManager.assetBundleVersion;
        }

        /// <summary>
        /// Leaves on the first update rather than in OnEnter, so Setup's work is complete before
        /// Idle begins.
        /// </summary>
        public override void OnUpdate(Machine machine, TitleEngine target, StateInfo info) => machine.SetState(State.Idle, true);
    }

    /// <summary>
    /// Does nothing by itself; the way out is a Move from TitleController or a maintenance call on
    /// TitleEngine.
    /// </summary>
    private sealed class StateIdle : StateBase<TitleEngine>;

    private sealed class StateAgreement : StateBase<TitleEngine>
    {
        public override void OnEnter(Machine machine, TitleEngine target, StateInfo info)
        {
            var window = target.m_TermWindow;
            window.Owner.SetActive(true);
            window.SetupByTitleScene();
            // The actions are set on each entry and replace earlier ones, so the window calls back
            // into the machine that is showing it.
            window.SetAgreeAction(() => Agree(machine));
            window.SetDisagreeAction(() => machine.SetState(State.Idle, true));
        }

        private static void Agree(Machine machine)
        {
            PlayerPrefsController.SaveTermsAgreementStatus(1);
            // Turns each notification kind on, because NotificationManager schedules only those
            // whose stored value isn't 0.
            foreach (var kind in NotificationManager.Kinds)
                PlayerPrefsController.SaveNotificate(kind, 1);
            // NotificationManager skipped this subscription at creation if the terms weren't yet
            // agreed to, so it is made now.
            NotificationManager.SetRemoteNotification();
            machine.SetState(State.Idle, true);
        }
    }

    private sealed class StateConnection : StateBase<TitleEngine>
    {
        public override void OnEnter(Machine machine, TitleEngine target, StateInfo info)
        {
            LoadingManager.LoadingStart();
            // Drops the previous reply before asking again, so a failed request can't leave old
            // tutorial or battle data to steer the title.
            target.storeResponseData = null;
            new TitleConnect()
                .OnSuccess<TitleConnect.ResponseData>(reply =>
                {
                    // Stored before the state changes, since TimeChange reads it through
                    // IsTutorial as soon as it is entered.
                    target.storeResponseData = reply;
                    machine.SetState(State.TimeChange, true);
                })
                .On(ResponseStatus.MAINTENANCE, target.ConnectionMaintenance)
                .Send();
        }

        /// <summary>
        /// Takes the overlay down on each way out, whether the reply led to TimeChange or to
        /// Maintenance.
        /// </summary>
        public override void OnExit(Machine machine, TitleEngine target, StateInfo info) => LoadingManager.LoadingStop();
    }

    /// <summary>
    /// Refreshes the user's data by one of two routes. A normal player starts the reload and moves
    /// on at once; a tutorial player stays until the task has seen the data arrive.
    /// </summary>
    private sealed class StateTimeChange : StateBase<TitleEngine>
    {
        public override void OnEnter(Machine machine, TitleEngine target, StateInfo info)
        {
            var isTutorial = target.m_Controller.IsTutorial();
            if (!isTutorial)
                Reload();
            // Has to follow Reload, which compares the old load time with today; set earlier, the
            // days would match and the full setup would be skipped.
            TimeManager.Instance.SetLastLoadTime();
            if (isTutorial)
                target.StartTask(ReloadForTutorial(machine));
            else
                machine.SetState(State.SceneChange, true);
        }

        private static void Reload()
        {
            // With the last load on day 14 and today also 14, the regular setup is enough; on day
            // 15, or while DataManager is initializing, the user's data is set up in full.
            if (TimeManager.Instance.LastLoadTime.Day == TimeData.CreateTimeDataFromNow().Day && !DataManager.IsInitializing)
            {
                RegularDataManager.Instance.RegularTitleSetup();
                return;
            }
            DataManager.InitializeUserSetup();
            // Leaving the initialise mode at once lets a later screen ask again for a set that fails.
            DataManager.FinishInitializeSetup();
        }

        // The tutorial's gains on the device are the client's alone until the server books them, so a step that an error cut
        // short starts again from what the server holds. The title waits for every reply: a set that fails brings the player
        // back here rather than into a step that lacks it, and a change of scene would drop the error's way back. Once an error
        // has taken the title elsewhere (its maintenance pane, or the title anew) the wait is moot and must not hold the overlay.
        private static IEnumerator ReloadForTutorial(Machine machine)
        {
            LoadingManager.LoadingStart();
            DataManager.InitializeUserSetup();
            // CatchUp's callback sets this captured flag, which the wait below polls.
            var booked = false;
            TutorialDatas.CatchUp(() => booked = true);
            // Remembers the screen at the start, so Moved can tell a replaced screen from a mere
            // change of state. Left covers both.
            var screen = ShownScreen.Now;
            bool Moved() => !screen.IsShowing;
            bool Left() => Moved() || !machine.IsState(State.TimeChange);
            // && binds tighter than ||, so leaving ends the wait alone, while otherwise the
            // booking, the data sets, the HTTP client and the dialogs must all be ready together.
            yield return Delay.Until(() =>
                Left()
                || booked
                    && DataManager.IsAllSetup()
                    && HttpManager.Instance.HttpClientScript.IsIdle
                    && DialogManager.Instance.IsEnableDialog()
            );
            // Runs however the wait ended, so the initialise mode isn't left on after an error.
            DataManager.FinishInitializeSetup();
            // A new screen has already forgotten this start.
            if (!Moved())
                LoadingManager.LoadingStop();
            // If maintenance took over during the wait, the screen is the same but the state
            // isn't: the overlay is stopped, yet no scene change follows.
            if (!Left())
                machine.SetState(State.SceneChange, true);
        }
    }

    /// <summary>
    /// Tests the tutorial first, so a player with both a tutorial and a battle pending goes to the
    /// tutorial.
    /// </summary>
    private sealed class StateSceneChange : StateBase<TitleEngine>
    {
        public override void OnEnter(Machine machine, TitleEngine target, StateInfo info)
        {
            if (target.m_Controller.IsTutorial())
            {
                // Comes before GetNowData, whose result names the scene to load.
                TutorialManager.Instance.SetupScene();
                SceneChange.GetInstance().CallChangerSceneToName(TutorialManager.Instance.GetNowData()?.GetData() ?? "");
            }
            else if (target.m_Controller.IsBattle())
            {
                // A pending battle stays on the title and shows its own window, rather than
                // loading a scene from here.
                machine.SetState(State.BattleContinue, true);
            }
            else
            {
                SceneChange.GetInstance().CallHomeScene();
            }
        }
    }

    private sealed class StateMaintenance : StateBase<TitleEngine>
    {
        public override void OnEnter(Machine machine, TitleEngine target, StateInfo info)
        {
            // Clears the old text and shows the pane at once, without waiting for the notice.
            target.m_MaintenancePane.Setup("");
            target.m_MaintenancePane.Owner.SetActive(true);
            // The reply arrives later and fills in the text. The address is kept on the engine
            // because TitleController.OnPressHomePage opens it from there.
            MaintenanceInfo.RequestData(notice =>
            {
                (target.maintenanceText, target.maintenanceURL) = (notice.mainText, notice.url);
                target.m_MaintenancePane.Setup(notice.mainText);
            });
        }

        public override void OnExit(Machine machine, TitleEngine target, StateInfo info) =>
            target.m_MaintenancePane.Owner.SetActive(false);
    }

    private sealed class StateBattleContinue : StateBase<TitleEngine>
    {
        public override void OnEnter(Machine machine, TitleEngine target, StateInfo info)
        {
            // Set up before the window is made active, so it doesn't appear with an earlier
            // battle's details.
            target.m_BattleContinue.SetUp(target.battleMode, target.isResult);
            target.m_BattleContinue.Owner.SetActive(true);
        }

        public override void OnExit(Machine machine, TitleEngine target, StateInfo info) =>
            target.m_BattleContinue.Owner.SetActive(false);
    }

    private sealed class StateCacheClear : StateBase<TitleEngine>
    {
        public override void OnEnter(Machine machine, TitleEngine target, StateInfo info) => target.m_CacheClear.SetActive(true);

        public override void OnExit(Machine machine, TitleEngine target, StateInfo info) => target.m_CacheClear.SetActive(false);
    }

    /// <summary>
    /// Only opens the window; TitleController.OnCloseAssumptionWindow brings the state back to
    /// Idle.
    /// </summary>
    private sealed class StateAssumption : StateBase<TitleEngine>
    {
        public override void OnEnter(Machine machine, TitleEngine target, StateInfo info) =>
            target.m_AssumptionEngine.OnTitleWindowOpen();
    }
}
