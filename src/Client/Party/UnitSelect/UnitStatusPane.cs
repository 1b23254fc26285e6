/*
 * Fills whichever pictures and labels are wired with one unit's details, so a single component
 * serves views with very different layouts. Setup is the way in: it shows or hides the elements,
 * remembers the unit, then runs four steps for pictures, stats, skills and pawn. Elements that are
 * not wired are null, and each assignment skips them. DispUnitIntroDuction relies on an earlier
 * Setup for its unit.
 */
using UnitData = Quenmoor.Client.Units.UnitManager.UnitData;

namespace Quenmoor.Client.Party;

/// <summary>One side of a comparison of units. Each view fills only the elements that it has.</summary>
public sealed class UnitStatusPane : Component
{
    [Wired(Optional = true)]
    public Image? m_UnitIcon;

    [Wired(Optional = true)]
    public Image? m_PosFrame;

    [Wired(Optional = true)]
    public Image? m_PosIcon;

    [Wired(Optional = true)]
    public Image? m_PosIcon2;

    [Wired(Optional = true)]
    public Image? m_RareIcon;

    [Wired(Optional = true)]
    public Image? m_SpdIcon;

    /// <summary>
    /// Not optional like the others, but it may be empty; its images are spread one by one into
    /// Elements.
    /// </summary>
    [Wired]
    public Image[] m_RebirthImages = [];

    [Wired(Optional = true)]
    public Slider? m_RebirthExpGauge;

    [Wired(Optional = true)]
    public Label? m_UnitName;

    [Wired(Optional = true)]
    public Label? m_Level;

    /// <summary>
    /// Its text is not set here; it is only shown or hidden along with the rest. The same goes for
    /// m_PawnSlash.
    /// </summary>
    [Wired(Optional = true)]
    public Label? m_Slash;

    [Wired(Optional = true)]
    public Label? m_MaxLevel;

    [Wired(Optional = true)]
    public Label? m_Power;

    [Wired(Optional = true)]
    public Label? m_Hp;

    [Wired(Optional = true)]
    public Label? m_Atk;

    [Wired(Optional = true)]
    public Label? m_Def;

    [Wired(Optional = true)]
    public Label? m_SkillName;

    [Wired(Optional = true)]
    public Label? m_SkillText;

    [Wired(Optional = true)]
    public Label? m_SkillLevel;

    [Wired(Optional = true)]
    public Label? m_SkillSp;

    [Wired(Optional = true)]
    public Label? m_PassiveSkillName;

    [Wired(Optional = true)]
    public Label? m_PassiveSkillText;

    [Wired(Optional = true)]
    public Label? m_PassiveSkillRate;

    [Wired(Optional = true)]
    public Label? m_LeaderSkillName;

    [Wired(Optional = true)]
    public Label? m_LeaderSkillText;

    [Wired(Optional = true)]
    public Image? m_PawnIcon;

    [Wired(Optional = true)]
    public Label? m_PawnName;

    [Wired(Optional = true)]
    public Label? m_PawnNum;

    [Wired(Optional = true)]
    public Label? m_PawnSlash;

    [Wired(Optional = true)]
    public Label? m_PawnMax;

    [Wired(Optional = true)]
    public Label? m_PawnSkillName;

    [Wired(Optional = true)]
    public Label? m_PawnSkillText;

    [Wired(Optional = true)]
    public Label? m_PawnSkillRate;

    /// <summary>
    /// Left out of Elements, so SetEnable does not touch it.
    /// </summary>
    [Wired(Optional = true)]
    public PornIntroduction? _PornIntroduction;

    /// <summary>
    /// The last unit shown. Setup with null leaves it in place, so it does not tell whether a unit
    /// is on display now.
    /// </summary>
    private UnitData? m_UnitData;

    /// <summary>
    /// What SetEnable switches. The array is built on first use and then kept, so the fields must
    /// be wired before that, and a later change to them is not picked up. A new element has to be
    /// added here too, or it would stay visible with old contents when there is no unit.
    /// </summary>
    private Component?[] Elements =>
        field ??= [
            m_UnitIcon,
            m_PosFrame,
            m_PosIcon,
            m_PosIcon2,
            m_RareIcon,
            m_SpdIcon,
            .. m_RebirthImages,
            m_RebirthExpGauge,
            m_UnitName,
            m_Level,
            m_Slash,
            m_MaxLevel,
            m_Power,
            m_Hp,
            m_Atk,
            m_Def,
            m_SkillName,
            m_SkillText,
            m_SkillLevel,
            m_SkillSp,
            m_PassiveSkillName,
            m_PassiveSkillText,
            m_PassiveSkillRate,
            m_LeaderSkillName,
            m_LeaderSkillText,
            m_PawnIcon,
            m_PawnName,
            m_PawnNum,
            m_PawnSlash,
            m_PawnMax,
            m_PawnSkillName,
            m_PawnSkillText,
            m_PawnSkillRate,
        ];

