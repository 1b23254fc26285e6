/*
 * Shows one stone's icon, name and set effect, with the texts looked up by id through
 * StoneManager.
 */
namespace Quenmoor.Client.Modes;

public sealed partial class PalaceItem_DropList
{
    public sealed class PalaceDropList : Component
    {
        [Wired]
        public Image ItemIcon = null!;

        [Wired]
        public Label StoneName = null!;

        [Wired]
        public Label SetInfo = null!;

        public void SetupDropIcon(int stoneId)
        {
            // An unknown stone leaves both texts empty, while the icon is still loaded by the id.
            var stone = StoneManager.Instance.GetStoneData(stoneId);
            (StoneName.Text, SetInfo.Text) = (stone?.name ?? "", stone?.setDescription ?? "");
            ItemIcon.Sprite = ResourceManager.LoadSprite(PathUtility.GetStoneIconNoFrame(stoneId));
        }
    }
}
