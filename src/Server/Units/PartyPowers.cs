namespace Quenmoor.Server.Units;

/// <summary>
/// The strength of each player's party, kept in a column so that rivals are found without reading every party. It is reckoned
/// by the game's own formulas, so a build that may reckon otherwise reckons every party again, once.
/// </summary>
internal static class PartyPowers
{
    private const string Reckoning = "power";

    private static readonly string Build = string.Join(
        ' ',
        typeof(PartyPowers).Assembly.ManifestModule.ModuleVersionId,
        typeof(UnitManager).Assembly.ManifestModule.ModuleVersionId
    );

    /// <summary>None for a player who has no party yet.</summary>
    public static void Update(Call call, int playerId)
    {
        var barracks = call.Barracks(call.Players.Get(playerId));
        object power = barracks.DeckNo >= 1 && barracks.DeckNo <= barracks.Decks.Count ? barracks.PartyPower : DBNull.Value;
        call.Database.Execute("UPDATE players SET power = $1 WHERE id = $0", playerId, power);
    }

    /// <summary>Reckons every party again when this build has not yet done so.</summary>
    public static void Refresh(Call call)
    {
        const string sql = "SELECT version FROM reckonings WHERE name = $0";
        if (call.Database.Query(sql, row => row.GetString(0), Reckoning) is [var build] && build == Build)
            return;
        foreach (int id in call.Database.Query("SELECT id FROM players", row => row.GetInt32(0)))
            Update(call, id);
        call.Database.Execute("REPLACE INTO reckonings (name, version) VALUES ($0, $1)", Reckoning, Build);
    }
}
