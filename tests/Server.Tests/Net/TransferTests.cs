/*
 * Drives a test server's account transfer endpoints as two players. The constructor links one
 * address to the first player, so each test starts with a link that the second player meets from
 * outside. That player can look the link up, move it to itself with an override, or ask for a
 * token and take over the whole account with it. The tests move the server's clock to expire
 * tokens, and judge an outcome by the reply's status and by the record a player reads back
 * afterwards.
 */
using static Quenmoor.Client.Net.AssumptionEngine;

namespace Quenmoor.Server.Tests.Net;

public sealed class TransferTests : IDisposable
{
    private const string Address = "alto@example.com";
    private const string IssueToken = "app/assumption/cooperation_get_token";
    private const string Password = "secret";

    private readonly TestServer server = new();
    private readonly TestPlayer owner;
    private readonly TestPlayer other;

    public TransferTests()
    {
        (owner, other) = (server.NewPlayer(), server.NewPlayer());
        Ask(owner, "cooperation");
    }

    public void Dispose() => server.Dispose();

    // The digest pads a short password with zeros, so a NUL on the end once opened the same account.
    [Theory]
    [InlineData("guess")]
    [InlineData(Password + "\0")]
    [InlineData(Password + "\0\0\0")]
    [InlineData("\u202E" + Password)]
    public void EveryStepNeedsThePassword(string password) =>
        Assert.All(
            ["cooperation", "cooperation_override", "get_ferrow_id", "cooperation_get_token"],
            step => Assert.Equal(ResponseStatus.ERROR_NONE, Ask(other, step, password: password).Status)
        );

    [Fact]
    public void A_new_account_takes_no_password_with_control_or_direction_characters()
    {
        // None of the four refused attempts may leave a link behind, because the last call has to
        // find the address still free. It also shows that a plain space inside a password is
        // accepted.
        foreach (var password in (string[])["pass\0word", "pass\u202Eword", "pass\u200Bword", "pass\nword"])
            Assert.Equal(ResponseStatus.ERROR_NONE, Ask(other, "cooperation", "new@example.com", password).Status);
        Assert.Equal(ResponseStatus.SUCCESS, Ask(other, "cooperation", "new@example.com", "pass word!").Status);
    }

    [Fact]
    public void ALookUpSaysHowTheAddressStandsToTheCaller()
    {
        // The address is matched without regard to case, and the player who holds the link gets an
        // answer of its own.
        Assert.Equal(ResponseType.ASSUMPTION_ALREADY_COOPERATION, LookUp(owner, Address.ToUpperInvariant()));
        Assert.Equal(ResponseType.ASSUMPTION_NO_COOPERATION_DATA, LookUp(other, "nobody@example.com"));
        Assert.Equal(ResponseType.ASSUMPTION_EXIST_ANOTHER_DATA, LookUp(other, Address));
        // The link stays as it was; the caller's tutorial flag alone turns the answer from
        // ASSUMPTION_EXIST_ANOTHER_DATA into ASSUMPTION_FIRST_DATA.
        other.Arrange(call => call.Player.Profile.InTutorial = true);
        Assert.Equal(ResponseType.ASSUMPTION_FIRST_DATA, LookUp(other, Address));
    }

    [Fact]
    public void ALinkMovesOnlyOnConfirmationAndVoidsItsToken()
    {
        var token = Token();
        // Asking to link an address that is already taken moves nothing: the reply names the
        // present holder, and both records stay unchanged until the override below.
        Assert.Equal(owner.Id, Ask(other, "cooperation").Read<AssumptionCreate.ResponseData>().beforeMemberId);
        Assert.Equal((Address, ""), (Record(owner).CooperationAddress, Record(other).CooperationAddress));

        Ask(other, "cooperation_override");

        Assert.Equal(("", Address), (Record(owner).CooperationAddress, Record(other).CooperationAddress));
        // The token was issued while the link still belonged to owner, so moving the link has to
        // make it worthless.
        Assert.Equal(ResponseStatus.ERROR_NONE, TakeOver(owner, token));
    }

    [Fact]
    public void ATokenWorksOnceAndNotForLong()
    {
        var stale = Token();
        server.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(ResponseStatus.ERROR_NONE, TakeOver(other, stale));

        var token = Token();
        Assert.Equal(ResponseStatus.SUCCESS, TakeOver(other, token));

        // A third player tries the spent token, because the device that used it may repeat its
        // request and be answered again.
        Assert.Equal(ResponseStatus.ERROR_NONE, TakeOver(server.NewPlayer(), token));
        Assert.Equal(owner.Id, Record(other).UserID);
        Assert.Equal(ResponseStatus.RESET_UUID, owner.Try("app/home/get_member_data"));
    }

