/*
 * Prepares an attack by writing hit counts, percentages and reach flags to the owner's
 * PskillEffective, where they stay until OffAtkEffective clears them; only the stun acts on
 * fighters at once. The methods take their numbers from pSkillTypeData, which ExecPskill sets
 * before each effect.
 */
namespace kvt;

// The effects that prepare the owner's next attack or harm the other side.
public sealed partial class PskillInvoke
{
    private void AtkContinue()
    {
        var hits = 0;
        // Hits below rangeMin are free, and each later one needs a roll, with the first failure
        // ending the series. With a range of 1 to 3, one hit is certain and two depend on rolls.
        while (hits < pSkillTypeData.rangeMax && (hits < pSkillTypeData.rangeMin || Roll()))
            hits++;
        PrepareFlurry(hits);
    }

    private void AtkContinueBySpdBuff() =>
        PrepareFlurry(Math.Min(pSkillTypeData.rangeMin + OwnTroop.GetBuffNumOfTime(StChType.Spd), pSkillTypeData.rangeMax));

    private void Attack()
    {
        if (!Roll())
        {
            DispMissEffect();
            return;
        }
        pSKillEffective.SetAtkAdjustPer(pSkillTypeData.value);
        SetTarget();
    }

    private void DefIgnoreAtk()
    {
        if (!Roll())
            return;
        var (least, most) = (pSkillTypeData.value, pSkillTypeData.rangeMax);
        // With a rangeMax the ignored share is drawn from the range starting at value; without
        // one, mag is the fixed share.
        pSKillEffective.SetIgnoreDefPer(most >= 1 ? Misc.RandomRange(least, most + 1) : pSkillTypeData.mag);
        SetAtkAdjustPer(pSkillTypeData.value);
        SetTarget();
    }

    private void AtkByMyDef()
    {
        if (!Roll())
            return;
        // Here mag divides instead of multiplying, and Max keeps a zero from failing: value 100,
        // defence 600 and mag 20 give 130, before the cap.
        SetAtkAdjustPer(pSkillTypeData.value + Unit.param.GetCalcDef() / Math.Max(pSkillTypeData.mag, 1));
        SetTarget();
    }

    /// <summary>
    /// A slower target counts as 0, leaving the plain value, while a missing target gives null and
    /// so no attack.
    /// </summary>
    private void AtkBySpdDiffAsc() =>
        CountAttack(TargetTroop is { } faster ? Math.Max((int)(faster.GetSpeed() - OwnTroop.GetSpeed()), 0) : null);

    /// <summary>An attack that grows with a count; there is none when the count needs a target that is missing.</summary>
    private void CountAttack(int? count)
    {
        if (count is not null && Roll())
            SetAtkByBuffDebuff(count.Value);
    }

    private void SetAtkByBuffDebuff(int num)
    {
        SetAtkAdjustPer(Scaled(num));
        SetTarget();
    }

    private void SetAtkAdjustPer(int value) => pSKillEffective.SetAtkAdjustPer(Clamp(value));

    private void SetTarget()
    {
        if (Reach == PSkillTarget.All)
            pSKillEffective.SetDoAllTarget();
        else if (Reach == PSkillTarget.Group)
            pSKillEffective.SetDoMultiTarget();
    }

    private void PrepareFlurry(int extraHits)
    {
        pSKillEffective.SetAtkBatch(extraHits);
        pSKillEffective.SetAtkAdjustPer(pSkillTypeData.value);
        SetTarget();
    }

    private void _DoStun()
    {
        if (Unit.target is not { } target)
            return;
        List<BattleUnit> victims = Reach switch
        {
            PSkillTarget.One => [target],
            PSkillTarget.Group => target.troopController.GetUnitSc(),
            PSkillTarget.All => Battle!.GetAllUnitSc(Unit.targetCorpsType),
            _ => [],
        };
        // Each victim gets its own roll, so a group may be stunned in part.
        foreach (var victim in victims.Where(_ => Roll()))
            victim.TakeStun();
    }
}
