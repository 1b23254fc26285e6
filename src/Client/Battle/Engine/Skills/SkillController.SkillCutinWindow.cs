namespace Quenmoor.Client.Battle;

public partial class SkillController
{
    /// <summary>The banners that announce a skill, one for each side.</summary>
    public sealed class SkillCutinWindow
    {
        [Wired]
        public CutinPlayer _CutinPlayer = new();

        [Wired]
        public CutinEnemy _CutinEnemy = new();

        public void SetDisp(bool isEnemy, UnitManager.SkillData skill, UnitParamForBattle param) =>
            (isEnemy ? _CutinEnemy : (Cutin)_CutinPlayer).SetDisp(skill, param);

        /// <summary>One banner. Its own animation starts the effect and hides it again.</summary>
        public class Cutin
        {
            private const int PlayerCountry = 1;

            [Wired]
            public SceneObject SkillCI = null!;

            [Wired]
            public Label SklillName = null!;

            [Wired]
            public Label SkillInfo = null!;

            [Wired]
            public Image SkillImg = null!;

            [Wired]
            public Image CountryImg = null!;

            public void SetDisp(UnitManager.SkillData skill, UnitParamForBattle param)
            {
                (SklillName.Text, SkillInfo.Text) = (skill.name, skill.description);
                (SkillImg.Sprite, SkillImg.Material) = (null, ResourceManager.LoadMaterial(PathUtility.GetUnitIllust(param.mId)));
                var picture = SkillImg.Owner;
                picture.SetLocalScaleX(MathF.CopySign(picture.LocalScale.X, param.angle > 0 ? -1 : 1));
                picture.SetLocalPosition(param.positionX, param.positionY);
                if (BattleMode.IsNormalBattle())
                    SetCountryImageForStory();
                else
                    ShowCountry(UnitManager.Instance.GetUnitCountry(param.mId));
                SkillCI.SetActive(true);
            }

            protected virtual void SetCountryImageForStory() => ShowCountry(PlayerCountry);

            protected void ShowCountry(int id) => CountryImg.Sprite = ResourceManager.LoadSprite(PathUtility.GetCountryIcon(id));
        }

        /// <summary>The banner of the player's side.</summary>
        public sealed class CutinPlayer : Cutin;

        /// <summary>
        /// The enemy's banner, which in a quest bears the crest that the talk before the battle gave the foes; without one, that
        /// of the land being fought in. The home land's is the player's own, which no foe flies.
        /// </summary>
        public sealed class CutinEnemy : Cutin
        {
            protected override void SetCountryImageForStory() =>
                ShowCountry(
                    BattleVer3Engine.Instance.battle.GetTalkData().enemyCountry is var foes and > 0
                        ? foes
                        : QuestManager.Instance.GetQuestDataById(BattleMode.GetTargetId()).areaId
                );
        }
    }
}
