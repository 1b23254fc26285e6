/*
 * Registers the purchase dialog as a built-in template: a dimmed canvas one depth above loading,
 * with a single parchment sheet on it. Build leaves the title and price empty, and Choice gives
 * its two buttons no press action, so texts and actions have to come from outside this class.
 */
namespace Quenmoor.Content.Gacha;

/// <summary>The stand-in store's purchase dialog. The store fills and drives it by its objects' names.</summary>
public sealed class StoreSheet : IContentModule
{
    /// <summary>
    /// The widths just fit the 640 sheet: the title spans 40 to 464 and the 128-wide price starts
    /// at 472. The buttons are 208 wide and centred at -120 and 120, which leaves 32 between them.
    /// </summary>
    public void Build(ContentSet content) =>
        content.Template(
            "StoreSheet",
            ScreenCanvas("store", Depth.Loading + 1)
                .With<BackKeyTapBlocker>()
                .Add(
                    Dimmer(),
                    Parchment("sheet", 640, 408)
                        .Add(
                            Picture("Theme/crest", 72, 72).TopLeft(32, 24),
                            Text("クエンモール ストア", 28, Ink.Rubric, 400).AlignLeft().TopLeft(120, 40),
                            Divider(576).Top(104),
                            Text("", 26, Ink.Sepia, 424).Named("title").AlignLeft().TopLeft(40, 136),
                            Text("", 30, Ink.Sepia, 128, FontWeight.ExtraBold).Named("price").AlignRight().TopRight(40, 132),
                            Text("実際のお金は一切かかりません。", 24, Ink.Rubric, 560).Top(208),
                            Text("価格は表示のみで、請求されることはありません。", 18, Ink.Sepia, 560).Top(248),
                            Choice("cancel_btn", "button_secondary", "キャンセル").Bottom(32, -120),
                            Choice("accept_btn", "button_primary", "購入する").Bottom(32, 120)
                        )
                        .Animate(Clip(0.25f).SlideIn(Self, 0, -96, length: 0.25f), unscaled: true)
                ),
            Delivery.BuiltIn
        );

    // The engine's plain button, since the store knows nothing of the game's.
    private static SceneObject Choice(string name, string art, string text) =>
        Picture($"Theme/{art}", 208, 64).Named(name).Solid().With<Button>().BoundInCode().Add(Numeral(text, 184).At(0, 2));
}
