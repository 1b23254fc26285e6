namespace Quenmoor.Client.Units;

/// <summary>A widget that shows a stone: an owned one, or one that a prize will give.</summary>
public interface IDetailStoneData : IDetailView
{
    StoneManager.TStone? DetailStoneData();

    int DetailStoneId();

    StoneManager.StoneReward? DetailStoneRewardData();
}
