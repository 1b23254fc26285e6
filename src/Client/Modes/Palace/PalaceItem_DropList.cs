namespace Quenmoor.Client.Modes;

/// <summary>The window that lists a palace's stones with their set effects.</summary>
public sealed class PalaceItem_DropList : Component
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
            var stone = StoneManager.Instance.GetStoneData(stoneId);
            (StoneName.Text, SetInfo.Text) = (stone?.name ?? "", stone?.setDescription ?? "");
            ItemIcon.Sprite = ResourceManager.LoadSprite(PathUtility.GetStoneIconNoFrame(stoneId));
        }
    }
}
