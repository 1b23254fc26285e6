/*
 * Builds the friend scene: a menu of four tabs, a panel with one leaf for each tab, and windows
 * for confirmation, outcome and errors. A single FriendEngine ties it together: Build creates it,
 * the helpers store their objects in its fields, and its methods handle the tabs and searches. All
 * four leaves use the same List and cell, whose row component, FriendNode, handles the buttons on
 * a player. ConfirmWindow points back to the engine and holds the parts of the question, outcome
 * and error windows.
 */
namespace Quenmoor.Content.Quest;

/// <summary>The friend screen: its four tabs, and the windows that confirm a change.</summary>
public sealed class FriendScreen : IContentModule
{
    private const float ListWidth = 1072;
    /// <summary>
    /// Fits beside the form in the 1104-wide panel: the form ends at 24 + 344 = 368 and the results
    /// begin at 1104 - 12 - 712 = 380, which leaves a gap of 12.
    /// </summary>
    private const float ResultWidth = 712;
    private const float FormWidth = 344;

    /// <summary>Four rows, which is all that six recycled cells can cover.</summary>
    private const float ListHeight = 440;

    public void Build(ContentSet content)
    {
        // FriendSerach is created together with the engine because the error label and the three
        // input fields are stored in it while the scene is being built.
        var screen = new FriendEngine { FriendSerach = new() };
        // The search error window is stored on the engine itself; it is separate from the
        // "error_win" made in Confirmations, which belongs to ConfirmWindow.
        content.Screen(
            SceneNames.friend_scene,
            ScreenCanvas(FriendEngine.ObjectName)
                .With(screen)
                .Add(
                    Backdrop(Backdrops.Hall),
                    Header("フレンド"),
                    BelowHeader("body").Add(Panel("hall", 1104, 500).Bottom().Add(Lists(screen)), Menu(screen)),
                    Error("search_error", out screen.FriendSerach.errorTxt).As(out screen.ErrorWindow)
                )
                .Add(Confirmations(screen))
                .Add(DetailWindows.Viewer())
        );
    }

    /// <summary>
    /// The menu starts hidden, with the friends tab already marked as selected. The applications
    /// tab is wrapped in a node of its own so that the alert badge can lie over it; the badge is
    /// kept as a whole object in Tab02ExIcon, and its inner part is discarded.
    /// </summary>
    private static SceneObject Menu(FriendEngine screen) =>
        Layer("menu")
            .Hidden()
            .As(out screen.FrinedMenu)
            .Add(
                Row(
                        "tabs",
                        12,
                        Tab("フレンド", selected: true).OnPress(screen.FriendListSet).As(out screen.ListTab),
                        Node("applications_tab", 176, 48)
                            .Add(
                                Tab("承認待ち").OnPress(screen.FriendApproveSet).As(out screen.ApproveTab),
                                AlertBadge(out _).As(out screen.Tab02ExIcon)
                            ),
                        Tab("申請中").OnPress(screen.FriendRequestSet).As(out screen.RequestTab),
                        Tab("さがす").OnPress(screen.FriendSearchSet).As(out screen.SearchTab)
                    )
                    .TopLeft(24),
                Plate("count", 264, 40)
                    .TopRight(16, 2)
                    .Add(
                        Icon(Symbol.Friend, 36).Left(6),
                        Caption("フレンド数").Left(46),
                        Numeral(out screen.FriendNumTxt, 48, 22).Inked(Ink.Yellow).AlignRight().Right(70),
                        Numeral("/", 14, 20).Right(56),
                        Numeral(out screen.FriendMaxTxt, 44, 20).AlignLeft().Right(10)
                    )
            );

