/*
 * Draws one help entry in a scroll list. The list calls UpdateItem with a row number, HelpEngine
 * finds the entry for it and calls SetupWithData back on this row.
 */
namespace Quenmoor.Client.Home;

/// <summary>One row of a list of help topics.</summary>
public sealed class HelpScrollContentItem : Component, IInfiniteScrollItem
{
    [Wired]
    public Label BodyText = null!;

    [Wired(Optional = true)]
    public Label? MiddleText;

    [Wired(Optional = true)]
    public Label? TitleText;

    [Wired(Optional = true)]
    public Image? Picture;

    /// <summary>
    /// Kept so that HelpEngine can push it when the row is chosen; null until the first
    /// SetupWithData.
    /// </summary>
    private HelpData? MyData;

    public void SetupWithData(HelpData data)
    {
        MyData = data;
        BodyText.Text = data.Body;
        Picture?.Sprite = ResourceManager.LoadSprite(PathUtility.GetHelpPicture(data));
        MiddleText?.Text =
            HelpData.GetDataWithCategory(HelpData.CategoryType.Second, data.SecondCategory, data.ThirdCategory)?.Body ?? "";
        // Two steps up reach the topic from a page, and from a sub-topic as well.
        TitleText?.Text = data.GetParent()?.GetParent()?.Body ?? "";
    }

    public void UpdateItem(int count) => HelpEngine.Instance.UpdateScrollContentItem(count, Owner);

    public HelpData? GetHelpData() => MyData;
}
