/*
 * Runs the result show as a chain of animation steps. BaseAnimator's clips call the public
 * methods, which read the report from BattleResultEngine, fill in what is seen and set the trigger
 * for the next stretch: experience, points, boxes, missions, prizes. The experience count runs in
 * BattleResultEngine and comes back through ExpGetEnd. A won stone or new unit halts BaseAnimator
 * until its window reports its end. The report must be there before any step runs.
 */
namespace Quenmoor.Client.Battle;

/// <summary>The steps of the result's show. Its animation calls each one, and each moves the animation on with a trigger.</summary>
public sealed class BattleResultAnimEngine : SingletonComponent<BattleResultAnimEngine>
{
    public const int BoxCount = 5;
    public const string ToLevelUp = "to_mylv_up";
    public const string ToPoints = "to_step3";
    public const string ToBoxes = "to_step4";
    public const string ToMissions = "to_step5";
    public const string BoxOpen = "box_open";
    public const string MissionCleared = "mission_cleared";
    public const string MissionNowClear = "mission_now_clear";

    [Wired]
    public SceneObject[] Box = [];

    [Wired]
    public Animator[] MissionBarAnim = [];

    [Wired]
    public Animator BaseAnimator = null!;

    [Wired]
    public SceneObject UnitInfoObj = null!;

    [Wired]
    public UnitInfo UnitInfoScript = null!;

    [Wired]
    public StoneInfo stoneInfoSc = null!;

    private static BattleResultEngine BattleResult => BattleResultEngine.Instance;

    private static int[] MissionStates => BattleResult.GetResultData()._MissionState;

    public static string ToPrizes(int count) => $"to_step8_{count}";

    public void GetExpCnt()
    {
        // With nothing gained there is no count that could call ExpGetEnd, so the points step is
        // triggered here.
        if (BattleResult.GetResultData()._Exp < 1)
            BaseAnimator.SetTrigger(ToPoints);
        else
            BattleResult.GetExpCnt();
    }

    public void ExpGetEnd(bool isLvUp)
    {
        BaseAnimator.SetTrigger(isLvUp ? ToLevelUp : ToPoints);
        // After a level-up the show waits on the level window, and OnTapLevelup moves it on to the
        // points.
        if (!isLvUp)
            return;
        AudioManager.Instance.PlaySE("jingle_mylv_up");
        AudioManager.Instance.PlayNaviVO("lv_up");
    }

    public void OnTapLevelup() => BaseAnimator.SetTrigger(ToPoints);

    public void GetPtCnt()
    {
        if (BattleResult.GetResultData()._StrPoint >= 1)
            BattleResult.GetPtCnt();
        // The trigger is set at once and does not wait for the count, which runs on beside the
        // animation.
        StrPointGetEnd();
    }

    public void BoxView(int num)
    {
        // The box is hidden first, so one without a drop stays hidden: with 2 drops, boxes 0 and 1
        // come back and box 2 does not.
        Box[num].SetActive(false);
        if (num >= BattleResult.GetDropCount())
            return;
        // Drop, prize and box share one index, so the three lists must keep the same order.
        var (drop, prize, item) = (BattleResult.GetDropData(num), BattleResult.GetDropToRewardData(num), Box[num].Child("item"));
        Box[num].Child("box").Get<Image>().Sprite = ResourceLoader.Treasure(drop.rare);
        if (IsStone(drop))
            item.Get<VariableIcon>().SetupIcon(VariableIconData.IconType.StoneM, prize.ServerStoneData!.mStoneId);
        else
            item.Get<RewardIcon>().Setup(prize, RewardData.Size.L);
        // Icons alike, such as three scrolls, only tell what they are by name.
        item.Child("name").Get<Label>().Text = IsStone(drop)
            ? StoneManager.Instance.GetStoneData(prize.ServerStoneData!.mStoneId).name
            : prize.GetName();
        Box[num].SetActive(true);
        AudioManager.Instance.PlaySE("se_box_appear");
    }

    public void OpenBox(int num)
    {
        if (num >= BattleResult.GetDropCount())
            return;
        Box[num].Get<Animator>().SetTrigger(BoxOpen);
        AudioManager.Instance.PlaySE("se_box_open");
        // A stone always opens its window, a unit only if it is new to the player. Other prizes
        // let the animation run on.
        if (IsStone(BattleResult.GetDropData(num)))
            OpenStoneInfo(num);
        else if (BattleResult.IsNewUnitDrop(num))
            OpenUnitInfo(BattleResult.GetDropData(num).rewardId);
    }

    /// <summary>
    /// Without missions the show skips their step and goes to "to_step8_0".
    /// </summary>
    public void CheckMisSetting() => BaseAnimator.SetTrigger(MissionStates is [] ? ToPrizes(0) : ToMissions);

    public void MissionCheck()
    {
        // Marks only missions cleared in earlier battles; those cleared now get their stamp one by
        // one in MissionNowClearCheck. MissionStates needs an entry for every bar.
        foreach (var (i, bar) in MissionBarAnim.Index())
            if (MissionStates[i] == BattleResultData.MissionClearedBefore)
                bar.SetTrigger(MissionCleared);
        if (BattleResult.GetQuestUpdateData().missionNowAllClear)
            AudioManager.Instance.PlayNaviVO("navi_glad");
    }

    public void MissionNowClearCheck(int num)
    {
        if (MissionStates[num] != BattleResultData.MissionClearedNow)
            return;
        MissionBarAnim[num].SetTrigger(MissionNowClear);
        AudioManager.Instance.PlaySE("se_mission_stamp");
    }

    /// <summary>
    /// The trigger carries the number of prizes: states 1, 2, 1 hold two missions cleared now and
    /// give "to_step8_2".
    /// </summary>
    public void MissionRewardChange() =>
        BaseAnimator.SetTrigger(ToPrizes(MissionStates.Count(BattleResultData.MissionClearedNow)));

    private static bool IsStone(BattleDropData drop) => drop.rewardType == (int)RewardData.Types.STONE;

    private void StrPointGetEnd() => BaseAnimator.SetTrigger(ToBoxes);

    private void OpenStoneInfo(int num)
    {
        // Speed 0 freezes the show where it stands. AnimationContinue, handed over below as the
        // end event, sets it back to 1; without that the show would stay frozen.
        BaseAnimator.Speed = 0;
        stoneInfoSc.Disp(BattleResult.GetDropToRewardData(num).ServerStoneData!);
        stoneInfoSc.AddAnimationEndEvent(AnimationContinue);
        stoneInfoSc.Owner.SetActive(true);
    }

    private void OpenUnitInfo(int unitId)
    {
        // Halts the show in the same way as for a stone, until the unit window's end event.
        BaseAnimator.Speed = 0;
        UnitInfoScript.DispUnit(unitId);
        UnitInfoScript.EnableTouchClose();
        UnitInfoScript.AddAnimationEndEvent(AnimationContinue);
        UnitInfoObj.SetActive(true);
        UnitInfoScript.Owner.SetActive(true);
    }

    private void AnimationContinue() => BaseAnimator.Speed = 1;
}
