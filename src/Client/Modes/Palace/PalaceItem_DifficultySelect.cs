namespace Quenmoor.Client.Modes;

/// <summary>The chosen palace's difficulties; none is ever locked.</summary>
public sealed class PalaceItem_DifficultySelect : Component
{
    [Wired]
    public Label totlaPowerText = null!;

    [Wired]
    public DifficultyNodeObj[] nodes = [];

    public void SetupDifficulty(int stageNo) => PalaceEngine.Instance.OnPusheSelectDifficulty(stageNo);

    protected override void OnEnabled()
    {
        if (PalaceEngine.Current is not { } engine || engine.GetSelectedPalaceData() is not { } palace)
            return;
        totlaPowerText.Text = UnitManager.Instance.CalcTotalPower().ToString();
        foreach (var (stageNo, node) in nodes.Index())
            node.DispObject(palace, engine.GetQuest(stageNo));
        BackBtn.GetInstance().SetAction(engine.ShowDoors, "難易度選択");
    }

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
            dropIconImages.Fill(
                palace.DropStoneIds,
                (image, stone) => image.Sprite = ResourceManager.LoadSprite(PathUtility.GetStoneIcon(stone))
            );
        }
    }
}
