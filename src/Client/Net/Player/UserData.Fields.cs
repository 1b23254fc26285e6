/*
 * Stores the player's record as private fields, with a property over each one for the rest of the
 * client. The fields fix the names on the wire and the properties the names in code, so a property
 * can be renamed without touching the wire format, but a field cannot. The accessors only read and
 * assign: they check no range, work out no other value and tell no listener of a change.
 */
namespace Quenmoor.Client.Net;

// The field names are wire keys, misspellings included.
public sealed partial class UserData
{
    private int _userID;
    private string _userName = "";
    private string _userNameSuffix = "";
    /// <summary>
    /// The property over this field is GachaPoint, and the one over _kyoukaPoint is KyokaPoint; the
    /// spellings differ on purpose of the wire keys.
    /// </summary>
    private int _gahcaPoint;
    private int _kyoukaPoint;
    private int _coinPay;
    private int _coinFree;
    private int _allPower;
    private int _countryLevel;
    private int _countryExp;
    /// <summary>
    /// These four stamina values have the shape that Recovery.At takes besides the current time.
    /// For example, a value of 3, a maximum of 10, a use time of 300 and 300 seconds per point
    /// give, at time 1000, two whole intervals: the value becomes 5 and the use time 900, with 100
    /// seconds carried over. The value and its use time must be stored together, or the same
    /// interval would count twice.
    /// </summary>
    private int _act;
    private int _actMax;
    private long _actUseTime;
    private long _actOneHealTime;
    private int _unitMax;
    private int _stoneMax;
    private int _deckNo;
    private string _comment = "";
    /// <summary>
    /// Starts as an empty list rather than null, as the strings and nested records here also start
    /// non-null, so a new record can be read before anything fills it.
    /// </summary>
    private List<ItemUserData> _itemData = [];
    private TraningUserData _traningData = new();
    private GachaUserData _gachaData = new();
    private VipUserData _vipData = new();
    private string _cooperationAddress = "";
    private bool _remote_notification_flg;
    private string _remote_notification_id = "";
    /// <summary>
    /// Battle points keep the same four values as stamina, with their own clock. An interval of
    /// zero, as in a new record, makes Recovery.At return the value unchanged.
    /// </summary>
    private int _bp;
    private int _bpMax;
    private long _bpUseTime;
    private long _bpOneHealTime;
    private TimeData _createDate = new();
    private TimeData _modifiedDate = new();
    /// <summary>
    /// Starts true, unlike the other flag here, so a new record counts as Pre until something
    /// assigns false.
    /// </summary>
    private bool _pre = true;

    public int UserID
    {
        get => _userID;
        set => _userID = value;
    }
    public string UserName
    {
        get => _userName;
        set => _userName = value;
    }
    public string UserNameSuffix
    {
        get => _userNameSuffix;
        set => _userNameSuffix = value;
    }
    public int GachaPoint
    {
        get => _gahcaPoint;
        set => _gahcaPoint = value;
    }
    public int KyokaPoint
    {
        get => _kyoukaPoint;
        set => _kyoukaPoint = value;
    }
    public int CoinPay
    {
        get => _coinPay;
        set => _coinPay = value;
    }
    public int CoinFree
    {
        get => _coinFree;
        set => _coinFree = value;
    }
    public int AllPower
    {
        get => _allPower;
        set => _allPower = value;
    }
    public int CountryLevel
    {
        get => _countryLevel;
        set => _countryLevel = value;
    }
    public int CountryExp
    {
        get => _countryExp;
        set => _countryExp = value;
    }
    /// <summary>
    /// May be set above ActMax, as nothing here caps it; Recovery.At leaves a value at or over the
    /// maximum as it is.
    /// </summary>
    public int Act
    {
        get => _act;
        set => _act = value;
    }
    public int ActMax
    {
        get => _actMax;
        set => _actMax = value;
    }
    public long ActUseTime
    {
        get => _actUseTime;
        set => _actUseTime = value;
    }
    public long ActOneHealTime
    {
        get => _actOneHealTime;
        set => _actOneHealTime = value;
    }
    public int UnitMax
    {
        get => _unitMax;
        set => _unitMax = value;
    }
    public int StoneMax
    {
        get => _stoneMax;
        set => _stoneMax = value;
    }
    public int DeckNo
    {
        get => _deckNo;
        set => _deckNo = value;
    }
    public string Comment
    {
        get => _comment;
        set => _comment = value;
    }
    /// <summary>
    /// Returns the list itself, so adding or removing an entry through it changes this record.
    /// </summary>
    public List<ItemUserData> ItemData
    {
        get => _itemData;
        set => _itemData = value;
    }
    public TraningUserData TraningData
    {
        get => _traningData;
        set => _traningData = value;
    }
    public GachaUserData GachaData
    {
        get => _gachaData;
        set => _gachaData = value;
    }
    public VipUserData VipData
    {
        get => _vipData;
        set => _vipData = value;
    }
    public string CooperationAddress
    {
        get => _cooperationAddress;
        set => _cooperationAddress = value;
    }
    public bool RemoteNotificationFlg
    {
        get => _remote_notification_flg;
        set => _remote_notification_flg = value;
    }
    public string RemoteNotificationId
    {
        get => _remote_notification_id;
        set => _remote_notification_id = value;
    }
    public int Bp
    {
        get => _bp;
        set => _bp = value;
    }
    public int BpMax
    {
        get => _bpMax;
        set => _bpMax = value;
    }
    public long BpUseTime
    {
        get => _bpUseTime;
        set => _bpUseTime = value;
    }
    public long BpOneHealTime
    {
        get => _bpOneHealTime;
        set => _bpOneHealTime = value;
    }
    public TimeData CreateDate
    {
        get => _createDate;
        set => _createDate = value;
    }
    public TimeData ModifiedDate
    {
        get => _modifiedDate;
        set => _modifiedDate = value;
    }
    public bool Pre
    {
        get => _pre;
        set => _pre = value;
    }
}
