/*
 * Holds what a fighter does in each of its states. OnUpdate calls the current state's handler with
 * onEnter true on its first run, where most handlers start a motion or tween; later runs wait for
 * the end. A state ends through ExitState, which leaves the next step to ai, or through a direct
 * ChangeState, from the handler or from a tween's completion. m_SpentMotion, shared by PlayOnce
 * and HasEnded, lets a finished one-shot motion be played again.
 */
namespace kvt;

public partial class BattleUnit
{
    private const float RunStep = 0.042f;
    private const float LeaderReach = 1.0f;
    private const float PawnReach = 0.6f;
    private const int StarExitPercent = 34;
    private const float NearHome = 10;

    /// <summary>The one-shot motion whose end a state has just taken note of.</summary>
    private UnitMotion? m_SpentMotion;

    protected virtual void Idle(SubState sub, bool onEnter)
    {
        if (onEnter)
            PlayLooped(defaultUnitMotion);
        if (HasFlag(BattleUnitFlag.AttackReady))
            ai.SetAIAct(IsVanguard() ? BattleUnitAIAct.VanguardAttack : BattleUnitAIAct.RearguardAttack, force: true);
    }

    protected virtual void Walk(SubState sub, bool onEnter)
    {
        if (!onEnter)
            return;
        PlayLooped(UnitMotion.unit_walk);
        var move = Owner.TweenLocalMove(ai.targetPos, ai.duration).Eased(Ease.Linear).OnComplete(ExitState);
        m_Tween = ai.relative ? move.Relative() : move;
    }

    protected virtual void Run(SubState sub, bool onEnter)
    {
        if (onEnter)
            PlayLooped(UnitMotion.unit_run);
        if (ai.KeepLivingTarget() is not { } foe)
        {
            ExitState();
            return;
        }

        var goal = foe.Owner.Position;
        dirX = goal.X > Owner.Position.X ? 1 : -1;
        if (MiscUnit.MoveForAttack(Owner, goal, GameTime.TimeScale, param.IsUnit() ? LeaderReach : PawnReach, RunStep))
            ExitState();
    }

    protected virtual void Attack(SubState sub, bool onEnter)
    {
        // A false from BeginAttack means the state has been left, so the handler must stop before
        // HasEnded, which would take the missing attack motion for a finished one and exit a
        // second time.
        if ((onEnter && !BeginAttack()) || !HasEnded(UnitMotion.unit_attack))
            return;
        if (passiveSkill.InvokePskill(PassiveSkill.InvokeTiming.AfAtk))
            ChangeState(BattleUnitState.PassiveSkill);
        else
            ExitState();
    }

    protected virtual void Skill(SubState sub, bool onEnter)
    {
        if (HasEnded(UnitMotion.unit_skill))
            ExitState();
    }

    protected virtual void PSkill(SubState sub, bool onEnter)
    {
        if (onEnter)
            PlayOnce(UnitMotion.unit_p_skill);
        if (HasEnded(UnitMotion.unit_p_skill))
            ExitState();
    }

    protected virtual void KnockBack(SubState sub, bool onEnter) => Reel(onEnter);

    protected virtual void Stun(SubState sub, bool onEnter) => Reel(onEnter);

    protected virtual void BackStep(SubState sub, bool onEnter)
    {
        const int InTheAir = 0;
        if (onEnter)
            JumpBack();

        // The child state splits the jump: once backStepInsertTiming has passed in state 0, the
        // next one plays the waiting motion, while the tween still ends the leap.
        var step = sub.GetChild();
        if (!step.IsState(InTheAir))
        {
            if (step.IsOnEnter())
                PlayLooped(UnitMotion.unit_wait);
        }
        else if (step.info.time > value.backStepInsertTiming)
            step.Next(true);

        if (parent.IsOverMove(Owner))
            ExitState();
    }

