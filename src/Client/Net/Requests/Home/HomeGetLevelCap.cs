namespace Ferrowind.ConnectionDatas;

/// <summary>Fetches the levels at which features open.</summary>
public sealed class HomeGetLevelCap() : Parameter("app/home/get_level_cap");
