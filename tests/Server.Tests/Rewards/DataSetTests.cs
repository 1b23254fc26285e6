/*
 * Runs the real client's data managers against an in-process server, checking that a new player's
 * data sets load and that an interrupted download can be repeated. Both tests log in through
 * ClientRun, start the static Setup methods, then let Until drive the client until the awaited
 * state is reached. The managers are process-wide singletons, so the class shares the ClientRun
 * collection with other client tests, which keeps xUnit from running them in parallel.
 */
namespace Quenmoor.Server.Tests.Rewards;

[Collection(ClientRun.Collection)]
public sealed class DataSetTests : IDisposable
{
    private const string LoginBonus = "app/home/get_loginbonus";

    private readonly TestServer server = new();
    private readonly ClientRun client;

    public DataSetTests() => client = new ClientRun(server);

    public void Dispose()
    {
        // The client goes first while its server still runs, and the using block disposes the
        // server even if the client's disposal throws.
        using (server)
            client.Dispose();
    }

    [Fact]
    public void EveryDataSetOfANewPlayerLoads()
    {
        UnitManager.Create();
        QuestManager.Create();
        MissionManager.Create();
        StoneManager.Create();
        client.Login();

        DataManager.InitializeMasterSetup();
        DataManager.InitializeUserSetup();
        Assert.Equal(23, DataManager.GetMaxSetupStep());
        DataManager.Setup<PalaceDatas>(false);
        DataManager.Setup<TraningDatas>(false);
        DataManager.Setup<ShopCampaignDatas>(false);
        DataManager.Setup<HelpDatas>(false);
        DataManager.Setup<TipsDatas>(false);
        // A dialog also ends the wait, so a refused download fails at the assertion below with the
        // server's reason instead of waiting for a setup that cannot finish.
        client.Until(() =>
            client.HasDialog
            || (DataManager.IsAllSetup() && FriendManager.Instance.IsLoaded() && client.Http.HttpClientScript.IsIdle)
        );
        DataManager.FinishInitializeSetup();

        Assert.False(client.HasDialog, server.LastRefusal);
        Assert.True(TutorialManager.IsOver());
        Assert.Equivalent(LevelCapDatas.BuiltIn(), LevelCapDatas.GetData(), strict: true);
        Assert.Equal(3, PalaceDatas.MaxTotalDay);
        Assert.Equal(4, InfoDatas.GetData().GetEnableData().Count);
        Assert.All(
            FriendManager.Instance.GetFriendAppList(),
            applicant => Assert.True(applicant.unitData.GetTotalPowerWithPawn() > 0)
        );
        Assert.All(AllPrizes(), prize => Assert.NotEmpty(prize.GetFullName()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALoginBonusDownloadThatFailedOrWasCancelledCanBeStartedAgain(bool cancelled)
    {
        client.Login();
        client.Sabotage(LoginBonus, cancelled ? WebFault.Stall : WebFault.Refuse(500));
        LoginBonusData.Setup();
        // Repeats the call while the first download is outstanding. Three Setup calls must add up
        // to two requests: the sabotaged one and the retry.
        LoginBonusData.Setup();
        if (cancelled)
            client.Http.AllCancel();
        else
            client.PressOK();

        LoginBonusData.Setup();

        client.Until(LoginBonusData.IsSetup);
        Assert.Equal(2, client.Paths.Count(path => path == LoginBonus));
    }

    /// <summary>
    /// GetFullName must find a name for each prize's target, so this gathers prizes from gifts,
    /// tower floors, gachas and quest stars.
    /// </summary>
    private static IEnumerable<RewardData> AllPrizes() =>
        [
            .. GiftDatas.GetData().Datas.Select(gift => gift.Data),
            .. TowerManager.Instance.GetFloorKeyList().Select(floor => TowerManager.Instance.GetFloorData(floor)!.rewardData),
            .. GachaMasterDatas
                .GetData()
                .Datas.SelectMany(gacha => gacha.Datas)
                .SelectMany(group => group.Datas)
                .Select(one => one.RewardData),
            .. QuestManager
                .Instance.QuestMData.Values.SelectMany(quest => MissionManager.Instance.GetStageMission(quest.missionIds))
                .Select(star => star!.rewardData),
        ];
}
