namespace Quenmoor.Client.Gacha;

/// <summary>The rows of the rates view, kept and reused for the life of the scene.</summary>
public sealed class GachaUnitList : Component
{
    [Wired]
    public SceneObject unitInfoTemplate = null!;

    private readonly List<GachaUnitInfo> objPool = [];

    public static int GetGroupPer(List<GachaMasterData.OneData> list) => list.Sum(prize => prize.Per);

    /// <summary>In percent, and never rounded up: 3 in 100 is 2.999, since a float holds a little less than 0.03.</summary>
    public static float GetMyRate(int groupPer, int myPer, int groupSumPer, int rareGroupPer)
    {
        Log.Debug($"{groupPer} / {rareGroupPer} * {myPer} / {groupSumPer}");
        var chance = (float)groupPer / rareGroupPer * ((float)myPer / groupSumPer);
        return (float)(((double)chance).ToRoundDown(5) * 100);
    }

    /// <summary>Prizes other than units get no row, but their weights count.</summary>
    public void SetupByGroup(List<GachaMasterData.GroupData> groups, int rareGroupPer)
    {
        var rows = (
            from g in Enumerable.Reverse(groups)
            from prize in g.Datas
            where prize is { Per: > 0, RewardData.type: RewardData.Types.UNIT }
            select (prize.RewardData.DataId, Rate: GetMyRate(g.Per, prize.Per, GetGroupPer(g.Datas), rareGroupPer))
        ).ToList();
        while (objPool.Count < rows.Count)
            objPool.Add(unitInfoTemplate.Instantiate(Owner).Get<GachaUnitInfo>());
        objPool.Fill(rows, (row, unit) => row.Setup(unit.DataId, unit.Rate));
    }
}
