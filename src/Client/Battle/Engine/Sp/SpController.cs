/*
 * Keeps the SP of both sides and turns gains into chances for the computer. AdjustForStone sets
 * the bonus rates and starting SP; after that AddSp, called for each fall, adds through Gain,
 * which caps the sum and in the arena calls NpcSkillUse. UseSp takes the cost off again, not going
 * below 0.
 */
namespace Quenmoor.Client.Battle;

/// <summary>Both sides' SP. It is kept with its fractions and read without them; the enemy's counts in the arena only.</summary>
public sealed class SpController
{
    public const float maxSp = 100;
    private const float upKillPorn = 1.5f;
    private const float upKillUnit = 4.5f;
    private const float upDeathPorn = 3;
    private const float upDeathUnit = 15;

    private float nowSp;
    private float nowSpE;
    private float upRateSp;
    private float upRateSpE;

    /// <summary>
    /// At 39.9 this gives 39, so a skill that costs 40 is still out of reach.
    /// </summary>
    public int GetNowSp(CorpsType corps) => (int)(corps == CorpsType.Enemy ? nowSpE : nowSp);

    /// <summary>A fighter of <paramref name="corpsType"/> has fallen; its own side gains more than the other.</summary>
    public void AddSp(CorpsType corpsType, UnitType unitType)
    {
        var (loser, killer) = unitType == UnitType.unit ? (upDeathUnit, upKillUnit) : (upDeathPorn, upKillPorn);
        var (player, enemy) = corpsType == CorpsType.Player ? (loser, killer) : (killer, loser);
        // The rate is a percentage on top: a fallen unit of the player's with a rate of 20 gives
        // 15 + 15 * 20 / 100 = 18, while the enemy starts from 4.5.
        UpdateSp(player + player * upRateSp / 100);
        UpdateSpE(enemy + enemy * upRateSpE / 100);
    }

    public void AddSpForce(float num) => UpdateSp(num);

    public void UpdateSp(float addSp) => Gain(ref nowSp, addSp, CorpsType.Player);

    public void UpdateSpE(float addSp)
    {
        if (BattleMode.IsArenaBattle())
            Gain(ref nowSpE, addSp, CorpsType.Enemy);
    }

    public void UseSp(int subSp, bool isEnemy)
    {
        if (!isEnemy)
            nowSp = Math.Max(nowSp - subSp, 0);
        else if (BattleMode.IsArenaBattle())
            nowSpE = Math.Max(nowSpE - subSp, 0);
    }

    /// <summary>A rate above 0 replaces the one before.</summary>
    public void SpRateAdjust(int value) => upRateSp = value > 0 ? value : upRateSp;

    public void SpRateAdjustE(int value) => upRateSpE = value > 0 ? value : upRateSpE;

    public void AdjustForStone()
    {
        var (player, enemy) = (SideBonuses.Stones(CorpsType.Player), SideBonuses.Stones(CorpsType.Enemy));
        SpRateAdjust((int)player.GetStoneSetIdValue(StoneEffect.StoneSetIds.SpGetUp));
        SpRateAdjustE((int)enemy.GetStoneSetIdValue(StoneEffect.StoneSetIds.SpGetUp));
        // Assigned, not added, so a call during battle would discard the SP gathered so far.
        nowSp = player.GetStoneSetIdValue(StoneEffect.StoneSetIds.SpDefaultUp);
        nowSpE = enemy.GetStoneSetIdValue(StoneEffect.StoneSetIds.SpDefaultUp);
    }

    private static void Gain(ref float sp, float amount, CorpsType side)
    {
        if (sp >= maxSp)
            return;
        // Stored before the call below, which reads SP again and may spend it at once. 98 + 4.5 is
        // cut to 100.
        sp = Math.Min(sp + amount, maxSp);
        if (BattleMode.IsArenaBattle() && sp >= 1)
            BattleVer3Engine.Current?.npc.NpcSkillUse(side);
    }
}
