/*
 * Displays a pawn class with the strength it has under a given unit. SetUnit and SetPorn only
 * store their values, and nothing on screen changes until DispPorn runs. Each element is optional,
 * and DispPorn fills those the layout has.
 */
using static Quenmoor.Client.Units.UnitManager;

namespace Quenmoor.Client.Growth;

/// <summary>A pawn class as one unit would lead it. A layout has only the elements that it wants.</summary>
public sealed class PornInfo : Component
{
    [Wired(Optional = true)]
    public PawnAnimControllerForUI? PawnAnim;

    [Wired(Optional = true)]
    public Image? PornImage;

    [Wired(Optional = true)]
    public Image? WeaponTypeImage;

    [Wired(Optional = true)]
    public Image? PornIconImage;

    [Wired(Optional = true)]
    public Label? NameText;

    [Wired(Optional = true)]
    public Label? NumNowText;

    [Wired(Optional = true)]
    public Label? NumMaxText;

    [Wired(Optional = true)]
    public Label? HPText;

    [Wired(Optional = true)]
    public Label? AtkText;

    [Wired(Optional = true)]
    public Label? DefText;

    [Wired(Optional = true)]
    public Label? SkillNameText;

    [Wired(Optional = true)]
    public Label? SkillDescriptionText;

    [Wired(Optional = true)]
    public Label? SkillNumText;

    public PornData? PornData { get; private set; }

    public UnitData? UnitData { get; private set; }

    public void SetUnit(UnitData unit) => UnitData = unit;

    public void SetPorn(int pornId) => SetPorn(UnitManager.Instance.GetPornData(pornId));

    /// <summary>
    /// Null is allowed and means no class: the next DispPorn then hides the owner.
    /// </summary>
    public void SetPorn(PornData? porn) => PornData = porn;

    public void DispPorn()
    {
        // Visibility depends on the class alone. With a class but no unit, the owner is shown and
        // its elements keep their earlier contents.
        Owner.SetActive(PornData is not null);
        if (PornData is not { } pawn || UnitData is not { } unit)
            return;
        // A null-conditional assignment does not evaluate its right side when the element is
        // missing, so a layout without an image does not load its sprite either.
        PawnAnim?.SetParamPawn(pawn.id);
        PornImage?.Sprite = ResourceManager.LoadSprite(PathUtility.GetPawnM(pawn.id));
        WeaponTypeImage?.Sprite = ResourceLoader.WeaponIcon(pawn.weapon);
        PornIconImage?.Sprite = ResourceManager.LoadSprite(PathUtility.GetPawnIcon(pawn.id));
        NameText?.Text = pawn.name;

        var rank = UnitManager.Instance.GetPornLvData(unit.GetPornRankFromPornId(pawn.id));
        // The unit's own class shows its real pawn count. Another class shows the count that
        // CountComingFrom gives for a change from the unit's present rank.
        NumNowText?.Text = (pawn.id == unit.pornId ? unit.pornNum : rank.CountComingFrom(unit.GetNowPornRank())).ToString();
        NumMaxText?.Text = rank.Max.ToString();
        HPText?.Text = pawn.GetHpWithUnitData(unit).ToString();
        AtkText?.Text = pawn.GetAtkWithUnitData(unit).ToString();
        DefText?.Text = pawn.GetDefWithUnitData(unit).ToString();

        var skill = pawn.GetPSkillData();
        SkillNameText?.Text = skill.name;
        SkillDescriptionText?.Text = skill.description;
        SkillNumText?.Text = MiscText.ActiveRate(skill.rate);
    }
}
