/*
 * Creates one hidden window for each template that is wired and later fills and shows the one
 * asked for. OnCreated builds the windows through Place; the OpenStoneInfo and OpenItemInfo
 * overloads go through Open, while units go straight to UnitInfo. A window without a template
 * stays null, and requests for it do nothing.
 */
namespace Quenmoor.Client.Units;

/// <summary>Holds a scene's unit, stone and item detail windows.</summary>
public class DetailViewer : Component
{
    public const string ObjectName = "DetailViewer";

    [Wired(Optional = true)]
    public SceneObject? unitInfoTemplate;

    [Wired(Optional = true)]
    public SceneObject? stoneInfoTemplate;

    [Wired(Optional = true)]
    public SceneObject? itemInfoTemplate;

    private UnitInfo? unitInfo;
    private StoneInfo? stoneInfo;
    private ItemInfo? itemInfo;

    public enum Type
    {
        Unit,
        Stone,
        Item,
        Reward,
        Variable,
    }

    /// <summary>
    /// Does not go through Open, so activating the window is left to DispUnit.
    /// </summary>
    public void OpenUnitInfo(UnitManager.UnitData unit) => unitInfo?.DispUnit(unit);

    public void OpenUnitInfo(UnitManager.UnitMasterData unitMasterData) => unitInfo?.DispUnit(unitMasterData.id);

    public void OpenStoneInfo(StoneManager.TStone tStone) => Open(stoneInfo, window => window.Disp(tStone));

    public void OpenStoneInfo(int tStoneId) => Open(stoneInfo, window => window.Disp(tStoneId));

    public void OpenStoneInfo(StoneManager.StoneReward stoneReward) => Open(stoneInfo, window => window.Disp(stoneReward));

    /// <summary>
    /// Uses the item window, because a stone kind is only a picture and text here.
    /// </summary>
    public void OpenStoneMInfo(Sprite? sprite, string name, string description) => OpenItemInfo(sprite, name, description);

    public void OpenItemInfo(Sprite? sprite, string name, string description) =>
        Open(itemInfo, window => window.Disp(sprite, name, description));

    public void OpenItemInfo(int itemId) => Open(itemInfo, window => window.Disp(itemId));

    public void OpenItemInfo(ItemData itemData) => Open(itemInfo, window => window.Disp(itemData));

    /// <summary>
    /// Until this has run the window fields are null and requests to open are ignored.
    /// </summary>
    protected override void OnCreated()
    {
        unitInfo = Place(unitInfoTemplate)?.Get<UnitInfo>();
        stoneInfo = Place(stoneInfoTemplate)?.Get<StoneInfo>();
        itemInfo = Place(itemInfoTemplate)?.Get<ItemInfo>();
    }

    private static void Open<T>(T? window, Action<T> fill)
        where T : Component
    {
        if (window is null)
            return;
        // Filled before it is activated, so it does not appear with the previous contents. Disp
        // therefore has to work on an inactive window.
        fill(window);
        window.Owner.SetActive(true);
    }

    private SceneObject? Place(SceneObject? template)
    {
        // The window becomes a child of this object and keeps the template's name.
        var window = template?.Instantiate(Owner, template.Name);
        window?.SetActive(false);
        return window;
    }
}
