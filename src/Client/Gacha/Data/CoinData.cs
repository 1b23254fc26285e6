/*
 * Describes a coin pack and decides whether the player may still buy it. CanBuy weighs a limit on
 * purchases against the count that Buy raises, and a closing time against the clock; the two IsSet
 * methods tell which limit applies.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>One coin pack of the store, with the player's purchases so far.</summary>
public class CoinData
{
    private int _id;
    private int _coinId;
    private string _name = "";
    private string _description = "";
    private int _amount;
    private string _productId = "";
    private int _limitType;
    private int _limitNum;
    private int _limitTime;
    private int _nowBuyNum;
    private int _imageId;

    public int Id
    {
        get => _id;
        init => _id = value;
    }
    public int CoinId
    {
        get => _coinId;
        init => _coinId = value;
    }
    public string Name
    {
        get => _name;
        init => _name = value;
    }
    public string Description
    {
        get => _description;
        init => _description = value;
    }
    public int Amount
    {
        get => _amount;
        init => _amount = value;
    }
    public string ProductId
    {
        get => _productId;
        init => _productId = value;
    }
    public int LimitType
    {
        get => _limitType;
        init => _limitType = value;
    }
    public int LimitNum
    {
        get => _limitNum;
        init => _limitNum = value;
    }
    public int LimitTime
    {
        get => _limitTime;
        init => _limitTime = value;
    }
    public int NowBuyNum
    {
        get => _nowBuyNum;
        init => _nowBuyNum = value;
    }
    public int ImageId
    {
        get => _imageId;
        init => _imageId = value;
    }

    /// <param name="nowTimeStamp">The time to ask about; 0 stands for the game clock's now.</param>
    public bool CanBuy(long nowTimeStamp = 0)
    {
        // Type 0 means unlimited, so the number and time below are ignored even when they are set.
        if (_limitType == 0)
            return true;
        // A limit of 0 means no limit on the count. With a limit of 3, the third purchase is
        // allowed and the fourth is refused.
        if (_limitNum > 0 && _nowBuyNum >= _limitNum)
            return false;
        // The closing time itself is already too late: with a limit of 1000, a purchase at 999
        // passes and one at 1000 fails.
        return !IsSetTimeLimit() || (nowTimeStamp == 0 ? TimeData.NowTimestamp() : nowTimeStamp) < _limitTime;
    }

    public bool IsSetTimeLimit() => _limitTime > 0;

    /// <summary>
    /// The time limit takes precedence, so a pack with both limits reports just that one, though
    /// CanBuy checks both.
    /// </summary>
    public bool IsSetNumLimit() => !IsSetTimeLimit() && _limitNum > 0;

    /// <summary>
    /// Raises the count on this object without checking CanBuy, so the caller has to ask first.
    /// </summary>
    public void Buy() => _nowBuyNum++;
}