    protected virtual void BlowDown(SubState sub, bool onEnter)
    {
        // The state has no exit: OnHp0 marks the fighter dead, after which ChangeState refuses,
        // and the tween ends by hiding it.
        if (!onEnter)
            return;
        BattleSounds.Play(AudioClipList.SeList.death);
        PlayOnce(UnitMotion.unit_no_shadow);
        SetBlowDownTween();
    }

    protected virtual void BackToInitPos(SubState sub, bool onEnter)
    {
        if (!onEnter)
            return;
        // With initPos.X at 280, a rearguard fighter at 272 is 8 away and cheers where it stands,
        // while one at 260 steps home.
        var wayHome =
            IsVanguard() ? WalkHomeInAnArc()
            : MathF.Abs(Owner.LocalPosition.X - initPos.X) < NearHome ? CheerInPlace()
            : StepHome();
        m_TweenSequence = wayHome.OnComplete(() =>
        {
            // Set before the change, because Idle plays this motion when it is entered.
            defaultUnitMotion = UnitMotion.unit_walk;
            ChangeState(BattleUnitState.Idle);
        });
    }

    /// <summary>False when the state has already given way to another.</summary>
    private bool BeginAttack()
    {
        // The turn is spent before the checks, so the timer starts over even when the attack is
        // called off or a passive skill goes first.
        ResetActionTimer();
        NextTurn();
        ai.KeepLivingTarget();
        if (!IsEnableAttack())
        {
            ExitState();
            return false;
        }
        if (passiveSkill.InvokePskill(PassiveSkill.InvokeTiming.BefAtk))
        {
            AddFlag(BattleUnitFlag.PSkillAttack);
            ChangeState(BattleUnitState.PassiveSkill);
            return false;
        }
        PlayOnce(UnitMotion.unit_attack);
        return true;
    }

    private void Reel(bool onEnter)
    {
        if (onEnter)
        {
            // Moves against the facing direction: a length of 30 gives -30 when dirX is 1 and 30
            // when it is -1.
            m_TweenSequence = Tween
                .Sequence()
                .OnStart(() => PlayOnce(UnitMotion.unit_damage, unscaled: true))
                .Append(Owner.TweenLocalMoveX(-(value.knockBackLength * dirX), value.knockBackDuration).Relative())
                .OnComplete(ExitState);
        }
        // A full timer cuts the reeling short, as does leaving the field limits.
        if (HasFlag(BattleUnitFlag.AttackReady) || parent.IsOverMove(Owner))
            ExitState();
    }

    private void JumpBack()
    {
        dirX = GetDefaultDirX();
        var (min, max) = (value.backStepRandomMin, value.backStepRandomMax);
        // One range serves both sides: a drawn X of -120 stays -120 for a player and becomes 120
        // for an enemy.
        var leap = new Vector3(Misc.RandomRange(min.X, max.X) * dirX, Misc.RandomRange(min.Y, max.Y), 0);
        m_TweenSequence = Tween
            .Sequence()
            .OnStart(() => PlayLooped(UnitMotion.unit_back_step))
            .Append(
                Owner
                    .TweenLocalJump(leap, value.backStepJumpPower, value.backStepJumpCount, value.backStepJumpDuration)
                    .Relative()
            )
            .OnComplete(ExitState);
    }

    private void SetBlowDownTween()
    {
        BattleSounds.Play(param.IsUnit() ? AudioClipList.SeList.pyun5 : AudioClipList.SeList.pyun2);
        // Pawns have one exit. A leader draws a number, 33 still sending it into the distance and
        // 34 at the viewer; once the game has ended it is the distance whatever the draw.
        var flight =
            !param.IsUnit() ? FlyOffTheField()
            : Misc.RandomRange(100) < StarExitPercent || parent.IsGameEnd() ? FlyIntoTheDistance()
            : FlyAtTheViewer();
        // Hiding the object also takes it off the manager's list, through OnDisabled.
        m_TweenSequence = flight.OnComplete(() => Owner.SetActive(false));
    }

