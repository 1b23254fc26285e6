/*
 * Sends Damage and Heal objects through a UnitParamForBattle built by Target and compares the
 * outcome with fixed numbers. TakeDamage and TakeHeal write to both sides: the hit or heal
 * receives its results, and the target's hp moves. The assertions therefore read both objects
 * after the call. Skill hits are checked one step earlier, on the Damage that a BattleUnit
 * prepares.
 */
using kvt;
using Quenmoor.Client.Battle;
using Quenmoor.Client.Units;

namespace Quenmoor.Client.Tests;

/// <summary>Hits and heals worked by hand, including the cases where single precision rounds below the exact quotient.</summary>
public sealed class HitArithmeticTests
{
    /// <summary>
    /// The rows fit attack / (1 + defence × (100 - ignoreDefPer) / 100 / 500), rounded down. With
    /// 1000 against 500 and 20 percent ignored, the defence counts as 400, so 1000 / 1.8 = 555.5
    /// gives 555.
    /// </summary>
    [Theory]
    [InlineData(1000, 500, 0, 500)]
    [InlineData(1000, 500, 20, 555)]
    [InlineData(1000, 0, 0, 1000)]
    [InlineData(1000, 800, 100, 1000)]
    // Exactly 1000 in whole numbers or in double precision.
    [InlineData(1150, 75, 0, 999)]
    [InlineData(0, 500, 0, 0)]
    public void Defence_divides_the_attack_in_single_precision(int attack, int defence, int ignoreDefPer, int dealt)
    {
        var target = Target(hp: 5000, defence);
        var hit = new Damage { damage = attack, ignoreDefPer = ignoreDefPer };
        target.TakeDamage(hit);
        Assert.Equal((dealt, dealt, 5000 - dealt), (hit.actualDamge, hit.changeValue, target.hp));
    }

    [Fact]
    public void A_death_blow_ignores_charges_and_a_charge_cancels_an_ordinary_hit()
    {
        var target = Target(hp: 100, defence: 500);
        target.pskillEffective.invalidDamNum = 1;
        target.pskillEffective.reduceDamPer = 50;
        var blow = new Damage { damage = 10, deathBlow = true };
        // The death blow yields 9999 in spite of the defence and the 50 percent reduction, and the
        // charge is still 1 for the next hit to use up.
        Assert.Equal((9999, 1), (target.CalcDamage(blow), target.pskillEffective.invalidDamNum));

        var hit = new Damage { damage = 1000 };
        target.TakeDamage(hit);
        Assert.Equal((0, 0, 100, 0), (hit.actualDamge, hit.changeValue, target.hp, target.pskillEffective.invalidDamNum));

        (hit.damage, target.def, target.pskillEffective.reduceDamPer) = (250, 0, 0);
        // The same hit object is used again, so its results must be overwritten. actualDamge keeps
        // the full 250, while changeValue is only the 100 hp the target had left.
        target.TakeDamage(hit);
        Assert.Equal((250, 100, 0), (hit.actualDamge, hit.changeValue, target.hp));
    }

    /// <summary>
    /// With 101 hp a hit of 100 leaves 1 and the stun is set; with 100 hp it leaves 0 and the stun
    /// is not.
    /// </summary>
    [Theory]
    [InlineData(101, true)]
    [InlineData(100, false)]
    public void A_stunning_hit_marks_only_a_survivor(int hp, bool stunned)
    {
        var target = Target(hp, defence: 0);
        target.TakeDamage(new Damage { damage = 100, takeStun = true });
        Assert.Equal((hp - 100, stunned), (target.hp, target.IsStun()));
    }

    /// <summary>
    /// The value is 50 percent: attackers and shooters take it from atk 200, giving 100, and the
    /// defender from def 100, giving 50. That is then divided by split in whole numbers, so 100 / 3
    /// is 33, and a split of 0 leaves the power undivided.
    /// </summary>
    [Theory]
    [InlineData(UnitManager.UnitType.UNIT_TYPE_ATK, 3, 33)]
    [InlineData(UnitManager.UnitType.UNIT_TYPE_ATK, 0, 100)]
    [InlineData(UnitManager.UnitType.UNIT_TYPE_SHT, 1, 100)]
    [InlineData(UnitManager.UnitType.UNIT_TYPE_DEF, 2, 25)]
    public void A_skill_draws_on_attack_or_a_defenders_defence_and_splits_whole(UnitManager.UnitType role, int split, int power)
    {
        var caster = new SceneObject("0").Add<BattleUnit>();
        (caster.param.atk, caster.param.def, caster.param.unitType) = (200, 100, role);
        caster.myDamage.SetMySc(caster);
        // Set before SetupForSkill on purpose: the assertion requires the death blow flag to
        // survive the setup.
        caster.myDamage.SetDeathBlow();
        caster.myDamage.SetupForSkill(50, split);
        var hit = caster.myDamage;
        Assert.Equal(
            (power, false, 0, true, true, true),
            (hit.damage, hit.takeStun, hit.ignoreDefPer, hit.isSkill, hit.isPskill, hit.deathBlow)
        );
    }

    [Theory]
    // 3 × (atk + def) × value / 100, with the percentage in single precision.
    [InlineData(500, 10, false, 150, -20)]
    [InlineData(100, 21, false, 62, -20)]
    [InlineData(0, 10, true, 100, -20)]
    public void A_heal_returns_its_whole_amount_but_stops_at_full_hp(int power, int value, bool isFix, int amount, int change)
    {
        // The patient lacks 20 hp, so a heal of 150 still returns 150 but changes hp by 20 only.
        // changeValue is negative for hp gained, the opposite sign to a hit.
        var patient = Target(hp: 1000, defence: 0);
        patient.hp = 980;
        var heal = new Heal();
        heal.Setup(value, power, isFix);
        Assert.Equal((amount, change, 1000), (patient.TakeHeal(heal), heal.changeValue, patient.hp));
    }

    /// <summary>
    /// 999 of 1000 is 99.9 percent and gives 99; 9 of 1000 gives 0 although the fighter is still
    /// alive.
    /// </summary>
    [Theory]
    [InlineData(1000, 100)]
    [InlineData(999, 99)]
    [InlineData(9, 0)]
    public void The_hp_ratio_rounds_down(int hp, int ratio)
    {
        var fighter = Target(hp: 1000, defence: 0);
        fighter.hp = hp;
        Assert.Equal(ratio, fighter.GetHpRatio());
    }

    /// <summary>
    /// Sets maxHp equal to hp, so a target starts at full health; a test that needs a wounded one
    /// lowers hp afterwards.
    /// </summary>
    private static UnitParamForBattle Target(int hp, int defence) =>
        new()
        {
            maxHp = hp,
            hp = hp,
            def = defence,
        };
}
