namespace Ferrowind.ConnectionDatas;

/// <summary>Fetches the player's arena week.</summary>
public sealed class ArenaData() : Parameter("app/arena/get_data");
