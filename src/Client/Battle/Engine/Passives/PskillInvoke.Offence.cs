namespace kvt;

// The effects that prepare the owner's next attack or harm the other side.
public sealed partial class PskillInvoke
{
    private void AtkContinue()
    {
        var hits = 0;
        while (hits < pSkillTypeData.rangeMax && (hits < pSkillTypeData.rangeMin || Roll()))
            hits++;
        PrepareFlurry(hits);
    }

    private void AtkContinueBySpdBuff() =>
        PrepareFlurry(Math.Min(pSkillTypeData.rangeMin + OwnTroop.GetBuffNumOfTime(StChType.Spd), pSkillTypeData.rangeMax));

    private void Attack()
    {
        if (Roll())
            PrepareAttack(pSkillTypeData.value);
        else
            DispMissEffect();
    }

    private void DefIgnoreAtk()
    {
        if (!Roll())
            return;
        var (least, most) = (pSkillTypeData.value, pSkillTypeData.rangeMax);
        pSKillEffective.ignoreDefPer = most >= 1 ? Misc.RandomRange(least, most + 1) : pSkillTypeData.mag;
        PrepareAttack(Clamp(pSkillTypeData.value));
    }

    private void AtkByMyDef()
    {
        if (Roll())
            PrepareAttack(Clamp(pSkillTypeData.value + Unit.param.GetCalcDef() / Math.Max(pSkillTypeData.mag, 1)));
    }

    private void AtkBySpdDiffAsc() =>
        CountAttack(TargetTroop is { } faster ? Math.Max((int)(faster.GetSpeed() - OwnTroop.GetSpeed()), 0) : null);

    /// <summary>An attack that grows with a count; there is none when the count needs a target that is missing.</summary>
    private void CountAttack(int? count)
    {
        if (count is not null && Roll())
            PrepareAttack(Clamp(Scaled(count.Value)));
    }

    private void PrepareFlurry(int extraHits)
    {
        pSKillEffective.atkBatch = extraHits;
        PrepareAttack(pSkillTypeData.value);
    }

    private void PrepareAttack(int percent)
    {
        pSKillEffective.atkAdjustPer = percent;
        pSKillEffective.doAlltarget |= Reach == PSkillTarget.All;
        pSKillEffective.doMultiTarget |= Reach == PSkillTarget.Group;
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
        foreach (var victim in victims.Where(_ => Roll()))
            victim.TakeStun();
    }
}
