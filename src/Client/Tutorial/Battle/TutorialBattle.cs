/*
 * Runs the first battle from the enemy request to the victory lines. ConnectBattleStart fetches
 * the enemies, ConnectedBattleStart stores them and preloads the units, and SetInit builds the
 * field and leads on to the start. The guide's lines are chosen by the current wave, and the end
 * of each set comes back to InWaveAction. The flags noDamage and noPassive hold the fight back
 * while something is being taught.
 */
namespace Quenmoor.Client.Tutorial;

/// <summary>The first battle. It stops twice to teach: at a forced passive skill, and at the supporter's special skill.</summary>
public sealed partial class TutorialBattle : QuestBattle
{
    private const float WinLinesDelay = 1.8f;

    /// <summary>Lets the player see the field before the banner and the navigator begin.</summary>
    private const float OpenedFieldSeconds = 1.2f;

    private TutorialBattleSetting setting = null!;
    private BattleTutoNavi? navi;
    private bool noDamage;
    private bool noPassive;

    private BattleTutoNavi Navi => navi ??= CreateNavi();
    private Image TapNext => CICanvas.Child("Win/Tap_next").Get<Image>();

    public override void ConnectBattleStart()
    {
        // Created before the request, because both the answer and SetInit read it.
        setting = new TutorialBattleSetting();
        new Parameter { Request = new Parameter.RequestData { questId = TutorialBattleSetting.questId } }
            .OnSuccess<UnitManager.EnemyData[]>(ConnectedBattleStart)
            .Send();
    }

    public override void SetInit()
    {
        var party = TutorialBattleSetting.GetPartyData();
        SetParty(party);
        SetCommon();
        SetQuest(new QuestParamVer3(setting.tutorialQuest, setting.tutorialQuest.rewardPoint), $"{setting.tutorialQuest.areaId}");
        SetMiniMap(party[0]);
        InvalidObj();
        OpenCurtain();
        CallAfter(OpenedFieldSeconds, GoToBattleStart);
    }

    public override void BattleStart()
    {
        base.BattleStart();
        // Stays set until DoForcePassive clears it, so the first passive skill appears together
        // with its lesson.
        noPassive = true;
        DispBattleNavi();
    }

    private void DispBattleNavi()
    {
        // InWaveAction lifts this again when the lines have ended.
        noDamage = true;
        DispTutoNavi(touchable: false);
    }

    public override void GameWin()
    {
        // The player can't tap past the victory lines: InWaveAction turns this back on after the
        // last of them.
        TapNext.RaycastTarget = false;
        base.GameWin();
        CallAfter(
            WinLinesDelay,
            () =>
            {
                BattleEngine.MaskChange(true, "CICanvas");
                // Moved to the end of its siblings, so that the box is drawn over the win display.
                Navi.Owner.SetAsLastSibling();
                DispTutoNavi(touchable: true);
                TutorialManager.Instance.NextStep();
            }
        );
    }

    public override bool IsNoDamageForTuto() => noDamage;

    public override bool IsNoPassiveForTuto() => noPassive;

    protected override void UpdateResult() => canNextMove = true;

    protected override int[] SetMissionParam() => [];

    private void ConnectedBattleStart(UnitManager.EnemyData[] enemies)
    {
        UnitManager.Instance.SetEnemyData(enemies);
        // Sets the SP that AddSp gives for each fall. It is 0 until this has run, so it must come
        // before the fighting.
        setting.SetOnceSp();
        dropData = setting.dropData;
        StartTask(WaitForPreload(TutorialBattleSetting.GetPartyData(), setting.tutorialQuest.unitIds));
    }

    private void InvalidObj()
    {
        Array.ForEach(BattleUnitIcon, icon => icon.ButtonOff());
        MenuBtn.SetEnable(false);
        SpdBtn.SetEnable(false);
    }

    private BattleTutoNavi CreateNavi()
    {
        var created = ResourceLoader.LoadAndInstantiate("Tutorial/BattleNavi", CICanvas)!.Get<BattleTutoNavi>();
        // Set once at creation, so each later set of lines ends in InWaveAction too.
        created.SetCallBack(InWaveAction);
        return created;
    }

    /// <summary>
    /// The wave serves as index into four sets of lines, so it must lie between 0 and 3 here; wave
    /// 1, for example, gives the lines on passive skills.
    /// </summary>
    private void DispTutoNavi(bool touchable) => Navi.Setup(TutorialBattleSetting.GetTutoTextForWave(wave), touchable);

    /// <summary>Runs at the end of every set of lines.</summary>
    private void InWaveAction()
    {
        noDamage = false;
        // After a lesson the battle simply goes on; only the victory lines unlock the tap and lift
        // the mask.
        if (!IsStageClear())
            return;
        TapNext.RaycastTarget = true;
        BattleEngine.MaskChange(false);
    }

    /// <summary>Fetches a quest's enemies without starting it on the server.</summary>
    public sealed class Parameter() : Ferrowind.ConnectionDatas.Parameter("app/unit/get_enemy_data_for_quest")
    {
        public new sealed class RequestData : Ferrowind.ConnectionDatas.Parameter.RequestData
        {
            public int questId;
        }
    }
}
