/*
 * Runs a map visit as a chain of steps held in a sub-state. When a step is entered, OnUpdate has
 * EnterStep set up its panel, tie the panel's events to this class or MapController and give the
 * back button its action. The handlers here store the player's choice and call SetStep, which
 * disposes the panel being left; the new step's panel is set up by a later OnUpdate. The area step
 * has two panes of its own, held in the child sub-state.
 */
namespace kvt;

public sealed partial class MapState
{
    /// <summary>Walks the player from the entry notices through stage, quest and supporter to the pre-battle window.</summary>
    public class StateMap : StateBase<MapEngine>
    {
        /// <summary>
        /// States of the child sub-state during Step.AreaSelect.
        /// </summary>
        private const int AreaList = 0;
        private const int AreaDetail = 1;

        private SubState subState = null!;
        private QuestData selectQuestData = null!;
        /// <summary>
        /// Outlives the quest list, so the mode chosen for one stage carries over to the next
        /// unless that stage has no hard mode open.
        /// </summary>
        private bool isHardMode;
        private int areaSelectId;

        public enum Step
        {
            Setup,
            StageSelect,
            QuestSelect,
            FriendSelect,
            PreBattle,
            AreaSelect,
        }

        protected StageData selectStageData { get; private set; } = null!;

        /// <summary>The panel that goes when the step changes.</summary>
        protected KvtUIBehaviour? currentUI { get; set; }

        /// <summary>
        /// Each step method relies on subState, so this has to run before any of them.
        /// </summary>
        public override void OnCreate(StateMachine<MapEngine> machine, MapEngine target, StateInfo info) =>
            subState = machine.GetSubState();

        public override void OnUpdate(StateMachine<MapEngine> machine, MapEngine target, StateInfo info)
        {
            // Entering comes before the checks below, so areaSelect.Setup has run by the time a
            // pane ties its listeners.
            if (subState.IsOnEnter())
                EnterStep(target);
            // MapNotices.Update is called on each update of the Setup step until it returns true,
            // which ends the notices.
            if (IsStep(Step.Setup) && MapNotices.Update(target, subState.GetChild()))
                SetStep(Step.StageSelect);
            else if (IsStep(Step.AreaSelect) && subState.GetChild().IsOnEnter())
                EnterAreaPane(target, subState.GetChild());
        }

        public bool IsStep(Step step) => subState.IsState((int)step);

        public void SetupQuestSelect(StageData stageData)
        {
            // The choice can be stored after the step is set, because QuestSelectStep reads it in
            // a later OnUpdate. A refused step leaves the old choice in place.
            if (Advance(Step.QuestSelect))
                selectStageData = stageData;
        }

        public void SetupFriendSelect(QuestData questData)
        {
            if (Advance(Step.FriendSelect))
                selectQuestData = questData;
        }

        public void SetupPreBattle(int memberId)
        {
            // PreparationBattle.Setup reads this supporter back from FriendManager when the step
            // is entered.
            if (Advance(Step.PreBattle))
                FriendManager.Instance.SetFollowUserId(memberId);
        }

        public void SetupAreaSelect() => Advance(Step.AreaSelect);

        public void JumpStageSelect()
        {
            // On the stage step already, so entering it again is avoided.
            if (!IsStep(Step.StageSelect))
                SetStep(Step.StageSelect);
        }

        public void SetHardMode() => SetMode(isHard: true);

        public void SetNormalMode() => SetMode(isHard: false);

        public void BackStageSelect() => SetStep(Step.StageSelect);

        public void BackQuestSelect() => SetStep(Step.QuestSelect);

        public void BackFriendSelect() => SetStep(Step.FriendSelect);

        protected static void LendBackButton(Action back, MiscText.Map title) =>
            BackBtn.GetInstance().SetAction(back, MiscText.GetMapText(title));

        protected virtual void QuestSelectStep(MapEngine target)
        {
            var (data, list) = (target.tempData, target.container.questSelect);
            // Falls back to normal when the stage's hard mode is closed. This comes before the
            // cache is written, so the record holds the mode really shown.
            isHardMode &= selectStageData.IsHardOpen();
            (data.cache.lastSelectStageId, data.cache.isHardMode) = (selectStageData.id, isHardMode);
            currentUI = list;
            list.Setup(selectStageData, data.memberQuestData, isHardMode);
            // The panel is reused on each visit to this step, so old listeners go first; otherwise
            // one tap would be handled several times.
            list.RemoveAllListeners();
            list.onSelectQuest.AddListener(target.controller.OnSelectQuest);
            list.onSelectMissionInfo.AddListener(target.controller.OnSelectMissionInfo);
            list.onClickNormalMode.AddListener(SetNormalMode);
            list.onClickHardMode.AddListener(SetHardMode);
            LendBackButton(BackStageSelect, MiscText.Map.QuestSelect);
        }

        private static void SetupStep(MapEngine target)
        {
            var (map, controller, type) = (target.container.stageSelect, target.controller, BattleMode.GetBattleType());
            BackBtn
                .GetInstance()
                .SetBaseName(
                    type switch
                    {
                        BattleMode.BattleType.Normal or BattleMode.BattleType.Tutorial => MiscText.GetMapText(
                            MiscText.Map.MainQuest
                        ),
                        BattleMode.BattleType.Daily => MiscText.GetMapText(MiscText.Map.DailyQuest),
                        _ => "",
                    }
                );
            // The type also decides the title above: the tutorial shares the main quest's, and an
            // unlisted type gets an empty one.
            map.Setup(target, target.tempData.mapData, type);
            map.RemoveAllListeners();
            map.onClickNextArea.AddListener(controller.OnSelectNextArea);
            map.onClickPrevArea.AddListener(controller.OnSelectPrevArea);
            map.onClickDailyMap.AddListener(controller.OnSelectDailyMap);
            map.onClickNormalMap.AddListener(controller.OnSelectNormalMap);
            map.onClickAreaSelect.AddListener(controller.OnSelectAreaSelect);
        }

