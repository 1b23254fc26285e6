/*
 * Walks through the pages that open from home: notices, the community link, help, the profile and
 * the settings. The tests use the visible buttons and then look at what stays behind, such as
 * marks, opened addresses or kept values, in places after a restart. For help, layout is measured
 * inside the game, where HelpWindowList[1] is the sub-topics' window and [2] the page's. Helpers
 * open the help page and the settings window, both starting from home.
 */
namespace Quenmoor.Journeys.Home;

public sealed class HomeSideJourneys
{
    [Fact]
    public void A_banner_opens_its_notice_which_stays_read()
    {
        using var game = Game.AtHome();
        game.Tap("banners/banner");
        game.WaitForScene(SceneNames.info_scene);
        Assert.Contains("「クエンモール戦記」開幕！", game.Read("detail"));
        Assert.True(game.Has("detail/new") && game.Shows("お知らせ詳細"));
        game.Wheel("detail/text", -20);
        game.Wait(1);
        game.Tap("back_btn");
        game.Tap("list/アリーナは毎週開催！");
        // The second notice is left with the escape key instead of the back button, and its mark
        // must go out just the same.
        game.Find("detail/new");
        game.Escape();
        game.Tap("back_btn");
        game.WaitForScene(SceneNames.home_scene);

        game.RestartToHome();
        game.Tap("info_btn");
        game.WaitForScene(SceneNames.info_scene);
        // The two notices opened before the restart stand in rows 0 and 2, so these have lost
        // their mark while 1 and 3 keep it.
        Assert.Equal([false, true, false, true], Enumerable.Range(0, 4).Select(row => game.Has($"list/{row}/new")));
    }

    [Fact]
    public void The_square_opens_in_the_browser_only_once_the_player_agrees()
    {
        using var game = Game.AtHome();
        game.Tap("community_btn");
        game.See("ブラウザで開きます");
        game.Tap("いいえ");
        game.WaitUntilGone("いいえ");
        // Declining must open nothing, which also lets the later check expect a single address.
        Assert.Empty(game.Device.OpenedUrls);

        game.Tap("community_btn");
        game.Tap("はい");
        Assert.Equal("https", Assert.Single(game.Device.OpenedUrls).Split(':')[0]);
    }

    [Fact]
    public void Help_goes_three_levels_down_and_straight_back_to_the_top()
    {
        using var game = Game.AtHome();
        OpenTheSupporterPage(game);
        game.Tap("項目一覧へ");
        game.Tap("バトルの流れ");
        game.Tap("back_btn");
        game.Tap("ゲームの基本");
        var (room, rows, covered) = game.Ask(SubTopicFit);
        // The list's height must equal that of its rows, so it neither cuts them off nor leaves a
        // gap.
        Assert.Equal(rows, room);
        Assert.False(covered, "the list covers its title");
        game.Tap("コイン");
        game.See("有償コイン");
        // From the third level one escape goes straight to the topics, skipping the sub-topics,
        // and the next one leaves for home.
        game.Escape();
        game.Find("topics");
        game.Escape();
        game.WaitForScene(SceneNames.home_scene);
    }

    private static void OpenTheSupporterPage(Game game)
    {
        game.Tap("menu_btn");
        game.Tap("help_btn");
        game.WaitForScene(SceneNames.help_scene);
        game.Tap("クエストとバトル");
        game.Tap("同行者");
        game.See("ほかの領主のリーダーをひとり連れて行けます");
    }

    /// <summary>The room the sub-topics' list is given, what its rows take, and whether it reaches over its title.</summary>
    private static (float Room, float Rows, bool Covered) SubTopicFit()
    {
        var list = HelpEngine.Instance.HelpMiddleObj.Child("list");
        var rows = list.Child("viewport").Child("content");
        var title = HelpEngine.Instance.HelpWindowList[1].TitleText!.Owner;
        return (list.Size.Y, rows.Size.Y, title.ScreenRect().Overlaps(list.ScreenRect()));
    }

