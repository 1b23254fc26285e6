/*
 * Runs the client's own unit code against a real server, to check that both reckon power alike and
 * that deck edits survive time-outs, refusals and a quit. Start brings up a client with a loadable
 * scene, its managers and the player's data; Restart replaces the client while the server and its
 * player stay. A changed deck is sent when a scene change waits on WaitForUnitUpdate, or is stored
 * at quit for the next run. The client's singletons are process-wide, hence the shared collection.
 */
namespace Quenmoor.Server.Tests.Units;

[Collection(ClientRun.Collection)]
public sealed class UnitClientTests : IDisposable
{
    private const string UpdateDeck = "app/unit/update_deck";

    private readonly TestServer server = new();
    private ClientRun client;

    public UnitClientTests() => client = Start();

    private static UnitManager Units => UnitManager.Instance;
    private static int PlayerId => UserData.GetData().UserID;

    public void Dispose()
    {
        using (server)
            client.Dispose();
    }

    [Fact]
    public void EveryTableLoadsAndTheClientReckonsThePowerThatTheServerDoes()
    {
        server.Host.Arrange(
            PlayerId,
            call =>
            {
                call.Player.Profile.Level = 99;
                var barracks = call.Barracks();
                barracks.Replace(
                    barracks.Leader.id,
                    call.Master.Get<UnitMaster>().Create(100103, level: 63, rebirths: 1, pawnRank: 3, pawnCount: 8)
                );
                int[] stones = [.. new[] { 10015, 10044, 10093 }.Select(id => call.StoneBox().Add(id).id)];
                // Keeps the units of each deck, puts the same three stones in all of them and
                // makes deck 2 the current one.
                barracks.SetDecks(
                    barracks.Decks.ToDictionary(deck => deck.no, deck => deck.ids),
                    barracks.Decks.ToDictionary(deck => deck.no, _ => stones),
                    2
                );
            }
        );
        // The running client fetched its units in Start and knows nothing of the changes just made
        // on the server.
        Restart();
        QuestManager.Create();
        QuestDataSetup.Setup();
        // GetData runs here, before the download, and only the projection is deferred, so the
        // later comparison sets the client's own list against the fetched one.
        var builtInPrices = UnitExpDatas.GetData().Datas.Select(level => level.totalExp);
        var prices = client.Fetch<UnitExpDatas>(new DataUnitExp());
        client.Until(QuestDataSetup.IsSetup);

        // AllPower comes from the server and CalcTotalPower from the client's own formula, here
        // with an evolved leader, pawns and stones in play.
        Assert.Equal((2, UserData.GetData().AllPower), (Units.GetDeckNo(), Units.CalcTotalPower()));
        Assert.Equal((3, 5), (Units.GetLeaderUnitData().GetNowPornRank(), Units.GetUnitMData(200451).rareMax));
        Assert.Equal([(7, 6), (16, 3)], Units.GetUnitMData(100011).evoMates.Select(mate => (mate.ItemId, mate.ItemNum)));
        Assert.Equal(builtInPrices, prices.Datas.Select(level => level.totalExp));
        // Going from level 1 to 2 costs 27 and from 2 to 3 costs 36, so the cost from 1 to 3 is
        // their sum, 63.
        Assert.Equal((27, 27 + 36), (prices.GetNextExp(1), prices.GetCost(1, 3)));
        var quests = QuestManager.Instance;
        Assert.Equal(
            (5, 12, 3, 3),
            (
                quests.GetLastAreaId(),
                quests.GetQuestDataByMap(5).Count,
                quests.HardQuestMData.GetQuestData(20).Count,
                quests.GetDailyQeustData(1005).Count
            )
        );
        Assert.NotEmpty(client.Fetch<LoadingCharacterInfoGetData.ResponseData>(new LoadingCharacterInfoGetData()).datas);
    }

    [Fact]
    public void ASceneIsHeldUntilTheDecksAreSavedEvenOverATimeOut()
    {
        Units.ChangeDeckNo(3);
        // The stalled update times out, and PressOK answers the resulting dialog. The scene must
        // still be held then, and open only after the repeated update has gone through.
        client.Sabotage(UpdateDeck, WebFault.Stall);
        ChangeScene(new WaitForUnitUpdate(() => { }));

        client.PressOK();
        Assert.False(SceneNames.logo_scene.IsActive());
        client.Until(() => SceneNames.logo_scene.IsActive());
        Assert.Equal(3, server.Host.Inspect(PlayerId, call => call.Barracks().DeckNo));
    }

