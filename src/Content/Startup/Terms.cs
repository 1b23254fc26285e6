/*
 * Builds the terms window around one TermsWindow object, which the caller receives and whose
 * fields are filled as the widgets are made. The tree holds both the agree and disagree pair and a
 * plain close button; their objects are handed to TermsWindow, and nothing here chooses between
 * them.
 */
namespace Quenmoor.Content.Startup;

/// <summary>The window with the terms of use, shown on the title and from the other menu.</summary>
public static class Terms
{
    /// <summary>
    /// The indentation of the closing quotes is stripped from every line, so each line with text
    /// must start with at least that much. The articles make promises about charges, storage and
    /// data sent out, and have to be kept in step with what the game does.
    /// </summary>
    private const string Wording = """
        この規約は、「クエンモール戦記」（以下「本ゲーム」）を遊ぶうえでの約束ごとを定めるものです。

        第1条（ご利用について）
        本ゲームは無料で遊べます。ゲーム内のストアは動作を再現したもので、実際の料金が請求されることはありません。

        第2条（データの保存）
        プレイデータは、お使いの端末、またはお客様が指定したサーバーに保存されます。保存フォルダを削除すると、データは元に戻せません。

        第3条（情報の取り扱い）
        本ゲームは、広告や利用状況の計測のために、お客様の情報を外部へ送信しません。

        第4条（名前とコメント）
        プレイヤー名とコメントは、同じサーバーのほかのプレイヤーに表示されます。個人情報や、人を傷つける言葉は入力しないでください。

        第5条（ゲーム内の品）
        コイン、アイテム、ユニットなどは本ゲームの中でのみ使えるもので、現実の金銭や物品とは交換できません。

        第6条（登場する人物・国）
        本ゲームに登場する人物、国、出来事は、すべて架空のものです。
        """;

    public static SceneObject Build(out TermsWindow terms)
    {
        var own = terms = new TermsWindow();
        // The agree, disagree and close buttons all end in this window's closing animation; the
        // first two also report the choice to TermsWindow. The fade spans 32 to 752 and the text
        // 32 to 776, which keeps the fade off the strip at the right edge where the scrollbar
        // sits.
        return Window("terms_window", 880, 560, out var window)
            .With(own)
            .Titled("利用規約")
            .Add(
                Parchment("sheet", 816, 336)
                    .Top(56)
                    .Add(
                        // Clear of the rim and the scrollbar, and the text that runs on fades out rather than being cut.
                        ScrollText(out var text, 744, 296).OnParchment().Set<Label>(_ => text.Text = Wording).Left(32),
                        Picture("Theme/parchment_fade", 720, 40).BottomLeft(32, 20)
                    ),
                Node("agree_check", 360, 48)
                    .Bottom(108)
                    .Add(
                        Picture("Theme/check_box").Left(8).Add(Icon(Symbol.Check, 36).As(out own.CheckIconObj)),
                        Body("利用規約を確認しました", 288).AlignLeft().Left(64)
                    )
                    .Pressable(Click.Tick)
                    .Still()
                    .OnPress(own.ToggleCheck),
                ButtonRow(
                    CancelButton("同意しない")
                        .OnPress(own.DisagreeTerms)
                        .OnPress(window.WindowCloseAnimation)
                        .As(out own.disagreeButtonObj),
                    Node("agree", 208, 64)
                        .As(out own.AgreeButtonObj)
                        .Add(
                            PrimaryButton("同意する").OnPress(own.AgreeTerms).OnPress(window.WindowCloseAnimation),
                            Picture("Theme/rounded")
                                .Named("agree_mask")
                                .Fill()
                                .Tinted(Palette.Night.WithAlpha(0.6f))
                                .Solid()
                                .As(out own.AgreeMaskObj)
                        )
                ),
                CancelButton("閉じる").Bottom(32).OnPress(window.WindowCloseAnimation).As(out own.closeButtonObj)
            );
    }
}
