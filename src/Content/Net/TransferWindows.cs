/*
 * Builds the two window sets of the account transfer, Link and Takeover, each under one hidden
 * layer that carries an AssumptionEngine and a WindowControler. Both fill fields of the same
 * engine class, but not the same selection, and share the private builders below. Buttons either
 * call the engine, which moves between windows, or close the flow through WindowClose. The caller
 * receives the engine through the out argument and the layer as the result, and has to place that
 * layer in its scene.
 */
using WindowType = Quenmoor.Client.Net.AssumptionEngine.WindowType;

namespace Quenmoor.Content.Net;

/// <summary>The windows of the account transfer: the link in the other menu, and the takeover on the title.</summary>
public static class TransferWindows
{
    private const float Width = 760;
    /// <summary>
    /// Leaves 32 free on each side of a text, giving 696 in a window of 760.
    /// </summary>
    private const float TextWidth = Width - 64;

    /// <summary>
    /// Does not set TitleAttentionWindow, NotCooperationWindow, FirstTimeWindow or the two users
    /// shown in Takeover's single-account windows. Engine code that runs for this flow must not
    /// count on them.
    /// </summary>
    public static SceneObject Link(out AssumptionEngine engine)
    {
        const string Title = "データ連携";
        var own = engine = new AssumptionEngine();
        var flow = new WindowControler();
        var send = PrimaryButton("連携する").OnPress(own.OnTapInputExecButton).As(out own.CooperationExecButton);
        // The "already" notice is 480 high to make room for the address plate. The text ends at
        // 196 + 88 = 284 and the plate starts at 480 - 128 - 44 = 308; at the default height of
        // 400 it would start at 228 and cover the text. In the "complete" notice OK is the sole
        // button, so it also answers the back key.
        return Root(own, flow)
            .Add(
                Form(
                        own,
                        Title,
                        "アカウントに連携すると、別の端末へデータを引き継げます。\nはじめてのアドレスなら、そのまま登録されます。",
                        Cancel(flow),
                        Button("登録案内").OnPress(own.OnTapSignupButton),
                        send
                    )
                    .As(out own.CooperationInputWindow),
                Notice(
                        "already",
                        Title,
                        Symbol.Key,
                        "このデータは次のアカウントに連携済みです。\nタイトルの「データ引継ぎ」から引き継げます。",
                        Close(flow),
                        height: 480
                    )
                    .Add(Plate("address", 560, 44).Bottom(128).Add(Body(out own.CooperationMailAddress, 520).Verbatim()))
                    .As(out own.AlreadyCooperationWindow),
                Refused(own, Title, WindowType.INPUT_COOPERATION),
                Override(
                    own,
                    flow,
                    Title,
                    "このアカウントは別のデータに連携されています。\n連携先をこの端末のデータに変更しますか？",
                    "※これまでのデータは引き継げなくなります",
                    "変更する",
                    own.OnTapOverrideExec
                ),
                Notice(
                        "complete",
                        Title,
                        Symbol.Check,
                        "連携が完了しました。\nアドレスとパスワードは大切に保管してください。",
                        PrimaryButton("OK").OnBackKey().OnPress(own.OnWindowOpen)
                    )
                    .As(out own.CompleteWindow)
            );
    }

