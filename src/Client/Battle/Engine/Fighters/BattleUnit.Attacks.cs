/*
 * Carries a fighter's attacks from the animation trigger to the damage. A common attack strikes at
 * once for a vanguard and sends a bullet for others, whose hit comes back through OnHitBullet; a
 * passive skill can start a strike of its own. All paths refill the one shared myDamage record
 * before dealing damage. DoAttack then chooses between one target, its troop and all troops,
 * according to the passive-skill modifiers.
 */
namespace kvt;

public partial class BattleUnit
{
    private const float ExtraHitSeconds = 0.1f;
    private const float BalloonSeconds = 0.6f;
    private const int BalloonLetters = 2;
    private const float BalloonLetterWidth = 17;
    private static readonly Vector2 BalloonSize = new(80, 32);

    public virtual void SetSkeletonTrigger(SkeletonTrigger trigger)
    {
        if (trigger == SkeletonTrigger.attack)
            ExecCommonAttack();
        else if (!passiveSkill.IsReciveTiming)
            ExecPskill();
    }

    public void ExecCommonAttack()
    {
        // The target check runs first, so a fallen target is dropped even outside the Attack
        // state.
        if (!IsEnableAttack() || currentState != BattleUnitState.Attack)
            return;
        if (!IsVanguard())
        {
            CreateBullet();
            return;
        }
        BattleSounds.Play(AudioClipList.SeList.blow_low_p);
        DoAttack(isPskill: false);
    }

    /// <summary>Drops a target that has fallen.</summary>
    public bool IsEnableAttack()
    {
        if (IsDead())
            return false;
        if (target?.IsDead() == true)
            ai.target = null;
        return target is not null;
    }

    public void DoAttack(bool isPskill)
    {
        // Setup clears the skill flags, so the passive-skill mark has to be set after it.
        myDamage.Setup();
        if (isPskill)
            myDamage.SetIsPSkill();
        var modifiers = param.pskillEffective;
        if (modifiers.doMultiTarget || modifiers.doAlltarget)
            DoAttackForMulti();
        else
            DoAttackForOne();
        // The modifiers are switched off only after the strike, which still reads them to choose
        // its targets and extra hits.
        modifiers.OffAtkEffective();
    }

    public void ExecPskill()
    {
        passiveSkill.ExecPskill();
        // Read after the skill has run, so a flag raised during it leads to the attack in the same
        // call.
        if (OneTimeFlag(BattleUnitFlag.PSkillAttack))
            DoAttack(isPskill: true);
    }

    public void CreateBullet()
    {
        if (
            Battle is not { } battle
            || ObjectPoolManager.Instance.GetPoolObj(ObjectPoolArg.bullet, battle.EffectCanvas) is not { } shot
        )
            return;
        // The order matters: SetTarget turns the picture by the shot's position, and Aim measures
        // the flight to the point that SetTarget stored.
        shot.Position = Owner.Position;
        var bullet = shot.Get<Bullet>();
        bullet.SetTarget(target, OnHitBullet, param.weaponType, GetDefaultDirX());
        bullet.Aim(m_Look.Offset, target?.m_Look.Offset ?? Vector2.Zero);
    }

    /// <summary>
    /// The damage is worked out on arrival, so it uses the attack value of that moment rather than
    /// of the shot. A target that fell during the flight takes nothing.
    /// </summary>
    public void OnHitBullet(BattleUnit? victim)
    {
        if (victim is null || victim.IsDead())
            return;
        myDamage.Setup();
        victim.TakeDamage(myDamage, just: false);
    }

    public void SetPassiveSkillBalloon(string name)
    {
        if (param.pSkillId == 0)
            return;
        m_WordObj.Child("talk_txt").Get<Label>().Text = name;
        m_WordObj.Child("icon").Get<Image>().Sprite = ResourceManager.LoadSprite(corps.GetFaceIconPath());
        // Names of up to 2 letters keep the width of 80; 5 letters give 80 + 3 * 17 = 131.
        m_WordObj.SizeDelta = BalloonSize + Vector2.UnitX * Math.Max(name.Length - BalloonLetters, 0) * BalloonLetterWidth;
    }

    public void DispPassiveSkillBalloon()
    {
        if (!SettingPerformanceOption.Instance.IsEffectQualityHigh())
            return;
        m_WordObj.SetActive(true);
        HideAfter(BalloonSeconds, m_WordObj);
    }

    private void DoAttackForOne()
    {
        if (target is null)
            return;
        Strike(target);
        // The count is handed over before DoAttack switches the modifiers off. With atkBatch 2 the
        // target takes 3 hits, the later ones about 0.1 seconds apart.
        if (param.pskillEffective.atkBatch is var extraHits and > 0)
            StartTask(DealExtraHits(extraHits));
    }

    private IEnumerator DealExtraHits(int count)
    {
        for (var i = 0; i < count; i++)
        {
            yield return Yielders.Get(ExtraHitSeconds);
            // The target is read anew for each hit, so the series follows a change of target and
            // ends when there is none.
            if (target is null)
                yield break;
            target.TakeDamage(myDamage, just: false);
        }
    }

    private void DoAttackForMulti()
    {
        if (Battle is not { } battle)
            return;
        // When both modifiers are set, doMultiTarget wins and only the target's troop is hit.
        // Hitting all troops needs no target.
        if (!param.pskillEffective.doMultiTarget)
        {
            foreach (var troop in battle.GetAllTroopCon(targetCorpsType))
                DoAttackTroop(troop);
        }
        else if (target is not null)
            DoAttackTroop(battle.GetTroopSc(targetCorpsType, target.param.troopNum));
    }

    private void DoAttackTroop(TroopController troop)
    {
        foreach (var fighter in troop.GetUnitSc())
            Strike(fighter);
    }

    private void Strike(BattleUnit victim)
    {
        // The fallen have been thrown off the field, where an effect would hang in the sky.
        var stood = !victim.IsDead();
        victim.TakeDamage(myDamage, just: false);
        // Whether the victim stood is noted before the damage, so the hit that fells it still
        // shows its effect.
        if (myDamage.isPskill && stood)
            passiveSkill.PlayTargetEffect(effectivePskillNum, victim.Owner);
    }
}
