using static Quenmoor.Client.Rewards.MissionManager;

namespace Quenmoor.Server.Battle;

/// <summary>Reads the six counters that a won quest reports.</summary>
public static class MissionCounters
{
    private enum Counter
    {
        TroopsStanding,
        Fallen,
        SkillsUsed,
        Attackers,
        Shooters,
        Defenders,
    }

    /// <summary>Passives grant SP as a fight goes on, so skills have no ceiling of their own; no fight lasts long enough for this many.</summary>
    private const int MostSkillUses = 9_999;

    /// <param name="troops">The leaders of the player's troops in that battle, the supporter's included.</param>
    public static int[] Check(int[] counters, IReadOnlyCollection<UnitManager.UnitData> troops)
    {
        Refusal.Unless(counters.Length == Enum.GetValues<Counter>().Length && counters.All(count => count >= 0));
        var (standing, byRole) = (
            counters[(int)Counter.TroopsStanding],
            counters[(int)Counter.Attackers..].Sum(count => (long)count)
        );
        Refusal.Unless(standing <= byRole && byRole <= troops.Count);
        Refusal.Unless(counters[(int)Counter.Fallen] <= troops.Sum(leader => 1 + leader.pornNum));
        Refusal.Unless(counters[(int)Counter.SkillsUsed] <= MostSkillUses);
        return counters;
    }

    public static bool Meet(int[] counters, SMissionType condition) =>
        condition switch
        {
            SMissionType.CastleNoDam => true,
            >= SMissionType.Unit2 and <= SMissionType.Unit5 => counters[(int)Counter.TroopsStanding]
                >= 2 + (condition - SMissionType.Unit2),
            SMissionType.Perfect => counters[(int)Counter.Fallen] == 0,
            SMissionType.NoSkill => counters[(int)Counter.SkillsUsed] == 0,
            SMissionType.NoAtk => counters[(int)Counter.Attackers] == 0,
            SMissionType.NoSht => counters[(int)Counter.Shooters] == 0,
            SMissionType.NoDef => counters[(int)Counter.Defenders] == 0,
            _ => false,
        };
}