    /// <summary>
    /// The layer and each leaf in it start hidden, so both must be shown before a list can be seen.
    /// Every list is stored through several As calls in a row, which makes all those fields lead to
    /// the one list. On the search leaf the guide and the results have the same size and place; the
    /// guide is visible first, and it must be hidden when the results are shown.
    /// </summary>
    private static SceneObject Lists(FriendEngine screen) =>
        Layer("lists")
            .Hidden()
            .As(out screen.ScrollObject)
            .Add(
                Leaf("friends", "フレンドと出撃すると、ガチャPが多くもらえます", out screen.FriendListObj)
                    .Add(
                        List(ListWidth)
                            .WhenEmpty(Symbol.Friend, "フレンドはまだいません", "「さがす」から、ほかの領主に申請してみましょう")
                            .As(out screen.FriendScroll)
                            .As(out screen.FriendItemCon)
                            .As(out screen.FriendNode)
                    ),
                Leaf("applications", "あなたに届いたフレンド申請です", out screen.FriendApprove)
                    .Add(
                        List(ListWidth)
                            .WhenEmpty(Symbol.Mail, "届いている申請はありません", "申請が届くと、ここで承認できます")
                            .As(out screen.AppScroll)
                            .As(out screen.AppItemCon)
                            .As(out screen.AppNode)
                    ),
                Leaf("requests", "相手が承認すると、フレンドになります", out screen.FriendRequest)
                    .Add(
                        List(ListWidth, removable: false)
                            .WhenEmpty(Symbol.Friend, "申請中の領主はいません", "「さがす」で見つけた領主に申請できます")
                            .As(out screen.ReqScroll)
                            .As(out screen.ReqItemCon)
                            .As(out screen.ReqNode)
                    ),
                Leaf("search", "あなたのIDは、ホームのプロフィールで確認できます", out screen.FriendSearch, emblemX: 176)
                    .Add(
                        Form(screen).TopLeft(24, 24),
                        // The results' place would stand empty until the first search.
                        Node("guide", ResultWidth, ListHeight)
                            .TopRight(12, 14)
                            .Add(
                                EmptyNote(
                                    Symbol.Search,
                                    "ほかの領主をさがしましょう",
                                    "名前・ID・国家レベルのどれかで検索できます",
                                    ResultWidth - 64
                                )
                            )
                            .As(out screen.SearchGuide),
                        List(ResultWidth)
                            .Hidden()
                            .As(out screen.SearchResult)
                            .As(out screen.SearchScroll)
                            .As(out screen.SearchItemCon)
                            .As(out screen.SearchNode)
                    )
            );

    /// <summary>
    /// Hands out and returns the same leaf, so a caller can store it and go on adding its list in
    /// one expression. The search leaf passes emblemX 176 to bring the crest behind its results,
    /// whose centre is 1104 - 12 - 356 - 552 = 184 from the panel's centre.
    /// </summary>
    private static SceneObject Leaf(string name, string note, out SceneObject leaf, float emblemX = 0) =>
        leaf = Layer(name)
            .Hidden()
            .Add(Picture("Theme/crest", 288, 288).Tinted(Color.White.WithAlpha(0.08f)).At(emblemX, 16), Caption(note).Bottom(16));

    /// <summary>
    /// Each query writes its input field into FriendSerach, so that object must exist before this
    /// is called.
    /// </summary>
    private static SceneObject Form(FriendEngine screen) =>
        Column(
            "form",
            24,
            Query("by_name", "名前でさがす", "名前の一部", 12, screen.SearchForName, out screen.FriendSerach.searchName),
            Query("by_id", "IDでさがす", "ID", 9, screen.SearchForId, out screen.FriendSerach.searchId),
            Query("by_level", "国家レベルでさがす", "レベル", 3, screen.SearchForLv, out screen.FriendSerach.searchLv)
        );

    /// <summary>
    /// The search handler takes no argument, so the typed text has to be read from the field handed
    /// out here. In the 344-wide box the input takes 12 + 216 and the button 96 + 12, which leaves
    /// 8 between them.
    /// </summary>
    private static SceneObject Query(
        string name,
        string title,
        string placeholder,
        int limit,
        Action search,
        out InputField field
    ) =>
        Well(name, FormWidth, 124)
            .Add(
                Section(title, FormWidth - 16).Top(12),
                InputBox(out field, placeholder, limit, 216).BottomLeft(12, 12),
                SmallButton("検索", 96).OnPress(search).BottomRight(12, 16)
            );

