namespace Quenmoor.Client.Modes;

/// <summary>The window that lists a palace's stones with their set effects.</summary>
public sealed partial class PalaceItem_DropList : Component
{
    [Wired]
    public Label m_DoorName = null!;

    [Wired]
    public PalaceDropList[] PalaceDropListData = [];

    public void Setup(PalaceData palace)
    {
        m_DoorName.Text = palace.Name;
        PalaceDropListData.Fill(palace.DropStoneIds, (row, stone) => row.SetupDropIcon(stone));
        Owner.Get<WindowControler>().WindowOpen();
    }
}
