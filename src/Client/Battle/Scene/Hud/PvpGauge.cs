/*
 * Shows both arena parties' remaining HP as two gauges with a versus icon between them. Setup
 * gives each half its unit, name and party HP, and has to come first because the later ratios are
 * divided by that HP. BattleStart then plays the fill of both gauges and tints the icon, and from
 * there UpdateGauge passes each HP change on to the half of the side it belongs to.
 */
namespace Quenmoor.Client.Battle;

/// <summary>Sets the two sides' remaining HP against each other in the arena.</summary>
public sealed class PvpGauge : Component
{
    [Wired]
    public Image VsIcon = null!;

    [Wired]
    public PvpGaugeInfo _PlayerInfo = new();

    [Wired]
    public PvpGaugeInfo _EnemyInfo = new();

    public void Setup(UnitManager.UnitData unit, UnitManager.UnitData enemyUnit)
    {
        var battle = BattleVer3Engine.Instance.battle;
        Owner.SetActive(true);
        _PlayerInfo.Setup(unit, UserManager.Instance.GetUserName(), battle.GetPartyHp(true));
        _EnemyInfo.Setup(enemyUnit, battle.GetEnemyName(), battle.GetPartyHp(false));
    }

    public void BattleStart()
    {
        const float FillSeconds = 0.6f;
        _PlayerInfo.GaugeAnimation.GaugeUpVoth(FillSeconds);
        _EnemyInfo.GaugeAnimation.GaugeUpVoth(FillSeconds);
        VsIcon.TweenColor(Color.White, 0.7f);
    }

    public void UpdateGauge(int value, bool isPlayer) => (isPlayer ? _PlayerInfo : _EnemyInfo).UpdateHp(value);

    /// <summary>One side's half of the gauge.</summary>
    public sealed class PvpGaugeInfo
    {
        private const float PinchRatio = 0.3f;

        [Wired]
        public Image IconImage = null!;

        [Wired]
        public Image FrameImage = null!;

        [Wired]
        public Image FirstFill = null!;

        [Wired]
        public Image BackFill = null!;

        [Wired]
        public Label Name = null!;

        [Wired]
        public GaugeAnimation GaugeAnimation = null!;

        /// <summary>
        /// The HP given to Setup, kept unchanged as the divisor, while NowPartyHp runs down and up
        /// with each change.
        /// </summary>
        private int PartyHp;
        private int NowPartyHp;

        public void Setup(UnitManager.UnitData unit, string name, int partyHp)
        {
            PartyHp = NowPartyHp = partyHp;
            IconImage.Sprite = ResourceManager.LoadSprite(PathUtility.GetUnitIcon(unit.mId));
            FrameImage.Sprite = ResourceLoader.BattleUnitFrame(unit.type, true);
            Name.Text = name;
        }

        /// <summary>Damage is positive, a heal negative.</summary>
        public void UpdateHp(int value)
        {
            NowPartyHp -= value;
            // The cast keeps this from being an integer division. Of 1000 HP, 750 damage leaves
            // 0.25, which is within PinchRatio and asks for the pinch sprite; a heal of 100 gives
            // 0.35 and the other sprite returns.
            var ratio = (float)NowPartyHp / PartyHp;
            FirstFill.Sprite = BackFill.Sprite = BattleResourceLoader.PvpHpGauge(ratio <= PinchRatio);
            GaugeAnimation.GaugeUp(ratio);
        }
    }
}
