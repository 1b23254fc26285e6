/*
 * Tests what the server keeps for a player: wallet, items, stamina, experience and free-form
 * state. Arrange changes the player within a call, and the result is then read from the member
 * record that a client would receive, or through Inspect. Expected values are worked out from the
 * master data where possible, so they follow changes to it.
 */
namespace Quenmoor.Server.Tests.Net;

public sealed class PlayerTests : IDisposable
{
    private const string Record = "app/home/get_member_data";

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void ChangesSurviveARestartAndStayWithTheirPlayer()
    {
        var (player, other) = (server.NewPlayer(), server.NewPlayer());
        player.Call("app/data/update_device_id", new UpdateDeviceId.RequestData { device_id = "端末" });
        player.Arrange(call => call.Player.Items.Add(ItemId, 200));

        server.Restart();

        var record = player.Call<UserData>(Record);
        Assert.Equal((player.Id, "端末", 200), (record.UserID, record.RemoteNotificationId, record.GetItemUserData(ItemId)?.Num));
        // The second player was never changed, so a value that leaked from one player's data to
        // the other's would show here.
        Assert.Equal("", other.Call<UserData>(Record).RemoteNotificationId);
    }

    [Fact]
    public void FreeCoinsGoFirstAndARefusalUndoesTheWholeCall()
    {
        var player = server.NewPlayer();
        player.Arrange(call =>
        {
            var wallet = call.Player.Wallet;
            // Empties the wallet of whatever a new player starts with, so the sums are exact.
            // Spending 70 then takes the 50 free coins and 20 paid ones, leaving 80 paid.
            wallet.SpendCoins(wallet.Coins);
            wallet.AddPaidCoins(100);
            wallet.AddFreeCoins(50);
            wallet.SpendCoins(70);
        });

        Action<Player>[] refused =
        [
            p => p.Wallet.SpendCoins(80),
            p => p.Wallet.SpendCoins(-1),
            p => p.Items.Spend(ItemId, 1),
            p => p.Items.Add(ItemId, -1),
        ];
        foreach (var change in refused)
        {
            Assert.Throws<Refusal>(() =>
                player.Arrange(call =>
                {
                    // A valid spending comes before each refused change and has to be undone with
                    // it. It also leaves 79 coins, so spending 80 is just too much; the balance of
                    // 80 at the end proves that none of the four coins was lost.
                    call.Player.Wallet.SpendCoins(1);
                    change(call.Player);
                })
            );
        }

        var record = player.Call<UserData>(Record);
        Assert.Equal((80, 0), (record.CoinPay, record.CoinFree));
    }

    [Fact]
    public void StaminaRecoversInWholeIntervalsFromTheFirstUseAndCarriesTheRemainder()
    {
        var player = server.NewPlayer();
        var (max, interval, _) = MasterData.Default.Get<PlayerMaster>().Stamina;
        // Moves away from the time the player was made, so that counting intervals from then
        // instead of from the first use would give another result.
        server.Clock.Advance(TimeSpan.FromHours(1));
        var firstUse = server.Clock.GetUtcNow().ToUnixTimeSeconds();
        player.Arrange(call => call.Player.Stamina.Spend(10));

        // One second short of three intervals, two points are back: max - 10 + 2 - 5 = max - 13. A
        // second later the third arrives and gives max - 12, so the second use must not restart
        // the interval.
        server.Clock.Advance(TimeSpan.FromSeconds(interval * 3 - 1));
        player.Arrange(call => call.Player.Stamina.Spend(5));
        server.Clock.Advance(TimeSpan.FromSeconds(1));

        var record = player.Call<UserData>(Record);
        Assert.Equal((max - 12, firstUse + interval * 3), (record.Act, record.ActUseTime));

        server.Clock.Advance(TimeSpan.FromDays(30));
        player.Arrange(call =>
        {
            // Recovery stops at the maximum, but stamina added on purpose may exceed it. Battle
            // points added to a full store are cut off at BpMax.
            call.Player.Stamina.Add(50);
            call.Player.BattlePoints.Add(3);
        });
        record = player.Call<UserData>(Record);
        Assert.Equal((max + 50, record.BpMax), (record.Act, record.Bp));
    }

    [Fact]
    public void ExperienceBuysSeveralLevelsKeepsTheRestAndStopsAtTheLast()
    {
        var player = server.NewPlayer();
        var table = player.Call<MemberExpDatas>("app/data/member_exp");
        player.Arrange(call =>
        {
            call.Player.Stamina.Spend(30);
            // The fourth row's total plus 7 lifts the player to level 4 with 7 left over, and the
            // levels gained refill the 30 stamina spent.
            call.Player.AddExperience(table.Datas[3].TotalExp + 7);
        });

        var record = player.Call<UserData>(Record);
        Assert.Equal((4, 7, record.ActMax), (record.CountryLevel, record.CountryExp, record.Act));

        // Added to the experience already held, this exceeds an int, so the sum must neither wrap
        // nor carry the level past the table's last.
        player.Arrange(call => call.Player.AddExperience(int.MaxValue));
        Assert.Equal(table.GetMaxLv(), player.Call<UserData>(Record).CountryLevel);
    }

    [Fact]
    public void DocumentsKeepPrivateFieldsRecordsAndCollections()
    {
        var player = server.NewPlayer();
        player.Arrange(call =>
        {
            var sample = call.Player.State<Sample>();
            sample.Items.Add(new ItemUserData(22, 200));
            sample.Rows[3] = new Sample.Row("行", DayOfWeek.Friday, (1, 2));
            sample.Seen.Add(9);
        });

        var read = player.Inspect(call => call.Player.State<Sample>());
        Assert.Equal((22, 200), (read.Items.Single().Id, read.Items.Single().Num));
        Assert.Equal(new Sample.Row("行", DayOfWeek.Friday, (1, 2)), read.Rows[3]);
        Assert.Equal([1, 9], read.Seen);
    }

    private const int ItemId = 22;

    /// <summary>
    /// A sample with the shapes that are hard to store: collections without setters, a record with
    /// nullable parts and a tuple, and a set that starts with a value.
    /// </summary>
    private sealed class Sample
    {
        public sealed record Row(string Name, DayOfWeek? Day, (int, int)? Pair);

        public List<ItemUserData> Items { get; } = [];
        public Dictionary<int, Row> Rows { get; } = [];
        public SortedSet<int> Seen { get; } = [1];
        /// <summary>
        /// Throws when read, so storing the state has to leave properties without a stored value
        /// alone.
        /// </summary>
        public int Computed => throw new InvalidOperationException();
    }
}
