namespace Quenmoor.Client.Modes;

/// <summary>Applies and shows the outcome that an arena battle handed over.</summary>
public sealed class PvpResultEngine : Component
{
    [Wired]
    public Label plusText = null!;

    [Wired]
    public Label minusText = null!;

    [Wired]
    public Label strPoint = null!;

    [Wired]
    public Label nowPoint = null!;

    [Wired]
    public Label exPoint = null!;

    [Wired]
    public SkAnimControllerForUI[] enemyParty = [];

    [Wired]
    public SkAnimControllerForUI[] myParty = [];

    [Wired]
    public Animator ResultAnime = null!;

    public void Initialize()
    {
        var arena = ArenaDataManager.Instance;
        if (arena.GetResultData() is not { } result)
            return;
        arena.UpdateArena(result.nowPoint, result.nowBattleNum, result.nowWinNum, result.nowRank);
        UserManager.Instance.SetKyokaPoint(result.nowStrPoint);
        UserManager.Instance.UpdateItemData(result.updateItems);
        Announce(result.ResultType);
        ShowGains(result);
        myParty.ShowUnits([.. UnitManager.Instance.deckUnitsIds.Select(id => UnitManager.Instance.GetUnitData(id)!.mId)]);
        enemyParty.ShowUnits(result.enemyUnitIds);
        Pose(result.ResultType);
        TrackingManager.Instance.EventMeasureArena(arena.GetUserArenaRecordData().BattleSum);
        arena.ClearResultData();
    }

    protected override void OnStarted()
    {
        SceneChange.GetInstance().CurtainOpen(null);
        StartTask(Yielders.DelayMethod(0.2f, Initialize));
    }

    private void Announce(BattleResultType outcome)
    {
        var (trigger, sound) = outcome switch
        {
            BattleResultType.Win => ("win", "pvp_win"),
            BattleResultType.Lose => ("lose", "pvp_lose"),
            _ => ("draw", null),
        };
        ResultAnime.SetTrigger(trigger);
        if (sound is not null)
            AudioManager.Instance.PlaySE(sound);
    }

    /// <summary>The winners cheer on and the beaten lie where they fell; a draw leaves both at rest.</summary>
    private void Pose(BattleResultType outcome)
    {
        var (winners, losers) = outcome switch
        {
            BattleResultType.Win => (myParty, enemyParty),
            BattleResultType.Lose => (enemyParty, myParty),
            _ => ([], []),
        };
        foreach (var figure in winners)
            figure.HoldAnimation(UnitMotion.unit_win);
        foreach (var figure in losers)
            figure.HoldAnimation(UnitMotion.unit_dead);
    }

    private void ShowGains(ArenaDataManager.ArenaResult result)
    {
        var change = result.chPoint >= 1 ? plusText : minusText;
        change.Owner.SetActive(true);
        change.Text = result.chPoint >= 1 ? $"(+{result.chPoint})" : $"({result.chPoint})";
        (nowPoint.Text, exPoint.Text, strPoint.Text) = (
            $"{ArenaWeek.Record.Point}",
            $"+{result.getMedal}",
            $"+{result.getStrPoint}"
        );
    }
}
