/*
 * Turns the enemy ids of a quest, tower floor or palace quest into waves of enemy data, with SetUp
 * doing the work for each constructor. It also loads the enemies' voices and works out how many
 * points one enemy is worth. UpdateGetPoint then adds that share to the running total that
 * GetPoint returns.
 */
namespace Quenmoor.Client.Quest;

/// <summary>The waves of one battle, with the power-up points that its fallen enemies drop.</summary>
public class QuestParamVer3
{
    private const int MiniMapWidth = 960;

    public int lastWave;
    public float waveInterval;
    public List<UnitManager.EnemyData[]> waveUnit = [];
    public int[] waveUnitNum = [];
    public float getPoint;
    public float totalGetPoint;
    public string bossBgm = "bgm_boss_battle1";

    public QuestParamVer3(QuestData questData, int strPoint)
    {
        if (!string.IsNullOrEmpty(questData.bossBgm))
            bossBgm = questData.bossBgm;
        SetUp(questData.unitIds, strPoint);
    }

    /// <summary>
    /// Tower floors give no points, so getPoint stays 0, and the default boss music is kept.
    /// </summary>
    public QuestParamVer3(TowerFloorData questData) => SetUp(questData.unitIds, 0);

    public QuestParamVer3(PalaceQuestData questData) => SetUp(questData.unitIds, questData.RewardStrPoint);

    public void SetUp(int[][] unitIds, int strPoint)
    {
        waveUnit = [.. unitIds.Select(wave => wave.Select(GetEnemyData).ToArray())];
        // An enemy counts as itself plus its soldiers: two enemies with 3 and 0 soldiers make 5.
        waveUnitNum = [.. waveUnit.Select(wave => wave.Sum(enemy => 1 + enemy.soldierNum))];
        foreach (var enemy in waveUnit.SelectMany(wave => wave))
            SetVoiceList(enemy.mId);
        // This is an index, so three waves give 2.
        lastWave = waveUnit.Count - 1;
        // Both operands are integers, so the fraction is dropped: 7 waves give 137. An empty wave
        // list would divide by zero.
        waveInterval = MiniMapWidth / waveUnit.Count;
        // The points are shared among the enemies, not their soldiers, and rounded up to a
        // hundredth: 10 points over 3 enemies give 3.34 each, 10.02 in all.
        if (strPoint > 0)
            getPoint = MathF.Ceiling((float)strPoint / waveUnit.Sum(wave => wave.Length) * 100f) / 100f;
    }

    public int GetWaveNum() => waveUnit.Count;

    public UnitManager.EnemyData[] GetUnitwave(int wave) => waveUnit[wave];

    public int GetWaveUnitNum(int wave) => waveUnitNum[wave];

    public UnitManager.EnemyData GetEnemyData(int id) => UnitManager.Instance.GetEnemyUnit(id);

    public void SetVoiceList(int unitId) => AudioManager.Current?.SetCharaVoice(UnitManager.Instance.GetUnitBaseId(unitId));

    public void UpdateGetPoint() => totalGetPoint += getPoint;

    public float GetPoint() => totalGetPoint;
}
