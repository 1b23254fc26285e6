/*
 * Drives the map scene through its states on behalf of a MapEngine. Setup loads the follower and
 * deck data on entry, and its update then hands over to DailyMap or NormalMap according to the
 * battle mode. MapChange goes back to Setup from inside a white-out, so a switch of map runs the
 * same preparation again.
 */
namespace kvt;

/// <summary>The map scene's states.</summary>
public sealed partial class MapState(MapEngine parent) : StateMachine<MapEngine>(parent)
{
    public enum State
    {
        Setup,
        NormalMap,
        DailyMap,
        MapChange,
        ChangeScene,
    }

    /// <summary>
    /// The base machine holds states as plain numbers, so each State member needs an arm here; a
    /// number without one ends in UnknownStateException.
    /// </summary>
    protected override StateBase<MapEngine> CreateState(int state) =>
        (State)state switch
        {
            State.Setup => new StateSetup(),
            State.NormalMap => new StateMap(),
            State.DailyMap => new StateDailyMap(),
            State.MapChange => new StateMapChange(),
            State.ChangeScene => new StateChangeScene(),
            _ => UnknownStateException(state),
        };

    public sealed class StateSetup : StateBase<MapEngine>
    {
        public override void OnEnter(StateMachine<MapEngine> machine, MapEngine target, StateInfo info)
        {
            if (!FriendManager.Instance.IsLoadedFollower())
                FriendManager.Instance.SetupBattleFollowDatas();
            UnitManager.Instance.SetNowDeckData();
        }

        public override void OnUpdate(StateMachine<MapEngine> machine, MapEngine target, StateInfo info) =>
            machine.SetState(BattleMode.IsDailyBattle() ? State.DailyMap : State.NormalMap, true);
    }

    public sealed class StateDailyMap : StateMap
    {
        protected override void QuestSelectStep(MapEngine target)
        {
            var list = target.container.dailyQuestSelect;
            currentUI = list;
            list.Setup(selectStageData);
            // The panel outlives one visit, so older listeners go before the controller is added;
            // otherwise one tap could reach it several times.
            list.RemoveAllListeners();
            list.onSelectQuest.AddListener(target.controller.OnSelectQuest);
            LendBackButton(BackStageSelect, MiscText.Map.DailyQuestSelect);
        }
    }

    public sealed class StateMapChange : StateBase<MapEngine>
    {
        public override void OnEnter(StateMachine<MapEngine> machine, MapEngine target, StateInfo info) =>
            target.sceneChange.DoWhiteOut(() =>
            {
                // The old map's icons are dropped before Setup is entered again.
                target.container.stageSelect.Dispose();
                machine.SetState(State.Setup, true);
            });
    }

    /// <summary>Where the machine rests while the scene is being left.</summary>
    public sealed class StateChangeScene : StateBase<MapEngine>;
}
