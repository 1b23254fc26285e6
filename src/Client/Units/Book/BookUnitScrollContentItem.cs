/*
 * Draws one cell of the book's unit list from the data that the list hands it. Frame, weapon and
 * rarity are shown for each hero, while the face and the button depend on whether it was obtained.
 */
namespace Quenmoor.Client.Units;

/// <summary>One hero in the book; a silhouette until obtained.</summary>
public sealed class BookUnitScrollContentItem : IScrollNodeContentItem
{
    private const int Silhouette = 0;

    [Wired]
    public Label UnitNoText = null!;

    [Wired]
    public Image UnitIcon = null!;

    [Wired]
    public Image PosFrameImage = null!;

    [Wired]
    public Image WeaponImage = null!;

    [Wired]
    public Image RareImage = null!;

    [Wired]
    public ButtonEx ButtonExScript = null!;

    public override void Setup()
    {
        var unit = GetData<UnitManager.UnitData>();
        // A row with id 0 leaves the cell as it was.
        if (unit.id == 0)
            return;
        UnitNoText.Text = $"No.{unit.bookId}";
        UnitIcon.Sprite = ResourceManager.LoadSprite(PathUtility.GetUnitIcon(unit.gotFlg ? unit.mId : Silhouette));
        // A hero not yet obtained cannot be pressed.
        ButtonExScript.SetEnable(unit.gotFlg);
        PosFrameImage.Sprite = ResourceLoader.PosFrame(unit.pos);
        WeaponImage.Sprite = ResourceLoader.WeaponIcon(unit.weapon);
        RareImage.Sprite = ResourceLoader.RareInfo(unit.rare, unit.rareMax);
    }
}
