namespace Ferrowind.ConnectionDatas;

/// <summary>Fetches the unit experience table.</summary>
public sealed class DataUnitExp() : Parameter("app/data/unit_exp");
