/*
 * Holds a pending purchase, as levels to add and points to pay, and renders it as figures before
 * and after. PowerUpUnit changes the two numbers when its buttons are pressed and then calls
 * Setup, which works the preview out on a copy of the unit. Nothing here spends points or sends a
 * request.
 */
namespace kvt;

public sealed partial class PowerUpUnit
{
    /// <summary>The levels being added, their cost, and what the unit would become.</summary>
    public sealed class UnitPowerUpInfo
    {
        [Wired]
        public Label m_UsePtText = null!;

        [Wired]
        public Label m_PlusLvText = null!;

        [Wired]
        public Label m_PlusTotalPowerText = null!;

        [Wired]
        public Label m_PlusHpText = null!;

        [Wired]
        public Label m_PlusAtkText = null!;

        [Wired]
        public Label m_PlusDefText = null!;

        [Wired]
        public Label m_AfTotalPowerText = null!;

        [Wired]
        public Label m_AfLvText = null!;

        [Wired]
        public Label m_AfHpText = null!;

        [Wired]
        public Label m_AfAtkText = null!;

        [Wired]
        public Label m_AfDefText = null!;

        /// <summary>
        /// The summed cost of the levels counted in plusLv. The two must change together, or the
        /// price would not match the levels bought.
        /// </summary>
        public int usePt { get; set; }

        public int plusLv { get; set; }

        public void Reset() => usePt = plusLv = 0;

        /// <summary>
        /// A cost equal to the balance can still be paid, and so can zero, which is why CanLevelUp
        /// also tests plusLv.
        /// </summary>
        public bool IsEnableKyoka() => UserManager.Instance.GetKyokaPoint() >= usePt;

        public void Setup(UnitManager.UnitData unit)
        {
            var (level, after) = (unit.nowLv, unit.Copy());
            after.EditLv(level + plusLv);
            Disp(m_AfTotalPowerText, m_PlusTotalPowerText, unit.GetTotalPowerWithPawn(), after.GetTotalPowerWithPawn());
            Disp(m_AfLvText, m_PlusLvText, level, after.nowLv);
            Disp(m_AfHpText, m_PlusHpText, unit.CalcHpOfSpecifiedLv(level), after.hp);
            Disp(m_AfAtkText, m_PlusAtkText, unit.CalcAtkOfSpecifiedLv(level), after.atk);
            Disp(m_AfDefText, m_PlusDefText, unit.CalcDefOfSpecifiedLv(level), after.def);
            m_UsePtText.Text = IsEnableKyoka() ? $"{usePt}" : MiscText.AddColorToText($"{usePt}", MiscText.TextColor.red);
        }

        /// <summary>
        /// For 100 before and 120 after, the labels get 120 and the gain text for 20.
        /// </summary>
        private static void Disp(Label afterText, Label plusText, int before, int after) =>
            (afterText.Text, plusText.Text) = ($"{after}", GrowthTexts.Gain(after - before));
    }
}
