/*
 * Shows one notice in the news list with its date, title and new mark. InfoEngine fills it by
 * index, and the mark follows the notice's read flag.
 */
namespace Quenmoor.Client.Home;

/// <summary>One row of the news list.</summary>
public sealed class InfoScrollContentItem : Component, IInfiniteScrollItem
{
    [Wired]
    public Image BgImage = null!;

    [Wired]
    public Label DateText = null!;

    [Wired]
    public Label TitleText = null!;

    [Wired]
    public SceneObject NewText = null!;

    private InfoData? MyInfoData;

    public void SetupWithData(InfoData data)
    {
        MyInfoData = data;
        BgImage.Sprite = InfoEngine.LoadFlag(data);
        (DateText.Text, TitleText.Text) = (data.TimeToString(), data.Title);
        UpdateNewMark();
    }

    public void UpdateItem(int count) => InfoEngine.Instance.UpdateScrollContentItem(count, Owner);

    public void ButtonAction()
    {
        MyInfoData?.Read();
        // Read has just set the flag, so this takes the mark away.
        UpdateNewMark();
    }

    public InfoData? GetInfoData() => MyInfoData;

    /// <summary>
    /// The notice may have been read while the row was inactive, so the mark is checked again.
    /// </summary>
    protected override void OnEnabled() => UpdateNewMark();

    /// <summary>
    /// With no notice yet the pattern fails and the mark stays hidden.
    /// </summary>
    private void UpdateNewMark() => NewText.SetActive(MyInfoData is { ReadedFlg: false });
}