    /// <summary>
    /// Counterpart of Link for the title screen. CooperationInputWindow, CooperationExecButton and
    /// CooperationMailAddress stay unset here, since the first form is stored as
    /// TitleAttentionWindow instead.
    /// </summary>
    public static SceneObject Takeover(out AssumptionEngine engine, Action closed)
    {
        const string Title = "データ引継ぎ";
        var own = engine = new AssumptionEngine();
        var flow = new WindowControler();
        // The caller's callback hangs on the flow's AnimationEndEvent, not on a button, so it runs
        // when that event is raised and not at the moment of the press.
        flow.AnimationEndEvent.Wire(closed);
        // The override and first-time windows confirm with the same OnTapAssumptionExec; they
        // differ in what they show, two accounts to compare or just one. The reload promised in
        // the last window hangs on its OK button, which calls AssumptionComplete.
        return Root(own, flow)
            .Add(
                Form(
                        own,
                        Title,
                        "データ連携をしたアカウントを入力してください。\n引き継ぐと、前の端末ではそのデータで遊べなくなります。",
                        Cancel(flow),
                        PrimaryButton("次へ").OnPress(own.OnTapTitleInputExecButton)
                    )
                    .As(out own.TitleAttentionWindow),
                Notice("already", Title, Symbol.Key, "このアカウントのデータは、\nすでにこの端末で使われています。", Close(flow))
                    .As(out own.AlreadyCooperationWindow),
                Notice(
                        "not_linked",
                        Title,
                        Symbol.Warning,
                        "このアカウントに連携されたデータはありません。",
                        Back(own, WindowType.TITLE_ATTENTION)
                    )
                    .As(out own.NotCooperationWindow),
                Refused(own, Title, WindowType.TITLE_ATTENTION),
                Override(
                    own,
                    flow,
                    Title,
                    "この端末にはすでにデータがあります。\n連携されたデータに切り替えますか？",
                    "※この端末のデータは、連携していないと元に戻せません",
                    "引き継ぐ",
                    own.OnTapAssumptionExec
                ),
                Single(
                        "first_time",
                        Title,
                        "このデータを引き継ぎますか？",
                        out own.cooperationUser,
                        Cancel(flow),
                        PrimaryButton("引き継ぐ").OnPress(own.OnTapAssumptionExec)
                    )
                    .As(out own.FirstTimeWindow),
                Single(
                        "complete",
                        Title,
                        "引継ぎが完了しました。\nデータを読み込み直します。",
                        out own.cooperationCompleteUser,
                        PrimaryButton("OK").OnBackKey().OnPress(own.AssumptionComplete)
                    )
                    .As(out own.CompleteWindow)
            );
    }

    /// <summary>
    /// Engine and flow sit on the same layer, above the windows they control. It starts hidden, so
    /// nothing appears until the layer is shown.
    /// </summary>
    private static SceneObject Root(AssumptionEngine engine, WindowControler flow) =>
        Layer("assumption").With(engine, flow).Hidden();

    /// <summary>
    /// Does the same as Close under the default caption. It is used where the window also offers an
    /// action, while Close serves notices that offer no other.
    /// </summary>
    private static SceneObject Cancel(WindowControler flow) => CancelButton().OnPress(flow.WindowClose);

    private static SceneObject Close(WindowControler flow) => CancelButton("閉じる").OnPress(flow.WindowClose);

    /// <summary>
    /// Stays inside the flow: the press passes the given form to ChangeWindow instead of closing.
    /// Each flow must name its own form, INPUT_COOPERATION for Link and TITLE_ATTENTION for
    /// Takeover, because the other one is not built there.
    /// </summary>
    private static SceneObject Back(AssumptionEngine engine, WindowType form) =>
        CancelButton("戻る").OnPress(engine.ChangeWindow, form);

    /// <summary>
    /// Stores both input fields on the engine, so one engine can have one form; a second call would
    /// replace the references to the first.
    /// </summary>
    private static SceneObject Form(AssumptionEngine engine, string title, string text, params SceneObject[] buttons)
    {
        var form = Popup("form", Width, 440)
            .Titled(title)
            .Add(
                Message(text, TextWidth, 88).Top(64),
                Entry("address", "メールアドレス", "name@example.com", 254, engine.OnAddressChanged, out engine.InputAddress)
                    .Top(176),
                Entry("password", "パスワード", "パスワード", 128, engine.OnPasswordChanged, out engine.InputPassword).Top(248),
                ButtonRow(buttons)
            );
        // Has to follow the Entry calls, because InputPassword is assigned by them.
        engine.InputPassword.Content = InputContent.Password;
        return form;
    }

