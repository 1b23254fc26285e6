namespace Quenmoor.Client.Modes;

/// <summary>One palace's door with its hours and the stones it drops.</summary>
public sealed class PalaceItem_Door : Component
{
    [Wired]
    public Image lockImage = null!;

    [Wired]
    public Label stageName = null!;

    [Wired]
    public Label timeText = null!;

    [Wired]
    public ButtonEx selectButton = null!;

    [Wired]
    public List<Image> stoneImage = [];

    /// <summary>What only a door with a palace behind it shows.</summary>
    [Wired]
    public SceneObject details = null!;

    public void SetupDoor(PalaceData data, bool open)
    {
        details.SetActive(true);
        lockImage.Owner.SetActive(!open);
        selectButton.Owner.SetActive(open);
        timeText.Text = $"{data.openTime.hour:D2}:{data.openTime.min:D2}～{data.closeTime.hour:D2}:{data.closeTime.min:D2}";
        stageName.Text = data.Name;
        stoneImage.Fill(
            data.DropStoneIds,
            (image, stone) => image.Sprite = ResourceManager.LoadSprite(PathUtility.GetStoneIconNoFrame(stone))
        );
    }
}
