/*
 * Shows what a class change costs and decides whether its button can be pressed. Setup draws the
 * item and turns the error list into text, while SetupNoItem hides both and leaves the button
 * disabled. Each of the two sets the item area, the text and the button, so either can follow the
 * other.
 */
using static Quenmoor.Client.Units.UnitManager;

namespace Quenmoor.Client.Growth;

/// <summary>The price of the chosen class change, what stands in its way, and its button.</summary>
public sealed partial class PornClassChangeWin : Component
{
    [Wired]
    public NeedItemObject NeedItemWin = new();

    [Wired]
    public Label AttentionText = null!;

    [Wired]
    public ButtonEx Button = null!;

    [Wired]
    public Material FontMaterialEnable = null!;

    [Wired]
    public Material FontMaterialDisable = null!;

    [Wired]
    public SceneObject ItemBaseObj = null!;

    public void Setup(List<PornEvoErrorList>? pornEvoErrorList, int itemId, string itemName, int needItemNum, int haveItemNum)
    {
        ItemBaseObj.SetActive(true);
        NeedItemWin.ItemImage.SetupIcon(VariableIconData.IconType.Item, itemId);
        NeedItemWin.NameText.Text = itemName;
        NeedItemWin.NeedNumText.Text = MiscText.Mul(needItemNum);
        NeedItemWin.HaveNumText.Text = GrowthTexts.Items(haveItemNum);
        // Holding exactly the price is enough: 5 held against 5 needed gets FontMaterialEnable, 4
        // gets FontMaterialDisable.
        NeedItemWin.HaveNumText.Material = haveItemNum >= needItemNum ? FontMaterialEnable : FontMaterialDisable;

        var errors = pornEvoErrorList ?? [];
        // Describe gives null for an error without a text and OfType drops it, but the error still
        // counts below, so it disables the button without adding a line.
        AttentionText.Text = string.Join('\n', errors.Select(Describe).OfType<string>());
        AttentionText.Owner.SetActive(errors.Count > 0);
        Button.SetEnable(errors.Count == 0);
    }

    public void SetupNoItem()
    {
        ItemBaseObj.SetActive(false);
        AttentionText.Owner.SetActive(false);
        Button.SetEnable(false);
    }

    private static string? Describe(PornEvoErrorList error) =>
        error switch
        {
            PornEvoErrorList.Item => "アイテム不足",
            PornEvoErrorList.PornNum => "兵士数不足",
            _ => null,
        };
}
