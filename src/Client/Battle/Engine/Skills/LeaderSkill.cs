/*
 * Sums leader skill values into one bucket per target, then adds up the buckets that match a
 * fighter. Setup has to run for each skill before the effects are read, since GetEffects returns a
 * snapshot that later skills do not change.
 */
namespace Quenmoor.Client.Battle;

/// <summary>The standing bonuses of one side's leader skills, gathered by whom they reach.</summary>
public partial class LeaderSkill
{
    private readonly Dictionary<LSkillTarget, Effects> Datas = [];

    /// <summary>
    /// Targets are numbered one above weapons because All comes first, so weapon 3 becomes target
    /// 4, Fist. A weapon outside the range counts as Sowrd.
    /// </summary>
    public static LSkillTarget GetTargetByWeapon(UnitManager.WeaponType weapon) =>
        weapon is >= UnitManager.WeaponType.Sword and <= UnitManager.WeaponType.Prist
            ? (LSkillTarget)(weapon + 1)
            : LSkillTarget.Sowrd;

    public static LSkillTarget GetTargetByType(UnitManager.UnitType type) =>
        type switch
        {
            UnitManager.UnitType.UNIT_TYPE_SHT => LSkillTarget.Sht,
            UnitManager.UnitType.UNIT_TYPE_DEF => LSkillTarget.Def,
            _ => LSkillTarget.Atk,
        };

    /// <summary>
    /// Changes the given object in place; only the matching arm runs, and an unknown type adds
    /// nothing.
    /// </summary>
    public static void SetValue(Effects effects, int type, int value) =>
        _ = (LSkillType)type switch
        {
            LSkillType.HpUp => effects.hpBonus += value,
            LSkillType.AtkUp => effects.atkBonus += value,
            LSkillType.DefUp => effects.defBonus += value,
            LSkillType.PSkillUp => effects.pSkillRateBonus += value,
            LSkillType.WaveHeal => effects.healWaveClear += value,
            LSkillType.SpUp => effects.spUpBonus += value,
            LSkillType.BuffTimeUp => effects.buffTimeBonus += value,
            _ => 0,
        };

    /// <summary>
    /// Builds a new object, so adding up for one fighter never alters the stored buckets.
    /// </summary>
    public static Effects AddEffects(Effects weapons, Effects types, Effects all) =>
        new()
        {
            atkBonus = weapons.atkBonus + types.atkBonus + all.atkBonus,
            defBonus = weapons.defBonus + types.defBonus + all.defBonus,
            hpBonus = weapons.hpBonus + types.hpBonus + all.hpBonus,
            pSkillRateBonus = weapons.pSkillRateBonus + types.pSkillRateBonus + all.pSkillRateBonus,
            healWaveClear = weapons.healWaveClear + types.healWaveClear + all.healWaveClear,
            spUpBonus = weapons.spUpBonus + types.spUpBonus + all.spUpBonus,
            buffTimeBonus = weapons.buffTimeBonus + types.buffTimeBonus + all.buffTimeBonus,
        };

    /// <summary>Adds a leader skill, if it applies in this kind of battle.</summary>
    public void Setup(int id, LSkillScene scene)
    {
        // An unknown id is ignored, as is a skill meant for another kind of battle.
        if (
            UnitManager.Instance.GetLSkillData(id) is not { } row
            || (row.scene != (int)LSkillScene.All && row.scene != (int)scene)
        )
            return;
        var target = (LSkillTarget)row.target;
        // Storing the bucket matters, because Bucket does not keep the one it creates. Skills on
        // the same target add up: 10 and then 5 of HpUp give 15.
        SetValue(Datas[target] = Bucket(target), row.type, row.value);
    }

    /// <summary>
    /// The weapon, role and general buckets all count: 10, 5 and 3 of hpBonus give the fighter 18.
    /// </summary>
    public Effects GetEffects(UnitManager.UnitType type, UnitManager.WeaponType weapon) =>
        AddEffects(Bucket(GetTargetByWeapon(weapon)), Bucket(GetTargetByType(type)), GetEffectsForAll());

    /// <summary>
    /// Returns the stored bucket itself once a skill for All is set up, so changing the result
    /// would change the side's bonuses.
    /// </summary>
    public Effects GetEffectsForAll() => Bucket(LSkillTarget.All);

    /// <summary>
    /// A target without skills gets fresh zeros instead of null.
    /// </summary>
    private Effects Bucket(LSkillTarget target) => Datas.GetValueOrDefault(target) ?? new();
}
