namespace Quenmoor.Client.Modes;

/// <summary>One floor of the tower: its enemies, wave by wave, and its clear prize.</summary>
public class TowerFloorData
{
    public int id;
    public string name = "";
    public int[][] unitIds = [];
    public int[][] unitImageIds = [];
    public int difficulty;
    public RewardData rewardData = new();

    public TowerFloorData DeepCopy()
    {
        var copy = new TowerFloorData
        {
            id = id,
            name = name,
            difficulty = difficulty,
            unitIds = [.. unitIds.Select(wave => wave.ToArray())],
            unitImageIds = [.. unitImageIds.Select(wave => wave.ToArray())],
        };
        copy.rewardData.CopyParamater(rewardData);
        return copy;
    }
}
