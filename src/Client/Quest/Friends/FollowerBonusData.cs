namespace Quenmoor.Client.Quest;

/// <summary>What the player earned from others taking their leader along as a supporter.</summary>
public class FollowerBonusData
{
    public int followNum;
    public int followPoint;
    public GiftData? giftData;
    public bool gotFlg;
}
