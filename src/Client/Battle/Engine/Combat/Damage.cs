namespace Quenmoor.Client.Battle;

/// <summary>One hit. Each fighter refills its own record for every hit it deals.</summary>
public sealed class Damage
{
    /// <summary>The attack value, before the target's defence.</summary>
    public int damage { get; set; }
    public int actualDamge { get; set; }

    /// <summary>The HP that the target really lost.</summary>
    public int changeValue { get; set; }
    public bool takeStun { get; set; }
    public int ignoreDefPer { get; set; }

    /// <summary>Sets off none of the target's passive skills.</summary>
    public bool isSkill { get; set; }

    /// <summary>Shows the larger numbers and knocks the target back.</summary>
    public bool isPskill { get; set; }
    public bool deathBlow { get; set; }

    /// <summary>The dealer.</summary>
    public BattleUnit? enemy { get; private set; }

    public void SetMySc(BattleUnit dealer) => enemy = dealer;

    public void Setup()
    {
        var dealer = enemy!.param;
        (damage, takeStun, ignoreDefPer) = (
            dealer.GetCalcAtk(),
            dealer.pskillEffective.addStun,
            dealer.pskillEffective.ignoreDefPer
        );
        Reset();
    }

    /// <summary>A defender's skill draws on its defence; a <paramref name="split"/> of 0 does not divide.</summary>
    public void SetupForSkill(int rateOfPer, int split)
    {
        var dealer = enemy!.param;
        var power = dealer.unitType == UnitManager.UnitType.UNIT_TYPE_DEF ? dealer.GetCalcDef() : dealer.GetCalcAtk();
        damage = power.CalPercentage(rateOfPer) / Math.Max(split, 1);
        (takeStun, ignoreDefPer, isSkill, isPskill) = (false, 0, true, true);
    }

    public void SetIsSkill() => isSkill = true;

    public void SetIsPSkill() => isPskill = true;

    public void SetupStun() => takeStun = true;

    public void SetDeathBlow() => deathBlow = true;

    public void Reset() => isSkill = isPskill = deathBlow = false;

    public void copy(Damage source)
    {
        (damage, actualDamge, takeStun, ignoreDefPer) = (source.damage, source.actualDamge, source.takeStun, source.ignoreDefPer);
        (isSkill, deathBlow, enemy) = (source.isSkill, source.deathBlow, source.enemy);
    }
}