        private void EnterStep(MapEngine target)
        {
            switch ((Step)subState.GetState())
            {
                case Step.Setup:
                    SetupStep(target);
                    break;
                case Step.StageSelect:
                    StageSelectStep(target.tempData);
                    break;
                case Step.QuestSelect:
                    QuestSelectStep(target);
                    break;
                case Step.FriendSelect:
                    FriendSelectStep(target.container.supporterSelect);
                    break;
                case Step.PreBattle:
                    PreBattleStep(target);
                    break;
                case Step.AreaSelect:
                    target.container.areaSelect.Setup();
                    break;
            }
        }

        private void StageSelectStep(MapSceneData data)
        {
            var cache = data.cache;
            // The list reopens just for a normal battle on the map the record names: a record for
            // map 3 is ignored on map 4.
            var isBackFromBattle = cache.isEnable && BattleMode.IsNormalBattle() && cache.lastSelectMapId == data.currentMapId;
            // Cleared before anything else, so going back from the reopened list shows the stages
            // and does not reopen it.
            cache.isEnable = false;
            if (
                isBackFromBattle
                && QuestManager.Instance.GetStageDatas(data.currentMapId).Find(each => each.id == cache.lastSelectStageId)
                    is { } stage
            )
            {
                // Set before the step changes, for QuestSelectStep to open the list in the mode
                // last used. If the stage is not found, the map opens as usual.
                isHardMode = cache.isHardMode;
                SetupQuestSelect(stage);
                return;
            }
            // QuestSelectStep adds the stage and mode later, and together they form the record
            // that MapController saves at battle start.
            cache.lastSelectMapId = data.currentMapId;
            BackBtn.GetInstance().Reset();
        }

        private void FriendSelectStep(SupporterSelect list)
        {
            currentUI = list;
            list.Setup(selectQuestData.name);
            list.RemoveAllListeners();
            list.onSelectFriend.AddListener(SetupPreBattle);
            LendBackButton(BackQuestSelect, MiscText.Map.SupporterSelect);
            // Open comes last, once the panel has its text and listener, as OnOpened fills the
            // rows.
            list.Open();
        }

        private void PreBattleStep(MapEngine target)
        {
            // Local copies are captured by the start listener, so it starts the quest this window
            // shows.
            var (window, area, quest) = (target.container.preparationBattle, target.tempData.mapData, selectQuestData);
            currentUI = window;
            window.Setup(quest, area);
            window.RemoveAllListeners();
            window.onSelectBattleStart.AddListener(() => target.controller.OnSelectBattleStart(area, quest));
            LendBackButton(BackFriendSelect, MiscText.Map.PreparationBattle);
        }

        private void EnterAreaPane(MapEngine target, SubState pane)
        {
            var areas = target.container.areaSelect;
            // Both panes share one AreaSelect, so the listeners of the pane being left must go
            // before the new pane adds its own.
            areas.RemoveAllListeners();
            if (pane.IsState(AreaList))
                AreaListPane(areas, pane);
            else
                AreaDetailPane(areas, pane, target.controller);
        }

        private void AreaListPane(AreaSelect areas, SubState pane)
        {
            areas.onSelectArea.AddListener(id =>
            {
                // Kept in a field because AreaDetailPane reads it in a later update, when the pane
                // is entered.
                areaSelectId = id;
                areas.SetAnime(AreaSelect.AreaSelectAnim.Select);
                pane.SetState(AreaDetail, true);
            });
            BackBtn
                .GetInstance()
                .SetActionForState(
                    () =>
                    {
                        // areaSelect is never made currentUI, so SetStep does not dispose it and
                        // leaving is shown by this animation.
                        areas.SetAnime(AreaSelect.AreaSelectAnim.End);
                        SetStep(Step.StageSelect);
                    },
                    ""
                );
        }

        private void AreaDetailPane(AreaSelect areas, SubState pane, MapController controller)
        {
            areas.SetupMapDetail(areaSelectId);
            areas.onDecideArea.AddListener(id =>
            {
                areas.SetAnime(AreaSelect.AreaSelectAnim.Move);
                // Passes direct as true, so the map goes to State.Setup without the curtain while
                // the Move animation plays.
                controller.OnSetAreaId(id, true);
            });
            BackBtn
                .GetInstance()
                .SetActionForState(
                    () =>
                    {
                        areas.SetAnime(AreaSelect.AreaSelectAnim.Back);
                        // Returns to the list pane within the same step, so the panel stays open.
                        pane.SetState(AreaList, true);
                    },
                    ""
                );
        }

        private void SetMode(bool isHard)
        {
            // Ignores a tap that would change nothing or that comes after the quest list has been
            // left.
            if (!IsStep(Step.QuestSelect) || isHardMode == isHard)
                return;
            isHardMode = isHard;
            SetStep(Step.QuestSelect);
        }

        /// <summary>The panels' taps count only once the entry notices are over.</summary>
        private bool Advance(Step step)
        {
            if (IsStep(Step.Setup))
                return false;
            SetStep(step);
            return true;
        }

        private void SetStep(Step step)
        {
            // Setting the current step again keeps its panel, which is how SetMode refills the
            // open quest list without hiding it.
            if (!IsStep(step))
            {
                // Dispose hides the panel and drops its listeners; clearing the field keeps it
                // from being disposed twice.
                currentUI?.Dispose();
                currentUI = null;
            }
            subState.SetState((int)step, true);
        }
    }
}
