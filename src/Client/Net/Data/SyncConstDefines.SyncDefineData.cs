/*
 * Holds the limits in private fields, whose initialisers are the values in force before a reply,
 * and exposes them through read-only properties. SyncConstDefines starts with one such record and
 * swaps in a whole new one when the reply comes. A caller that keeps the old record goes on seeing
 * the old limits, so they are best read through SyncConstDefines.data each time.
 */
namespace Quenmoor.Client.Net;

public static partial class SyncConstDefines
{
    /// <summary>The limits as the server sends them; a new record holds the built-in defaults.</summary>
    public sealed class SyncDefineData
    {
        /// <summary>
        /// No constructor or setter assigns these fields, so a reply's values can reach them only
        /// through a deserializer that writes fields directly. As constants they would be fixed at
        /// the defaults.
        /// </summary>
        private readonly int userNameNumMax = 6;
        private readonly int gachaPointMax = 99999;
        private readonly int powerUpPointMax = 999999;
        private readonly int coinMax = 99999;
        private readonly int deckMaxNum = 4;
        private readonly int deckUnitMax = 5;
        private readonly int unitMaxRare = 5;
        private readonly int deckStoneMax = 6;
        private readonly int stoneMaxRare = 5;
        private readonly int stoneMaxLv = 5;
        private readonly int missionNum = 3;
        private readonly int gachaPointWithFriend = 10;
        private readonly int gachaPointWithNotFriend = 5;
        private readonly int itemMax = 9999;
        private readonly int exchangeItemMax = 99999;
        private readonly int unitUpItemBuyMax = 100;
        private readonly int stoneUpItemBuyMax = 100;
        private readonly int osTypeUndefined = 0;
        private readonly int osTypeIOS = 1;
        private readonly int osTypeAndroid = 2;

        /// <summary>
        /// Property names do not follow the field names word for word: UNITRARE_MAX reads
        /// unitMaxRare, and STONELV_MAX reads stoneMaxLv.
        /// </summary>
        public int USERNAMENUM_MAX => userNameNumMax;
        public int GACHAPOINT_MAX => gachaPointMax;
        public int POWERUPPOINT_MAX => powerUpPointMax;
        public int COIN_MAX => coinMax;
        public int DECKMAX_NUM => deckMaxNum;
        public int DECKUNIT_MAX => deckUnitMax;
        public int UNITRARE_MAX => unitMaxRare;
        public int DECKSTONE_MAX => deckStoneMax;
        public int STONERARE_MAX => stoneMaxRare;
        public int STONELV_MAX => stoneMaxLv;
        public int MISSION_NUM => missionNum;
        public int GACHAPOINT_WITHFRIEND => gachaPointWithFriend;
        public int GACHAPOINT_WITHNOTFRIEND => gachaPointWithNotFriend;
        public int ITEM_MAX => itemMax;
        public int EXCHANGE_ITEM_MAX => exchangeItemMax;
        public int UNIT_UP_ITEM_BUY_MAX => unitUpItemBuyMax;
        public int STONE_UP_ITEM_BUY_MAX => stoneUpItemBuyMax;
        public int OS_TYPE_UNDEFINED => osTypeUndefined;
        public int OS_TYPE_IOS => osTypeIOS;
        public int OS_TYPE_ANDROID => osTypeAndroid;
    }
}
