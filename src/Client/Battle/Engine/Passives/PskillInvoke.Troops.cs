/*
 * Picks whole troops by the effect's reach, then passes them to Change, which applies one action
 * to each and plays the effect on its living fighters. Buffs and cures look to the owner's side,
 * debuffs and releases to the target's. A missing target or an unsupported reach leads to no
 * change instead of an error.
 */
namespace kvt;

// The effects that change the buffs and debuffs of whole troops.
public sealed partial class PskillInvoke
{
    private void _DoBuff(StChType type) =>
        Change(Choose(OwnTroop, OwnSide), troop => troop.AddBuff(type, buffSec, pSkillTypeData.value));

    /// <summary>
    /// A counter debuff follows the last attacker instead of the current target; if that enemy is
    /// gone, OrNull leaves no troop to change.
    /// </summary>
    private void _DoDebuff(StChType type) =>
        Change(
            Reach == PSkillTarget.CounterTroop
                ? [Unit.lastTakeDamage.enemy.OrNull()?.troopController]
                : Choose(TargetTroop, TargetSide),
            troop => troop.AddDebuff(type, buffSec, pSkillTypeData.value)
        );

    private void _DoCureDebuff() => Change(Choose(OwnTroop, OwnSide), troop => troop.CureRandomDebuff(pSkillTypeData.value));

    private void _DoReleaseBuff() =>
        Change(Choose(TargetTroop, TargetSide), troop => troop.ReleaseRandomBuff(pSkillTypeData.value));

    /// <summary>
    /// Extensions skip Choose, so a RandomTroop reach affects nobody here.
    /// </summary>
    private void BuffExtension() => Change(OneOrAll(OwnTroop, OwnSide), troop => troop.BuffExtension(pSkillTypeData.value));

    private void DebuffExtension() =>
        Change(OneOrAll(TargetTroop, TargetSide), troop => troop.DebuffExtension(pSkillTypeData.value));

    /// <summary>
    /// A random pick is drawn from the whole side and may differ from the troop passed as one.
    /// </summary>
    private IEnumerable<TroopController?> Choose(TroopController? one, List<TroopController> side) =>
        Reach == PSkillTarget.RandomTroop ? [AnyLiving(side)] : OneOrAll(one, side);

    // Draws troops without repeats until a living one comes up, as the fighters' targeting does.
    private static TroopController? AnyLiving(List<TroopController> side)
    {
        // Clearing the box to the side's size restarts the draw, so at most side.Count troops are
        // tried.
        for (Misc.RandomBox.Clear(side.Count); !Misc.RandomBox.IsEnd(); )
        {
            if (side[Misc.RandomBox.Next()] is var troop && troop.IsAlive())
                return troop;
        }
        return null;
    }

    /// <summary>
    /// Group means the single troop given, which may be null; All leaves out fallen troops.
    /// </summary>
    private IEnumerable<TroopController?> OneOrAll(TroopController? one, List<TroopController> side) =>
        Reach switch
        {
            PSkillTarget.Group => [one!],
            PSkillTarget.All => side.Where(troop => troop.IsAlive()),
            _ => [],
        };

    private void Change(IEnumerable<TroopController?> troops, Action<TroopController> change)
    {
        foreach (var troop in troops.OfType<TroopController>())
        {
            change(troop);
            PlayStChangeTargetEffect(troop);
        }
    }
}
