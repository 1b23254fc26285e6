/*
 * Holds the thresholds that turn a class's HP, attack and defence rates into rank indexes, one set
 * for each role. Of picks the set, and GetRank searches one of its arrays, which must be in
 * ascending order.
 */
namespace Quenmoor.Client.Growth;

public sealed partial class PornIntroduction
{
    /// <summary>The rate at which each rank begins, for one role.</summary>
    public sealed record PornParamValueRates(int[] hpRate, int[] atkRate, int[] defRate)
    {
        public static readonly PornParamValueRates AttackerParam = new(
            [25, 40, 45, 51, 60],
            [20, 30, 35, 41, 43],
            [25, 41, 60, 80, 89]
        );
        public static readonly PornParamValueRates ShooterParam = new(
            [25, 30, 42, 51, 60],
            [20, 30, 35, 40, 43],
            [25, 52, 66, 80, 93]
        );
        public static readonly PornParamValueRates DefenderParam = new(
            [23, 29, 35, 42, 47],
            [21, 29, 35, 40, 48],
            [23, 40, 57, 63, 70]
        );

        /// <summary>
        /// A role other than the two named here is judged as an attacker.
        /// </summary>
        public static PornParamValueRates Of(UnitManager.UnitType role) =>
            role switch
            {
                UnitManager.UnitType.UNIT_TYPE_SHT => ShooterParam,
                UnitManager.UnitType.UNIT_TYPE_DEF => DefenderParam,
                _ => AttackerParam,
            };

        /// <summary>
        /// Takes the last threshold that the rate reaches. An attacker's HP rate of 47 passes 25,
        /// 40 and 45 but not 51, giving 2. A rate under the first threshold finds -1, which is
        /// raised to 0.
        /// </summary>
        public static int GetRank(int[] thresholds, int rate) =>
            Math.Max(Array.FindLastIndex(thresholds, threshold => threshold <= rate), 0);
    }
}
