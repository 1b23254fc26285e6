namespace Quenmoor.Client.Modes;

/// <summary>The season prizes of a range of points.</summary>
public class ArenaPointRewardMasterData() : ArenaRewardMasterData<RewardData[]>([])
{
    private string _title = "";

    public string Title
    {
        get => _title;
        init => _title = value;
    }

    public bool IsInRanking(int point) => Covers(point);
}
