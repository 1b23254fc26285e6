/*
 * Fills and shows one window shared by several popup layouts. Each widget is optional and skipped
 * when absent, so a caller can use the same Setup methods on panes that carry different labels.
 * The Setup methods only fill in contents; Show and Hide alone switch the pane itself.
 */
namespace Quenmoor.Client.Rewards;

/// <summary>One window of a shortage popup; it fills whichever of these widgets it has.</summary>
public sealed class ErrorMessageItemConfirmPane : Component
{
    [Wired(Optional = true)]
    public Image? m_ItemImage;

    [Wired(Optional = true)]
    public Label? m_ItemName;

    [Wired(Optional = true)]
    public Label? m_ItemDescription;

    [Wired(Optional = true)]
    public Label? m_Caution;

    [Wired(Optional = true)]
    public Label? m_Confirm;

    [Wired(Optional = true)]
    public Label? m_ItemNum;

    [Wired(Optional = true)]
    public Label? m_BeforeItemNum;

    [Wired(Optional = true)]
    public Label? m_AfterItemNum;

    [Wired(Optional = true)]
    public Label? m_BeforeNum;

    [Wired(Optional = true)]
    public Label? m_AfterNum;

    [Wired(Optional = true)]
    public VideoController? m_VideoController;

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void Setup(ItemData itemData, ItemUserData itemUserData, string confirmText, string cautionText)
    {
        m_ItemImage?.Sprite = itemData.GetImage();
        m_ItemName?.Text = itemData.Name;
        m_ItemDescription?.Text = itemData.Description;
        m_ItemNum?.Text = Count(itemUserData.Num);
        SetupTexts(confirmText, cautionText);
    }

    /// <summary>
    /// Always writes both labels, so leaving out the caution replaces one left from an earlier use
    /// of the pane.
    /// </summary>
    public void SetupTexts(string confirmText, string cautionText = "")
    {
        Say(m_Confirm, confirmText);
        Say(m_Caution, cautionText);
    }

    /// <summary>
    /// The before and after counts come from the caller, while the plain item count still comes
    /// from itemUserData.
    /// </summary>
    public void SetupUsing(ItemData itemData, ItemUserData itemUserData, int beforeItemNum, int afterItemNum)
    {
        Setup(itemData, itemUserData, $"{itemData.Name}を使用しました", "");
        m_BeforeItemNum?.Text = Count(beforeItemNum);
        m_AfterItemNum?.Text = Count(afterItemNum);
    }

    /// <summary>
    /// Has no effect on a pane without a video widget.
    /// </summary>
    public void SetupVideo(Action videoButtonDelegate, Action videoRewardDelegate) =>
        m_VideoController?.Setup(videoButtonDelegate, videoRewardDelegate);

    /// <summary>
    /// Shows the raw numbers, without the item display limit that Count applies, since these are
    /// values such as stamina.
    /// </summary>
    public void SetupBeforeAfter(int before, int after)
    {
        m_BeforeNum?.Text = before.ToString();
        m_AfterNum?.Text = after.ToString();
    }

    /// <summary>
    /// Null when the pane has no video widget.
    /// </summary>
    public VideoController? GetVideoController() => m_VideoController;

    /// <summary>
    /// Puts a count through the display limit for items, so the label can differ from the real
    /// count.
    /// </summary>
    private static string Count(int count) => DisplayPointLimit.GetDispValue(DisplayPointLimit.PointTypes.ITEM, count).ToString();

    /// <summary>
    /// Sets visibility together with the text, so that a reused label does not keep its earlier
    /// state.
    /// </summary>
    private static void Say(Label? label, string text)
    {
        label?.Owner.SetActive(text != "");
        label?.Text = text;
    }
}
