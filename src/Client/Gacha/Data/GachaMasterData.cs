/*
 * Describes one gacha; apart from CanExec, its properties can be set only at creation. Type and
 * UseType are stored as plain ints and cast to their enums on the way in and out. A caller that
 * must change CanExec either sets it on the shared object or takes a copy from WithCanExec.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>One gacha: what it costs, how many draws it makes and its weighted prize table.</summary>
public partial class GachaMasterData
{
    public enum GachaType
    {
        Point = 1,
        Rare = 2,
        Limited = 3,
        Tutorial = 5,
    }

    public enum GachaUseType
    {
        Point = 1,
        Coin,
        PaymentCoin,
    }

    private int _type;
    private int _useType;
    private int _id;
    private string _name = "";
    private int _num;
    private int _amount;
    private bool _canExec;
    private int[] _bannerUnitIds = [];
    private List<GroupData> _datas = [];

    public int Id
    {
        get => _id;
        init => _id = value;
    }
    public string Name
    {
        get => _name;
        init => _name = value;
    }
    public int Num
    {
        get => _num;
        init => _num = value;
    }
    public int Amount
    {
        get => _amount;
        init => _amount = value;
    }
    public bool CanExec
    {
        get => _canExec;
        set => _canExec = value;
    }
    public int[] BannerUnitIds
    {
        get => _bannerUnitIds;
        init => _bannerUnitIds = value;
    }
    public List<GroupData> Datas
    {
        get => _datas;
        init => _datas = value;
    }

    /// <summary>
    /// The cast checks nothing, so a stored 4 comes out as a GachaType without a name.
    /// </summary>
    public GachaType Type
    {
        get => (GachaType)_type;
        init => _type = (int)value;
    }
    public GachaUseType UseType
    {
        get => (GachaUseType)_useType;
        init => _useType = (int)value;
    }

    /// <summary>
    /// The clone is shallow: the copy shares Datas and BannerUnitIds with this object, while its
    /// CanExec is its own.
    /// </summary>
    public GachaMasterData WithCanExec(bool canExec)
    {
        var copy = (GachaMasterData)MemberwiseClone();
        copy._canExec = canExec;
        return copy;
    }
}
