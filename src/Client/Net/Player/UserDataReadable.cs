/*
 * Forwards each read to the record it was built on and keeps no copies, so a change to that record
 * shows on the next read. The view stays tied to that one object. Once UserManager.SetUserData
 * swaps in another record, an older view still reads the old one, and GetUserDataReadable has to
 * be called again.
 */
namespace Quenmoor.Client.Net;

/// <summary>A read-only view of one player record, which shows its later changes.</summary>
public sealed class UserDataReadable(UserData userData)
{
    public int UserID => userData.UserID;
    public string UserName => userData.UserName;
    public string UserNameSuffix => userData.UserNameSuffix;
    public int GachaPoint => userData.GachaPoint;
    public int KyokaPoint => userData.KyokaPoint;
    public int Coin => userData.Coin;
    public int AllPower => userData.AllPower;
    public int CountryLevel => userData.CountryLevel;
    public int CountryExp => userData.CountryExp;
    public int Act => userData.Act;
    public int ActMax => userData.ActMax;
    public int UnitMax => userData.UnitMax;
    public string Comment => userData.Comment;
    /// <summary>
    /// Read-only as a list only: the entries are the record's own objects.
    /// </summary>
    public IReadOnlyList<ItemUserData> ItemData => userData.ItemData;
    public TraningUserData TraningData => userData.TraningData;
    public GachaUserData GachaData => userData.GachaData;
    public string CooperationAddress => userData.CooperationAddress;
    public VipUserData VipData => userData.VipData;
    public int Bp => userData.Bp;
    public int BpMax => userData.BpMax;
    public TimeData CreateDate => userData.CreateDate;
    public TimeData ModifiedDate => userData.ModifiedDate;
}
