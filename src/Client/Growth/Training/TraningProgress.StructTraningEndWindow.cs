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

        /// <summary>The names of the items used, each with its count when there were several.</summary>
        [Wired]
        public Label UseItemNames = null!;

        [Wired]
        public SceneObject NoUseItem = null!;

        [Wired]
        public SceneObject TraningEndPopUp = null!;

        /// <summary>Shows the multiplier's picture when one was used, else that of the first item used.</summary>
        public void Show(TraningData plan, ItemData? multiplier, IReadOnlyList<int> usedItemIds, int points)
        {
            var used = usedItemIds.Select(ItemDatas.GetData().GetDataWithId).OfType<ItemData>().ToList();
            TraningEndPopUp.SetActive(true);
            NoUseItem.SetActive(used.Count == 0);
            UseItemImage.Owner.SetActive(used.Count > 0);
            UseItemNames.Owner.SetActive(used.Count > 0);
            UseItemImage.Sprite = (multiplier ?? used.FirstOrDefault())?.GetImage();
            UseItemNames.Text = Named(used);
            TraningTimeText.Text = plan.GetTraningTimeName();
            TraningGetPtText.Text = points.ToString();
            TotalPtText.Text = GrowthTexts.Points(UserManager.Instance.GetKyokaPoint());
        }

        private static string Named(List<ItemData> used) =>
            string.Join(
                "\n",
                used.GroupBy(item => item.Id)
                    .Select(same => same.Count() > 1 ? $"{same.First().Name}×{same.Count()}" : same.First().Name)
            );
    }
}
