/*
 * Moves an account from one device to another by way of a linked address and password. The first
 * game links itself on the other scene; the second comes from its SecondDevice, enters the same
 * address at the title and takes the player over. The tests then follow both devices, lose replies
 * during the takeover, and guess the password wrongly until the server makes the guesser wait.
 * LinkedAtHome and AtTakeover bring the two devices to that point, and Enter fills in the form on
 * either side.
 */
namespace Quenmoor.Journeys.Net;

public sealed class TransferJourneys
{
    private const string Address = "alto@example.com";

    [Theory]
    [InlineData(false, "override/after")]
    [InlineData(true, "first_time")]
    public void A_linked_account_moves_to_a_second_device_and_the_first_starts_anew(bool inTutorial, string panel)
    {
        using var first = Game.AtHome(call => (call.Player.Profile.Name, call.Player.Profile.Level) = ("アルト", 9));
        var id = first.PlayerId;
        first.JumpTo(SceneNames.other_scene);
        first.Tap("link_btn");
        first.Wait(0.5f);
        // With address and password still empty the link button must not answer.
        Assert.False(first.CanTap("連携する"));
        Enter(first, "secret", "連携する");
        first.Tap("complete/OK");
        first.See(Address);
        first.Tap("閉じる");

        // Must be set before the second device goes to the title, as it shapes the player that is
        // created for it there.
        first.Server.OnNewPlayer = call => call.Player.Profile.InTutorial = inTutorial;
        using var second = first.SecondDevice();
        second.GoToTitle();
        second.Tap("データ引継ぎ");
        second.Tap("キャンセル");
        second.Tap("データ引継ぎ");
        Enter(second, "wrong", "次へ");
        second.Tap("no_data/戻る");
        Enter(second, "secret", "次へ");
        second.See("アルト");
        Assert.Contains("アルト 国家レベル : 9", second.Read(panel));
        second.Tap("引き継ぐ");
        second.Tap("complete/OK");
        second.WaitUntil(() => second.Scene == nameof(SceneNames.init_scene));
        second.GoHome();
        Assert.Equal(id, second.PlayerId);
        Assert.Contains("アルト", second.Read("profile_btn"));
        Assert.True(second.Ask(() => TutorialManager.IsOver()));

        // Taken back before the first device starts anew, so that its new player is not shaped by
        // it as well.
        first.Server.OnNewPlayer = null;
        first.Tap("menu_btn");
        // Opening the help makes the first device talk to the server, which is how it learns that
        // its account has moved.
        first.Tap("help_btn");
        first.See("他の端末で引き継ぎが行われました");
        first.Tap("OK");
        first.WaitUntil(() => first.Scene is nameof(SceneNames.logo_scene) or nameof(SceneNames.init_scene));
        first.GoHome();
        Assert.NotEqual(id, first.PlayerId);
        Assert.False(first.Ask(() => UserManager.Instance.IsCooperation()));
    }

    [Theory]
    [InlineData("app/assumption/cooperation_get_token")]
    [InlineData("app/assumption/takeover")]
    public void A_takeover_whose_reply_was_lost_completes_on_its_retry_and_the_device_starts_with_the_taken_player(string step)
    {
        using var first = LinkedAtHome();
        var id = first.PlayerId;
        using var second = AtTakeover(first);
        Enter(second, "secret", "次へ");
        second.See("アルト");
        // Only the reply is lost, so the server may have done the step already and the retry has
        // to cope with that.
        second.FailOnce(step, WebFault.DropReply);
        second.Requests.Clear();
        second.Tap("引き継ぐ");
        second.Tap("complete/OK");
        second.WaitUntil(() => second.Scene == nameof(SceneNames.init_scene));
        second.GoHome();

        // The lost attempt and its retry; the list was cleared after the password check, so
        // nothing earlier is counted.
        Assert.Equal(2, second.Requests.Count(path => path == step));
        Assert.Equal(id, second.PlayerId);
        Assert.Contains("アルト", second.Read("profile_btn"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_eight_wrong_passwords_the_right_one_is_told_when_it_will_be_heard_and_not_that_it_is_wrong(
        bool behindADialog
    )
    {
        using var first = LinkedAtHome();
        using var second = AtTakeover(first);
        for (var wrong = 1; wrong <= 8; wrong++)
        {
            Enter(second, $"guess{wrong}", "次へ");
            second.Tap("no_data/戻る");
            // Past the free guesses each waits twice as long as the one before; this guesser waits each out but the last.
            if (wrong is >= 5 and < 8)
                second.Clock.Advance(TimeSpan.FromSeconds(1 << (wrong - 5)));
        }

        if (behindADialog)
        {
            // The refusal comes while another dialog is up, and is told once that one has closed.
            second.FailOnce("app/assumption/get_ferrow_id", WebFault.Delay(1));
            // Typed out here because Enter would settle, and so wait for the delayed reply before
            // the other dialog could be opened.
            second.Type("address/input", Address);
            second.Type("password/input", "secret");
            second.Tap("次へ");
            second.Do(() => DialogManager.Instance.CreateOK("お知らせ"));
            // Longer than the one second of delay, so the refusal has come by now, yet the first
            // dialog must still be the one on show.
            second.Wait(2);
            second.See("お知らせ");
            second.Tap("OK");
        }
        else
        {
            Enter(second, "secret", "次へ");
        }
        second.See("パスワードの誤りが続いたため");
        // Up to 8 seconds remain. The line break before the digit makes sure that it is the whole
        // number and not the end of a longer one.
        Assert.Matches("\n[1-8]秒後にもう一度お試しください。", string.Join('|', second.Texts()));
        second.Tap("OK");
        second.Clock.Advance(TimeSpan.FromSeconds(8));
        Enter(second, "secret", "次へ");
        second.See("アルト");
    }

    /// <summary>アルト at home, linked to the address with the password "secret".</summary>
    private static Game LinkedAtHome()
    {
        var first = Game.AtHome(call => call.Player.Profile.Name = "アルト");
        // A failure in here would leave the caller without a game to dispose, so it is disposed
        // before the exception goes on.
        try
        {
            first.JumpTo(SceneNames.other_scene);
            first.Tap("link_btn");
            Enter(first, "secret", "連携する");
            first.Tap("complete/OK");
            return first;
        }
        catch
        {
            first.Dispose();
            throw;
        }
    }

    /// <summary>A second device at the title, asking for the address and password to take over.</summary>
    private static Game AtTakeover(Game first)
    {
        var second = first.SecondDevice();
        try
        {
            second.GoToTitle();
            second.Tap("データ引継ぎ");
            return second;
        }
        catch
        {
            second.Dispose();
            throw;
        }
    }

    private static void Enter(Game game, string password, string button)
    {
        // Works for both linking and taking over, as the two forms share their field names; only
        // the button differs. It returns once the game has settled.
        game.Type("address/input", Address);
        game.Type("password/input", password);
        game.Tap(button);
        game.Settle();
    }
}
