namespace Quenmoor.Client.Units;

/// <summary>A widget that shows a prize.</summary>
public interface IDetailRewardData : IDetailView
{
    RewardData? DetailRewardData();
}
