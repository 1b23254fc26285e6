/*
 * Takes a skill from request to end. CheckUseSkill (player) or DoNpcUseSkill (computer) calls
 * SetSkillUse, which fixes the user and targets and pauses the battle. DoCutIn then shows the
 * banner, draws the hit order and takes the SP; DoEffect starts the template whose animation deals
 * the hits; SkillEnd undoes the pause and marks. UseUnit, targets and IsInUse are shared by all
 * these steps, so one skill must end before the next is taken up.
 */
namespace Quenmoor.Client.Battle;

/// <summary>Runs the active skills of both sides, one at a time, while the battle stands still.</summary>
public partial class SkillController : Component
{
    public const string TemplateFolder = "SkillEffect/base/";
    private static readonly Vector3 TemplatePosition = new(180, 20, 1);

    [Wired]
    public SkillConfirmWindow _SkillConfirmWindow = new();

    [Wired]
    public SkillCutinWindow _SkillCutinWindow = new();

    private readonly SpController _SpController = new();
    private BattleUnit UseUnit = null!;

    /// <summary>By effect, whom the skill in progress may hit and in which order.</summary>
    private SkillTargets[] targets = [];

    /// <summary>A skill is being confirmed or played.</summary>
    public bool IsInUse { get; private set; }

    private static BattleVer3Engine BattleEngine => BattleVer3Engine.Instance;
    private static BattleController Battle => BattleEngine.battle;
    private UnitManager.SkillData UseSkill => UseUnit.skill;

    public bool IsSkillConWindowActive() => _SkillConfirmWindow.IsActive();

    public SceneObject GetSkillConWindowObj() => _SkillConfirmWindow.GetSkillConWindowObj();

    /// <summary>
    /// Looks at the first effect alone; a skill without effects counts as having no target.
    /// </summary>
    public bool HaveTarget() => targets is [{ Fighters.Count: > 0 }, ..];

    /// <summary>The player asks for a leader's skill.</summary>
    public void CheckUseSkill(BattleUnit sc)
    {
        if (IsSkillConWindowActive() || IsInUse || !Battle.IsBattlePhase() || GetNowSp(CorpsType.Player) < sc.skill.sp)
            return;
        // Comes before SetSkillUse, because the targets are built there from the user's current
        // target.
        sc.ai.KeepLivingTarget();
        SetSkillUse(sc, isNpc: false);
        _SkillConfirmWindow.SetDisp(UseSkill, sc.param, HaveTarget());
    }

    public void DoNpcUseSkill(BattleUnit unit)
    {
        if (IsInUse || Battle.IsGameEnd())
            return;
        unit.ai.KeepLivingTarget();
        SetSkillUse(unit, isNpc: true);
        if (HaveTarget())
            DoCutIn(isEnemy: !unit.IsPlayer());
    }

    public void SetSkillUse(BattleUnit sc, bool isNpc)
    {
        UseUnit = sc;
        // Targets are fixed here, but their hit order stays empty until DoCutIn, so no hit can
        // land before the skill is paid for.
        targets = [.. UseSkill.typeData.Select(effect => new SkillTargets(sc, effect, Battle))];
        // A request that is dropped never reaches the end, where the marks are taken off.
        if (isNpc && !HaveTarget())
            return;
        foreach (var group in targets)
            group.Tint(group.IsFriendly ? UnitColorAnime.friend : UnitColorAnime.enemy);
        IsInUse = true;
        BattleEngine.BattlePause();
        BattleEngine.MaskChange(true, null);
    }

    public void DoCutIn(bool isEnemy)
    {
        _SkillConfirmWindow.Close();
        BattleSounds.Play("se_skill_cutin");
        UseUnit.PlayVoice(BattleVoice.Skill.GetName());
        _SkillCutinWindow.SetDisp(isEnemy, UseSkill, UseUnit.param);
        foreach (var group in targets)
            group.DrawHitOrder();
        // SP leaves here and not at the request, so a skill ended from the confirm window costs
        // nothing.
        UseSp(UseSkill.sp, isEnemy);
        Battle.CheckSkill();
        if (!isEnemy)
            Battle.misStatus.skillUse++;
    }

    /// <summary>Hands the skill over to its effect template, whose animation drives the rest.</summary>
    public void DoEffect()
    {
        UseUnit.ChangeState(BattleUnitState.Skill);
        if (ResourceLoader.LoadAndInstantiate(TemplateFolder + UseSkill.effectId) is not { } show)
        {
            // Without a template no animation would ever call SkillEnd, and the battle would stay
            // paused.
            SkillEnd();
            return;
        }
        // The side must be known before the animation creates parts, since they are mirrored by
        // it.
        show.Get<SkillPlayer>().SetIsPlayer(UseUnit.IsPlayer());
        show.SetParent(Battle.EffectCanvas);
        show.LocalPosition = TemplatePosition;
        show.SetActive(true);
    }

    public void SkillEnd()
    {
        // The marks come off before the list is emptied, which is the sole record of who wears
        // them.
        foreach (var group in targets)
            group.Tint(UnitColorAnime.off);
        (targets, IsInUse) = ([], false);
        _SkillConfirmWindow.Close();
        BattleEngine.MaskChange(false, null);
        BattleEngine.BattleResume();
        Battle.CheckSkill();
        // Comes last, since it may start another skill at once: DoNpcUseSkill drops a request
        // while IsInUse is set, and the new skill's targets must not be cleared.
        BattleEngine.npc.NpcSkillStockUse();
    }

    public int GetNowSp(CorpsType corps) => _SpController.GetNowSp(corps);

    public void AddSp(CorpsType corps, UnitType unitType) => _SpController.AddSp(corps, unitType);

    /// <summary>
    /// Feeds the player's side only, without the bonus rate that AddSp applies.
    /// </summary>
    public void AddSpForce(float num) => _SpController.UpdateSp(num);

    public void UseSp(int subSp, bool isEnemy)
    {
        _SpController.UseSp(subSp, isEnemy);
        if (!isEnemy)
            Battle.DoSpGaugeAnime();
    }

    public void SpRateAdjust(int value) => _SpController.SpRateAdjust(value);

    public void SpRateAdjustE(int value) => _SpController.SpRateAdjustE(value);

    public void AdjustForStone() => _SpController.AdjustForStone();
}
