/*
 * Runs the game client against a test server and checks how it signs up, logs in, retries, reports
 * errors and recovers. Sabotage queues faults for a path, Fault turns a name from the test data
 * into such a fault, and Paths and Transfers record what the client sent. Most tests drive the
 * client with Until, Wait, Fetch or PressOK and then compare the paths, dialogs or scenes. Restart
 * replaces the client but keeps the server, which is how a second start on the same device is
 * played through.
 */
using static Lorvex.HttpClient.ConnectStatus;
using static Quenmoor.Client.Framework.MiscText;

namespace Quenmoor.Server.Tests.Net;

/// <summary>
/// The tests work on shared client statics such as DialogManager.Instance, DataManager and
/// GameTime. One xUnit collection keeps its tests from running in parallel and disturbing each
/// other through them.
/// </summary>
[Collection(ClientRun.Collection)]
public sealed class ConnectionTests : IDisposable
{
    private const string Register = "api/account/register";
    private const string Record = "app/home/get_member_data";
    private const string SetPushId = "app/data/update_device_id";

    private readonly TestServer server = new();
    private ClientRun client;

    public ConnectionTests() => client = new ClientRun(server);

    /// <summary>
    /// The client goes first, while its server is still there, and the using block disposes the
    /// server even if the client's Dispose throws.
    /// </summary>
    public void Dispose()
    {
        using (server)
            client.Dispose();
    }

    [Fact]
    public void TheFirstRequestSignsUpLogsInAndRegistersAndARestartIsTheSamePlayer()
    {
        // Nothing has logged in yet, so this single request has to bring about the signup, the
        // login and the registration before it is sent itself.
        new DataMemberExp().OnSuccess(() => { }).Send();
        var id = PlayerId();

        Assert.Equal(["signup", "login", Register, "app/data/member_exp", Record], client.Paths);
        var (login, request) = (client.Transfers[1], client.Transfers[^1]);
        Assert.Equal(["X-TOKEN", "X-REQUEST-ID", "X-OS-TYPE", "X-APP-VERSION", "X-ASSET-VERSION"], request.Headers.Keys);
        Assert.Null(request.Form);
        Assert.Matches("^[0-9A-Za-z]{64}$", login.Headers["X-PASSWORD"]);
        // Neither the password nor the token may show up in what the client logs.
        Assert.DoesNotContain(
            client.Notes,
            line => line.Contains(login.Headers["X-PASSWORD"]) || line.Contains(request.Headers["X-TOKEN"])
        );

        Restart();
        Assert.Equal(id, PlayerId());
        // The new client has the saved identity, so it needs neither a signup nor a registration.
        Assert.Equal(["login", Record], client.Paths);
    }

    [Theory]
    [InlineData("signup", "drop")]
    [InlineData("login", "drop")]
    [InlineData("login", "stall")]
    [InlineData("login", "no token")]
    [InlineData(Register, "drop")]
    [InlineData(Register, "lose reply")]
    [InlineData(Register, "stall")]
    [InlineData(Register, "corrupt")]
    public void TheAccountSurvivesOneFailureOfAnyStepOfTheFirstStart(string path, string fault)
    {
        client.Sabotage(path, Fault(fault));
        // Only a failed signup counts as SignupError; a failure of the login or of the
        // registration after it is reported as LoginError.
        Assert.Equal(path == "signup" ? SignupError : LoginError, client.Login());
        if (client.HasDialog)
            client.PressOK();

        var id = PlayerId();
        Restart();

        Assert.Equal(id, PlayerId());
        // One id on the server proves that trying again did not register a second player, even
        // where the first registration's reply was what got lost.
        Assert.Equal([id], server.Host.PlayerIds);
    }

    [Theory]
    [InlineData("forgotten", true)]
    [InlineData("http 503", false)]
    [InlineData("drop", false)]
    [InlineData("stall", false)]
    public void OnlyAServerThatKnowsNoSuchDeviceLosesTheAccountAndStartingAnewKeepsTheOldStore(string failure, bool lost)
    {
        var id = PlayerId();
        Restart();
        if (failure == "forgotten")
            server.Host.ForgetDevice(id);
        else
            client.Sabotage("login", Fault(failure));

        // The tuple is evaluated from left to right, so Login has finished before IsAccountUnknown
        // is asked about its outcome.
        Assert.Equal((LoginError, lost), (client.Login(), client.Http.IsAccountUnknown()));
        if (lost)
            client.Http.StartAnew();
        // After a passing failure the same account logs in again; only after StartAnew does the id
        // change.
        Assert.Equal(Connect, client.Login());
        Assert.Equal(lost, id != PlayerId());
        var kept = Path.Combine(server.Host.Options.DataFolder, "profile", "store", "preferences.json.old-account");
        // The old store is set aside under another name, with its login data inside, only when the
        // account was given up.
        Assert.Equal(lost, File.Exists(kept) && File.ReadAllText(kept).Contains("AUTH_DATA"));
    }

