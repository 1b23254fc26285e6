/*
 * Applies hits, heals and stuns to a fighter and shows their outcome. A hit runs through
 * TakeDamage in a fixed order: reactions before it, the loss of hp itself, reactions after it,
 * then the gauge and the fall or knock-back. The same Damage record passes through these steps,
 * and its numbers must be filled in before DispDamage shows them. The passive reactions are
 * skipped for records marked isSkill.
 */
using static Quenmoor.Client.Battle.PassiveSkill;

namespace kvt;

public partial class BattleUnit
{
    private const float GaugeSeconds = 0.8f;
    private const float FallenGaugeSeconds = 1.2f;

    /// <param name="damage">The dealer's record, into which the outcome is written.</param>
    /// <param name="just">Takes the hit as it is, without setting off any passive skill.</param>
    public void TakeDamage(Damage damage, bool just)
    {
        if (just)
            damage.SetIsSkill();
        if (IsDead() || !parent.IsBattlePhase())
            return;
        if (Battle?.IsNoDamageForTuto() == true)
        {
            // The number is worked out and shown, but hp, gauge and reactions stay untouched.
            damage.actualDamge = param.CalcDamage(damage);
            DispDamage(damage);
            return;
        }

        if (!damage.isSkill)
            ReactBeforeHit(damage);
        ApplyHit(damage);
        if (!damage.isSkill)
            ReactAfterHit(damage);

        // Gauge and fall are judged only now, so they see hp as the reactions left it.
        UpdateHpGauge();
        if (param.hp <= 0)
            OnHp0();
        else if (damage.isPskill)
            ChangeState(BattleUnitState.KnockBack);
    }

    public void TakeHeal(Heal heal)
    {
        // Only death and the end of the game bar a heal, so WaveEnd can heal outside the battle
        // phase.
        if (IsDead() || parent.IsGameEnd())
            return;
        var amount = param.TakeHeal(heal);
        UpdateHpGauge();
        Battle?.DispHeal(amount, DrawnPlace, corpsType);
        Battle?.UpdatePartyHp(heal.changeValue, IsPlayer());
    }

    public void TakeStun()
    {
        if (IsDead())
            return;
        PlayEffect(PskillEffectType.stan_ef);
        // UpdateActionTimer lifts this stun when the timer next fills; entering Stun empties the
        // timer, so the stun costs one whole filling.
        param.Stun();
        ChangeState(BattleUnitState.Stun);
    }

    /// <summary>Plays one of the shared effects on the fighter's figure.</summary>
    public void PlayEffect(PskillEffectType effect) => Battle?.PlayPSKillEffect(effect, DrawnPlace, false, 0);

    private void ReactBeforeHit(Damage damage)
    {
        lastTakeDamage.copy(damage);
        if (passiveSkill.InvokePskill(InvokeTiming.BefDamage))
            ExecPskill();
        if (param.IsTakeDamage())
            passiveSkill.InvokeForTroop(InvokeTiming.BefGroupDamage);
    }

    private void ApplyHit(Damage damage)
    {
        param.TakeDamage(damage);
        DispDamage(damage);
        anime.ColorChangeDam();
        m_Look.Struck(IsPlayer());
        Battle?.UpdatePartyHp(damage.changeValue, IsPlayer());
        if (damage is { isSkill: true, takeStun: true })
            TakeStun();
        param.pskillEffective.OffDefEffective();
    }

    private void ReactAfterHit(Damage damage)
    {
        // Copied again because the record now holds the outcome of the hit.
        lastTakeDamage.copy(damage);
        if (!IsDead() && passiveSkill.InvokePskill(InvokeTiming.AfDamage))
            ChangeState(BattleUnitState.PassiveSkill);
        passiveSkill.InvokeForTroop(InvokeTiming.AfGroupDamage);
    }

    private void DispDamage(Damage damage)
    {
        var kind = (IsPlayer(), damage.isPskill) switch
        {
            (true, false) => DamageAnime.damage_player,
            (true, true) => DamageAnime.skilldam_player,
            (false, false) => DamageAnime.damage_enemy,
            (false, true) => DamageAnime.skilldam_enemy,
        };
        Battle?.DispDamageObj(damage.actualDamge, DrawnPlace, corpsType, kind);
    }

    private void UpdateHpGauge()
    {
        var ratio = (float)param.hp / param.maxHp;
        m_HpGaugeSlider.Value = ratio;
        // A gauge already showing is not timed again: after hits at 0 s and 0.5 s it still
        // vanishes at 0.8 s.
        if (!m_HpGauge.ActiveSelf && SettingPerformanceOption.Instance.IsEffectQualityHigh())
        {
            m_HpGauge.SetActive(true);
            HideAfter(IsDead() ? FallenGaugeSeconds : GaugeSeconds, m_HpGauge);
        }
        corps.OnUpdateHp(ratio);
    }

    private void OnHp0()
    {
        // A blow that this very hit set off may have felled the fighter already; a troop counts each fall once.
        if (IsDead())
            return;
        // The state must change before the flag is set, because ChangeState refuses a dead
        // fighter.
        ChangeState(BattleUnitState.BlowDown);
        AddFlag(BattleUnitFlag.Dead);
        m_WordObj.SetActive(false);
        m_HpGauge.SetActive(false);
        m_SideMark.SetActive(false);
        corps.OnDead();
    }
}
