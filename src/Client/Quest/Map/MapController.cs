/*
 * Receives the map panels' events, which StateMap ties to it, and decides what each one leads to.
 * Stage and quest choices go back to the current StateMap as steps, while area and map-type
 * changes put MapEngine's state machine into another state. OnSelectBattleStart is the way out of
 * the scene: it checks the conditions, remembers the place and calls the battle or story scene.
 * Choices that need Map are dropped while it is null.
 */
namespace kvt;

/// <summary>Turns the map panels' events into steps, moves between maps and the start of a battle.</summary>
public sealed class MapController : Component
{
    public MapEngine mapEngine => field ??= Owner.Get<MapEngine>();

    /// <summary>Null while the map is being set up, changed or left.</summary>
    private MapState.StateMap? Map => mapEngine.mapState?.GetStateEntity() as MapState.StateMap;

    public void OnSelectStage(StageData stageData) => Map?.SetupQuestSelect(stageData);

    public void OnSelectDailyStage(DailyStageIcon dailyStageIcon)
    {
        var stage = dailyStageIcon.stageData;
        // Asked afresh at the tap, as the stage may have opened or closed since the icon was last
        // set.
        if (!MapEngine.CheckDailyStageOpen(stage.id, out _))
        {
            // CheckOpen is handed over as a callback, so the icon's lock and timer can be
            // refreshed after the dialog.
            ErrorMessageEngine.Instance.DispForKey(stage, dailyStageIcon.CheckOpen);
            return;
        }
        dailyStageIcon.CheckOpen();
        (Map as MapState.StateDailyMap)?.SetupQuestSelect(stage);
    }

    public void OnSelectQuest(QuestData questData) => Map?.SetupFriendSelect(questData);

    public void OnSelectMissionInfo(QuestData questData)
    {
        var window = mapEngine.container.missionInfo;
        window.SetupWindow(questData.id, questData.missionIds, MissionManager.QuestMissionType.Normal);
        window.Owner.SetActive(true);
    }

    /// <summary>
    /// Nothing is saved or changed until CheckBattleStart has passed, so a refused start leaves the
    /// window usable.
    /// </summary>
    public void OnSelectBattleStart(MapData mapData, QuestData questData)
    {
        if (!CheckBattleStart(questData))
            return;
        // Daily battles leave the saved area alone, so the next visit loads the area of the last
        // battle of another type.
        if (!BattleMode.IsDailyBattle())
            RememberPlace(mapData);
        AudioManager.Instance.PlayNaviVO("battle_start");
        BattleMode.SetTargetId(questData.id);

        // The tutorial plays its story without looking at befStoryId or the collection. Otherwise
        // a story comes first when the battle is normal, the quest has one (id 1 or more) and it
        // is not yet in the collection.
        if (!TutorialManager.IsOver())
        {
            BattleMode.SetBattleType(BattleMode.BattleType.Tutorial);
            TutorialManager.Instance.NextStep();
            PlayStoryBefore(questData);
        }
        else if (
            BattleMode.IsNormalBattle()
            && questData.befStoryId >= 1
            && !QuestManager.Instance.IsExistCollection(questData.befStoryId)
        )
        {
            PlayStoryBefore(questData);
        }
        else
        {
            mapEngine.sceneChange.CallBattleScene();
        }
    }

    public void JumpStageSelect() => Map?.JumpStageSelect();

    public void OnSelectPrevArea() => OnSetAreaId(mapEngine.tempData.currentMapId - 1, false);

    public void OnSelectNextArea() => OnSetAreaId(mapEngine.tempData.currentMapId + 1, false);

    /// <summary><paramref name="direct"/> skips the curtain, for a caller that covers the map itself.</summary>
    public void OnSetAreaId(int id, bool direct)
    {
        // A second press before the curtain is in the way would step past the last area.
        if (Map is null)
            return;
        mapEngine.tempData.currentMapId = id;
        // State.Setup rebuilds the map directly; State.MapChange is the route with the curtain.
        // Map is not null here, so mapState is set.
        mapEngine.mapState!.SetState(direct ? MapState.State.Setup : MapState.State.MapChange, true);
    }

    public void OnSelectNormalMap() => ChangeMap(BattleMode.BattleType.Normal);

    public void OnSelectDailyMap() => ChangeMap(BattleMode.BattleType.Daily);

    public void OnSelectAreaSelect()
    {
        if (BattleMode.IsNormalBattle())
            Map?.SetupAreaSelect();
    }

    private void ChangeMap(BattleMode.BattleType type)
    {
        // Also swallows a second press, since the first has already set the type.
        if (BattleMode.IsBattleType(type))
            return;
        BattleMode.SetBattleType(type);
        mapEngine.mapState!.SetState(MapState.State.MapChange, true);
    }

    /// <summary>Tells the player of the first thing that stands in the way.</summary>
    private bool CheckBattleStart(QuestData quest)
    {
        // Having exactly the needed amount is enough: 10 against a needPoint of 10 passes.
        if (UserManager.Instance.GetAct() < quest.needPoint)
        {
            ErrorMessageEngine.Instance.Disp(ErrorMessageEngine.Type.Act);
            return false;
        }
        if (ErrorMessageEngine.Instance.DispIfOverCapacity())
            return false;
        // A daily stage can close while the player is still choosing, so its release is checked
        // again here; other battles skip this.
        if (!BattleMode.IsDailyBattle() || QuestManager.Instance.GetDailyReleaseTData(quest.stageId).isOpen())
            return true;
        ErrorNotice.Show(MiscText.GetMapText(MiscText.Map.DailyTimeLimit), mapEngine.sceneChange.CallHomeScene);
        return false;
    }

    private void RememberPlace(MapData area)
    {
        // MapEngine.Setup loads this area on the next visit, and TakeOverCache picks up the record
        // below. During the tutorial no record is kept, so no quest list reopens.
        PlayerPrefsController.SaveSelectLastArea(area.id);
        if (TutorialManager.IsOver())
            CacheManager.Instance.Set(CacheManager.CacheKey.MapScene, mapEngine.tempData.cache);
    }

    private void PlayStoryBefore(QuestData quest)
    {
        StoryDataManager.Instance.SetPlayStoryData(StoryDataManager.StoryType.Before, quest.befStoryId);
        mapEngine.sceneChange.CallStoryScene();
    }
}