    [Fact]
    public void AnAccountLostDuringPlayStartsTheGameOverWithoutAWordThatARetryWouldBelie()
    {
        var id = PlayerId();
        server.Host.ForgetDevice(id);
        // Forgetting the device alone would leave the current token valid. Revoking it too forces
        // a new login, and that login then finds the device unknown.
        server.Host.RevokeTokens();

        new HomeUser().OnSuccess(() => Assert.Fail("The request succeeded.")).Send();
        client.Until(() => client.ScenesAskedFor.Count > 0);

        Assert.Equal(["logo"], client.ScenesAskedFor);
        Assert.False(client.HasDialog);
    }

    [Fact]
    public void AFreshIdentityThatTheServerDoesNotKnowIsReplacedByANewSignUp()
    {
        // The signup has just succeeded when the login is refused, so no player is behind this
        // identity yet. The client reports SignupError, does not call the account unknown, and
        // signs up afresh next time.
        client.Sabotage("login", WebFault.Refuse(403));
        Assert.Equal(SignupError, client.Login());
        Assert.False(client.Http.IsAccountUnknown());

        Assert.Equal(Connect, client.Login());
        Assert.Equal(["signup", "login", "signup", "login", Register], client.Paths);
        Assert.Single(server.Host.PlayerIds);
    }

    [Theory]
    [InlineData("signup")]
    [InlineData("login")]
    [InlineData(Register)]
    public void CancellingALoginStepLeavesTheClientAbleToLogIn(string path)
    {
        client.Http.Login();
        // Waits until the step's request has been sent, so that the cancel hits it under way; the
        // second's wait afterwards gives a late reply the chance to do harm.
        client.Until(() => client.Paths.Contains(path));
        client.Http.AllCancel();
        client.Wait(1);

        Assert.Equal(Unconnect, client.Http.GetConnectionStatus());
        Assert.Equal(Connect, client.Login());
        // The identity in memory and the saved one have to agree, or the next start would log in
        // as somebody else.
        Assert.Equal(client.Http.GetAuthUUID(), PlayerPrefsController.LoadAuthData()?.uuid);
    }

    /// <summary>
    /// AllCancel ends the login that the request is waiting for, not the request, which must still
    /// be answered with game time standing still.
    /// </summary>
    [Fact]
    public void ARequestThatWaitsForACancelledLoginIsStillSentEvenAtTimeScaleZero()
    {
        GameTime.TimeScale = 0;
        var answered = false;
        new HomeUser().OnSuccess(() => answered = true).Send();
        client.Http.AllCancel();

        client.Until(() => answered);
    }

    [Fact]
    public void ARevokedTokenLogsInAgainSilentlyButOnlyOnce()
    {
        client.Login();
        client.Transfers.Clear();
        server.Host.RevokeTokens();
        PlayerId();
        Assert.Equal([Record, "login", Record], client.Paths);
        Assert.False(client.HasDialog);

        // Each refusal is used up by one request: the first leads to a new login, the second meets
        // the repeated request. The client then gives up and shows a dialog instead of logging in
        // for ever.
        client.Sabotage(Record, WebFault.Refuse(401), WebFault.Refuse(401));
        new HomeUser().Send();
        Assert.Equal(GetErrorText(ErrorText.GoTitle), client.PressOK());
    }

    [Fact]
    public void AStallOffersARetryOnceTheOpenDialogHasGoneAndOKCompletesTheAction()
    {
        client.Login();
        client.Sabotage(SetPushId, WebFault.Stall);
        var done = false;
        new UpdateDeviceId { Request = new UpdateDeviceId.RequestData { device_id = "id" } }
            .OnSuccess(() => done = true)
            .Send();
        // Just under twenty seconds the request still counts as running. The other dialog is
        // opened before the time is up, so the retry dialog has to wait its turn behind it.
        client.Wait(19.9f);
        Assert.False(client.HasDialog);
        DialogManager.Instance.CreateOK("other");
        client.Wait(1);

        Assert.Equal("other", client.PressOK());
        Assert.Equal(GetErrorText(ErrorText.Retry), client.PressOK());
        client.Until(() => done);
        // Reading the record back shows that the repeated request really reached the server.
        Assert.Equal("id", client.Fetch<UserData>(new HomeUser()).RemoteNotificationId);
    }

