namespace Quenmoor.Server.Net;

/// <summary>What a new player starts with, the two gauges, the experience table and the limits that the client syncs.</summary>
public sealed class PlayerMaster : IMaster
{
    /// <summary>The values of a new player.</summary>
    public sealed record Beginning(
        string Name,
        string Comment,
        int FreeCoins,
        int GachaPoints,
        int PowerUpPoints,
        int UnitCapacity,
        int StoneCapacity
    );

    private sealed record Curve(int MaxLevel, int Base, int PerLevel, int PerLevelSquared);

    private sealed record Rules(Beginning NewPlayer, Gauge.Rule Stamina, Gauge.Rule BattlePoints, Curve Experience);

    public PlayerMaster(MasterSource source)
    {
        var rules = source.Read<Rules>("Net/Data/player.yaml");
        (NewPlayer, Stamina, BattlePoints, var curve) = rules;
        source.Require(
            rules,
            rules is { NewPlayer: not null, Stamina: not null, BattlePoints: not null, Experience: not null },
            "a section is missing"
        );
        source.RequireAll(
            [Stamina, BattlePoints],
            gauge => gauge is { Max: > 0, SecondsPerPoint: > 0 },
            "a gauge needs a size and a pace"
        );
        source.Require(
            curve,
            curve is { MaxLevel: > 1, Base: > 0, PerLevel: >= 0, PerLevelSquared: >= 0 },
            "every level must cost experience"
        );
        Experience = Tabulate(curve);
        Limits = source.Read<SyncConstDefines.SyncDefineData>("Net/Data/limits.yaml");
    }

    public Beginning NewPlayer { get; }
    public Gauge.Rule Stamina { get; }
    public Gauge.Rule BattlePoints { get; }
    public MemberExpDatas Experience { get; }
    public SyncConstDefines.SyncDefineData Limits { get; }

    // Row p is the step from level p to p + 1; nobody is at level 0, so the first row costs nothing.
    private static MemberExpDatas Tabulate(Curve curve)
    {
        var table = new MemberExpDatas();
        for (int level = 0, total = 0; level < curve.MaxLevel; level++)
        {
            var cost = level == 0 ? 0 : curve.Base + curve.PerLevel * level + curve.PerLevelSquared * level * level;
            table.Datas.Add(new MemberExpData(id: level + 1, lv: level + 1, cost, total += cost));
        }
        return table;
    }
}
