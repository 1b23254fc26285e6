/*
 * Receives the calls that an effect animation makes by name and number. SetEffectNum chooses the
 * effect that later calls act on, starting from 0; the Effect methods pass hits on to the
 * SkillController, and the Disp methods create parts through CreateObj. SkillEndBase closes the
 * whole skill, while SKillEndParts removes just its own object. In the preview scene skillM is set
 * and SkController stays null, so whatever needs the controller must check SkillDebugFlg or
 * Targets first.
 */
namespace Quenmoor.Client.Battle;

/// <summary>Lets the animation of a skill's show, and of its parts, deal the hits and call up further parts.</summary>
public sealed class SkillPlayer : Component
{
    public const string PartFolder = "SkillEffect/parts/";
    public const string HealPart = "heal";
    private const string PreviewScene = "battle_ver3_test";

    /// <summary>More parts than this at once only hide the field.</summary>
    private const int MostParts = 18;

    private SkillController SkController = null!;
    private int effectNum;

    /// <summary>Set in the preview scene only, where there is no battle.</summary>
    private UnitManager.SkillData? skillM;

    public bool IsPlayer { get; private set; } = true;

    private SceneObject EffectCanvas => field ??= SceneObject.FindActive("EffectCanvas")!;
    private bool SkillDebugFlg => skillM is not null;
    private SkillTargets? Targets => SkillDebugFlg ? null : SkController.GetTargets(effectNum);

    public void SetIsPlayer(bool isPlayer) => IsPlayer = isPlayer;

    public void SetEffectNum(int num)
    {
        effectNum = num;
        if (SkillDebugFlg)
            LogPreview(" 番目にセット-タイプ : ");
    }

    public void EffectExecOne()
    {
        if (SkillDebugFlg)
            LogPreview(" 番目 : 個別発動-タイプ : ");
        else
            SkController.SkillExecOne(effectNum);
    }

    public void EffectExecAll()
    {
        if (SkillDebugFlg)
            LogPreview(" 番目 : 全体発動-タイプ : ");
        else
            SkController.SkillExecAll(effectNum);
    }

    public void DispAnimeFix(string name) => CreateObj(name, _ => true);

    /// <summary>
    /// In the preview the part stays where its template puts it; in battle it is discarded when the
    /// effect has no target.
    /// </summary>
    public void DispAnimeTarget(string name) =>
        CreateObj(name, part => SkillDebugFlg || SkController.DispAnimeTarget(effectNum, part));

    public void DispAnimeUser(string name)
    {
        if (!SkillDebugFlg)
            CreateAt(name, SkController.UserPosition);
    }

    /// <summary>One part in the midst of the effect's targets.</summary>
    public void DispAnimeCenter(string name)
    {
        // The mean of the drawn places: X at 100, 200 and 600 puts the part at 300. No targets, no
        // part, which also avoids dividing by zero.
        if (Targets?.Fighters is { Count: > 0 } fighters)
            CreateAt(name, fighters.Aggregate(Vector3.Zero, (sum, fighter) => sum + fighter.DrawnPlace) / fighters.Count);
    }

    /// <summary>A part on each fighter about to be hit or healed. Buffs and debuffs bring their own pictures.</summary>
    public void DispAnimeEach(string name)
    {
        if (Targets is not { ActsOnTroops: false } targets)
            return;
        // Random hits can name a fighter twice, and Distinct keeps that to one part.
        var fighters = targets.InHitOrder.Distinct().Where(fighter => !fighter.IsDead()).ToList();
        var count = Math.Min(fighters.Count, MostParts);
        // Spreads the parts evenly when there are too many fighters: with 30 and 18 parts, i = 1
        // takes 30 / 18 = 1, i = 2 takes 3 and i = 17 takes 28. Up to 18 fighters, the index is
        // simply i.
        for (var i = 0; i < count; i++)
            CreateAt(targets.Harms ? name : HealPart, fighters[i * fighters.Count / count].DrawnPlace);
    }

    public void SEPlay(string seName) => BattleSounds.Play(seName);

    public void SkillEndBase()
    {
        if (SkillDebugFlg)
        {
            Owner.SetActive(false);
            return;
        }
        SkController.SkillEnd();
        Owner.Destroy();
    }

    public void SKillEndParts() => Owner.Destroy();

    protected override void OnCreated()
    {
        // A previewed object is named after its skill's id; a name that is no number falls back to
        // 0.
        if (Scenes.Active.Name == PreviewScene)
            skillM = UnitManager.Instance.GetSkillData(int.TryParse(Owner.Name, out var id) ? id : 0);
        else
            SkController = BattleVer3Engine.Instance.battle.SkController;
    }

    private void CreateAt(string name, Vector3 position) =>
        CreateObj(
            name,
            part =>
            {
                part.LocalPosition = position;
                return true;
            }
        );

    /// <summary>
    /// The callback places the part and tells whether to keep it; a refused part is destroyed
    /// before it is activated. A missing template creates nothing.
    /// </summary>
    private void CreateObj(string name, Func<SceneObject, bool> place)
    {
        if (BattleAssets.Template(PartFolder + name, isServer: true)?.Instantiate(EffectCanvas) is not { } part)
            return;
        if (!place(part))
        {
            part.Destroy();
            return;
        }
        FaceTheOtherSide(part);
        part.SetActive(true);
    }

    private void FaceTheOtherSide(SceneObject part)
    {
        var sign = IsPlayer ? 1 : -1;
        foreach (var child in part.Children)
        {
            // Overwrites the template's X scale with 1 or -1. For the enemy a child at X 40 moves
            // to -40 and is mirrored; a grandchild's own -1 cancels its parent's, so its picture
            // keeps its direction while its place is mirrored.
            child.SetLocalScaleX(sign);
            child.SetLocalPositionX(sign * child.LocalPosition.X);
            foreach (var grandchild in child.Children)
                grandchild.SetLocalScaleX(sign);
        }
    }

    private void LogPreview(string step) =>
        Log.Debug(
            $"効果 {effectNum}{step}{(string.IsNullOrEmpty(skillM!.name) ? "Mデータなし" : (SkillController.EffectType)skillM.typeData[effectNum].type)}"
        );
}
