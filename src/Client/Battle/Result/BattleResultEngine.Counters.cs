/*
 * Counts the won experience and points up and down on the result screen. SetupCounters writes the
 * starting values from UserUpdate and the report, so both must be ready before it. GetExpCnt and
 * GetPtCnt then run the counts in unscaled time when the show calls them. The experience count
 * ends in EndExpCount, which fills the level window if needed and hands control back to
 * BattleResultAnimEngine.
 */
namespace Quenmoor.Client.Battle;

public sealed partial class BattleResultEngine
{
    private const float CountSeconds = 0.8f;
    private const string CountSound = "se_count_num";

    [Wired]
    public Slider ExpGauge = null!;

    [Wired]
    public SimpleAnimation LvupAnime = null!;

    [Wired]
    public Label GetExpText = null!;

    [Wired]
    public Label NextExpText = null!;

    [Wired]
    public Label MyLvText = null!;

    [Wired]
    public Label GetPtText = null!;

    [Wired]
    public Label NowPtText = null!;

    /// <summary>The whole gains, which take the counters' places once those have run down.</summary>
    [Wired]
    public Label GotExpText = null!;

    [Wired]
    public Label GotPtText = null!;

    private int m_GetExp;

    public void GetExpCnt()
    {
        var user = UserUpdate.GetUpdateData();
        // Holds the level last shown across the callbacks, so that each rise is noticed once.
        var shownLv = user.nowLv;
        Tween
            .Count(
                this,
                0,
                m_GetExp,
                CountSeconds,
                counted =>
                {
                    // Level and rest are worked out anew from the starting values at each step, so
                    // skipped numbers do no harm.
                    var (level, exp) = MemberExpDatas.GetData().Advance(user.nowLv, user.nowExp + counted);
                    GetExpText.Text = $"{m_GetExp - counted}";
                    ShowExp(level, exp);
                    // Two levels gained within one step still give one sound and one punch.
                    AudioManager.Instance.PlaySE(level > shownLv ? "se_lvup" : CountSound);
                    if (level > shownLv)
                        LvupAnime.PunchScaleOnce();
                    shownLv = level;
                }
            )
            .Unscaled()
            .OnComplete(EndExpCount);
    }

    public void GetPtCnt()
    {
        Tween.Count(this, _BattleResultData._StrPoint, 0, CountSeconds, left => GetPtText.Text = $"{left}").Unscaled();
        Tween
            .Count(
                this,
                Capped(UserUpdate.GetUpdateData().nowStrPt),
                UserManager.Instance.GetKyokaPoint(),
                CountSeconds,
                points =>
                {
                    NowPtText.Text = $"{Capped(points)}";
                    AudioManager.Instance.PlaySE(CountSound);
                }
            )
            .Unscaled();
    }

    /// <summary>
    /// Limits only what is displayed; the count itself runs on the full points.
    /// </summary>
    private static int Capped(int points) => DisplayPointLimit.GetDispValue(DisplayPointLimit.PointTypes.POWERUP_POINT, points);

    private void SetupCounters()
    {
        var user = UserUpdate.GetUpdateData();
        m_GetExp = _BattleResultData._Exp;
        GetExpText.Text = $"{m_GetExp}";
        (GotExpText.Text, GotPtText.Text) = ($"+{m_GetExp}", $"+{_BattleResultData._StrPoint}");
        ShowExp(user.nowLv, user.nowExp);
        (GetPtText.Text, NowPtText.Text) = ($"{_BattleResultData._StrPoint}", $"{Capped(user.nowStrPt)}");
    }

    /// <summary>
    /// Shows what is still missing and how full the bar is: 50 of 200 gives "150" and 0.25. At the
    /// highest level there is no next step, so it shows "0" and a full bar.
    /// </summary>
    private void ShowExp(int level, int exp)
    {
        var table = MemberExpDatas.GetData();
        MyLvText.Text = $"{level}";
        (NextExpText.Text, ExpGauge.Value) =
            level < table.GetMaxLv() ? ($"{table.GetNextExp(level) - exp}", (float)exp / table.GetNextExp(level)) : ("0", 1);
    }

    private void EndExpCount()
    {
        var user = UserUpdate.GetUpdateData();
        // Closes with the stored level and experience in place of the counted ones.
        ShowExp(user.afterLv, UserManager.Instance.GetCountryExp());
        if (user.IsLevelUp())
            _LvUpWindow.SetupLevelUp(user.nowLv, user.afterLv);
        BattleResultAnimEngine.Instance.ExpGetEnd(user.IsLevelUp());
    }
}