    [Fact]
    public void A_short_help_page_stands_in_the_middle_of_its_sheet_and_a_long_one_scrolls()
    {
        using var game = Game.AtHome();
        OpenTheSupporterPage(game);
        var (room, text) = game.Ask(PageHeights);
        // A short text's box is as high as the viewport, which is what lets the text stand in the
        // middle.
        Assert.Equal(room, text);

        game.Do(() =>
            HelpEngine.Instance.HelpWindowList[2].BodyText!.Text = string.Join("\n", Enumerable.Repeat("長い説明", 40))
        );
        // The layout has to settle before the heights are read again, or they could still be those
        // of the short text.
        game.Settle();
        (room, text) = game.Ask(PageHeights);
        Assert.True(text > 2 * room, $"{text} high in {room}");
        game.Wheel("page/scroll_text", -10);
        game.Wait(1);
        // The position falls from 1 at the top towards 0 at the bottom, so a value under 0.9 shows
        // that the wheel moved the page.
        Assert.True(game.Ask(() => PageScroll().VerticalNormalizedPosition) < 0.9f, "the long page did not scroll");
    }

    private static ScrollView PageScroll() => HelpEngine.Instance.HelpAboutObj.GetInChildren<ScrollView>()!;

    private static (float Room, float Text) PageHeights() =>
        (PageScroll().Viewport!.Size.Y, HelpEngine.Instance.HelpWindowList[2].BodyText!.Owner.Size.Y);

    [Fact]
    public void The_profile_keeps_an_accepted_name_and_puts_a_refused_text_back()
    {
        using var game = Game.AtHome();
        game.Tap("profile_btn");
        game.Type("name/input", "アルト");
        game.Settle();
        Assert.Contains("アルト", game.Read("profile_btn"));
        game.Type("comment/input", "よろしく");
        game.Settle();

        (string Input, string Text, string Answer)[] refusals =
        [
            ("name/input", "運営", "使用できない文字が含まれています"),
            ("comment/input", new('あ', 31), "文字入力数オーバーです"),
        ];
        // Each refusal must be closed with OK before the next text can be typed.
        foreach (var (input, text, answer) in refusals)
        {
            game.Type(input, text);
            game.See(answer);
            game.Tap("OK");
        }
        // An empty name brings no message to close, but the old name must come back all the same.
        game.Type("name/input", "");
        game.Shot("profile");

        Assert.Equal(("アルト", "よろしく"), (game.Read("name/input"), game.Read("comment/input")));
        Assert.Equal(("アルト", "よろしく"), game.Inspect(call => (call.Player.Profile.Name, call.Player.Profile.Comment)));
        // A name was typed three times but sent twice, so one of the texts was put back without
        // asking the server.
        Assert.Equal(2, game.Requests.Count(path => path.EndsWith("update_name")));
    }

    [Fact]
    public void Volumes_and_options_outlast_a_restart()
    {
        using var game = Game.AtHome();
        OpenSettings(game);
        // A tap on the slider lands in its middle, hence the 0.5 expected later. The push and bp
        // buttons are named after their present state, so tapping push/on turns it off and bp/off
        // turns it on.
        foreach (var control in (string[])["bgm/slider", "damage/OFF", "quality/低", "push/on", "bp/off"])
            game.Tap(control);
        game.Settle();

        game.RestartToHome();
        OpenSettings(game);
        Assert.Equal(0.5f, game.Find("bgm/slider").Get<Slider>().Value, 0.02f);
        // The slider and the audio itself are both checked, as a restored slider alone would not
        // prove that the volume was applied.
        Assert.Equal(0.5f, game.Ask(() => AudioManager.Instance.GetBGMVolume()), 0.02f);
        Assert.True(
            game.Ask(() => SettingPerformanceOption.Instance is { damageTipOff: true } option && option.IsEffectQualityLow())
        );
        Assert.True(game.Has("bp/on") && !game.Has("act/on") && !game.Has("push/on"));
        // The chosen quality's button cannot be tapped, so it shows which one is set.
        Assert.True(game.CanTap("quality/高") && !game.CanTap("quality/低"));

        game.Tap("setting_win/close_btn");
        game.Tap("terms_btn");
        game.Tap("閉じる");
        game.Tap("site_btn");
        game.Tap("mail_btn");
        // The terms open inside the game, so they add no address here. The site and the mail
        // button give one each, in that order.
        Assert.Equal(["https", "mailto"], game.Device.OpenedUrls.Select(url => url.Split(':')[0]));
    }

    private static void OpenSettings(Game game)
    {
        game.Tap("menu_btn");
        game.Tap("other_btn");
        game.WaitForScene(SceneNames.other_scene);
        game.Tap("setting_btn");
        // Gives the window time to open before the controls in it are used.
        game.Wait(0.5f);
    }
}
