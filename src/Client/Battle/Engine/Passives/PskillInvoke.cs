namespace kvt;

/// <summary>Runs the effects of a passive skill that has fired, one after another.</summary>
public sealed partial class PskillInvoke : PassiveSkill
{
    private const float SecondsBetweenEffects = 0.38f;

    private UnitManager.PSkillTypeData pSkillTypeData = new();

    /// <summary>The comrade whose hit last set the skill off.</summary>
    private BattleUnit? TriggerUnit;
    private bool isOtherTrigger;

    private PSkillTarget Reach => (PSkillTarget)pSkillTypeData.target;
    private TroopController OwnTroop => Unit.troopController;
    private TroopController? TargetTroop => Unit.target?.troopController;
    private List<TroopController> OwnSide => Battle!.GetAllTroopCon(Unit.corpsType);
    private List<TroopController> TargetSide => Battle!.GetAllTroopCon(Unit.targetCorpsType);

    /// <summary>The player's SP in steps of four, whichever side the owner is on.</summary>
    private int SpSteps => Battle!.SkController.GetNowSp(CorpsType.Player) / 4;

    protected override void DoPSkill()
    {
        isOtherTrigger = false;
        Exec();
    }

    protected override void DoPSkillGroupTrigger(BattleUnit unit)
    {
        (isOtherTrigger, TriggerUnit) = (true, unit);
        Exec();
    }

    // Not hosted by the owner: its fall does not stop the remaining effects.
    private void Exec()
    {
        if (pSkill.typeData.Length > 0)
            FrameTaskHost.Instance.StartTask(ExecPskill(pSkill.typeData.Length));
    }

    private IEnumerator ExecPskill(int num)
    {
        for (var i = 0; i < num && Battle?.IsBattlePhase() == true; i++)
        {
            (effectiveNum, pSkillTypeData) = (i + 1, pSkill.typeData[i]);
            Handlers.GetValueOrDefault((PSkillType)pSkillTypeData.type)?.Invoke(this);
            Unit.effectivePskillNum = effectiveNum;
            yield return Yielders.Get(SecondsBetweenEffects);
        }
    }

    private bool Roll() => CheckRate(pSkillTypeData.rate);

    private int Clamp(int amount) => pSkillTypeData.rangeMax > 0 ? Math.Min(amount, pSkillTypeData.rangeMax) : amount;

    /// <summary>The effect's value, raised by its magnitude for each of <paramref name="count"/>.</summary>
    private int Scaled(int count) => pSkillTypeData.value + count * pSkillTypeData.mag;
}