    [Fact]
    public void ARefusedEditGivesUpTheHeldSceneAndBringsBackTheServersDecks()
    {
        var saved = Units.CopyDecks();
        Units.ChangeDeckNo(3);
        // Puts the leader in a second place of the same deck, a duplicate that the server refuses.
        Units.ChangeDeckUnit(1, Units.GetLeaderId());
        ChangeScene(new WaitForUnitUpdate(() => { }));

        client.PressOK();
        client.Until(UnitUserDataSetup.IsSetup);
        // A refusal sends the client back to the title and fetches its units again, so the local
        // decks match the copy taken before the edits.
        Assert.Equal(["title"], client.ScenesAskedFor);
        Assert.False(SceneNames.logo_scene.IsActive());
        Assert.Equal(saved, Units.decks);
        Assert.Equal(1, Units.GetDeckNo());

        // A later change to the same scene must work, which shows that the abandoned one left no
        // hold behind.
        ChangeScene(null);
        client.Until(() => SceneNames.logo_scene.IsActive());
    }

    [Fact]
    public void EditsLeftAtQuitAreTakenUpByTheNextRunUnlessTheyNoLongerFit()
    {
        // Pausing with no edit pending must store nothing.
        World.Current.SetPaused(true);
        Assert.Empty(PlayerPrefsController.LoadDeckUpdate());
        World.Current.SetPaused(false);
        Units.ChangeDeckNo(2);
        // Reverses the current deck in place, so the leader read on the next line is the unit that
        // used to be last.
        Array.Reverse(Units.deckUnitsIds);
        var leader = Units.GetLeaderId();
        World.Current.NotifyQuit();
        Restart();

        var observer = Units.Owner.Get<DeckChangeObserver>();
        Assert.True(observer.CheckNotApplyServerData());
        observer.ApplyNotApplyServerData();
        // The leader is checked as an id and as a unit object, since applying the stored edit has
        // to rebuild both.
        Assert.Equal((2, leader, leader), (Units.GetDeckNo(), Units.deckUnitsIds[0], Units.deckUnits[0].id));

        // Read once before the loop, because each rejected text is wiped from the store.
        var stored = PlayerPrefsController.LoadDeckUpdate();
        // In turn: JSON cut short, no decks at all, a unit the player does not own, and two decks
        // numbered 3. The replacements rely on the stored format, including the space after the
        // colon; if they matched nothing, a sound edit would be tested.
        foreach (
            var broken in new[]
            {
                stored[..^5],
                "{}",
                stored.Replace($"{leader}", "7"),
                stored.Replace("\"deckNo\": 4", "\"deckNo\": 3"),
            }
        )
        {
            PlayerPrefsController.SaveDeckUpdate(broken);
            Assert.False(observer.CheckNotApplyServerData());
            Assert.Empty(PlayerPrefsController.LoadDeckUpdate());
        }
    }

    private static void ChangeScene(WaitForUnitUpdate? wait) =>
        SceneController.Instance.LoadScene(SceneNames.logo_scene, isAdditive: false, isServer: false, preChangeScene: wait);

    private ClientRun Start()
    {
        var run = new ClientRun(server);
        // Builds a bundle in memory holding one empty scene, so that the scene controller has
        // something to load and the tests can see when it becomes active.
        var scenes = new BundleWriter("scenes", new TypeRegistry(World.Current.Options.Assemblies), _ => null);
        scenes.Add(nameof(SceneNames.logo_scene), new SceneAsset { Name = nameof(SceneNames.logo_scene), Roots = [] });
        Bundle.FromMemory(scenes.Write());
        // The controllers and managers are created before the login and the Setup calls, whose
        // results they are to hold.
        SceneController.Create();
        UnitManager.Create();
        StoneManager.Create();

        run.Login();
        UserData.Setup();
        UnitUserDataSetup.Setup();
        UnitMasterDataSetup.Setup();
        StoneDataSetup.Setup();
        run.Until(() => UnitUserDataSetup.IsSetup() && StoneDataSetup.IsSetup());
        return run;
    }

    private void Restart()
    {
        // The old client must be gone before Start creates the process-wide singletons again.
        client.Dispose();
        client = Start();
    }
}