    /// <summary>
    /// The changed callback takes no argument, so the engine has to read the new text from the
    /// field stored through the out parameter.
    /// </summary>
    private static SceneObject Entry(
        string name,
        string caption,
        string placeholder,
        int limit,
        Action changed,
        out InputField field
    )
    {
        var box = InputBox(out field, placeholder, limit, 472);
        field.OnValueChanged.Wire(changed);
        // Caption, gap and box take 176 + 16 + 472 = 664, which fits the 696 of the text above.
        return Row(name, 16, Body(caption, 176).Inked(Ink.Brass).AlignRight(), box);
    }

    /// <summary>
    /// Emblem and text are placed from the top and the button row belongs to the lower end, so
    /// extra height opens space between them.
    /// </summary>
    private static SceneObject Notice(
        string name,
        string title,
        Symbol symbol,
        string text,
        SceneObject button,
        float height = 400
    ) =>
        Popup(name, Width, height)
            .Titled(title)
            .Add(Emblem(symbol).Top(60), Message(text, TextWidth, 88).Top(196), ButtonRow(button));

    /// <summary>
    /// One message covers a wrong address and a wrong password without telling which it was. It
    /// fills NodataWindow and leads back to the form given.
    /// </summary>
    private static SceneObject Refused(AssumptionEngine engine, string title, WindowType form) =>
        Notice("no_data", title, Symbol.Warning, "メールアドレスかパスワードが正しくありません。", Back(engine, form))
            .As(out engine.NodataWindow);

    /// <summary>
    /// Both flows share this window but pass their own question, warning and confirm action. The
    /// current account is on the left and the one that would replace it, drawn as selected, on the
    /// right. Two cells of 360, an arrow of 48 and two gaps of 12 make 792, just inside the 800 of
    /// the texts.
    /// </summary>
    private static SceneObject Override(
        AssumptionEngine engine,
        WindowControler flow,
        string title,
        string question,
        string warning,
        string verb,
        Action confirm
    ) =>
        Popup("override", 880, 504)
            .Titled(title)
            .Add(
                Message(question, 800, 80).Top(60),
                Row(
                        "accounts",
                        12,
                        Column("before", 4, Caption("現在"), Account(out engine.beforeCooperationUser)),
                        Icon(Symbol.ArrowRight, 48),
                        Column(
                            "after",
                            4,
                            Caption("変更後").Inked(Ink.Brass),
                            Account(out engine.afterCooperationUser, selected: true)
                        )
                    )
                    .Top(156),
                Text(warning, 20, Ink.Red, 800).Bottom(128),
                ButtonRow(Cancel(flow), PrimaryButton(verb).OnPress(confirm))
            )
            .As(out engine.CheckOverrideWindow);

    /// <summary>
    /// The out argument lets the caller choose the engine field, so the question and the completion
    /// window each fill a user of their own.
    /// </summary>
    private static SceneObject Single(
        string name,
        string title,
        string text,
        out AssumptionEngine.CooperationUser user,
        params SceneObject[] buttons
    ) =>
        Popup(name, Width, 416)
            .Titled(title)
            .Add(Account(out user, selected: true).Top(72), Message(text, TextWidth, 88).Top(216), ButtonRow(buttons));

    private static SceneObject Account(out AssumptionEngine.CooperationUser user, bool selected = false)
    {
        // Must come first: the calls below write the pictures and labels into this object's
        // fields.
        user = new();
        return Cell("account", 360, 128, selected)
            .Add(
                UnitIcon(out user.UnitImg, out user.UnitPosition, out user.UnitWeapon, out user.UnitRare).Left(16),
                Heading(out user.UserName, 216).AlignLeft().Verbatim().Left(128, 20),
                Body(out user.UserLv, 216).AlignLeft().Left(128, -22)
            );
    }
}
