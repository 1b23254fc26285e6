/*
 * Adds up a party's figures from the per-unit results of UnitStatusUtility. Each setup method
 * turns its input into a sequence of FixUnitStatus and hands it to Total, which clears the old
 * sums, adds the new ones and averages the speed. AddFriendUnit does not clear, so it must follow
 * a setup.
 */
using static Quenmoor.Client.Units.UnitManager;
using static Quenmoor.Client.Units.UnitStatusUtility;

namespace Quenmoor.Client.Units;

/// <summary>The totals of one party's units with their pawns.</summary>
public class PartyStatus
{
    public int totalPower { get; set; }
    public int totalUnitNum { get; set; }
    public int totalAtk { get; set; }
    public int totalDef { get; set; }
    public int totalHp { get; set; }
    public float totalSpdValue { get; set; }
    public float aveSpd { get; set; }
    public int spdIcon { get; set; }

    public int GetSpdIcon() => spdIcon;

    /// <summary>
    /// A shallow copy is enough, as the class holds only numbers.
    /// </summary>
    public PartyStatus Clone() => (PartyStatus)MemberwiseClone();

    public void Clear()
    {
        totalPower = totalUnitNum = totalAtk = totalDef = totalHp = spdIcon = 0;
        totalSpdValue = aveSpd = 0;
    }

    public void SetupStatus(int[] unitIds) => SetupStatus([], unitIds);

    public void SetupStatus(List<UnitData> deckUnits, int[] unitIds)
    {
        // The caller's list is emptied and refilled with the units found, in the order of the ids.
        deckUnits.Clear();
        deckUnits.AddRange(Owned(unitIds));
        Total(deckUnits.Select(GetUnitStatusAddPawn));
    }

    public void SetupStatusAddStoneEffect(int[] unitIds, StoneEffect.DeckStoneEffect stoneEffect)
    {
        // Until the stone data is set up, the earlier totals stay untouched and only a log line is
        // written.
        if (HasStoneData())
            Total(Owned(unitIds).Select(unit => GetUnitStatusAddPawnAndStone(unit, stoneEffect)));
    }

    public void SetupStatusAddStoneEffect(int[] unitIds, StoneManager.TStone[]? stoneDatas)
    {
        if (HasStoneData())
            SetupStatusAddStoneEffect(unitIds, StoneEffect.DeckStoneEffect.Of(stoneDatas));
    }

    public void SetupStatusAddStoneEffect(EnemyData[] enemyDatas, StoneManager.TStone[]? stoneDatas)
    {
        if (HasStoneData())
            Total(enemyDatas.Select(enemy => GetEnemyStatusAddPawnAndStone(enemy, stoneDatas)));
    }

    /// <summary>Counts in a supporter, who enjoys the stones of the player's current deck.</summary>
    public void AddFriendUnit(UnitData friendUnit)
    {
        var status = GetUnitStatusAddPawnAndStone(friendUnit, null);
        // The old sum is rebuilt from the average, and must be taken before Add raises the count.
        // With 4 units averaging 200 and a friend at 300: 800 + 300 = 1100, then 1100 / 5 = 220.
        var speedSum = aveSpd * totalUnitNum + status.speedValue;
        Add(status);
        AverageSpeed(speedSum);
    }

    /// <summary>
    /// Each id must be a key of unitDatas; the lookup runs only when the sequence is read.
    /// </summary>
    private static IEnumerable<UnitData> Owned(int[] unitIds) => unitIds.Select(id => UnitManager.Instance.unitDatas[id]);

    private static bool HasStoneData()
    {
        if (StoneDataSetup.IsSetup())
            return true;
        Log.Debug("Failed:Add Stone Effect");
        return false;
    }

    private void Total(IEnumerable<FixUnitStatus> troops)
    {
        Clear();
        foreach (var status in troops)
        {
            Add(status);
            totalSpdValue += status.speedValue;
        }
        // An empty party would divide 0 by 0. It keeps spdIcon 0 instead, a value outside the 1 to
        // 10 of CalcSpdIcon.
        if (totalUnitNum > 0)
            AverageSpeed(totalSpdValue);
    }

    private void Add(FixUnitStatus status)
    {
        totalHp += status.GetTotalHp();
        totalAtk += status.GetTotalAtk();
        totalDef += status.GetTotalDef();
        totalPower += status.power;
        // Counts leaders only; pawns are already inside the sums.
        totalUnitNum++;
    }

    private void AverageSpeed(float speedSum)
    {
        aveSpd = speedSum / totalUnitNum;
        spdIcon = CalcSpdIcon(aveSpd);
    }
}
