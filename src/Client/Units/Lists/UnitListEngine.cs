/*
 * Shows the details of a tapped unit or stone and remembers the tapped cell. GetSortUnit also
 * keeps its result in UnitDatas, so UnitCount is the length of the list last handed out, and 0
 * before that.
 */
namespace Quenmoor.Client.Units;

/// <summary>Drives the screen on which the player browses every unit and stone owned.</summary>
public sealed class UnitListEngine : OwnedListScreen
{
    public List<UnitManager.UnitData> UnitDatas { get; private set; } = [];
    public ListUnitEngine? SelectedUnitScript { get; private set; }
    public ListStoneEngine? selectedStoneScript { get; private set; }

    protected override int UnitCount => UnitDatas.Count;

    public override List<UnitManager.UnitData> GetSortUnit() => UnitDatas = base.GetSortUnit();

    public override void ButtonAction(ListUnitEngine cell)
    {
        // Set even when UnitInfoScript is null; the sound plays in that case too.
        SelectedUnitScript = cell;
        UnitInfoScript?.DispUnit(cell.GetUnitData());
        WindowOpenSEPlay();
    }

    public override void StoneButtonAction(ListStoneEngine cell)
    {
        selectedStoneScript = cell;
        StoneInfoScript?.Disp(cell.GetStoneData());
        // Activated after Disp, so the window appears with the new stone already in it.
        StoneInfoScript?.Owner.SetActive(true);
        WindowOpenSEPlay();
    }

    public void DecisionSEPlay() => UISounds.Play(UISounds.Decision);

    public void CancelSEPlay() => UISounds.Play(UISounds.Cancel);

    public void WindowOpenSEPlay() => UISounds.Play(UISounds.WindowOpen);

    protected override void OnCreated() => SceneChange.GetInstance().CurtainCloseWait();
}
