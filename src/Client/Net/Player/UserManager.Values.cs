/*
 * Gives access to the values of the current record, which the other parts of UserManager share.
 * Setters with a bind type store the value first and then pass it to BindCallback, so a listener
 * that reads back sees the new state. The remaining setters change the record silently, and a
 * screen showing those values has to read them again itself.
 */
namespace Quenmoor.Client.Net;

// The record's values; those that the header shows notify the listeners.
public sealed partial class UserManager
{
    public int GetUserId() => user.UserID;

    public void SetUserId(int value) => BindCallback(BindValueTypes.USER_ID, user.UserID = value);

    public string GetUserName() => user.UserName;

    public void SetUserName(string value) => BindCallback(BindValueTypes.USER_NAME, user.UserName = value);

    public string GetUserNameSuffix() => user.UserNameSuffix;

    /// <summary>
    /// Notifies under USER_NAME as SetUserName does, with the suffix as the value; GetFullUserName
    /// gives both joined.
    /// </summary>
    public void SetUserNameSuffix(string value) => BindCallback(BindValueTypes.USER_NAME, user.UserNameSuffix = value);

    public string GetFullUserName() => user.UserName + user.UserNameSuffix;

    public int GetGachaPoint() => user.GachaPoint;

    public void SetGachaPoint(int value) => BindCallback(BindValueTypes.GACHA_POINT, user.GachaPoint = value);

    public int GetKyokaPoint() => user.KyokaPoint;

    public void SetKyokaPoint(int value) => BindCallback(BindValueTypes.POWERUP_POINT, user.KyokaPoint = value);

    public int GetCoin() => user.Coin;

    public int GetCoinPay() => user.CoinPay;

    public int GetCoinFree() => user.CoinFree;

    /// <summary>
    /// Stores both purses before the single notification, since Coin is their sum and listeners
    /// receive that total.
    /// </summary>
    public void SetCoin(int pay, int free)
    {
        (user.CoinPay, user.CoinFree) = (pay, free);
        BindCallback(BindValueTypes.COIN, user.Coin);
    }

    /// <summary>
    /// For when only the new total is known. With 300 paid and 200 free coins, a total of 400
    /// leaves 300 paid and 100 free; a total of 250 leaves 250 paid and none free.
    /// </summary>
    public void SetCoin(int total)
    {
        var (pay, free) = UserData.SplitCoins(total, user.CoinPay);
        SetCoin(pay, free);
    }

    /// <summary>
    /// Adds the gain to the present experience and lets the level table turn the sum into a level
    /// and its experience. Both old values are read before either is replaced. No listener is told.
    /// </summary>
    public void AddCountryExp(int exp) =>
        (user.CountryLevel, user.CountryExp) = MemberExpDatas.GetData().Advance(user.CountryLevel, user.CountryExp + exp);

    public int GetCountryLevel() => user.CountryLevel;

    public void SetCountryLevel(int value) => user.CountryLevel = value;

    public int GetCountryExp() => user.CountryExp;

    public void SetCountryExp(int value) => user.CountryExp = value;

    public int GetAllPower() => user.AllPower;

    public void SetAllPower(int value) => user.AllPower = value;

    public int GetUnitMax() => user.UnitMax;

    /// <summary>
    /// UseItem calls this with the server's new limit, so the value is the whole limit and not an
    /// increase.
    /// </summary>
    public void SetUnitMax(int value) => user.UnitMax = value;

    public int GetStoneMax() => user.StoneMax;

    public void SetStoneMax(int value) => user.StoneMax = value;

    public int GetDeckNo() => user.DeckNo;

    public void SetDeckNo(int value) => user.DeckNo = value;

    public string GetComment() => user.Comment;

    public void SetComment(string value) => user.Comment = value;

    /// <summary>
    /// Hands out the record's own object, so changes made to it are changes to the record.
    /// </summary>
    public TraningUserData GetTraningUserData() => user.TraningData;

    public void SetTraningUserData(TraningUserData value) => user.TraningData = value;

    public GachaUserData GetGachaUserData() => user.GachaData;

    public void SetGachaUserData(GachaUserData value) => user.GachaData = value;

    public string GetAssumptionAddress() => user.CooperationAddress;

    public void SetAssumptionAddress(string value) => user.CooperationAddress = value;

    public string GetNotificationDeviceId() => user.RemoteNotificationId;

    public void SetNotificationDeviceId(string value) => user.RemoteNotificationId = value;

    public bool GetIsReceiveRemoteNotification() => user.RemoteNotificationFlg;

    public void SetIsReceiveRemoteNotification(bool value) => user.RemoteNotificationFlg = value;

    /// <summary>
    /// An address that is null or empty means that the account is not linked.
    /// </summary>
    public bool IsCooperation() => !string.IsNullOrEmpty(user.CooperationAddress);

    public TimeData GetCreateDate() => user.CreateDate;

    public TimeData GetModifiedDate() => user.ModifiedDate;

    public void UpdateUserVipDdata(VipUserData value) => user.VipData = value;

    /// <summary>
    /// Returns nothing, whatever the name suggests: it calls GetReward on the matching pass, and
    /// does nothing if no pass has that id. VipData itself must be set.
    /// </summary>
    public void GetVipReward(int passId) => user.VipData.GetDataByPassId(passId)?.GetReward();

    public bool CanGetVipReward() => user.VipData.CanGetReward();

    public bool IsTutorial() => user.Pre;

    /// <summary>
    /// Changes the local record only; no request is sent from here.
    /// </summary>
    public void SetTutorialEnd() => user.Pre = false;

    /// <summary>
    /// A shared constant, not a value of the record.
    /// </summary>
    public int GetOSType() => SyncConstDefines.data.OS_TYPE_ANDROID;
}
