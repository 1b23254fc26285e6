/*
 * Loads the stone tables and the player's stones from the server and records when they are
 * complete. Setup clears the loaded flag and asks for the master data once the player is logged
 * in. ApplyMaster stores those tables and then requests the player's stones, and ApplyOwned stores
 * these and sets the flag. IsSetup reports that flag to code that waits for the data.
 */
namespace Quenmoor.Client.Party;

public partial class StoneManager
{
    private bool loaded;

    public static void Create() => CreatePersistent("StoneManager");

    /// <summary>
    /// With no manager in existence this is true, so a waiting caller is not held up; Setup
    /// likewise does nothing then.
    /// </summary>
    public static bool IsSetup() => Current?.loaded ?? true;

    public static void Setup(bool reload)
    {
        if (Current is not { } stones || (stones.loaded && !reload))
            return;
        // Cleared before the request, so that a reload makes IsSetup false until both replies have
        // been applied.
        stones.loaded = false;
        AppData.WhenLoggedIn(new StoneGetMasterData().OnSuccess<StoneGetMasterData.ResponseData>(stones.ApplyMaster).Send);
    }

    public bool IsLoaded() => loaded;

    public void SetStoneMData(StoneMData[] rows) => Replace("StoneMData", stoneMData, rows, row => row.id);

    public void SetStoneMainValue(StoneMainValue[] rows) => Replace("StoneMainValue", stoneMainValue, rows, row => row.id);

    public void SetStoneSubValue(StoneSubValue[] rows) => Replace("StoneSubValue", stoneSubValue, rows, row => row.id);

    /// <summary>
    /// Keyed by rarity, unlike the other tables, which go by id.
    /// </summary>
    public void SetStoneSubRate(StoneSubRate[] rows) => Replace("StoneSubRate", stoneSubRate, rows, row => row.rare);

    public void SetStoneCost(StoneCost[] rows) => Replace("StoneCost", stoneCost, rows, row => row.id);

    public void SetStonePowerUp(StonePowerUp[] rows) => Replace("StonePowerUp", stonePowerUp, rows, row => row.id);

    public void SetStoneReward(StoneReward[] rows) => Replace("StoneReward", stoneReward, rows, row => row.id);

    public void SetTStone(TStone[]? rows) => Replace("TStone", tStone, rows, row => row.id);

    /// <summary>
    /// Refills the existing table instead of swapping in a new one, then saves it as CSV under the
    /// given name.
    /// </summary>
    private static void Replace<T>(string name, OrderedDictionary<int, T> table, T[]? rows, Func<T, int> keyOf)
    {
        table.Refill(rows, keyOf);
        FileManager.Instance.FileSaveCSV(name, table);
    }

    private void ApplyMaster(StoneGetMasterData.ResponseData reply)
    {
        SetStoneMData(reply.m_stone);
        SetStoneMainValue(reply.m_stone_main);
        SetStoneSubValue(reply.m_stone_sub);
        SetStoneSubRate(reply.m_stone_sub_rate);
        SetStoneCost(reply.m_stone_cost);
        SetStonePowerUp(reply.m_stone_powerup);
        SetStoneReward(reply.m_stone_reward);
        new StoneGetUserData().OnSuccess<StoneGetUserData.Response>(ApplyOwned).Send();
    }

    private void ApplyOwned(StoneGetUserData.Response reply)
    {
        SetTStone(reply.t_stone);
        // Set last, so that nobody who waits on it sees the tables half filled.
        loaded = true;
    }
}
