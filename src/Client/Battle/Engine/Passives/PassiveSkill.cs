namespace Quenmoor.Client.Battle;

/// <summary>Decides when a fighter's passive skill fires, and announces it.</summary>
public partial class PassiveSkill
{
    /// <summary>The seconds that a buff or debuff from a passive skill lasts.</summary>
    public const int buffSec = 5;

    private readonly HashSet<int> invokeId = [];
    private string effectName = "";
    private int _Rate;

    public UnitManager.PSkillData pSkill { get; private set; } = new();

    /// <summary>The skill acts at the hit itself, not at the effect moment of a motion.</summary>
    public bool IsReciveTiming => Timing is InvokeTiming.BefDamage or InvokeTiming.BefGroupDamage;

    /// <summary>The chance of firing in percent, with the bonuses of stones and leader skills.</summary>
    public int RateCon
    {
        get
        {
            if (Battle?.IsNoPassiveForTuto() == true)
                return 0;
            if (_Rate != 0)
                return _Rate;
            var fromStones = pSkill.rate.CalPercentage(Unit.param.stone?.pSkillRateUp ?? 0);
            var fromLeaders = pSkill.rate.CalPercentage(Unit.param.lSkill?.pSkillRateBonus ?? 0);
            return _Rate = Math.Min(pSkill.rate + fromStones + fromLeaders, 100);
        }
    }

    protected BattleUnit Unit { get; private set; } = null!;
    protected PskillEffective pSKillEffective => Unit.param.pskillEffective;

    /// <summary>The effect being executed, counted from 1.</summary>
    protected int effectiveNum { get; set; }

    /// <summary>Null once the owner is gone, so that a run never reaches into a later battle.</summary>
    protected BattleController? Battle => Unit.OrNull()?.parent.GetBattleController();

    private InvokeTiming Timing => (InvokeTiming)pSkill.timing;

    public static BattleUnit? GetLowestHpUnit(List<TroopController> troops) =>
        troops
            .Where(troop => troop.IsAlive())
            .Select(troop => troop.GetLowestHpUnit()!)
            .MinBy(fighter => fighter.param.GetHpRatio());

    public void Setup(BattleUnit unit, TroopController troop)
    {
        Unit = unit;
        pSkill = UnitManager.Instance.GetPSkillData(unit.param.pSkillId).Copy();
        effectName = $"{pSkill.id}";
        unit.SetPassiveSkillBalloon(pSkill.name);
        if (Timing is InvokeTiming.BefGroupDamage or InvokeTiming.AfGroupDamage)
            troop.SetPSKillGroupTrigger(this);
    }

    /// <summary>Rolls for the skill at one of its owner's moments, and announces it on success.</summary>
    public bool InvokePskill(InvokeTiming timing)
    {
        var fires = Battle?.IsForcePassive(Unit.param.mId) == true || (timing == Timing && CheckRate(0));
        if (fires)
            PlayMyEffect();
        return fires;
    }

    /// <summary>One roll; a rate of 0 stands for the skill's own.</summary>
    public bool CheckRate(int rateCon) => Misc.RandomRange(1, 101) <= (rateCon == 0 ? RateCon : rateCon);

    public void ExecPskill() => DoPSkill();

    /// <summary>Lets the owner's comrades react to a hit on it, each distinct skill at most once.</summary>
    public void InvokeForTroop(InvokeTiming timing)
    {
        invokeId.Clear();
        foreach (var skill in Unit.troopController.GetPSKillGroupTrigger())
        {
            if (
                skill.Unit.IsDead()
                || skill.Timing != timing
                || invokeId.Contains(skill.pSkill.id)
                || skill == this
                || !skill.CheckRate(0)
            )
                continue;
            skill.PlayMyEffect();
            invokeId.Add(skill.pSkill.id);
            skill.DoPSkillGroupTrigger(Unit);
        }
    }

    public void PlayMyEffect()
    {
        DispWordAndVoice();
        Battle?.PlayMyPSKillEffect(effectName, Unit.DrawnPlace, Unit.IsPlayer());
    }

    public void DispWordAndVoice()
    {
        Unit.DispPassiveSkillBalloon();
        BattleSounds.Play("passive");
        Unit.PlayVoice(BattleVoice.PSkill.GetName());
    }

    public void PlayTargetEffect(int effectiveNum, SceneObject target) =>
        Battle?.PlayPSKillEffect(
            effectName,
            target.TryGet<BattleUnit>() is { } fighter ? fighter.DrawnPlace : target.LocalPosition,
            true,
            effectiveNum
        );

    public void PlayStChangeTargetEffect(TroopController troop)
    {
        foreach (var fighter in troop.Living())
            PlayTargetEffect(effectiveNum, fighter.Owner);
    }

    public void DispMissEffect() => Unit.PlayEffect(PskillEffectType.miss_ef);

    protected virtual void DoPSkill() { }

    protected virtual void DoPSkillGroupTrigger(BattleUnit unit) { }
}
