/*
 * Fills its labels and icons from the engine's selected palace and difficulty each time it is
 * enabled, and points the back button at the difficulties.
 */
namespace Quenmoor.Client.Modes;

/// <summary>The quest's part of the palace's pre-battle panel: its cost and drops.</summary>
public sealed class PalaceItem_PreparationInfo : Component
{
    [Wired]
    public Label questName = null!;

    [Wired]
    public List<VariableIcon> dropIconImages = [];

    [Wired]
    public NeedActBox NeedAct = new();

    protected override void OnEnabled()
    {
        if (PalaceEngine.Current is not { } engine || engine.GetQuest(engine.GetCurrentStageNo()) is not { } quest)
            return;
        questName.Text = quest.Name;
        // The ! rests on a quest having been found: with no palace selected, GetQuest looks up id
        // 0, which no quest may use.
        dropIconImages.Fill(
            engine.GetSelectedPalaceData()!.DropStoneIds,
            (icon, stone) => icon.SetupIcon(VariableIconData.IconType.StoneM, stone)
        );
        NeedAct.Setup(quest.ActPoint);
        BackBtn.GetInstance().SetActionForState(engine.ShowDifficulties, MiscText.BeforeBattleHeaderText());
    }
}
