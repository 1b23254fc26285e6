/*
 * Sets up a new player, sends the player record and stores what the device reports. Begin copies
 * the starting values from PlayerMaster into the profile and wallet. GetRecord reads them back
 * together with stamina, battle points and items, and notes the visit as it does so. The ids that
 * the device sends pass through CheckedId before they are stored.
 */
namespace Quenmoor.Server.Net;

/// <summary>The player record and what the device reports about itself.</summary>
internal static class PlayerEndpoints
{
    private const int MaxDeviceIdLength = 512;

    /// <summary>
    /// Amounts are added to the wallet and not set, so this must run only once for a player.
    /// </summary>
    [NewPlayer(order: 0)]
    public static void Begin(Call call)
    {
        var (player, start) = (call.Player, call.Master.Get<PlayerMaster>().NewPlayer);
        var profile = player.Profile;
        (profile.Name, profile.Comment) = (start.Name, start.Comment);
        (profile.UnitCapacity, profile.StoneCapacity) = (start.UnitCapacity, start.StoneCapacity);
        // Both times start equal; CreatedAt is left alone in this class afterwards, while
        // GetRecord moves SeenAt on.
        profile.CreatedAt = profile.SeenAt = call.Now;
        player.Wallet.AddFreeCoins(start.FreeCoins);
        player.Wallet.AddGachaPoints(start.GachaPoints);
        player.Wallet.AddPowerUpPoints(start.PowerUpPoints);
        player.Stamina.Fill();
        player.BattlePoints.Fill();
    }

    /// <summary>Power, deck, training, gacha, pass and link are added by the features that own them.</summary>
    [Endpoint("app/home/get_member_data", Fetch = true)]
    public static UserData GetRecord(Call call)
    {
        var player = call.Player;
        var (profile, wallet, stamina, battlePoints) = (player.Profile, player.Wallet, player.Stamina, player.BattlePoints);
        // Set before the record is built, so ModifiedDate carries the time of this call and not of
        // the visit before. The fetch therefore changes the profile.
        profile.SeenAt = call.Now;
        return new UserData
        {
            UserID = player.Id,
            UserName = profile.Name,
            Comment = profile.Comment,
            CountryLevel = profile.Level,
            CountryExp = profile.Experience,
            UnitMax = profile.UnitCapacity,
            StoneMax = profile.StoneCapacity,
            GachaPoint = wallet.GachaPoints,
            KyokaPoint = wallet.PowerUpPoints,
            CoinPay = wallet.PaidCoins,
            CoinFree = wallet.FreeCoins,
            Act = stamina.Value,
            ActMax = stamina.Max,
            ActUseTime = stamina.UseTime,
            ActOneHealTime = stamina.SecondsPerPoint,
            Bp = battlePoints.Value,
            BpMax = battlePoints.Max,
            BpUseTime = battlePoints.UseTime,
            BpOneHealTime = battlePoints.SecondsPerPoint,
            ItemData = player.Items.Entries(),
            RemoteNotificationFlg = profile.WantsPush,
            RemoteNotificationId = profile.PushDeviceId,
            CreateDate = TimeData.CreateTimeData(profile.CreatedAt),
            ModifiedDate = TimeData.CreateTimeData(profile.SeenAt),
            Pre = profile.InTutorial,
        };
    }

    /// <summary>
    /// The same flag that GetRecord sends as Pre.
    /// </summary>
    [Endpoint("app/title/get_data", Fetch = true)]
    public static TitleConnect.ResponseData GetTitle(Call call) => new() { _tutorial = call.Player.Profile.InTutorial };

    /// <summary>
    /// An id of up to 512 characters is stored, an empty one included. A longer one throws before
    /// the assignment, so the earlier id stays.
    /// </summary>
    [Endpoint("app/data/advertising", Fetch = true)]
    public static void SetAdvertisingId(Call call, EntryAdvertising.RequestData request) =>
        call.Player.Profile.AdvertisingId = CheckedId(request.advertising_id);

    /// <summary>
    /// Kept apart from the advertising id but held to the same length; GetRecord sends it back as
    /// RemoteNotificationId.
    /// </summary>
    [Endpoint("app/data/update_device_id", Fetch = true)]
    public static void SetPushDeviceId(Call call, UpdateDeviceId.RequestData request) =>
        call.Player.Profile.PushDeviceId = CheckedId(request.device_id);

    [Endpoint("app/data/update_notification_flg")]
    public static void SwitchPush(Call call, UpdateRemoteNotification.RequestData request)
    {
        // The flag comes as a number. Without this check, a value such as 2 would quietly switch
        // notifications off, as only 1 counts as on.
        Refusal.Unless(request.notification_flg is 0 or 1);
        call.Player.Profile.WantsPush = request.notification_flg == 1;
    }

    /// <summary>The advertising or push id, which the device's services make and nobody types.</summary>
    public static string CheckedId(string id) => id.Length <= MaxDeviceIdLength ? id : throw new Refusal("the id is too long");
}
