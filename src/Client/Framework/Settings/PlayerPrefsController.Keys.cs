/*
 * Decides under which string each setting is stored and which settings a change of account wipes.
 * Each row of KeyList carries two independent flags; the two clearing methods pick the rows with
 * their flag and pass the keys to Delete, which expands the per-scene entry into one key per
 * scene, deletes them and then saves. The Get...Name methods turn enum values into keys for the
 * typed load and save methods, so reading, writing and clearing share the same constants.
 */
namespace Quenmoor.Client.Framework;

public static partial class PlayerPrefsController
{
    /// <summary>A key, and whether an account transfer or a new sign-up deletes it.</summary>
    public sealed record KeyData(string Key, bool AssumptionDelete = false, bool SignupDelete = false);

    /// <summary>
    /// A row without flags, such as a volume, survives both kinds of account change. The flags are
    /// independent: DeckUpdate goes only on a transfer, SubTutoTraning only on a sign-up,
    /// SortUnitType on both. A new setting that belongs to an account needs a row here with the
    /// right flags, or its value carries over to the next account.
    /// </summary>
    public static IReadOnlyList<KeyData> KeyList { get; } =
    [
        new(Keys.KeyAssetbundleVersion),
        new(Keys.BgmVolume),
        new(Keys.SeVolume),
        new(Keys.VoVolume),
        new(Keys.SortUnitType, AssumptionDelete: true, SignupDelete: true),
        new(Keys.SortUnitOrder, AssumptionDelete: true, SignupDelete: true),
        new(Keys.SortStoneType, AssumptionDelete: true, SignupDelete: true),
        new(Keys.SortStoneOrder, AssumptionDelete: true, SignupDelete: true),
        new(Keys.RecommendUnit, AssumptionDelete: true, SignupDelete: true),
        new(Keys.RecommendStone, AssumptionDelete: true, SignupDelete: true),
        new(Keys.DispUnitParamType, AssumptionDelete: true, SignupDelete: true),
        new(Keys.DispStoneParamType, AssumptionDelete: true, SignupDelete: true),
        new(Keys.UnitCompareType, AssumptionDelete: true, SignupDelete: true),
        new(Keys.StoneCompareType, AssumptionDelete: true, SignupDelete: true),
        new(Keys.SelectLastArea, AssumptionDelete: true, SignupDelete: true),
        new(Keys.WaitForNewArea, AssumptionDelete: true, SignupDelete: true),
        new(Keys.ClearTowerFloor, AssumptionDelete: true, SignupDelete: true),
        new(Keys.SelectStoryId, AssumptionDelete: true, SignupDelete: true),
        new(Keys.DeckUpdate, AssumptionDelete: true),
        new(Keys.SubTutoTraning, SignupDelete: true),
        new(Keys.SubTutoUnitSet, SignupDelete: true),
        new(Keys.SubTutoPowerup, SignupDelete: true),
        new(Keys.SubTutoEvo, SignupDelete: true),
        new(Keys.SubTutoRebirth, SignupDelete: true),
        new(Keys.SubTutoArena, SignupDelete: true),
        new(Keys.SubTutoSell, SignupDelete: true),
        new(Keys.SubTutoShop, SignupDelete: true),
        new(Keys.SubTutoTower, SignupDelete: true),
        new(Keys.SubTutoPalace, SignupDelete: true),
        new(Keys.MapTutoArena, AssumptionDelete: true, SignupDelete: true),
        new(Keys.MapTutoTower, AssumptionDelete: true, SignupDelete: true),
        new(Keys.MapTutoPalace, AssumptionDelete: true, SignupDelete: true),
        new(Keys.TermsAgreementStatus, SignupDelete: true),
        new(Keys.SceneRootObjectState, AssumptionDelete: true, SignupDelete: true),
        new(Keys.NotificateActMAX, SignupDelete: true),
        new(Keys.NotificateBpMAX, SignupDelete: true),
        new(Keys.NotificateTraningEnd, SignupDelete: true),
        new(Keys.NotificateDeviceId, SignupDelete: true),
        new(Keys.BattleTimeScale, AssumptionDelete: true, SignupDelete: true),
        new(Keys.DamageTipOff, AssumptionDelete: true),
        new(Keys.EffectQuality, AssumptionDelete: true),
        new(Keys.AdvertisingId),
        new(Keys.TrackingUuid),
    ];

