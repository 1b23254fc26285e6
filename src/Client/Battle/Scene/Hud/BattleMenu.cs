/*
 * Pauses the battle and shows its details when opened, and ends the battle as lost when the player
 * gives up. OnCreated runs Setup once to choose the parts that suit the battle type and to fill in
 * names and missions. Each DispMenu then pauses the battle and refreshes only the treasure and
 * point counts, which change during play.
 */
namespace Quenmoor.Client.Battle;

/// <summary>The pause menu: the battle's name, its missions, the spoils so far and the way to give up.</summary>
public sealed class BattleMenu : Component
{
    [Wired]
    public BattleMenuBase _BattleMenuBase = new();

    public void DispMenu()
    {
        if (!BattleVer3Engine.Instance.IsRunning())
            return;
        AudioManager.Instance.PlaySE(UISounds.Decision);
        Owner.SetActive(true);
        Owner.Get<Animator>().SetTrigger(WindowControler.kAnimeOpen);
        _BattleMenuBase.DispMenu();
    }

    public void DoGiveUp()
    {
        Owner.SetActive(false);
        if (BattleVer3Engine.Instance.battle.IsGameEnd())
            return;
        // The loss is declared while the battle is still paused, and only then does the battle go
        // on.
        BattleVer3Engine.Instance.battle.GameOver();
        BattleVer3Engine.Instance.BattleResume();
    }

    protected override void OnCreated() => _BattleMenuBase.Setup();

    /// <summary>The menu's contents.</summary>
    public sealed class BattleMenuBase
    {
        [Wired]
        public SceneObject WithDropObj = null!;

        [Wired]
        public SceneObject MissionObj = null!;

        [Wired]
        public Label areaName = null!;

        [Wired]
        public Label stageName = null!;

        [Wired]
        public Label getPoint = null!;

        [Wired]
        public Label[] missionText = [];

        [Wired]
        public Image[] missionStar = [];

        [Wired]
        public Label[] treasureNum = [];

        [Wired]
        public SceneObject WithDropObjForGiveup = null!;

        [Wired]
        public SceneObject GiveupTxtObj = null!;

        [Wired(Optional = true)]
        public SceneObject? GiveupTxtObjNoDrop;

        [Wired]
        public SceneObject GiveupTxtObjArena = null!;

        [Wired]
        public Label getPointForGiveup = null!;

        [Wired]
        public Label[] treasureNumForGiveup = [];

        public void Setup()
        {
            // Only these three kinds of battle show spoils, both in the menu and in its give-up
            // part.
            var hasDrops = BattleMode.IsNormalBattle() || BattleMode.IsDailyBattle() || BattleMode.IsPalaceBattle();
            WithDropObj.SetActive(hasDrops);
            WithDropObjForGiveup.SetActive(hasDrops);
            MissionObj.SetActive(false);
            GiveupTxtObjNoDrop?.SetActive(false);
            GiveupTxtObj.SetActive(!BattleMode.IsArenaBattle());
            GiveupTxtObjArena.SetActive(BattleMode.IsArenaBattle());
            var id = BattleMode.GetTargetId();
            (areaName.Text, stageName.Text) = Names(id);
            if (BattleMode.IsNormalBattle())
                SetupMission(id, QuestManager.Instance.GetQuestDataById(id).missionIds);
        }

        public void DispMenu()
        {
            // The pause comes before the early return, so that battles without spoils stop too.
            BattleVer3Engine.Instance.BattlePause();
            // Setup's choice is read back from the object's own active state.
            if (!WithDropObj.ActiveSelf)
                return;
            var battle = BattleVer3Engine.Instance.battle;
            // Both label arrays need an entry for each treasure counter.
            foreach (var (i, count) in battle.getTresureCnt.Index())
                treasureNum[i].Text = treasureNumForGiveup[i].Text = count.Text;
            // The cast drops any fraction: 12.7 points would show as 12.
            getPoint.Text = getPointForGiveup.Text = $"{(int)battle.GetPoint()}";
        }

        /// <summary>
        /// The battle type decides where the names come from, and any other type gets two empty
        /// texts. The condition in the normal case always holds; it only gives the quest a name.
        /// </summary>
        private static (string Area, string Battle) Names(int id) =>
            BattleMode.GetBattleType() switch
            {
                BattleMode.BattleType.Normal when QuestManager.Instance.GetQuestDataById(id) is var quest => (
                    QuestManager.Instance.GetStageData(quest.stageId)!.name,
                    quest.name
                ),
                BattleMode.BattleType.Daily => ("鍛錬の荒野", QuestManager.Instance.GetDailyQuestDataById(id).name),
                BattleMode.BattleType.Palace => ("巡りの宮殿", PalaceDatas.GetData().GetQuestDataWithId(id)!.Name),
                BattleMode.BattleType.Arena => ("アリーナ", $"VS {BattleVer3Engine.Instance.battle.enemyName} 戦"),
                BattleMode.BattleType.Tower => ("星見の高塔", TowerManager.Instance.GetFloorData(id)!.name),
                _ => ("", ""),
            };

        private void SetupMission(int questId, int[] missionIds)
        {
            // An empty list, or one that starts with 0, leaves the mission block hidden.
            if (missionIds is [] or [0, ..])
                return;
            MissionObj.SetActive(true);
            var missions = MissionManager.Instance.GetStageMission(missionIds);
            // The labels set the number of rounds, so there must be at least as many missions and
            // stars; a null mission leaves its line blank. The star is looked up by position, not
            // by mission id.
            foreach (var (i, line) in missionText.Index())
            {
                line.Text = missions[i]?.name ?? "";
                missionStar[i].Sprite = ResourceLoader.MissionStar(
                    MissionManager.Instance.IsClearedStageMission(questId, i, MissionManager.QuestMissionType.Normal)
                );
            }
        }
    }
}
