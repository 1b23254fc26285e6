/*
 * Fills the evolution window for one unit and decides whether the evolve button may be pressed.
 * Setup draws both forms, the materials and the rebirth notices, then collects the blocking
 * reasons, which supply the warning text and also disable the button. EvoState calls Setup each
 * time the window opens, so every part is set anew from the unit's current data.
 */
using static Quenmoor.Client.Units.UnitManager;

namespace Quenmoor.Client.Growth;

/// <summary>A unit before and after its evolution, the price, and whatever still stands in the way.</summary>
public sealed class EvoUnitInfoWindow : GrowthWindow
{
    /// <summary>
    /// Indexed by the value of EvoNgType, so the two must keep the same order.
    /// </summary>
    private static readonly string[] EvoNgString = ["素材不足", "Pt不足", "LV不足"];

    [Wired]
    public Animator m_Animator = null!;

    [Wired]
    public ButtonEx EvoButton = null!;

    [Wired]
    public Label EvoPtText = null!;

    [Wired]
    public Label AttentionEvoText = null!;

    [Wired]
    public EvoAttentionRebirthWindow EvoAttentionRebirthWindowObj = null!;

    [Wired]
    public EvoUnitInfo EvoBeforeUnitDetail = null!;

    [Wired]
    public EvoUnitInfo EvoAfterUnitDetail = null!;

    [Wired]
    public List<EvoMaterial> EvoMaterials = [];

    [Wired]
    public EvoRebirthItemWindow EvoRebirthItemWindowObj = null!;

    public enum EvoNgType
    {
        NoMaterial,
        NoPt,
        NoLv,
    }

    protected override Animator WindowAnimator => m_Animator;

    /// <summary>
    /// The id must belong to a unit the player owns, as the result of the lookup is used without a
    /// check.
    /// </summary>
    public void Setup(int unitId)
    {
        var unit = UnitManager.Instance.GetUnitData(unitId)!;
        Owner.SetActive(true);
        DispUnit(unit);
        EvoPtText.Text = UnitManager.Instance.GetEvoPointData(unit.rare).point.ToString();
        // Made into a list because it is read twice, and the checks would otherwise run again for
        // the count.
        var reasons = BlockingReasons(unit).ToList();
        // Each reason ends with a line break and so gets its own line; no reasons give an empty
        // text and an enabled button.
        AttentionEvoText.Text = string.Concat(reasons.Select(reason => $"{Describe(reason, unit)}\n"));
        EvoButton.SetEnable(reasons.Count == 0);
        BorrowBackButton();
    }

    /// <summary>
    /// The order here is the order on screen: level, points, materials. It is independent of the
    /// enum's order.
    /// </summary>
    private static IEnumerable<EvoNgType> BlockingReasons(UnitData unit)
    {
        if (!unit.IsOverLvMaxOfInitialEvo())
            yield return EvoNgType.NoLv;
        if (!UnitManager.Instance.IsHaveEvoPoint(unit))
            yield return EvoNgType.NoPt;
        if (!UnitManager.Instance.IsHaveEvoMates(unit))
            yield return EvoNgType.NoMaterial;
    }

    /// <summary>
    /// A missing level also names the level needed, taken from the unit's maxLv; the other reasons
    /// are plain text.
    /// </summary>
    private static string Describe(EvoNgType reason, UnitData unit) =>
        EvoNgString[(int)reason] + (reason == EvoNgType.NoLv ? $"({MiscText.Level(unit.maxLv)}必要)" : "");

    private void DispUnit(UnitData unit)
    {
        EvoBeforeUnitDetail.DispUnit(unit);
        EvoAfterUnitDetail.DispEvoUnit(unit.evoId, unit);
        DispMaterial(unit);
        DispAttentionRebirth(unit);
        DispReturnRebirthItemNum(unit);
    }

    private void DispAttentionRebirth(UnitData unit) => EvoAttentionRebirthWindowObj.SetUnitRare(unit.rare);

    private void DispMaterial(UnitData unit)
    {
        // Shows as many slots as there are materials: with two, slots 0 and 1 appear and the rest
        // are hidden, so none is left over from a unit shown earlier.
        foreach (var (index, slot) in EvoMaterials.Index())
            slot.Owner.SetActive(index < unit.evoMates.Count);
        foreach (var (slot, mate) in EvoMaterials.Zip(unit.evoMates))
        {
            slot.SetItemId(mate.ItemId);
            slot.SetRequipItemNum(mate.ItemNum);
            slot.SetHaveItemNum(UserManager.Instance.GetItemUserDataWithItemId(mate.ItemId).Num);
            // Comes last, since it compares the two counts set just above.
            slot.SetupColor();
        }
    }

    private void DispReturnRebirthItemNum(UnitData unit)
    {
        EvoRebirthItemWindowObj.Owner.SetActive(RebirthRules.ReturnsItems(unit.rare));
        EvoRebirthItemWindowObj.SetItemNum(RebirthRules.ReturnedItems(unit.rare, unit.rebirthMaxExp, unit.rebirthNum));
    }

    /// <summary>The unit that the window was opened for.</summary>
    public readonly record struct SetupData(int UnitId);
}
