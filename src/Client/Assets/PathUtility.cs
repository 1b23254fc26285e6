/*
 * Builds asset paths by putting an id into a fixed pattern, so GetUnitIcon(7) gives
 * "Images/unit/icon/7". No method checks the id or whether an asset exists at the path.
 */
namespace kvt;

// TODO(Assets)
public static class PathUtility
{
    public const string GachaPtIcon = "Images/item/icon/gacha_pt_icon";
    public const string StrPtIcon = "Images/item/icon/str_pt_icon";

    public static string GetUnitIcon(int id) => $"Images/unit/icon/{id}";

    public static string GetItemIcon(int id) => $"Images/item/icon/{id}";

    public static string GetStoneIcon(int id) => $"Images/stone/icon/{id}";

    public static string GetCoinIcon(int id) => $"Images/shop/coin_icon/{id}";

    public static string GetStoneIconNoFrame(int id) => $"Images/stone/equip/{id}";

    /// <summary>
    /// Returns an empty path whatever the arguments.
    /// </summary>
    public static string GetSkeleton(int id, bool isUnit) => "";
}
