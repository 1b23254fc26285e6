/*
 * Resolves a stone in two steps: DataId picks the reward row, and the row's mStoneId picks the
 * stone that gives name and description.
 */
namespace Quenmoor.Client.Rewards;

/// <summary>A prize of one stone; its id names a row of the stone reward table.</summary>
public class StoneRewardData : RewardData
{
    private StoneManager.StoneReward Row => StoneManager.Instance.GetStoneReward(DataId);

    private StoneManager.StoneMData Stone => StoneManager.Instance.GetStoneData(Row.mStoneId);

    public override string GetName() => Stone.name;

    public override string GetNumAndUnit() => MiscText.StoneNum(Num);

    /// <summary>
    /// Shows the row's rarity in place of the count, so rarity 3 ends in ★3.
    /// </summary>
    public override string GetFullName() => $"{GetName()} ★{Row.rare}";

    public override Sprite? GetImageSprite(Size size) => ResourceManager.LoadSprite(PathUtility.GetStoneIcon(Row.mStoneId));

    public override string GetInfo() => Stone.description;

    public override void Got()
    {
        StoneManager.Instance.AddStone(
            ServerStoneData ?? throw new InvalidOperationException("A stone prize was taken without its stone.")
        );
        // Cleared once added, so a second Got throws instead of adding the same stone again.
        ServerStoneData = null;
    }
}
