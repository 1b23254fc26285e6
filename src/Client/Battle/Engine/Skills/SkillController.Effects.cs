/*
 * Applies the effects of the skill in progress when its animation asks for them by effect number.
 * SkillExecOne takes the next entry of the effect's hit order, while SkillExecAll runs through the
 * whole order or, for buffs, debuffs and clears, through the troops. Damage and healing go through
 * Hit, troop effects through ChangeTroop. SkillEnd empties the target list, so later requests find
 * null and do nothing.
 */
using static Quenmoor.Client.Battle.PassiveSkill;

namespace Quenmoor.Client.Battle;

public partial class SkillController
{
    /// <summary>The seconds that a buff or debuff lasts when its skill names none.</summary>
    private const int stChTime = 15;

    /// <summary>A draw from 0 to 100 above this stuns.</summary>
    private const int stunRate = 50;

    /// <summary>Where the skill's user is drawn.</summary>
    public Vector3 UserPosition => UseUnit.DrawnPlace;

    /// <summary>Null for an effect that the skill in progress does not have.</summary>
    public SkillTargets? GetTargets(int effectNum) => targets.ElementAtOrDefault(effectNum);

    /// <summary>Puts a part of the show on the effect's next target; false when it has none.</summary>
    public bool DispAnimeTarget(int effectNum, SceneObject effect)
    {
        // Showing advances a counter of its own, so pictures use up no hits.
        if (GetTargets(effectNum)?.NextToShow() is not { } fighter)
            return false;
        effect.LocalPosition = fighter.DrawnPlace;
        return true;
    }

    public void SkillExecOne(int effectNum)
    {
        if (GetTargets(effectNum) is { } group && group.NextToHit() is { } fighter)
            Hit(group, fighter);
    }

    public void SkillExecAll(int effectNum)
    {
        if (GetTargets(effectNum) is not { } group)
            return;
        if (group.ActsOnTroops)
        {
            // Fighters of one troop share its controller, and Distinct makes the effect land once
            // per troop: six fighters from two troops give two calls.
            foreach (var troop in group.Fighters.Select(fighter => fighter.troopController).Distinct())
                ChangeTroop(group, troop);
            return;
        }
        foreach (var fighter in group.InHitOrder)
            Hit(group, fighter);
    }

    private static void ChangeTroop(SkillTargets group, TroopController troop)
    {
        var (seconds, stacks) = (group.Effect.time < 1 ? stChTime : group.Effect.time, group.Effect.value);
        switch (group.Type)
        {
            case EffectType.AtkBuff or EffectType.DefBuff or EffectType.SpdBuff:
                // The distance from the first of the three gives 0, 1 or 2, as DefBuff 5 - AtkBuff
                // 4 = 1. Debuffs count from AtkDebuff in the same way, so reordering either run
                // changes which status is cast.
                troop.AddBuff((StChType)(group.Type - EffectType.AtkBuff), seconds, stacks);
                break;
            case EffectType.AtkDebuff or EffectType.DefDebuff or EffectType.SpdDebuff:
                troop.AddDebuff((StChType)(group.Type - EffectType.AtkDebuff), seconds, stacks);
                break;
            case EffectType.BuffClear:
                troop.ClearBuff();
                break;
            case EffectType.DebuffClear:
                troop.ClearDebuff();
                break;
        }
    }

    private void Hit(SkillTargets group, BattleUnit fighter)
    {
        if (group.Type == EffectType.Heal)
        {
            // The user's one heal object serves all its targets, so it is set up again before each
            // takes it.
            UseUnit.myHeal.Setup(group.Effect.value, UseUnit.param.GetTotalForAtkAndDef(), isFix: false);
            fighter.TakeHeal(UseUnit.myHeal);
        }
        else if (group.Harms)
            fighter.TakeDamage(PrepareBlow(group), just: false);
    }

    private Damage PrepareBlow(SkillTargets group)
    {
        var blow = UseUnit.myDamage;
        // AtkDis alone passes on how many fighters the effect was fixed on; other types pass 0.
        blow.SetupForSkill(group.Effect.value, group.Type == EffectType.AtkDis ? group.Fighters.Count : 0);
        if (group.Type == EffectType.Atk && Battle.IsDeathBlowForTuto())
            blow.SetDeathBlow();
        // Drawn anew for each blow: 51 to 100 stun, 50 of the 101 values.
        if (group.Type == EffectType.AtkStun && stunRate < Misc.RandomRange(0, 101))
            blow.SetupStun();
        return blow;
    }
}
