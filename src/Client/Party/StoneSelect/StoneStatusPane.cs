/*
 * Shows one stone, or an empty side when there is none. Disp first switches the parts on or off
 * through SetEnable, then either has the base class show the stone or calls DispEmpty for the
 * placeholder.
 */
namespace Quenmoor.Client.Party;

/// <summary>One side of a comparison of stones, which may be empty.</summary>
public sealed class StoneStatusPane : StoneInfo
{
    /// <summary>
    /// Value rows 0 and 1 are switched on and off with the stone; rows from index 2 on are blanked
    /// instead.
    /// </summary>
    private const int SwitchedRows = 2;

    protected override bool FoldsBlankRows => false;

    public override void Disp(StoneManager.TStone? stone)
    {
        SetEnable(stone is not null);
        if (stone is null)
            DispEmpty();
        else
            base.Disp(stone);
    }

    public void SetEnable(bool on)
    {
        // Parts that are not wired are null and are skipped.
        foreach (
            var element in (Component?[])
                [NameText, SetText, LevelText, RareText, RareImage, PosImage, .. ValueImageList.Take(SwitchedRows)]
        )
            element?.Owner.SetActive(on);
        BlankRowsFrom(SwitchedRows);
    }

    public void DispEmpty()
    {
        StoneImage?.Sprite = ResourceManager.LoadSprite(PathUtility.GetStoneIcon(0));
        BlankRowsFrom(0);
    }
}
