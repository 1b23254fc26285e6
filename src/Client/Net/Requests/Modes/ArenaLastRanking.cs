namespace Ferrowind.ConnectionDatas;

/// <summary>Fetches last week's rankings, read as <see cref="ArenaRanking.ResponseData"/>.</summary>
public sealed class ArenaLastRanking() : Parameter("app/arena/last_ranking");