    private TweenSequence FlyIntoTheDistance() =>
        Tween
            .Sequence()
            .Append(Spin(value.blowDownT1Rotate))
            .Join(Resize(value.blowDownT1Scale))
            .Join(Owner.TweenLocalMoveX(value.blowDownT1PosX.pos, value.blowDownT1PosX.duration).Relative())
            .Join(Rise(value.blowDownT1PosY));

    private TweenSequence FlyAtTheViewer() =>
        Tween
            .Sequence()
            .Append(Spin(value.blowDownT2Rotate1))
            .Join(Rise(value.blowDownT2PosY1))
            .Append(Spin(value.blowDownT2Rotate2))
            .Join(Resize(value.blowDownT2Scale2))
            .Join(Rise(value.blowDownT2PosY2));

    private TweenSequence FlyOffTheField()
    {
        // Start values are read once here; each axis then has its own tween and setter, so the two
        // can differ in duration.
        var (from, sideways, upwards) = (Owner.Position, value.blowDownT3PosX, value.blowDownT3PosY);
        return Tween
            .Sequence()
            .Append(Spin(value.blowDownT3Rotate))
            .Join(Tween.Value(Owner, from.X, from.X + sideways.pos * GetDefaultDirX(), sideways.duration, Owner.SetPositionX))
            .Join(Tween.Value(Owner, from.Y, from.Y + upwards.pos, upwards.duration, Owner.SetPositionY));
    }

    /// <summary>
    /// The turn is added to the present rotation, while Resize aims at a fixed scale and Rise adds
    /// to the height.
    /// </summary>
    private ValueTween<Vector3> Spin(SeqRotate step) => Owner.TweenRotate(step.rot, step.duration).Relative().Eased(Ease.Linear);

    private ValueTween<Vector3> Resize(SeqScale step) => Owner.TweenScale(step.scale, step.duration);

    private ValueTween<float> Rise(SeqPos step) => Owner.TweenLocalMoveY(step.pos, step.duration).Relative();

    /// <summary>
    /// Lasts 1.5 to 1.9 s in all; the random part spreads out the cheers of several fighters.
    /// </summary>
    private TweenSequence CheerInPlace() =>
        Tween.Sequence(Owner).AppendInterval(Misc.RandomRange(0.8f, 1.2f)).AppendCallback(Cheer).AppendInterval(0.7f);

    private TweenSequence StepHome()
    {
        PlayLooped(UnitMotion.unit_walk);
        return Tween.Sequence().Append(Owner.TweenLocalMoveX(initPos.X, 0.4f)).AppendCallback(Cheer).AppendInterval(1.2f);
    }

    private TweenSequence WalkHomeInAnArc()
    {
        dirX = initPos.X > Owner.LocalPosition.X ? 1 : -1;
        PlayLooped(UnitMotion.unit_walk);
        return Tween
            .Sequence()
            .Append(Owner.TweenLocalPath(m_BackToInitPosPath, Misc.RandomRange(0.8f, 1.8f)))
            .AppendCallback(() => dirX = GetDefaultDirX())
            .AppendCallback(Cheer)
            .AppendInterval(0.5f);
    }

    private void Cheer() => PlayOnce(UnitMotion.unit_win);

    private void PlayLooped(UnitMotion motion) => anime.SetAnimation(motion, isLoop: true, unscaled: false);

    private void PlayOnce(UnitMotion motion, bool unscaled = false)
    {
        // A finished motion stays current and would not restart, so its state would wait for its end for ever.
        if (m_SpentMotion == motion && anime.IsAnime(motion.GetName()))
            PlayLooped(UnitMotion.unit_wait);
        m_SpentMotion = null;
        anime.SetAnimation(motion, isLoop: false, unscaled);
    }

    /// <summary>
    /// True when the motion has completed, and also when another has replaced it, so an interrupted
    /// state does not hang.
    /// </summary>
    private bool HasEnded(UnitMotion motion)
    {
        if (anime.IsAnime(motion.GetName()) && !anime.OneTimeFlag(BattleUnitAnimation.Flag.CompleteAnime))
            return false;
        m_SpentMotion = motion;
        return true;
    }
}
