/*
 * Checks which text the server accepts as a player's name or comment, in the home screens and in
 * the tutorial. Request picks the message that fits the path, and the tests compare both the
 * returned status and what the profile then holds. The last test goes below the normal client call
 * to send bytes that no string could produce. xUnit builds a new instance for each case, so each
 * gets its own server and player, and Dispose closes the server.
 */
using Ferrowind.ConnectionDatas;
using static Quenmoor.Client.Home.UserProfile;

namespace Quenmoor.Server.Tests.Home;

/// <summary>Names and comments are read by other players, so they hold only what the game's inputs let a player type.</summary>
public sealed class WritingTests : IDisposable
{
    private const string Name = "app/home/update_name";
    private const string Comment = "app/home/update_comment";

    private readonly TestServer server = new();
    private readonly TestPlayer player;

    public WritingTests() => player = server.NewPlayer();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The refused names cover a direction override, zero-width and isolate marks, a line
    /// separator, blank Hangul fillers, a null, a private-use character and an emoji. The last one
    /// is plain but has seven letters, while the six characters of the first pass. Full-width
    /// spaces, half-width kana and accents are allowed.
    /// </summary>
    [Theory]
    [InlineData(Name, "ゆうシャーｱ", ResponseStatus.SUCCESS)]
    [InlineData(Name, "Café", ResponseStatus.SUCCESS)]
    [InlineData(Name, "王国　騎士", ResponseStatus.SUCCESS)]
    [InlineData(Name, "\u202Eabc", ResponseStatus.ERROR_NONE)]
    [InlineData(Name, "ab\u200Bc", ResponseStatus.ERROR_NONE)]
    [InlineData(Name, "ab\u2066c", ResponseStatus.ERROR_NONE)]
    [InlineData(Name, "\uFEFFabc", ResponseStatus.ERROR_NONE)]
    [InlineData(Name, "a\u2028b", ResponseStatus.ERROR_NONE)]
    [InlineData(Name, "\uFFA0", ResponseStatus.ERROR_NONE)]
    [InlineData(Name, "ab\u3164c", ResponseStatus.ERROR_NONE)]
    [InlineData(Name, "a\u0000b", ResponseStatus.ERROR_NONE)]
    [InlineData(Name, "a\uE000b", ResponseStatus.ERROR_NONE)]
    [InlineData(Name, "a😀", ResponseStatus.ERROR_NONE)]
    [InlineData(Name, "abcdefg", ResponseStatus.ERROR_NONE)]
    [InlineData(Comment, "よろしく！ Café ☆", ResponseStatus.SUCCESS)]
    [InlineData(Comment, "\u202Eよろしく", ResponseStatus.ERROR_NONE)]
    [InlineData(Comment, "よろ\u200Dしく", ResponseStatus.ERROR_NONE)]
    [InlineData(Comment, "よろ\u0007しく", ResponseStatus.ERROR_NONE)]
    [InlineData(Comment, "よろしく😀", ResponseStatus.ERROR_NONE)]
    public void A_name_or_comment_holds_only_what_the_game_lets_a_player_type(string path, string text, ResponseStatus status)
    {
        Assert.Equal(status, player.Try(path, Request(path, text)));
        var (name, comment) = player.Inspect(call => (call.Player.Profile.Name, call.Player.Profile.Comment));
        // The text must be stored exactly when the status is success, so a refusal that saved it
        // anyway fails here, as does a success that altered it.
        Assert.Equal(status == ResponseStatus.SUCCESS, (path == Name ? name : comment) == text);
    }

    [Fact]
    public void A_name_in_the_tutorial_follows_the_same_rule()
    {
        // The name entry belongs to the tutorial, so the player is put back into it first.
        player.Arrange(call => call.Player.Profile.InTutorial = true);
        var entry = (string name) => player.Try("app/tutorial/name_entry", new TutorialNameEntry.RequestData { name = name });
        Assert.Equal(ResponseStatus.ERROR_NONE, entry("\u202Eabc"));
        Assert.Equal(ResponseStatus.SUCCESS, entry("アルト"));
    }

    [Fact]
    public void Bytes_that_are_not_text_are_refused_rather_than_stored_as_replacement_marks()
    {
        var packed = WireCodec.Pack(new ParameterHomeUpdateName.RequestData { name = "AAAA" });
        // Overwrites two of the four letters with 0xFF and 0xC0, which never occur in valid UTF-8.
        // The length stays the same, so the packed message around the name remains intact.
        var at = packed.AsSpan().IndexOf("AAAA"u8);
        (packed[at], packed[at + 1]) = (0xFF, 0xC0);
        // Sealed and digested after the change, so decryption and the digest check succeed and the
        // bad text alone is left to refuse.
        var data = TestPlayer.Cipher.SealRequest(packed);

        var reply = player.SendRaw(Name, [new(Protocol.DataField, data), new(Protocol.DigestField, BodyCipher.Digest(data))]);

        Assert.Equal(ResponseStatus.ERROR_VALIDATE, reply.Status);
        // U+FFFD is what a lenient decoder puts in place of invalid bytes.
        Assert.DoesNotContain('\uFFFD', player.Inspect(call => call.Player.Profile.Name));
    }

    private static object Request(string path, string text) =>
        path == Name
            ? new ParameterHomeUpdateName.RequestData { name = text }
            : new ParameterHomeUpdateComment.RequestData { comment = text };
}
