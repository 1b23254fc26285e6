namespace Quenmoor.Driver;

/// <summary>One monkey's time with one new player. The seed decides who the player is, the day, and all that happens.</summary>
public sealed class Outing : IDisposable
{
    private const int FaultsInHundred = 10;

    private static readonly WebFault[] Faults =
    [
        WebFault.Drop,
        WebFault.DropReply,
        WebFault.Stall,
        WebFault.StallReply,
        WebFault.Corrupt,
        WebFault.Delay(0.5),
        WebFault.Delay(3),
        WebFault.Delay(12),
        WebFault.Refuse(401),
        WebFault.Refuse(500),
        WebFault.Refuse(503),
    ];

    // The friend screen logs these refusals as errors by design.
    private static readonly string[] FriendRefusals = ["フレンド数が上限", "申請済み", "フレンド重複", "不正値"];

    private readonly Random _random;

    public Outing(int seed, GameOptions? options = null, string name = "monkey")
    {
        _random = new Random(seed);
        Game = Game.Start(options ?? OptionsFor(seed), $"{name}-{seed}");
        Monkey = new Monkey(Game, seed);
        Array.ForEach(FriendRefusals, Game.ExpectError);
    }

    public Game Game { get; }
    public Monkey Monkey { get; }
    public int SpoiltTransfers { get; private set; }

    /// <summary>Mostly rich veterans, to whom everything is open; also beginners, the tutorial, and the minutes before midnight.</summary>
    public static GameOptions OptionsFor(int seed)
    {
        var usual = new GameOptions { Seed = seed, FirstVisits = true };
        var day = usual.Time.AddDays(seed % 7);
        return (seed % 10) switch
        {
            0 => usual with { Tutorial = true, EmptyProfile = true },
            5 => usual with { Time = day },
            9 => usual with { Time = day.AddHours(11).AddMinutes(55), Arrange = Enrich },
            _ => usual with { Time = day, Arrange = Enrich },
        };
    }

    /// <summary>On a sound network the client must know what the server knows whenever it is home.</summary>
    public void Play(int actions)
    {
        Monkey.OnHome = () =>
        {
            // The tutorial's gains are the client's alone until the server books them.
            if (Game.Ask(() => HttpManager.Instance.HttpClientScript.IsIdle && TutorialManager.IsOver()))
                Holdings.AssertAgree(Game);
        };
        Monkey.Play(actions);
        RestartAndCompare();
    }

    public void PlayOnFaultyNetwork(int actions)
    {
        Monkey.OnHome = null;
        Game.Faults = _ => Spoil();
        Monkey.Play(actions);
        Game.Faults = null;
        RestartAndCompare();
    }

    /// <summary>Kills the game, and compares client and server once the title has loaded the player again.</summary>
    public void RestartAndCompare()
    {
        Game.Restart(kill: true);
        Game.AgreeUntilTitle();
        Holdings.AssertAgree(Game);
    }

    public void Dispose() => Game.Dispose();

    private WebFault? Spoil()
    {
        // Starting up takes dozens of requests in a row, and would never end at the full rate.
        var startingUp = Game.Scene is nameof(SceneNames.init_scene) or nameof(SceneNames.startup_scene);
        if (_random.Next(startingUp ? 1000 : 100) >= FaultsInHundred)
            return null;
        SpoiltTransfers++;
        return Faults[_random.Next(Faults.Length)];
    }

    private static void Enrich(Call call)
    {
        var (player, master) = (call.Player, call.Master.Get<UnitMaster>());
        (player.Profile.Level, player.Profile.UnitCapacity, player.Profile.StoneCapacity) = (40, 120, 120);
        player.Wallet.AddFreeCoins(20_000);
        player.Wallet.AddPaidCoins(2_000);
        player.Wallet.AddGachaPoints(50_000);
        player.Wallet.AddPowerUpPoints(2_000_000);
        foreach (var item in call.Master.Get<ItemMaster>().Table.Datas.Where(item => !item.IsBuyAndUse()))
            player.Items.Add(item.Id, 300);
        player.State<QuestProgress>().LastQuestId = call.Master.Get<QuestMaster>().Normal[^call.Random.Next(1, 12)].id;

        // Pairs, one of them at its limit, so that evolution and rebirth are within reach.
        var forms = call.Random.GetItems([.. master.Forms.Keys], 15);
        var grown = Array.ConvertAll(
            forms,
            form => call.Barracks().Add(master.Create(form, master.Forms[form].maxLv, pawnRank: 3, pawnCount: 4))
        );
        Array.ForEach(forms, form => call.Barracks().Add(form));
        call.Barracks().SetParty([.. grown.Take(call.Barracks().Party.Length).Select(unit => unit.id)]);
        foreach (var stone in call.Random.GetItems([.. call.Master.Get<StoneMaster>().Rewards.Keys], 30))
            call.StoneBox().Add(stone);
    }
}
