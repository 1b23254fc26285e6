/*
 * Builds the windows of DialogManager and three item dialogs, and binds each to its component as
 * it goes: out arguments put the new labels and pictures into the dialog's fields, and the buttons
 * get its methods as handlers. Message dialogs start from Shell, mostly by way of Frame, while
 * item dialogs start from ItemFrame. Build registers the manager under two names with different
 * delivery, and each call of Manager makes its own set of dialogs.
 */
namespace Quenmoor.Content.Theme;

/// <summary>The dialog service's templates, and the item dialogs that screens may place themselves.</summary>
public sealed class Dialogs : IContentModule
{
    private const float Width = 744;
    private const float Margin = 40;
    /// <summary>
    /// The strip kept free at the foot of a window. A button 64 high standing 32 above the edge
    /// reaches 96, which leaves 16 below the content.
    /// </summary>
    private const float ButtonRoom = 112;

    public void Build(ContentSet content)
    {
        content.Template("Manager/DialogManagerLocal", Manager("DialogManagerLocal"), Delivery.BuiltIn);
        content.Template("Manager/DialogManager", Manager("DialogManager"));
    }

    /// <summary>
    /// The back key presses the no button, since CancelButton listens for it. The yes button is not
    /// given OnCloseWindow, so any closing after it is up to OnClick_Yes.
    /// </summary>
    public static SceneObject ItemCheck(DialogItemCheck dialog) =>
        ItemFrame(dialog, out dialog.itemMain, StatRow("所持数", out dialog.itemNum, 280))
            .Add(
                ButtonRow(
                    Dismiss(CancelButton("いいえ"), dialog.OnClick_No, dialog),
                    PrimaryButton("はい").OnPress(dialog.OnClick_Yes)
                )
            );

    /// <summary>
    /// Only the message label is handed over here; its words have to be set on cautionText later,
    /// unlike the fixed sentence in ItemUse.
    /// </summary>
    public static SceneObject ItemNone(DialogItemNone dialog) =>
        ItemFrame(dialog, out dialog.cautionText, StatRow("所持数", out dialog.itemNum, 280))
            .Add(
                ButtonRow(
                    Dismiss(CancelButton("閉じる"), dialog.OnClick_No, dialog),
                    PrimaryButton("ショップへ").OnPress(dialog.OnClick_Shop)
                )
            );

    public static SceneObject ItemUse(DialogItemUse dialog)
    {
        var frame = ItemFrame(dialog, out dialog.mainText, ChangeRow("所持数", out dialog.beforeNum, out dialog.afterNum, 280));
        // Must follow ItemFrame, which creates this label and assigns it through the out argument.
        dialog.mainText.Text = "アイテムを使用しました。";
        return frame.Add(ButtonRow(Dismiss(PrimaryButton("OK").OnBackKey(), dialog.OnClick_OK, dialog)));
    }

    /// <summary>
    /// Each dialog component is created, stored in the manager's list and passed to its builder in
    /// one expression, so the list and the window share the same instance.
    /// </summary>
    private static SceneObject Manager(string name) =>
        Node(name)
            .With(out DialogManager manager)
            .Add(
                Node("DialogCamera").With(out manager.m_DialogCamera),
                ScreenCanvas("DialogCanvas", Depth.Dialog)
                    .As(out manager.m_DialogCanvas)
                    .Add(
                        Ok(manager.m_DialogList.dialogOK = new()),
                        YesNo(manager.m_DialogList.dialogYesNo = new()),
                        LongText(manager.m_DialogList.dialogLongTextOK = new())
                    )
            );

    /// <summary>
    /// Dismiss wires the answer ahead of OnCloseWindow, so the answer is given before the window is
    /// told to close.
    /// </summary>
    private static SceneObject Ok(DialogOK dialog) =>
        Frame(dialog, DialogManager.DialogType.OK, 380).Add(ButtonRow(Dismiss(PrimaryButton("OK"), dialog.OnClick_OK, dialog)));

    /// <summary>
    /// The no button borrows only the sound of a CancelButton. It has no back key observer, so the
    /// back key does not pick an answer here.
    /// </summary>
    private static SceneObject YesNo(DialogYesNo dialog) =>
        Frame(dialog, DialogManager.DialogType.YES_NO, 380)
            .Add(
                ButtonRow(
                    Dismiss(Button("いいえ").Sounding(Click.Cancel), dialog.OnClick_No, dialog),
                    PrimaryButton("はい").OnPress(dialog.OnClick_Yes)
                )
            );

    /// <summary>
    /// The sheet comes to 760 by 308 (840 - 80 and 460 - 40 - 112), so the 712 by 260 scroll area
    /// leaves 24 free on each side before it is shifted.
    /// </summary>
    private static SceneObject LongText(DialogLongTextOK dialog) =>
        Shell(dialog, DialogManager.DialogType.LONG_TEXT_OK, 840, 460)
            .Add(
                Sheet().Add(ScrollMessage(out dialog.dispText, 712, 260).OnParchment().Shifted(8, 0)),
                ButtonRow(Dismiss(PrimaryButton("OK"), dialog.OnClick_OK, dialog)),
                Seal()
            );

    /// <summary>
    /// Sizes the message from the window: at 744 by 380 the sheet is 664 by 228 and the text 616 by
    /// 192. A height must exceed 188 to leave the text any room. Callers add the button row
    /// themselves.
    /// </summary>
    private static SceneObject Frame(TextDialog dialog, DialogManager.DialogType type, float height) =>
        Shell(dialog, type, Width, height)
            .Add(
                Sheet()
                    .Add(Message(out dialog.dispText, Width - 2 * Margin - 48, height - Margin - ButtonRoom - 36).OnParchment()),
                Seal()
            );

    // The blocker keeps the back key from acting on the screen behind.
    private static SceneObject Shell(DialogBase dialog, DialogManager.DialogType type, float width, float height)
    {
        dialog.m_Type = type;
        // The node takes the name of the dialog's runtime class, so renaming the class renames the
        // node.
        return Popup(dialog.GetType().Name, width, height).AtDepth(Depth.Dialog).With(dialog, new BackKeyTapBlocker());
    }

    private static SceneObject Sheet() => Parchment("sheet", 0, 0).Fill(Margin, Margin, Margin, ButtonRoom);

    private static SceneObject Seal() => Picture("Theme/crest", 96, 96).Top(-44);

    /// <summary>
    /// The dialogs keep their message in differently named fields, hence the out argument. The
    /// count row is built by the caller and only placed here. Unlike Shell, this sets no dialog
    /// type, depth or back key blocker.
    /// </summary>
    private static SceneObject ItemFrame(ItemDialog dialog, out Label message, SceneObject count) =>
        Popup(dialog.GetType().Name, Width, 400)
            .With(dialog)
            .Titled("アイテム")
            .Add(
                Picture(out dialog.itemImage, 112, 112).TopLeft(160, 68),
                Heading(out dialog.itemName, 280).AlignLeft().TopLeft(296, 76),
                count.TopLeft(296, 132),
                Message(out message, Width - 2 * Margin, 96).Bottom(ButtonRoom)
            );

    /// <summary>For the answers that only record themselves and leave the closing to their button.</summary>
    private static SceneObject Dismiss(SceneObject button, Action answer, DialogBase dialog) =>
        button.OnPress(answer).OnPress(dialog.OnCloseWindow);
}
