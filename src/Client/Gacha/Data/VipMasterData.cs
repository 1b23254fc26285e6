/*
 * Describes one pass on sale: VipPassEngine registers its ProductId with the store, and
 * VipPassItem shows it, buys it by that id and grants its coins and rewards.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>A pass on sale: paid coins at once, and a reward for each day that it runs.</summary>
public class VipMasterData
{
    private int _id;
    private int _passId;
    private string _name = "";
    private string _description = "";
    private string _productId = "";
    private int _amount;
    private int _period;
    private int _addPayCoin;
    private RewardData[] _rewards = [];

    public int Id
    {
        get => _id;
        init => _id = value;
    }
    /// <summary>
    /// VipDatas looks a pass up by this, and MyVipData carries the same key on the player's side.
    /// </summary>
    public int PassId
    {
        get => _passId;
        init => _passId = value;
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
    public string ProductId
    {
        get => _productId;
        init => _productId = value;
    }
    public int Amount
    {
        get => _amount;
        init => _amount = value;
    }
    public int Period
    {
        get => _period;
        init => _period = value;
    }
    /// <summary>
    /// Added to the paid coins once, at purchase; Rewards are granted at each daily take.
    /// </summary>
    public int AddPayCoin
    {
        get => _addPayCoin;
        init => _addPayCoin = value;
    }
    public RewardData[] Rewards
    {
        get => _rewards;
        init => _rewards = value;
    }
}
