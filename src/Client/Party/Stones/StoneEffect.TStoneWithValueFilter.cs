/*
 * Searches for the stones that raise a party most by the chosen criterion. Exec picks the scoring
 * method for the sort type, and FilterBy scores each stone alone, keeps the best few and tries
 * their combinations. PartyTotal computes the whole party for each combination, and the best one
 * ends up in tStoneWithValues. The single scores only choose the candidates; they do not decide
 * the winner.
 */
using static Quenmoor.Client.Units.UnitManager;
using TStone = Quenmoor.Client.Party.StoneManager.TStone;

namespace Quenmoor.Client.Party;

public static partial class StoneEffect
{
    /// <summary>Ranks every stone by a cheap score, then tries each combination of the best few with the full party computation.</summary>
    public sealed class TStoneWithValueFilter(List<TStone> stones, int[] unitIds, UnitSort type)
    {
        /// <summary>
        /// Bounds the costly part, since each combination needs a full party computation. Ten
        /// candidates for six slots would make 210 combinations, twelve already 924.
        /// </summary>
        public const int kStoneRecommendNum = 10;

        /// <summary>
        /// Makes the chosen stat outrank the others, which then only break near ties. In
        /// CalcHpValue, gains of 12 HP, 30 attack and 5 defence score 120035. This holds while the
        /// other two gains together stay below 10000.
        /// </summary>
        private const int ChosenStatWeight = 10000;

        /// <summary>
        /// A lookup gives an empty group for a weapon type that no member has, so it can be indexed
        /// without a check.
        /// </summary>
        private readonly ILookup<int, UnitData> unitsByWeapon = unitIds
            .Select(id => UnitManager.Instance.unitDatas[id])
            .ToLookup(unit => unit.weapon);

        /// <summary>
        /// Stays null until a combination reaches a total above zero.
        /// </summary>
        public List<TStoneWithValue>? tStoneWithValues { get; private set; }

        private Func<Effects, int, int> m_CalcValue = null!;

        public void Exec()
        {
            m_CalcValue = type switch
            {
                UnitSort.Hp => CalcHpValue,
                UnitSort.Atk => CalcAtkValue,
                UnitSort.Def => CalcDefValue,
                _ => CalcTotalValue,
            };
            FilterBy();
        }

        private void FilterBy()
        {
            var candidates = stones
                .Select(stone => new TStoneWithValue(stone, Score(stone)))
                .Where(candidate => candidate.value != 0)
                .OrderByDescending(candidate => candidate.value)
                .Take(kStoneRecommendNum)
                .ToList();
            var bestTotal = 0;
            // With fewer candidates than slots, the combination size shrinks to what there is.
            foreach (var combination in candidates.Combinations(Math.Min(candidates.Count, StoneManager.GetStoneSetMax())))
            {
                List<TStoneWithValue> chosen = [.. combination];
                // Only a strictly higher total replaces the best, so the first of several equal
                // combinations is kept.
                if (PartyTotal(chosen) is var total && total > bestTotal)
                    (bestTotal, tStoneWithValues) = (total, chosen);
            }
        }

        /// <summary>
        /// Returns what the effects add, not the raised stats. The attack part is a difference in
        /// DPS, so a speed bonus counts towards it even when attack itself is not raised.
        /// </summary>
        private static (int Hp, int Atk, int Def) CalcParam(Effects effects, UnitData unit)
        {
            var speed = unit.speedValue;
            var raised = UnitStatusUtility.CalcDPS(
                unit.atk + CalcEffectAtk(effects, unit.atk),
                speed + CalcEffectSpdValue(effects, speed)
            );
            return (
                CalcEffectHP(effects, unit.hp),
                (int)MathF.Floor(raised - UnitStatusUtility.CalcDPS(unit.atk, speed)),
                CalcEffectDef(effects, unit.def)
            );
        }

        private int Score(TStone stone)
        {
            // A stone that no member can use may still complete a set.
            if (!unitsByWeapon.Contains(stone.weaponType))
                return 1;
            return m_CalcValue(CalcEffectByOneStone(stone), stone.weaponType);
        }

        /// <summary>
        /// HP and defence are weighted and cut to whole numbers separately. Gains of 50 attack, 100
        /// HP and 30 defence make 50 + 40 + 18 = 108 for a unit, before the 1 that SumGains adds.
        /// </summary>
        private int CalcTotalValue(Effects effects, int weaponType) =>
            SumGains(effects, weaponType, gain => gain.Atk + (int)(gain.Hp * 0.4f) + (int)(gain.Def * 0.6f));

        private int CalcHpValue(Effects effects, int weaponType) =>
            SumGains(effects, weaponType, gain => gain.Hp * ChosenStatWeight + gain.Atk + gain.Def);

        private int CalcAtkValue(Effects effects, int weaponType) =>
            SumGains(effects, weaponType, gain => gain.Atk * ChosenStatWeight + gain.Hp + gain.Def);

        private int CalcDefValue(Effects effects, int weaponType) =>
            SumGains(effects, weaponType, gain => gain.Def * ChosenStatWeight + gain.Hp + gain.Atk);

        // The + 1 keeps a stone that the party can wear from being dropped for raising none of the three.
        private int SumGains(Effects effects, int weaponType, Func<(int Hp, int Atk, int Def), int> weigh) =>
            unitsByWeapon[weaponType].Sum(unit => weigh(CalcParam(effects, unit)) + 1);

        /// <summary>
        /// The total read here must match the criterion in Exec, or candidates would be chosen by
        /// one stat and judged by another.
        /// </summary>
        private int PartyTotal(List<TStoneWithValue> combination)
        {
            var party = new PartyStatus();
            party.SetupStatusAddStoneEffect(unitIds, [.. combination.Select(candidate => candidate.tStone)]);
            return type switch
            {
                UnitSort.Hp => party.totalHp,
                UnitSort.Atk => party.totalAtk,
                UnitSort.Def => party.totalDef,
                _ => party.totalPower,
            };
        }
    }
}
