namespace Quenmoor.Server.Units;

/// <summary>The enemies of one battle: their ids by wave, the rows for the start reply, and the power of the strongest wave.</summary>
public sealed record Lineup(int[][] UnitIds, UnitManager.EnemyData[] Enemies, int TotalPower);
