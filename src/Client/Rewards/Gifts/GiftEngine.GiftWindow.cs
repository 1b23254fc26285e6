/*
 * Draws one tab of the gift box from a gift count and a flag for whether it is the open one.
 * GiftEngine.Setup calls Show on each window, so the counts of hidden tabs stay current too.
 */
namespace Quenmoor.Client.Rewards;

public sealed partial class GiftEngine
{
    /// <summary>One tab's list.</summary>
    public sealed class GiftWindow
    {
        [Wired]
        public SceneObject WindowObj = null!;

        [Wired]
        public SceneObject TabEnableObj = null!;

        [Wired]
        public ItemControllerLimited ScrollControllerScript = null!;

        [Wired]
        public ScrollRectEx ScrollEx = null!;

        [Wired(Optional = true)]
        public ButtonEx? AllGetButton;

        [Wired]
        public Label GiftNumText = null!;

        public void Show(int count, bool selected)
        {
            // GiftEngine.OnEnabled switches the list off until the gifts have arrived.
            ScrollControllerScript.Owner.SetActive(true);
            ScrollControllerScript.SetMax(count);
            GiftNumText.Text = $"{count}/{GIFT_MAX_NUM}";
            // Disabled when take-all would take nothing; a tab without the button skips this.
            AllGetButton?.SetEnable(GiftDatas.GetGiftCountForAllGet() > 0);
            WindowObj.SetActive(selected);
            TabEnableObj.SetActive(selected);
            if (selected)
                ScrollControllerScript.ResetScrollView();
        }
    }
}
