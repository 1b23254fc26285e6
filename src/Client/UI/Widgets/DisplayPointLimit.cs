namespace Quenmoor.Client.UI;

/// <summary>Caps a shown amount at the most that the server allows of its kind.</summary>
public static class DisplayPointLimit
{
    public enum PointTypes
    {
        ITEM,
        COIN,
        POWERUP_POINT,
        EXCHANGE_ITEM,
    }

    public static int GetDispValue(PointTypes type, int value) =>
        Math.Min(
            value,
            type switch
            {
                PointTypes.ITEM => SyncConstDefines.data.ITEM_MAX,
                PointTypes.COIN => SyncConstDefines.data.COIN_MAX,
                PointTypes.POWERUP_POINT => SyncConstDefines.data.POWERUPPOINT_MAX,
                PointTypes.EXCHANGE_ITEM => SyncConstDefines.data.EXCHANGE_ITEM_MAX,
                _ => value,
            }
        );
}
