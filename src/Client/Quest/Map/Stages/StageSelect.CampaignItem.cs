/*
 * Shows a campaign in its banner slot, or for null hides the slot and empties its text and
 * picture, so nothing of an earlier campaign remains.
 */
namespace kvt;

public sealed partial class StageSelect
{
    /// <summary>The banner of one running campaign.</summary>
    public sealed class CampaignItem
    {
        [Wired]
        public SceneObject CampaignObj = null!;

        [Wired]
        public Label DescriptionText = null!;

        [Wired]
        public Image IconImg = null!;

        public void Show(CampaignData.QuestCampaignData? campaign)
        {
            CampaignObj.SetActive(campaign is not null);
            DescriptionText.Text = campaign?.SubText ?? "";
            IconImg.Sprite = campaign?.GetIconSprite();
        }
    }
}
