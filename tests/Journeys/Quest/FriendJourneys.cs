/*
 * Drives the friend screens through their buttons and checks what the player then sees, the log
 * and the supporter list. Both tests enter by AtFriends, which opens the friend scene, and share
 * AskHaruto and Confirm for the steps that repeat. The steps build on one another, since a row can
 * be answered only while it is listed.
 */
namespace Quenmoor.Journeys.Quest;

public sealed class FriendJourneys
{
    private const string Cancel = "app/friend/request_cancel";

    [Fact]
    public void A_player_is_searched_asked_and_withdrawn_from_and_an_applicant_becomes_a_supporter()
    {
        using var game = AtFriends();
        game.Tap("さがす");
        game.Type("by_name/input", "だれでもない");
        game.Tap("by_name/検索");
        game.See("ユーザーが存在しません");
        game.Tap("閉じる");
        game.Type("by_level/input", "10");
        game.Tap("by_level/検索");
        game.LongPress("search/0/unit");
        game.Tap("unit_info/close_btn");
        AskHaruto(game);
        game.Tap("申請中");
        Confirm(game, "取り消す", "フレンド申請を取り消しました");
        game.WaitUntilGone("requests/ハルト");

        game.Tap("承認待ち");
        Confirm(game, "applications/1/断る", "フレンド申請を断りました");
        Confirm(game, "applications/0/承認", "フレンドになりました");
        // Rows close up as they are answered, so index 0 now names another applicant. Two friends
        // are made here, and removing one of them below leaves the count at 1.
        Confirm(game, "applications/0/承認", "フレンドになりました");
        game.Tap("tabs/フレンド");
        Assert.Equal("こむぎ", game.Texts("friends/0")[0]);
        Confirm(game, "friends/1/はずす", "フレンドからはずしました");
        Assert.Equal("1", game.Texts("count")[1]);

        game.OpenMap();
        game.Tap("stages/1");
        game.Tap("quests/1");
        game.Find("supporter_list/0/こむぎ");
    }

    [Fact]
    public void Only_the_server_can_say_that_a_request_was_already_approved()
    {
        using var game = AtFriends();
        game.Tap("さがす");
        AskHaruto(game);
        game.ExpectError("申請済み");
        game.Tap("search/申請");
        game.Tap("はい");
        game.See("すでに申請済みです");
        Assert.Single(
            game.LogLines,
            line => line.StartsWith("debug: server: app/friend/request refused", StringComparison.Ordinal)
        );
        Assert.DoesNotContain(game.LogLines, line => line.Contains("server: server:", StringComparison.Ordinal));
        game.Tap("閉じる");

        game.Tap("申請中");
        game.FailOnce(Cancel, WebFault.Refuse(500));
        game.Tap("取り消す");
        game.Tap("はい");
        // IsEnableDialog turns false while a dialog is up, so this waits for the failure to be
        // announced; checked any earlier, the missing text below would prove nothing.
        game.WaitUntil(() => game.Ask(() => !DialogManager.Instance.IsEnableDialog()));
        game.Wait(0.5f);
        Assert.False(game.Shows("既に承認されています"));
        Assert.True(game.Has("requests/ハルト"));

        game.Tap("OK");
        game.GoHome();
        game.JumpTo(SceneNames.friend_scene);
        game.Tap("申請中");
        // The fault was set for one call only, so this second cancel reaches the server, which
        // four minutes on answers that the request was approved.
        game.Clock.Advance(TimeSpan.FromMinutes(4));
        game.Tap("取り消す");
        game.Tap("はい");
        game.See("既に承認されています");
        game.Tap("OK");
        Assert.False(game.Has("requests/ハルト"));
    }

    /// <summary>
    /// Takes the test's name from the caller and hands it on, so the game does not start under the
    /// name of this helper.
    /// </summary>
    private static Game AtFriends([System.Runtime.CompilerServices.CallerMemberName] string name = "")
    {
        var game = Game.AtHome(call => call.ClearUpTo(1), name);
        game.Tap("friend_btn");
        game.WaitForScene(SceneNames.friend_scene);
        return game;
    }

    private static void AskHaruto(Game game)
    {
        game.Type("by_id/input", "102");
        game.Tap("by_id/検索");
        game.Settle();
        Confirm(game, "search/申請", "フレンド申請を送りました");
    }

    /// <summary>
    /// Waits for the result window to go, so that the next tap cannot meet it.
    /// </summary>
    private static void Confirm(Game game, string button, string outcome)
    {
        game.Tap(button);
        game.Tap("はい");
        game.See(outcome);
        game.Tap("fix_win/OK");
        game.WaitUntilGone("fix_win");
    }
}