    /// <summary>
    /// A null unit hides the elements and stops there, leaving their old contents unseen until the
    /// next unit overwrites them.
    /// </summary>
    public void Setup(UnitData? unit)
    {
        SetEnable(unit is not null);
        if (unit is null)
            return;
        m_UnitData = unit;
        DispPictures(unit);
        DispStats(unit);
        DispSkills(unit);
        DispPawn(unit);
    }

    /// <summary>
    /// Switches each element's own object, not the pane's, so the pane stays active and can be set
    /// up again.
    /// </summary>
    public void SetEnable(bool on)
    {
        foreach (var element in Elements)
            element?.Owner.SetActive(on);
    }

    public void DispUnitIntroDuction()
    {
        // The active icon shows that a unit is on display, which m_UnitData alone cannot tell. A
        // view without a pawn icon therefore opens nothing.
        if (m_PawnIcon is { Owner.ActiveSelf: true } && m_UnitData is { } unit)
            _PornIntroduction?.Setup(unit.pornId, unit.type);
    }

    /// <summary>
    /// The right side of a null-conditional assignment runs only if the target exists, so a view
    /// without an image does not load its sprite.
    /// </summary>
    private void DispPictures(UnitData unit)
    {
        m_UnitIcon?.Sprite = ResourceManager.LoadSprite(PathUtility.GetUnitIcon(unit.mId));
        m_PosFrame?.Sprite = ResourceLoader.PosFrame(unit.pos);
        m_PosIcon?.Sprite = ResourceLoader.WeaponIcon(unit.weapon);
        // Both position images get the same weapon icon.
        m_PosIcon2?.Sprite = ResourceLoader.WeaponIcon(unit.weapon);
        m_RareIcon?.Sprite = ResourceLoader.RareInfo(unit.rare, unit.rareMax);
        m_SpdIcon?.Sprite = ResourceLoader.SpeedIcon(unit.speed);
        m_PawnIcon?.Sprite = ResourceManager.LoadSprite(PathUtility.GetPawnIcon(unit.pornId));
        RebirthIcon.Light(m_RebirthImages, unit.rebirthNum);
        RebirthIcon.Fill(m_RebirthExpGauge, unit);
    }

    private void DispStats(UnitData unit)
    {
        m_UnitName?.Text = unit.name;
        m_Level?.Text = unit.nowLv.ToString();
        m_MaxLevel?.Text = unit.MaxLv().ToString();
        // The same total that UnitStatusDiffPane subtracts, so the shown difference agrees with
        // the two figures.
        m_Power?.Text = unit.GetTotalPowerWithPawn().ToString();
        m_Hp?.Text = unit.hp.ToString();
        m_Atk?.Text = unit.atk.ToString();
        m_Def?.Text = unit.def.ToString();
    }

    private void DispSkills(UnitData unit)
    {
        // Fetched for every view, even one without these labels.
        var (passive, leader) = (unit.GetPassiveSkillData(), unit.GetLeaderSkillData());
        m_SkillName?.Text = unit.skillName;
        m_SkillText?.Text = unit.skillDetailInfo;
        m_SkillLevel?.Text = MiscText.Level(unit.GetSkillLv());
        // The sp amount depends on the unit's rebirth count, so it is read from the skill data for
        // that count.
        m_SkillSp?.Text = MiscText.Mul(unit.GetSkillData().GetDataForRebirth(unit.rebirthNum).sp);
        m_PassiveSkillName?.Text = passive.name;
        m_PassiveSkillText?.Text = passive.description;
        m_PassiveSkillRate?.Text = MiscText.ActiveRate(passive.rate);
        m_LeaderSkillName?.Text = leader.name;
        m_LeaderSkillText?.Text = leader.description;
    }

    private void DispPawn(UnitData unit)
    {
        // The pawn and its skill are read before any label is checked, so every unit shown needs
        // pawn data, even in a view with no pawn labels.
        var pawn = unit.GetPornData();
        var skill = pawn.GetPSkillData();
        m_PawnName?.Text = pawn.name;
        m_PawnSkillName?.Text = skill.name;
        m_PawnSkillText?.Text = skill.description;
        m_PawnSkillRate?.Text = MiscText.ActiveRate(skill.rate);
        m_PawnNum?.Text = unit.pornNum.ToString();
        m_PawnMax?.Text = unit.GetPornMaxNum().ToString();
    }
}
