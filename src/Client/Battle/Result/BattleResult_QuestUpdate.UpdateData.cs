/*
 * Carries a battle's result into the local quest data and keeps what the result scene shows of it.
 * UpdateLocalData picks a branch by battle type: a normal or tutorial quest also updates the stage
 * missions and may leave cache entries, a daily quest raises its clear count, and a palace battle
 * takes just its name and background. Properties that a branch does not fill keep their defaults.
 */
namespace Quenmoor.Client.Battle;

public sealed partial class BattleResult_QuestUpdate
{
    /// <summary>What the result scene shows of the quest.</summary>
    public sealed class UpdateData
    {
        public string StageName { get; private set; } = "";
        public string BgName { get; private set; } = "";
        public int StoryId { get; private set; }
        public bool missionNowAllClear { get; private set; }
        public bool IsRebirthStage { get; private set; }
        /// <summary>
        /// Filled by the normal and tutorial branch alone; after a daily or palace battle it stays
        /// null.
        /// </summary>
        public MissionManager.StageMissionData?[]? MissionData { get; private set; }

        public void UpdateLocalData(BattleResultData _data)
        {
            switch ((BattleMode.BattleType)_data._BattleType)
            {
                case BattleMode.BattleType.Normal or BattleMode.BattleType.Tutorial:
                    UpdateQuest(QuestManager.Instance.GetQuestDataById(_data._QuestId), _data);
                    break;
                case BattleMode.BattleType.Daily:
                    var daily = QuestManager.Instance.GetDailyQuestDataById(_data._QuestId);
                    (StageName, BgName, IsRebirthStage) = (daily.name, $"{daily.stageId}", daily.stageId == RebirthStageId);
                    UpdateLocalDailyClearNum(daily.stageId);
                    break;
                case BattleMode.BattleType.Palace:
                    (StageName, BgName) = (
                        PalaceDatas.GetData().GetQuestDataWithId(_data._QuestId)!.Name,
                        PalaceBattle.Background
                    );
                    break;
            }
        }

        private static void UpdateLocalDailyClearNum(int _stageId)
        {
            // Matches just when a release record exists and has a start time; otherwise the clear
            // is not counted.
            if (QuestManager.Instance.GetDailyReleaseTData(_stageId) is { startTime: not null } release)
                release.clearNum++;
        }

        private void UpdateQuest(QuestData quest, BattleResultData _data)
        {
            (StageName, BgName, StoryId) = (quest.name, $"{quest.areaId}", quest.afStoryId);
            QuestManager.Instance.UpdateQuestTData(quest);
            // Comes before the check of _StageClear, so missions advance even when the result
            // carries no clear data.
            UpdateLocalMission(quest.id, _data._MissionState, quest.missionIds);
            if (_data._StageClear is null)
                return;
            CacheManager.Instance.Set(CacheManager.CacheKey.StageClearReward, _data._StageClear);
            // A tutorial also reaches this point, but just a normal battle at normal difficulty
            // goes on to the hard mode entry and the new area check.
            if (_data._BattleType != (int)BattleMode.BattleType.Normal || quest.difficulty != QuestData.NormalDifficulty)
                return;
            CacheManager.Instance.Set(CacheManager.CacheKey.HardModeOpen, "cleard");
            var area = QuestManager.Instance.GetMapData(quest.areaId);
            if (area.IsNowLastArea() && area.IsClear())
                PlayerPrefsController.SaveWaitForNewArea();
        }

        private void UpdateLocalMission(int questId, int[] missionState, int[] missionIds)
        {
            MissionData = MissionManager.Instance.GetStageMission(missionIds);
            // The position i, not a mission's id, tells UpdateStageMission which mission was
            // cleared, so missionState must keep the order of the quest's missions.
            foreach (var (i, state) in missionState.Index())
                if (state == BattleResultData.MissionClearedNow)
                    MissionManager.Instance.UpdateStageMission(questId, i, MissionManager.QuestMissionType.Normal);
            // True when this battle cleared the last open mission: one cleared now and two earlier
            // gives true, one cleared now and one still open gives false, and all cleared earlier
            // gives false.
            missionNowAllClear =
                missionState.Contains(BattleResultData.MissionClearedNow) && !missionState.Contains(BattleResultData.MissionOpen);
        }
    }
}