    /// <summary>
    /// Builds a recycling list for any of the four leaves. The cell contains the buttons and dates
    /// for every use, so whatever fills a row must show those that fit its leaf and hide the rest,
    /// also when a cell is used again for another player.
    /// </summary>
    private static SceneObject List(float width, bool removable = true)
    {
        // Remove, cancel, approve and request share one place at the right, and the application
        // and login dates share another, so showing two from the same group makes them overlap.
        // Deny stands apart, at 16 + 144 + 12 = 172, to fit beside approve. With removable false
        // an empty node takes the remove button's place, so RemoveBtnObj is set either way and can
        // be switched like the others.
        var cell = Cell("player", width - 24, 104)
            .With(out FriendNode row)
            .With<FriendNodeScrollContentItem>()
            .Add(
                UnitIcon(out row.UnitImage, out row.UnitPosFrameImage, out row.UnitWeaponImage, out row.UnitRareImage, 88)
                    .Pressable(Click.None)
                    .Still()
                    .WithDetails(row.Owner)
                    .Left(12),
                Heading(out row.FriendName, 280).AlignLeft().Verbatim().Left(116, 20),
                Text("", 20, Ink.Plain, 176).As(out row.FriendLv).AlignLeft().Left(116, -22),
                Caption(out row.AppDate, 320).AlignLeft().Left(296, -22).As(out row.DateObj),
                Caption(out row.LoginDate, 216).AlignLeft().Left(296, -22).As(out row.LoginDateObj),
                (removable ? Action(Button, "はずす", row.FriendRemoveCon) : Node("no_remove")).As(out row.RemoveBtnObj),
                Action(Button, "取り消す", row.FriendCancelCon).As(out row.CancelBtnObj),
                Action(Button, "断る", row.FriendDenyCon).Right(172).As(out row.NoBtnObj),
                Action(GreenButton, "承認", row.FriendAppCon).As(out row.YesBtnObj),
                Action(GreenButton, "申請", row.FriendReqCon).As(out row.ReqBtnObj)
            );
        // Four cells of 104 take 416 of the list's 440, which leaves 24 for the spaces around
        // them.
        return RecyclingList("list", width, ListHeight, cell).With<FriendNodeScrollEngine>().TopRight(12, 14);

        // Gives the row buttons one size, sound and place. A later Right call replaces the place
        // set here, as the deny button does.
        static SceneObject Action(Func<string, float, float, SceneObject> button, string text, Action handler) =>
            button(text, 144, 60).Sounding(Click.Open).OnPress(handler).Right(16);
    }

    private static SceneObject[] Confirmations(FriendEngine screen)
    {
        // One component serves all three windows: it is attached to the question, and holds the
        // outcome and error windows in FixWindow and ErrorWindow. It needs the engine from the
        // start to be able to reach the screen.
        var own = new ConfirmWindow { FriendEngine = screen };
        // The "yes" button gets no handler here; it is stored as trigger and marked BoundInCode,
        // because what it confirms depends on the button pressed in the row. "No" just closes the
        // question. The outcome window has a second set of player fields, so it can keep showing
        // the player independently of the question.
        return
        [
            Window(nameof(ConfirmWindow), 720, 424, out var question)
                .With(own)
                .Titled("確認")
                .Add(
                    Player(
                        UnitIcon(out own.UnitIcon, out own.IconFrame, out own.WeaponIcon, out own.RareIcon),
                        out own.UserName,
                        out own.Lv,
                        out own.appTime
                    ),
                    Message(out own.Info, 656, 96).Top(208),
                    ButtonRow(
                        CancelButton("いいえ").OnPress(question.WindowCloseAnimation),
                        PrimaryButton("はい").BoundInCode().As(out own.trigger)
                    )
                ),
            Window("fix_win", 720, 424, out var outcome)
                .Titled("完了")
                .Add(
                    Player(
                        UnitIcon(
                            out own.RemoveUnitIcon,
                            out own.RemoveIconFrame,
                            out own.RemoveWeaponIcon,
                            out own.RemoveRareIcon
                        ),
                        out own.RemoveUserName,
                        out own.RemoveLv,
                        out own.RemoveAppTime
                    ),
                    Message(out own.InfoAfter, 656, 96).Top(208),
                    ButtonRow(PrimaryButton("OK").OnBackKey().OnPress(outcome.WindowCloseAnimation).As(out own.afTrigger))
                )
                .As(out own.FixWindow),
            Error("error_win", out own.ErrorTxt).As(out own.ErrorWindow),
        ];
    }

    /// <summary>
    /// Lays out the player's card for both the question and the outcome. The icon arrives ready
    /// made, with its images already stored by the caller, and is only placed here. Verbatim is set
    /// on the name alone, since that is the player's own text.
    /// </summary>
    private static SceneObject Player(SceneObject icon, out Label name, out Label level, out Label date) =>
        Cell("player", 520, 128)
            .Top(68)
            .Add(
                icon.Left(16),
                Heading(out name, 360).AlignLeft().Verbatim().Left(132, 32),
                Body(out level, 360).AlignLeft().Left(132, -4),
                Caption(out date, 360).AlignLeft().Left(132, -36)
            );

    /// <summary>
    /// Makes a window that can only be closed, and hands out its label so that the message can be
    /// set when an error occurs. The caller stores the window itself, as both uses do with As.
    /// </summary>
    private static SceneObject Error(string name, out Label text) =>
        Window(name, 640, 400, out var window)
            .Titled("フレンド")
            .Add(
                Emblem(Symbol.Warning).Top(60),
                Message(out text, 576, 88).Top(196),
                ButtonRow(CancelButton("閉じる").OnPress(window.WindowCloseAnimation))
            );
}