    /// <summary>Forgets what belonged to the previous account, when a new one is signed up.</summary>
    public static void Clear() =>
        Delete(KeyList.Where(row => row.SignupDelete).Select(row => row.Key).Append(Keys.SubTutoPornPowerup));

    /// <summary>Forgets what belonged to the previous account, when another device's account is taken over.</summary>
    public static void AssumptionClear() => Delete(KeyList.Where(row => row.AssumptionDelete).Select(row => row.Key));

    /// <summary>
    /// Saving and loading a sub-tutorial's progress both go through this switch, so they agree on
    /// the key. A type without an arm throws before the store is touched; a new type therefore
    /// needs a constant, an arm here and a row in KeyList if clearing is to reach it.
    /// </summary>
    public static string GetSubTutoName(SubtutorialDatas.Type type) =>
        type switch
        {
            SubtutorialDatas.Type.Traning => Keys.SubTutoTraning,
            SubtutorialDatas.Type.UnitSet => Keys.SubTutoUnitSet,
            SubtutorialDatas.Type.Powerup => Keys.SubTutoPowerup,
            SubtutorialDatas.Type.Evo => Keys.SubTutoEvo,
            SubtutorialDatas.Type.Rebirth => Keys.SubTutoRebirth,
            SubtutorialDatas.Type.Arena => Keys.SubTutoArena,
            SubtutorialDatas.Type.Sell => Keys.SubTutoSell,
            SubtutorialDatas.Type.Shop => Keys.SubTutoShop,
            SubtutorialDatas.Type.Tower => Keys.SubTutoTower,
            SubtutorialDatas.Type.Palace => Keys.SubTutoPalace,
            SubtutorialDatas.Type.PornPowerup => Keys.SubTutoPornPowerup,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    /// <summary>
    /// Works like GetSubTutoName, for the map tutorials. Their rows carry both flags, so this
    /// progress is also wiped on a transfer, while the sub-tutorial rows are wiped only on a
    /// sign-up.
    /// </summary>
    public static string GetMapTutoName(MapTutorial type) =>
        type switch
        {
            MapTutorial.GoArena => Keys.MapTutoArena,
            MapTutorial.GoTower => Keys.MapTutoTower,
            MapTutorial.GoPalace => Keys.MapTutoPalace,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    /// <summary>
    /// Covers the notification switches only. The device id shares their key prefix but is a string
    /// with its own load and save methods, so it has no arm here.
    /// </summary>
    public static string GetNotificateName(NotificationManager.NotificateType type) =>
        type switch
        {
            NotificationManager.NotificateType.ActMAX => Keys.NotificateActMAX,
            NotificationManager.NotificateType.BpMAX => Keys.NotificateBpMAX,
            NotificationManager.NotificateType.TraningEnd => Keys.NotificateTraningEnd,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    /// <summary>
    /// Appends the enum name to the prefix, so home_scene gives
    /// "SCENE_ROOT_OBJECT_STATE-home_scene". Renaming a scene in the enum therefore cuts it off
    /// from the state already stored for it. A number without a name throws in GetName.
    /// </summary>
    private static string GetSceneRootName(SceneNames scene) => Keys.SceneRootObjectState + scene.GetName();

    /// <summary>
    /// Takes keys as they stand in KeyList, where the scene entry is only a prefix, and so must
    /// expand them before deleting.
    /// </summary>
    private static void Delete(IEnumerable<string> keys)
    {
        // An ordinary key yields itself; the scene prefix yields as many keys as the enum has
        // values, all in one flat sequence.
        foreach (var key in keys.SelectMany(WithFamily))
            Preferences.Delete(key);
        // Saving once after the loop covers the whole batch, instead of asking for a save per key.
        Save();
    }

    /// <summary>
    /// The scene prefix is never stored on its own, so deleting it literally would leave the state
    /// of each scene behind. Because the names come from the enum, a scene added there is cleared
    /// with no change here.
    /// </summary>
    private static IEnumerable<string> WithFamily(string key) =>
        key == Keys.SceneRootObjectState ? Enum.GetValues<SceneNames>().Select(GetSceneRootName) : [key];

    /// <summary>
    /// These strings are the names in stores already on players' devices. Changing one, even only
    /// its case or spelling as in "SUB_TUTO_Arena" or "MAP_TUTP_GO_ARENA", makes the old value
    /// unreachable, and loading then falls back to the default. Two constants must not share a
    /// string, or their settings would overwrite each other.
    /// </summary>
    private static class Keys
    {
        public const string KeyAssetbundleVersion = "ASSETBUNDLE_VERSION";
        public const string BgmVolume = "BGM_VOLUME_KEY";
        public const string SeVolume = "SE_VOLUME_KEY";
        public const string VoVolume = "VO_VOLUME_KEY";
        public const string SortUnitType = "UNIT_SORT_COL";
        public const string SortUnitOrder = "UNIT_SORT_ORDER";
        public const string SortStoneType = "STONE_SORT_COL";
        public const string SortStoneOrder = "STONE_SORT_ORDER";
        public const string RecommendUnit = "RECOMMEND_UNIT";
        public const string RecommendStone = "RECOMMEND_STONE";
        public const string DispUnitParamType = "UNIT_LIST_PARAM";
        public const string DispStoneParamType = "STONE_LIST_PARAM";
        public const string UnitCompareType = "UNIT_COMPARE_TYPE";
        public const string StoneCompareType = "STONE_COMPARE_TYPE";
        public const string SelectLastArea = "SELECT_LAST_AREA";
        public const string WaitForNewArea = "WAIT_FOR_NEW_AREA";
        public const string ClearTowerFloor = "CLEAR_TOWER_FLOOR";
        public const string SelectStoryId = "SELECT_STORY_ID";
        public const string DeckUpdate = "DECK_UPDATE";
        public const string SubTutoTraning = "SUB_TUTO_TRANING";
        public const string SubTutoUnitSet = "SUB_TUTO_UNIT_SET";
        public const string SubTutoPowerup = "SUB_TUTO_POWER_UP";
        public const string SubTutoEvo = "SUB_TUTO_EVO";
        public const string SubTutoRebirth = "SUB_TUTO_REBIRTH";
        public const string SubTutoArena = "SUB_TUTO_Arena";
        public const string SubTutoSell = "SUB_TUTO_SELL";
        public const string SubTutoShop = "SUB_TUTO_SHOP";
        public const string SubTutoTower = "SUB_TUTO_TOWER";
        public const string SubTutoPalace = "SUB_TUTO_PALACE";
        public const string MapTutoArena = "MAP_TUTP_GO_ARENA";
        public const string MapTutoTower = "MAP_TUTP_GO_TOWER";
        public const string MapTutoPalace = "MAP_TUTP_GO_PALACE";
        public const string TermsAgreementStatus = "TERMS_AGREEMENT_STATUS";
        /// <summary>
        /// A prefix, not a complete key: GetSceneRootName adds the scene's name after the dash, and
        /// WithFamily recognises this exact value in order to expand it.
        /// </summary>
        public const string SceneRootObjectState = "SCENE_ROOT_OBJECT_STATE-";
        public const string NotificateActMAX = "PUSH_NOTIFICATE_ACTMAX";
        public const string NotificateBpMAX = "PUSH_NOTIFICATE_BPMAX";
        public const string NotificateTraningEnd = "PUSH_NOTIFICATE_TRANING_END";
        public const string NotificateDeviceId = "PUSH_NOTIFICATE_DEVICE_ID";
        public const string BattleTimeScale = "BATTLE_TIME_SCALE";
        public const string DamageTipOff = "DAMAGE_TIP_OFF";
        public const string EffectQuality = "EFFECT_QUALITY";
        public const string AdvertisingId = "ADVERTISING_ID";
        public const string TrackingUuid = "TRACKING_UUID";
        /// <summary>
        /// Has no row in KeyList; Clear appends it by name, and AssumptionClear leaves it alone.
        /// </summary>
        public const string SubTutoPornPowerup = "SUB_TUTO_PORN_POWER_UP";
        /// <summary>
        /// Has no row in KeyList, so neither clearing method removes the account itself. It goes
        /// through DeleteAuthData, or when LoadAuthData finds it unreadable.
        /// </summary>
        public const string AuthData = "AUTH_DATA";
    }
}
