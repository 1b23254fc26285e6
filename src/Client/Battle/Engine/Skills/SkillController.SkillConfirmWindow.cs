/*
 * Shows the player what a skill costs and does before it is used. The controller calls SetDisp
 * after it has fixed the skill's targets, and Close when the cut-in starts or the skill ends. The
 * window changes nothing in the battle itself.
 */
namespace Quenmoor.Client.Battle;

public partial class SkillController
{
    /// <summary>Asks the player whether to spend SP on a skill.</summary>
    public sealed class SkillConfirmWindow
    {
        [Wired]
        public SceneObject SkillConWindow = null!;

        [Wired]
        public SceneObject NoTarget = null!;

        [Wired]
        public Label SkillNameText = null!;

        [Wired]
        public Label SkillInfoText = null!;

        [Wired]
        public Label UseSpNumText = null!;

        [Wired]
        public Label SkillLv = null!;

        [Wired]
        public Label UnitName = null!;

        [Wired]
        public Image WeaponIcon = null!;

        [Wired]
        public ButtonEx UseBtn = null!;

        public SceneObject GetSkillConWindowObj() => SkillConWindow;

        /// <summary>
        /// The object's own active flag is the record of an open window; CheckUseSkill refuses a
        /// new request while it is set.
        /// </summary>
        public bool IsActive() => SkillConWindow.ActiveSelf;

        public void SetDisp(UnitManager.SkillData skill, UnitParamForBattle param, bool haveTarget)
        {
            (SkillNameText.Text, SkillInfoText.Text) = (skill.name, skill.description);
            (UseSpNumText.Text, SkillLv.Text, UnitName.Text) = ($"{skill.sp}", $"{skill.lv}", param.unitName);
            WeaponIcon.Sprite = ResourceLoader.WeaponIcon((int)param.weaponType);
            BattleSounds.Play("se_minipush");
            // A skill without a target still opens the window, but with its button disabled and
            // the notice shown.
            UseBtn.SetEnable(haveTarget);
            NoTarget.SetActive(!haveTarget);
            SkillConWindow.SetActive(true);
        }

        public void Close() => SkillConWindow.SetActive(false);
    }
}
