/*
 * Applies its effects at once: damage cuts and invalidation charges go into a fighter's
 * PskillEffective, while healing, SP and guarding call the fighter or the battle directly.
 * ExecPskill selects the effect's row first and checks that the battle is still running, which the
 * uses of Battle! rely on.
 */
namespace kvt;

// The effects that shield, heal or supply the owner's side.
public sealed partial class PskillInvoke
{
    /// <summary>Stands in for the SP bonus, as the enemy has no gauge to draw on.</summary>
    private const int EnemySpReduction = 50;

    private void ReduceDamByCount(int count) => SetReduceDam(Scaled(count));

    private void ReduceDamByNoDebuff()
    {
        if (OwnTroop.GetDebuffNum() > 0)
            DispMissEffect();
        else
            SetReduceDam(pSkillTypeData.value);
    }

    /// <summary>
    /// For the player, 10 SP make 2 steps, so value 10 and mag 5 give 20 percent. Either side's
    /// figure is still capped by rangeMax.
    /// </summary>
    private void ReduceDamBySpGauge() => SetReduceDam(Unit.IsPlayer() ? Scaled(SpSteps) : EnemySpReduction);

    /// <summary>
    /// A skill set off by a comrade's hit protects that comrade, not the owner.
    /// </summary>
    private void SetReduceDam(int value)
    {
        (isOtherTrigger ? TriggerUnit! : Unit).param.pskillEffective.SetReduceDam(Clamp(value));
        PlayTargetEffect(effectiveNum, Unit.Owner);
    }

    private void InvalidDam()
    {
        IEnumerable<BattleUnit> shielded = Reach switch
        {
            PSkillTarget.One => [Unit],
            PSkillTarget.Group => OwnTroop.Living(),
            _ => [],
        };
        foreach (var fighter in shielded)
        {
            // Replaces the charges left over instead of adding to them.
            fighter.param.pskillEffective.SetInvalidDam(pSkillTypeData.value);
            PlayTargetEffect(effectiveNum, fighter.Owner);
        }
    }

    private void _DoHeal(bool isFix)
    {
        // The heal must be set up before the loop, as all patients receive this same object.
        Unit.myHeal.Setup(pSkillTypeData.value, Unit.param.GetTotalForAtkAndDef(), isFix);
        IEnumerable<BattleUnit?> patients = Reach switch
        {
            PSkillTarget.One => [Unit],
            PSkillTarget.Group => OwnTroop.Living(),
            PSkillTarget.All => OwnSide.SelectMany(troop => troop.Living()),
            PSkillTarget.TroopLowestHp => [OwnTroop.GetLowestHpUnit()!],
            PSkillTarget.AllLowestHp => [GetLowestHpUnit(OwnSide)!],
            _ => [],
        };
        // The lowest-HP search finds nobody when no troop is alive, and OfType drops that null.
        foreach (var patient in patients.OfType<BattleUnit>())
        {
            patient.TakeHeal(Unit.myHeal);
            PlayTargetEffect(effectiveNum, patient.Owner);
        }
    }

    private void GetSpByTiming()
    {
        if (Unit.IsPlayer())
            Battle!.AddSpForce(Misc.RandomRange(pSkillTypeData.rangeMin, pSkillTypeData.rangeMax + 1));
    }

    private void protect()
    {
        if (TriggerUnit is not { } ward || !ward.IsExistLastAttackedEnemy() || ward.IsDead())
            return;
        // The full cut is set directly, so rangeMax cannot lower it. The owner then takes the
        // ward's recorded hit in its place.
        ward.param.pskillEffective.SetReduceDam(100);
        Unit.TakeDamage(ward.lastTakeDamage, just: true);
    }
}
