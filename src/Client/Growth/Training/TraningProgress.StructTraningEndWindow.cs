namespace Quenmoor.Client.Growth;

public sealed partial class TraningProgress
{
    /// <summary>The window that shows what a training has earned.</summary>
    public sealed class StructTraningEndWindow
    {
        [Wired]
        public Label TraningTimeText = null!;

        [Wired]
        public Label TraningGetPtText = null!;

        [Wired]
        public Label TotalPtText = null!;

        [Wired]
        public Image UseItemImage = null!;

        [Wired]
        public SceneObject NoUseItem = null!;

        [Wired]
        public SceneObject TraningEndPopUp = null!;

        /// <summary>The row names the teacher that a multiplier brought; an hourglass only shortens the time.</summary>
        public void Show(TraningData plan, ItemData? multiplier, int points)
        {
            TraningEndPopUp.SetActive(true);
            NoUseItem.SetActive(multiplier is null);
            UseItemImage.Owner.SetActive(multiplier is not null);
            UseItemImage.Sprite = multiplier?.GetImage();
            TraningTimeText.Text = plan.GetTraningTimeName();
            TraningGetPtText.Text = points.ToString();
            TotalPtText.Text = GrowthTexts.Points(UserManager.Instance.GetKyokaPoint());
        }
    }
}
