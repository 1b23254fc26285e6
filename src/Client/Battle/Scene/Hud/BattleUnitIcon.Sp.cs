/*
 * Shows a skill's missing SP as a gauge and a number, and swaps that number for a pulsing ready
 * sign once the skill can be used. SetUseSp sets the cost and must come first. BattleUnitIcon's
 * CheckSkill then calls SpGaugeAnimation and SkillCanUse in turn.
 */
namespace Quenmoor.Client.Battle;

public sealed partial class BattleUnitIcon
{
    /// <summary>How near the side's SP is to this leader's skill.</summary>
    public sealed class BattleUnitIconSp
    {
        public const float ReadyLabelHiddenX = -163;
        public const float ReadyLabelShownX = -30;

        public static readonly Vector3 GlowAtRest = new(1, 0.4f, 1);

        [Wired]
        public Image SpGauge = null!;

        [Wired]
        public SceneObject UseOkObj = null!;

        [Wired]
        public SceneObject LineObj = null!;

        [Wired]
        public SceneObject SpGaugeMax = null!;

        [Wired]
        public SceneObject SpTabObj = null!;

        [Wired]
        public SceneObject SpAnimeObj = null!;

        [Wired]
        public Label NeedSpTxt = null!;

        /// <summary>
        /// A float, so that nowSp / useSp keeps its fraction.
        /// </summary>
        private float useSp;
        private int m_NeedSp;
        private Tween[] readyTweens = [];

        public void SetUseSp(int sp)
        {
            (SpGauge.FillAmount, useSp) = (0, sp);
            // Remembering what is shown lets a battle that starts with enough SP fill the gauge too.
            ShowNeed(sp);
        }

        public void SpGaugeAnimation(int nowSp, int needSp)
        {
            // m_NeedSp follows the number on screen while it counts, so calls go on retargeting
            // until that number arrives.
            if (needSp == m_NeedSp)
                return;
            // Both tweens below belong to SpGauge, so this stops both. With a cost of 40 and 10
            // SP, the gauge then heads for 0.25 and the number for 30.
            Tween.KillAll(SpGauge);
            Tween
                .Value(SpGauge, SpGauge.FillAmount, MathF.Min(nowSp / useSp, 1), 0.6f, fill => SpGauge.FillAmount = fill)
                .Unscaled();
            Tween.Count(SpGauge, m_NeedSp, needSp, 0.4f, ShowNeed).Unscaled();
        }

        public void SkillCanUse(bool canUse)
        {
            // The ready sign's active state serves as memory, so that repeated calls neither
            // replay the sound nor start the loops again.
            if (canUse == UseOkObj.ActiveSelf)
                return;
            UseOkObj.SetActive(canUse);
            SpGaugeMax.SetActive(canUse);
            SpTabObj.SetActive(canUse);
            NeedSpTxt.Owner.SetActive(!canUse);
            if (canUse)
            {
                AudioManager.Instance.PlaySE("skill_ready");
                StartReadyAnimation();
            }
            else
                ResetReadyAnimation();
        }

        private void ShowNeed(int sp) => (m_NeedSp, NeedSpTxt.Text) = (sp, $"{sp}");

        private void StartReadyAnimation() =>
            readyTweens = [
                UseOkObj.TweenLocalMoveX(ReadyLabelShownX, 0.16f).Unscaled(),
                UseOkObj.Get<Label>().TweenColor(new Color(1, 0.7f, 0.7f, 1), 1.1f).Looped(yoyo: true).Unscaled(),
                LineObj.TweenScale(LineObj.LocalScale with { Y = 1.8f }, 0.8f).Looped(yoyo: true).Unscaled(),
                SpAnimeObj.TweenScale(new Vector3(1.2f, 1.4f, 1), 1).Eased(Ease.Linear).Looped(yoyo: true),
            ];

        private void ResetReadyAnimation()
        {
            // The loops must end before the values are put back, or they would go on changing
            // them.
            Array.ForEach(readyTweens, tween => tween.Kill());
            UseOkObj.SetLocalPositionX(ReadyLabelHiddenX);
            UseOkObj.Get<Label>().Color = Color.White;
            LineObj.SetLocalScaleY(1);
            SpAnimeObj.LocalScale = GlowAtRest;
        }
    }
}
