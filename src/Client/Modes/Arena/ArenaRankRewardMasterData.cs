namespace Quenmoor.Client.Modes;

/// <summary>The season prize of a range of ranks.</summary>
public class ArenaRankRewardMasterData() : ArenaRewardMasterData<RewardData>(new())
{
    private string _title = "";

    public string Title
    {
        get => _title;
        init => _title = value;
    }

    public bool IsInRanking(int rank) => Covers(rank);
}
