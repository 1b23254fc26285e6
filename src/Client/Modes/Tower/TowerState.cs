/*
 * Runs the tower screen from loading to floor selection and the pre-battle window. Start enters
 * Open, whose sub-steps wait for the data, place the view, show a pending clear reward or the
 * tutorial, and then switch to FloorSelect. FloorSelect and PreBattle only swap the visible
 * objects and the background when entered. The states keep little of their own and act on the
 * TowerEngine that they are handed.
 */
using Machine = kvt.StateMachine<Quenmoor.Client.Modes.TowerEngine>;

namespace Quenmoor.Client.Modes;

/// <summary>The tower screen's state machine.</summary>
public sealed class TowerState(TowerEngine engine) : Machine(engine)
{
    public enum State
    {
        Open,
        FloorSelect,
        PreBattle,
        Close,
    }

    /// <summary>
    /// True in FloorSelect and PreBattle only.
    /// </summary>
    public bool IsEnable() => !IsState(State.Open) && !IsState(State.Close);

    public void Start() => SetState(State.Open, true);

    /// <summary>
    /// The enum's numbers are the machine's state ids, hence the cast.
    /// </summary>
    protected override StateBase<TowerEngine> CreateState(int state) =>
        (State)state switch
        {
            State.Open => new StateOpen(),
            State.FloorSelect => new StateFloorSelect(),
            State.PreBattle => new StatePreBattle(),
            State.Close => new StateClose(),
            _ => UnknownStateException(state),
        };

    private sealed class StateOpen : StateBase<TowerEngine>
    {
        private SceneObject? m_SubTutorialObj;
        /// <summary>
        /// Set by the WaitForSets task and polled by WaitLoading on each update.
        /// </summary>
        private bool m_Loaded;

        /// <summary>
        /// The order matters, because step.Next moves on to the following member. After a cleared
        /// floor, CheckIncentive jumps straight to End and so passes over the tutorial.
        /// </summary>
        private enum Step
        {
            WaitLoading,
            CheckIncentive,
            CheckSubTutorial,
            End,
        }

        public override void OnEnter(Machine machine, TowerEngine target, StateInfo info)
        {
            Log.Debug("TowerState: Open Start");
            // Blocks input to the list until the view has arrived. This state does not wait for
            // the glide, so the block can last into FloorSelect.
            target.m_TowerOpenEvent.Init();
        }

        public override void OnUpdate(Machine machine, TowerEngine target, StateInfo info)
        {
            var step = machine.GetSubState();
            switch ((Step)step.GetState())
            {
                case Step.WaitLoading:
                    WaitLoading(step, target);
                    break;
                // Runs once, on entering the step. Without a cleared floor it moves on at once;
                // otherwise the next case takes over on later updates.
                case Step.CheckIncentive when step.IsOnEnter():
                    if (!Arrive(target))
                        step.Next(true);
                    break;
                // Waits until the player has closed the reward window.
                case Step.CheckIncentive when !target.m_TowerIncentive.Owner.ActiveSelf:
                    step.SetState((int)Step.End, true);
                    break;
                case Step.CheckSubTutorial:
                    ShowHelp(step);
                    break;
                case Step.End:
                    machine.SetState(State.FloorSelect, true);
                    break;
            }
        }

        private void WaitLoading(SubState step, TowerEngine target)
        {
            if (step.IsOnEnter())
            {
                // Without the reset, a state object entered a second time would skip the wait.
                m_Loaded = false;
                LoadingManager.LoadingStart();
                DataManager.Setup<TowerDataSetup>(reload: false);
                DataManager.Setup<UnitMasterDataSetup>(reload: false);
                DataManager.Setup<UnitUserDataSetup>(reload: false);
                target.StartTask(WaitForSets());
            }
            if (!m_Loaded)
                return;
            // Has to be set before Arrive redraws the list: until then TowerFloorItem finds no
            // floor and draws each row as the tower's top.
            target.flag |= TowerEngine.Flag.IsSetup;
            LoadingManager.LoadingStop();
            SceneChange.GetInstance().CurtainOpen(null);
            step.Next(true);
        }

        // A screen's wait, which asks again for a set whose load on an earlier screen was lost.
        private IEnumerator WaitForSets()
        {
            yield return DataManager.Until(() =>
                DataManager.IsSetup<TowerDataSetup>()
                && DataManager.IsSetup<UnitMasterDataSetup>()
                && DataManager.IsSetup<UnitUserDataSetup>()
            );
            m_Loaded = true;
        }

        /// <summary>Places the view, and says whether a floor has just been cleared.</summary>
        private static bool Arrive(TowerEngine target)
        {
            // Asked once and kept, since the check also deletes the stored floor and a second call
            // would find nothing.
            var cleared = CheckIncentive(target.m_TowerIncentive);
            var (camera, currentFloor) = (target.m_TowerOpenEvent, TowerManager.Instance.GetUserTowerData().currentFloor);
            // One row more than there are floors, for the top of the tower: 50 floors make 51
            // rows.
            target.m_TowerFloorItemController.SetMax(TowerManager.Instance.GetTowerData().maxFloorNum + 1);
            target.m_TowerFloorItemController.ResetScrollView();
            // Without a win, the selection starts where the glide does, but not below floor 1:
            // current floor 12 with distance 5 gives 7, and current floor 3 gives 1. After a win
            // the view jumps, which selects nothing by itself, so the current floor is selected
            // here.
            target.OnPressFloor(cleared ? currentFloor : Math.Max(currentFloor - camera.GetFloorDistance(), 1));
            camera.SetupCameraMove(instant: cleared);
            if (cleared)
                target.TrackingEvent();
            return cleared;
        }

        private static bool CheckIncentive(WindowIncentive window)
        {
            // The cleared floor's number is left in the player prefs. One that matches no floor
            // counts as no win and stays stored.
            if (TowerManager.Instance.GetFloorData(PlayerPrefsController.LoadClearTowerFloor()) is not { } floor)
                return false;
            window.SetupDisplay(floor.rewardData, false);
            window.Owner.SetActive(true);
            // Deleted once the window is up, so that the same win is not shown again on the next
            // entry.
            PlayerPrefsController.DeleteClearTowerFloor();
            return true;
        }

        private void ShowHelp(SubState step)
        {
            if (step.IsOnEnter())
                m_SubTutorialObj = SubtutoEngine.PlaySubTuto(SubtutoEngine.SubTutoType.Tower, "TowerCanvas");
            // Checked in the entering update too, so a tutorial that gives no active object costs
            // no extra frame.
            if (m_SubTutorialObj.OrNull() is not { ActiveSelf: true })
                step.Next(true);
        }
    }

    /// <summary>
    /// Sets both objects, as StatePreBattle does, so that just one of the two shows whichever state
    /// came before.
    /// </summary>
    private sealed class StateFloorSelect : StateBase<TowerEngine>
    {
        public override void OnEnter(Machine machine, TowerEngine target, StateInfo info)
        {
            target.m_FloorSelectObj.SetActive(true);
            target.m_PreBattleObj.SetActive(false);
            target.m_BGController.ChangeFloorSelect();
        }
    }

    private sealed class StatePreBattle : StateBase<TowerEngine>
    {
        public override void OnEnter(Machine machine, TowerEngine target, StateInfo info)
        {
            target.m_FloorSelectObj.SetActive(false);
            target.m_PreBattleObj.SetActive(true);
            target.m_BGController.ChangePreBattle();
        }
    }

    /// <summary>
    /// Does nothing itself; being in it makes IsEnable false.
    /// </summary>
    private sealed class StateClose : StateBase<TowerEngine>;
}
