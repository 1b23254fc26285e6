/*
 * Refills the nodes each time the component is enabled, from the palace selected in PalaceEngine,
 * and does nothing when there is no engine or no selection.
 */
namespace Quenmoor.Client.Modes;

/// <summary>The chosen palace's difficulties; none is ever locked.</summary>
public sealed partial class PalaceItem_DifficultySelect : Component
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
        // A node's position is its stageNo, which GetQuest uses as the index into palaceQuestId.
        foreach (var (stageNo, node) in nodes.Index())
            node.DispObject(palace, engine.GetQuest(stageNo));
        BackBtn.GetInstance().SetAction(engine.ShowDoors, "難易度選択");
    }
}