    [Fact]
    public void TheFirstFillOfTheDiskAfterTheServerRestartsIsToldAsTheFirstWasBeforeIt()
    {
        client.Login();
        // The first round proves that a full disk is reported, the second that a restarted server
        // reports it again.
        for (var run = 0; run < 2; run++)
        {
            if (run > 0)
                server.Restart();
            // A new day's read notes the time, which a full disk cannot keep.
            server.Clock.Advance(TimeSpan.FromDays(1));
            server.DiskFull = true;
            client.Fetch<UserData>(new HomeUser());
            Assert.Equal(GetErrorText(ErrorText.DiskFull), client.PressOK());
            server.DiskFull = false;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACancelOrResetEndsQueuedRequestsAndAWaitingRetry(bool reset)
    {
        client.Login();
        client.Sabotage(Record, WebFault.Stall);
        DialogManager.Instance.CreateOK("other");
        new HomeUser().Send();
        // Past the stall's limit, the retry dialog is due but held back by the open one. The two
        // requests sent next are one running and one queued, so all three states are met by the
        // cancel.
        client.Wait(21);
        new HomeUser().OnSuccess(() => Assert.Fail("The running request was answered.")).Send();
        new TitleConnect().OnSuccess(() => Assert.Fail("The queued request was answered.")).Send();

        (reset ? client.Http.Init : (Action)client.Http.AllCancel)();
        // Closing the open dialog would let a waiting retry dialog appear; the second's wait shows
        // that none does and that no success callback runs.
        client.PressOK();
        client.Wait(1);

        Assert.False(client.HasDialog);
    }

    [Theory]
    [InlineData("maintenance", ErrorText.Maintenance, "title")]
    [InlineData("assets", ErrorText.AssetBundleVersion, "logo")]
    [InlineData("data", ErrorText.DataVersion, "logo")]
    [InlineData("corrupt", ErrorText.GoTitle, "title")]
    [InlineData("http 500", ErrorText.GoTitle, "title")]
    [InlineData("no status", ErrorText.GoTitle, "title")]
    [InlineData("unhandled code", ErrorText.UndefinedSuccessStatus, "title")]
    public void EachFailureTakesItsRoad(string failure, ErrorText text, string scene)
    {
        // Logging in first makes sure that the failure strikes an ordinary request of a running
        // game and not a step of the login.
        client.Login();
        switch (failure)
        {
            case "maintenance":
                server.Host.Gate.Maintenance = new();
                break;
            case "assets":
                server.Host.Gate.AssetVersionOverride = "09.00.00.0000";
                break;
            case "data":
                server.Host.Gate.DataVersion++;
                break;
            default:
                client.Sabotage(Record, Fault(failure));
                break;
        }

        new HomeUser().OnSuccess(() => Assert.Fail("The request succeeded.")).Send();

        Assert.Equal(GetErrorText(text), client.PressOK());
        Assert.Equal([scene], client.ScenesAskedFor);
    }

    [Fact]
    public void AnOutdatedApplicationIsSentToTheStoreAndStaysOnItsScreen()
    {
        server.Host.Gate.MinimumAppVersion = new(9, 0);

        new HomeUser().Send();

        Assert.Equal(GetErrorText(ErrorText.ApplicationVersion), client.PressOK());
        Assert.Equal([server.Host.Gate.StoreUrl], client.OpenedPages);
        // OK opens the store page but asks for no scene, so the player cannot get past the dialog
        // into the game.
        Assert.Empty(client.ScenesAskedFor);
    }

    [Fact]
    public void TheRegularReloadFallsDueFiveMinutesAfterAnInitialisation()
    {
        UserData.SetupData(new() { Pre = false });
        Assert.False(RegularDataManager.Instance.IsReloadData());
        DataManager.FinishInitializeSetup();

        // The limit of 300 seconds is enclosed from both sides: nothing is due after 298, a reload
        // is due after 301.
        client.Wait(298);
        Assert.False(RegularDataManager.Instance.IsReloadData());
        client.Wait(3);
        Assert.True(RegularDataManager.Instance.IsReloadData());
    }

    /// <summary>
    /// The notice is asked for before any login. Maintenance has to let both the login and this
    /// request through, or a new device could never show the text.
    /// </summary>
    [Fact]
    public void ANewDeviceLogsInDuringMaintenanceAndReadsTheNotice()
    {
        server.Host.Gate.Maintenance = new() { mainText = "点検中" };
        string? notice = null;
        MaintenanceInfo.RequestData(info => notice = info.mainText);

        Assert.Equal(Connect, client.Login());
        client.Until(() => notice == "点検中");
    }

    [Fact]
    public void ADeviceWhoseAccountWasTakenOverStartsAsANewPlayer()
    {
        var before = PlayerId();
        server.Host.TransferAway(before);

        new HomeUser().Send();

        Assert.Equal(GetErrorText(ErrorText.UUIDReset), client.PressOK());
        Assert.Equal(["logo"], client.ScenesAskedFor);
        // Once the dialog is confirmed the client has dropped the old identity, so the next
        // request signs up another player.
        Assert.NotEqual(before, PlayerId());
    }

    [Fact]
    public void AReplyThatCannotBeDecodedShowsTheRestartDialogAndFreesTheQueue()
    {
        // HomeUser's reply is asked for as MemberExpDatas, a type it does not fit, so decoding
        // fails although the transfer succeeded.
        new HomeUser().OnSuccess<MemberExpDatas>(_ => Assert.Fail("The reply was decoded.")).Send();

        PlayerId();

        Assert.True(client.HasDialog);
        // RemoveAll returns how many it removed, so this checks that the error was noted exactly
        // once and clears it from the list in the same step.
        Assert.Equal(1, client.Errors.RemoveAll(error => error.Contains(nameof(WireException))));
    }

    [Fact]
    public void DataSetsWaitForTheLoginAndLoadAgainOnlyWhenAskedTo()
    {
        DataManager.Setup<SyncDefineDataSetup>(reload: true);
        DataManager.Setup<MemberExpDatas>(reload: false);
        DataManager.Setup<UserData>(reload: false);
        client.Wait(1);
        // Setting up data sets does not start a login by itself; the requests stay back until one
        // is made.
        Assert.Empty(client.Paths);

        client.Login();
        client.Until(DataManager.IsSetup<UserData>);
        Assert.True(DataManager.IsSetup<SyncDefineDataSetup>());
        // Adding exactly the experience that level 1 needs must give level 2, which shows that the
        // loaded table and the loaded user work together.
        UserManager.Instance.AddCountryExp(DataManager.GetData<MemberExpDatas>().GetNextExp(1));
        Assert.Equal(2, UserManager.Instance.GetCountryLevel());

        client.Transfers.Clear();
        DataManager.Setup<MemberExpDatas>(reload: false);
        DataManager.Setup<UserData>(reload: true);
        // A reload marks the set as not ready at once, so nobody takes the old data for the new.
        // The set asked for without reload sends nothing, which leaves a single path.
        Assert.False(DataManager.IsSetup<UserData>());
        client.Until(DataManager.IsSetup<UserData>);
        Assert.Equal([Record], client.Paths);
    }

    [Fact]
    public void ARequestWaitingForItsTokenIsNoLongerCountedOnceItsTaskIsStopped()
    {
        client.Login();
        // Refused for its token, the request waits for a login that never ends.
        client.Sabotage("app/data/member_exp", WebFault.Refuse(401));
        client.Sabotage("login", WebFault.Stall);
        new DataMemberExp().OnSuccess(() => { }).Send();
        client.Wait(1);
        Assert.False(client.Http.HttpClientScript.IsIdle);

        // The waiting task is stopped from outside and cannot finish its own bookkeeping, yet the
        // client must be idle afterwards; otherwise it would count a request that no longer
        // exists.
        FrameTaskHost.Instance.StopAllTasks();
        client.Http.StopAllTasks();
        client.Http.HttpClientScript.AllCancel();
        Assert.True(client.Http.HttpClientScript.IsIdle);
    }

    [Fact]
    public void PlainHttpToAnotherMachineIsRefused()
    {
        var transfer = new WebTransfer("http://192.0.2.1/").Send();

        client.Until(() => transfer.IsDone);

        // The address lies in a range reserved for documentation. The error has to mention HTTPS,
        // which tells the refusal apart from a connection that merely failed.
        Assert.Contains("HTTPS", transfer.Error);
    }

    /// <summary>
    /// Names not listed end in the last arm, which is how "unhandled code" gets its status. "no
    /// token" takes the token out of a reply, and "no status" removes the status and makes the
    /// timestamp unreadable.
    /// </summary>
    private static WebFault Fault(string name) =>
        name switch
        {
            "drop" => WebFault.Drop,
            "lose reply" => WebFault.DropReply,
            "stall" => WebFault.Stall,
            "corrupt" => WebFault.Corrupt,
            "http 500" => WebFault.Refuse(500),
            "http 503" => WebFault.Refuse(503),
            "no token" => new() { Rewrite = reply => reply.WithHeader("X-TOKEN", null) },
            "no status" => new() { Rewrite = reply => reply.WithHeader("X-APP-STATUS", null).WithHeader("X-TIMESTAMP", "soon") },
            _ => new() { Rewrite = reply => reply.WithHeader("X-APP-STATUS", "ERROR_NG_WORD").WithHeader("X-APP-HASH", null) },
        };

    private int PlayerId() => client.Fetch<UserData>(new HomeUser()).UserID;

    private void Restart()
    {
        // The old client is disposed before the new one is made. The login data is stored in the
        // server's data folder, so the new client finds it there.
        client.Dispose();
        client = new ClientRun(server);
    }
}