    [Fact]
    public void A_takeover_whose_reply_was_lost_is_answered_the_same_again_on_that_device_alone_until_its_token_expires()
    {
        var token = Token();
        // Both calls run before anything is checked, with the same device and token, just as a
        // client would repeat a request whose reply it missed.
        var (first, again) = (TakeOverReply(other, token), TakeOverReply(other, token));

        Assert.Equal(ResponseStatus.SUCCESS, first.Status);
        Assert.Equal(ResponseStatus.SUCCESS, again.Status);
        Assert.Equal(Shown(first), Shown(again));
        Assert.Equal(owner.Id, Record(other).UserID);
        Assert.Equal(ResponseStatus.RESET_UUID, owner.Try("app/home/get_member_data"));
        Assert.Equal(ResponseStatus.ERROR_NONE, TakeOver(server.NewPlayer(), token));
        // Ten minutes outlast the token. The repeat is then refused even on the device that used
        // it, but that device keeps the account.
        server.Clock.Advance(TimeSpan.FromMinutes(10));
        Assert.Equal(ResponseStatus.ERROR_NONE, TakeOver(other, token));
        Assert.Equal(owner.Id, Record(other).UserID);
    }

    [Fact]
    public void A_token_lies_in_the_save_only_as_its_digest_also_when_its_request_arrives_again()
    {
        // Sealed once and sent twice, so both sends carry the same bytes and digest and the server
        // meets a true repeat. Sealing again for the second send could make it a different
        // request.
        var request = TestPlayer.Cipher.SealRequest(
            WireCodec.Pack(new AssumptionGetUUIDToken.RequestData { address = Address, password = Password })
        );
        var form = new KeyValuePair<string, string>[]
        {
            new(Protocol.DataField, request),
            new(Protocol.DigestField, BodyCipher.Digest(request)),
        };
        var (first, again) = (other.SendRaw(IssueToken, form), other.SendRaw(IssueToken, form));

        var save = Path.Combine(server.Host.Options.DataFolder, GameServer.DatabaseFile);
        foreach (var token in new[] { first, again }.Select(reply => reply.Read<AssumptionGetUUIDToken.ResponseData>().token))
        {
            Assert.NotEmpty(token);
            // The database can hold recent writes in a write-ahead log beside the main file, so
            // the token is searched for in both, as far as they exist.
            foreach (var file in new[] { save, $"{save}-wal" }.Where(File.Exists))
                Assert.True(
                    File.ReadAllBytes(file).AsSpan().IndexOf(System.Text.Encoding.ASCII.GetBytes(token)) < 0,
                    $"{file} holds a token"
                );
        }
        // The token from the repeated reply has to work as well; otherwise the second answer could
        // be any text that happens not to be in the save.
        Assert.Equal(
            ResponseStatus.SUCCESS,
            TakeOver(server.NewPlayer(), again.Read<AssumptionGetUUIDToken.ResponseData>().token)
        );
    }

    private static TestPlayer.Reply Ask(TestPlayer player, string step, string address = Address, string password = Password) =>
        player.Send($"app/assumption/{step}", new AssumptionCreate.RequestData { address = address, password = password });

    private static ResponseType LookUp(TestPlayer player, string address) =>
        (ResponseType)Ask(player, "get_ferrow_id", address).Read<AssumptionGetFerrowID.ResponseData>().responseType;

    private static ResponseStatus TakeOver(TestPlayer player, string token) => TakeOverReply(player, token).Status;

    private static TestPlayer.Reply TakeOverReply(TestPlayer player, string token) =>
        player.Send("app/assumption/takeover", new AssumptionWithPortalwick.RequestData { authToken = token });

    /// <summary>
    /// Gathers the compared fields in a tuple, since tuples compare by value and two separately
    /// read replies can then be held against each other.
    /// </summary>
    private static (string memberName, int memberLv, int memberLeaderUnitId) Shown(TestPlayer.Reply reply) =>
        reply.Read<AssumptionWithPortalwick.ResponseData>() is var shown
            ? (shown.memberName, shown.memberLv, shown.memberLeaderUnitId)
            : default;

    private static UserData Record(TestPlayer player) => player.Call<UserData>("app/home/get_member_data");

    /// <summary>
    /// The token is asked for by other, not owner: knowing the address and password is enough to
    /// get it.
    /// </summary>
    private string Token() => Ask(other, "cooperation_get_token").Read<AssumptionGetUUIDToken.ResponseData>().token;
}
