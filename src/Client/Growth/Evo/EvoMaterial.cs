/*
 * Shows one material slot and keeps both counts, so that SetupColor can mark a shortage by the
 * font material.
 */
namespace Quenmoor.Client.Growth;

/// <summary>One material of an evolution, with the counts needed and owned.</summary>
public sealed class EvoMaterial : Component
{
    [Wired]
    public VariableIcon ItemImage = null!;

    [Wired]
    public Label HaveItemNumText = null!;

    [Wired]
    public Label RequireItemNumText = null!;

    [Wired]
    public Material FontMaterialEnable = null!;

    [Wired]
    public Material FontMaterialDisable = null!;

    private int haveItemNum;
    private int requireItemNum;

    public void SetItemId(int id) => ItemImage.SetupIcon(VariableIconData.IconType.Item, id);

    public void SetRequipItemNum(int num) => RequireItemNumText.Text = MiscText.Mul(requireItemNum = num);

    /// <summary>
    /// The label gets the text made by GrowthTexts.Items, while the field keeps the count as given
    /// for the comparison.
    /// </summary>
    public void SetHaveItemNum(int num) => HaveItemNumText.Text = GrowthTexts.Items(haveItemNum = num);

    /// <summary>
    /// Call it after both counts are set. Owning exactly enough passes: 5 of 5 is enabled, 4 of 5
    /// is not.
    /// </summary>
    public void SetupColor() =>
        HaveItemNumText.Material = haveItemNum < requireItemNum ? FontMaterialDisable : FontMaterialEnable;
}
