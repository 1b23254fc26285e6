/*
 * Works from the groups of one gacha, which Setup stores before it opens the window. Each tab
 * press filters them by rarity and hands them to the unit list together with the weight of all
 * groups, so a unit's chance is measured against the whole gacha and not against its rarity alone.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>The window of a gacha's odds: each rarity's share, and on its tab each unit's own chance.</summary>
public sealed class GachaLotView : Component
{
    [Wired]
    public GachaUnitList gachaUnitList = null!;

    [Wired]
    public ScrollRectEx scrollRect = null!;

    [Wired]
    public ButtonEx Rare5Tab = null!;

    [Wired]
    public ButtonEx Rare4Tab = null!;

    [Wired]
    public ButtonEx Rare3Tab = null!;

    [Wired]
    public Label rare5percent = null!;

    [Wired]
    public Label rare4percent = null!;

    [Wired]
    public Label rare3percent = null!;

    private List<GachaMasterData.GroupData> groups = [];

    private int AllRate => groups.Sum(group => group.Per);

    public void Setup(int gachaId)
    {
        // The id must belong to a gacha in the master data.
        groups = GachaMasterDatas.GetData().GetDataWithId(gachaId)!.Datas;
        (rare5percent.Text, rare4percent.Text, rare3percent.Text) = (Share(5), Share(4), Share(3));
        Owner.SetActive(true);
        SetupGroupByRare(FirstShownRarity());
    }

    public void DispRare5() => SetupGroupByRare(5);

    public void DispRare4() => SetupGroupByRare(4);

    public void DispRare3() => SetupGroupByRare(3);

    public void SetupGroupByRare(int rare)
    {
        Rare5Tab.SetTab(rare == 5);
        Rare4Tab.SetTab(rare == 4);
        Rare3Tab.SetTab(rare == 3);
        gachaUnitList.SetupByGroup(groups.FindAll(group => group.Rare == rare), AllRate);
        // Scrolls back to the top, as the rows now belong to another rarity.
        scrollRect.VerticalNormalizedPosition = 1;
    }

    // A gacha whose best heroes are ★3 opens on them, not on an empty ★5 tab.
    private int FirstShownRarity() => new[] { 5, 4, 3 }.FirstOrDefault(rare => groups.Any(group => group.Rare == rare), 5);

    /// <summary>
    /// Groups weighing 30 out of 1000 give 0.03, which is rounded before it becomes text. The cast
    /// to float must come before the division, or integers would be divided and a partial share
    /// would become 0.
    /// </summary>
    private string Share(int rare) =>
        MiscText.Percent(Misc.Round((float)groups.Where(group => group.Rare == rare).Sum(group => group.Per) / AllRate, 4));
}
