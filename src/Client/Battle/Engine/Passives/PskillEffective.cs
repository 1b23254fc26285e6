namespace Quenmoor.Client.Battle;

/// <summary>What passive skills have laid on a fighter's next attack and on the next hit it takes.</summary>
public class PskillEffective
{
    public int atkBatch;
    public bool doMultiTarget;
    public bool doAlltarget;
    public bool addStun;
    public int atkAdjustPer;
    public int reduceDamPer;
    public int invalidDamNum;
    public int ignoreDefPer;

    public int CalcAtk(int baseAtk) => atkAdjustPer == 0 ? baseAtk : baseAtk.CalPercentage(atkAdjustPer);

    /// <summary>The part of a hit that is removed; uses up an invalidation charge if there is one.</summary>
    public int CalcReduceDam(int takeDam)
    {
        if (invalidDamNum < 1)
            return takeDam.CalPercentage(reduceDamPer);
        invalidDamNum--;
        return takeDam;
    }

    public bool IsTakeDamage() => invalidDamNum <= 0 && reduceDamPer < 100;

    public void SetAtkBatch(int value) => atkBatch = value;

    public void SetAtkAdjustPer(int value) => atkAdjustPer = value;

    public void SetIgnoreDefPer(int value) => ignoreDefPer = value;

    public void SetReduceDam(int value) => reduceDamPer = value;

    public void SetInvalidDam(int value) => invalidDamNum = value;

    public void SetDoMultiTarget() => doMultiTarget = true;

    public void SetDoAllTarget() => doAlltarget = true;

    public void OffAtkEffective()
    {
        atkAdjustPer = ignoreDefPer = atkBatch = 0;
        addStun = doMultiTarget = doAlltarget = false;
    }

    public void OffDefEffective() => reduceDamPer = 0;
}
