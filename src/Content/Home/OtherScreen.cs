/*
 * Builds a screen of six cards with a banner carousel below them, plus the three windows that some
 * of the cards open. The windows are built first, because the cards bind methods of the objects
 * they hand out, and are added to the canvas last, so that they lie over everything else. The
 * remaining cards go to two objects attached to the canvas, OtherEngine for the site and mail and
 * CommonMenuLink for the help.
 */
using Quenmoor.Content.Net;
using Quenmoor.Content.Startup;

namespace Quenmoor.Content.Home;

/// <summary>The other menu: the settings, the account link, the terms and the ways out of the game.</summary>
public sealed class OtherScreen : IContentModule
{
    /// <summary>
    /// Registers the whole tree, windows included, under other_scene.
    /// </summary>
    public void Build(ContentSet content)
    {
        // Both are made ahead of the tree, as the cards bind their methods and the carousel is
        // stored in other.
        var (other, link) = (new OtherEngine(), new CommonMenuLink());
        // The array is evaluated in full here, so settings, transfer and terms are assigned before
        // a card uses them. Moving this below the Screen call would not compile.
        SceneObject[] windows =
        [
            SettingsWindow.Build(out var settings),
            TransferWindows.Link(out var transfer),
            Terms.Build(out var terms),
        ];
        // The terms card needs two handlers, SetupByOtherScene for the content and WindowOpen for
        // the window, whose controller is looked up on the node that terms belongs to; the
        // settings window hands its controller out directly. The grid's three rows end at 28 + 3 *
        // 100 + 2 * 12 = 352, and the divider lies 168 from the bottom of 548, at 380, so another
        // row would run into it.
        content.Screen(
            SceneNames.other_scene,
            ScreenCanvas()
                .With(other, link)
                .Add(
                    Backdrop(Backdrops.Terrace),
                    Navigator.Presenting("データ連携をしておくと、\n別の端末でも遊べます。", pose: Navigator.Pose.Quill),
                    Header("その他"),
                    BelowHeader("body")
                        .Add(
                            Panel("menu", Navigator.RoomBeside, 548)
                                .Right()
                                .SlidingIn(48, 0)
                                .Add(
                                    Grid(
                                            "cards",
                                            2,
                                            12,
                                            Card(
                                                "setting_btn",
                                                Symbol.Settings,
                                                "設定",
                                                "音量・通知・バトル表示",
                                                settings.WindowOpen
                                            ),
                                            Card("link_btn", Symbol.Key, "データ連携", "引継ぎにそなえる", transfer.OnWindowOpen),
                                            Card("guide_btn", Symbol.Help, "ヘルプ", "遊び方を調べる", link.GoToHelp),
                                            Card(
                                                    "terms_btn",
                                                    Symbol.Book,
                                                    "利用規約",
                                                    "遊ぶうえでの約束",
                                                    terms.SetupByOtherScene
                                                )
                                                .OnPress(terms.Owner.Get<WindowControler>().WindowOpen),
                                            Card("site_btn", Symbol.News, "公式サイト", "ブラウザで開く", other.OnPressSite),
                                            Card("mail_btn", Symbol.Mail, "お問い合わせ", "メールを作成する", other.OnPressMail)
                                        )
                                        .Top(28),
                                    Divider(560).Bottom(168),
                                    Carousels.Browsable(out other.m_BannerController).Bottom(32)
                                )
                        )
                )
                .Add(windows)
        );
    }

    /// <summary>
    /// Two cards and their gap take 2 * 344 + 12 = 700 of the panel's 760. The opening sound is set
    /// here for all the cards, whether they open a window or leave the screen.
    /// </summary>
    private static SceneObject Card(string name, Symbol symbol, string title, string note, Action action) =>
        MenuButton(symbol, title, note, 344, 100).Named(name).Sounding(Click.Open).OnPress(action);
}
