/*
 * Fills one difficulty's node from its quest, or hides the node when there is none, so a palace
 * with fewer quests than the layout has nodes leaves the surplus nodes hidden.
 */
namespace Quenmoor.Client.Modes;

public sealed partial class PalaceItem_DifficultySelect
{
    public sealed class DifficultyNodeObj
    {
        [Wired]
        public SceneObject StageNode = null!;

        [Wired]
        public Label questName = null!;

        [Wired]
        public Label actPoint = null!;

        [Wired]
        public Label totalPower = null!;

        [Wired]
        public List<Image> dropIconImages = [];

        public void DispObject(PalaceData palace, PalaceQuestData? quest)
        {
            StageNode.SetActive(quest is not null);
            if (quest is null)
                return;
            (questName.Text, actPoint.Text, totalPower.Text) = (quest.Name, $"{quest.ActPoint}", $"{quest.TotalPower}");
            // The stones belong to the palace, not to the quest, so its nodes are given the same
            // list.
            dropIconImages.Fill(
                palace.DropStoneIds,
                (image, stone) => image.Sprite = ResourceManager.LoadSprite(PathUtility.GetStoneIcon(stone))
            );
        }
    }
}
