/*
 * Builds two windows of cards, where a press either leads to a method of the menu object behind
 * the window or opens the other window. Party has to run first, since Common takes the party
 * window's controller and binds one card to its WindowOpen. Common also takes the header's button
 * and wires it to open its own window. Both windows lay out their cards through Card, and Party
 * adds hidden campaign chips whose objects it leaves in its menu object.
 */
namespace Quenmoor.Content.Home;

/// <summary>The menu behind the header's menu button, and the party menu that opens from it.</summary>
public static class Menus
{
    /// <summary>
    /// Three cards and two gaps of 12 make 3 * 272 + 24 = 840, the width given to the party
    /// formation card, so change them together.
    /// </summary>
    private const float CardWidth = 272;
    private const float CardHeight = 88;

    /// <summary>
    /// Changes the button passed in as well as returning the window, so calling it twice with one
    /// button would add the handlers twice.
    /// </summary>
    public static SceneObject Common(SceneObject menuButton, WindowControler partyMenu)
    {
        var menu = new CommonMenu { MenuBtn = menuButton };
        // Window fills the window variable before the Add arguments are evaluated, which lets the
        // close button inside use it. That button carries two handlers, OnMenuClose for the menu
        // object and WindowCloseAnimation for the window.
        var layout = Window("common_menu", 904, 552, out var window)
            .AtDepth(Depth.Menu)
            .With(menu)
            .Titled("メニュー")
            .Add(
                Grid(
                        "cards",
                        3,
                        12,
                        Card("home_btn", Symbol.Home, "ホーム", "王城へ戻る", menu.BackToHome),
                        Card("party_btn", Symbol.Party, "パーティ", "編成と育成", partyMenu.WindowOpen).Sounding(Click.Open),
                        Card("gacha_btn", Symbol.Gacha, "ガチャ", "英雄を招く", menu.GotoGacha),
                        Card("traning_btn", Symbol.Training, "訓練", "強化ポイントを得る", menu.GoToTraning),
                        Card("shop_btn", Symbol.Shop, "ショップ", "アイテムとコイン", menu.GoToShop),
                        Card("item_btn", Symbol.Item, "アイテム", "持ち物を見る", menu.GoToItemList),
                        Card("book_btn", Symbol.Book, "図鑑", "英雄と物語の記録", menu.GoToBook),
                        Card("help_btn", Symbol.Help, "ヘルプ", "遊び方を調べる", menu.GoToHelp),
                        Card("other_btn", Symbol.Settings, "その他", "設定とデータ連携", menu.GoToOther)
                    )
                    .Top(64),
                Carousels.Banners(out menu._InfoBannerController, 400).Bottom(56),
                CloseButton().TopRight(-10, -10).OnPress(menu.OnMenuClose).OnPress(window.WindowCloseAnimation)
            );
        // Opening mirrors closing: the window and the menu object are both told, so keep the two
        // handlers together.
        menuButton.OnPress(window.WindowOpen).OnPress(menu.OnMenuOpenEnd);
        return layout;
    }

    /// <summary>
    /// Sits one depth above the common menu, because it opens from there and must lie over it. The
    /// wide card ends at 64 + 88 = 152, and a gap of 12 puts the grid at 164.
    /// </summary>
    public static SceneObject Party(out WindowControler window)
    {
        var menu = new CommonPartyMenu();
        return Window("party_menu", 904, 392, out window)
            .AtDepth(Depth.Menu + 1)
            .With(menu)
            .Titled("パーティ")
            .Closable()
            .Add(
                Card("unitset_btn", Symbol.Party, "パーティ編成", "出撃するユニットと魔石を選ぶ", menu.GoToUnitSet, 840)
                    .Still()
                    .Top(64),
                Grid(
                        "cards",
                        3,
                        12,
                        Card("powerup_btn", Symbol.LevelUp, "強化", "ユニットと魔石", menu.GoToPowerup)
                            .Add(Campaign(out menu.CampaignPowerup)),
                        Card("evo_btn", Symbol.Evolve, "進化", "新たな姿へ", menu.GoToEvo),
                        Card("rebirth_btn", Symbol.Rebirth, "限界突破", "レベル上限を上げる", menu.GoToRebirth),
                        Card("porn_powerup_btn", Symbol.Pawn, "兵士増強", "増員とクラス変更", menu.GoToPornPowerup),
                        Card("unit_list_btn", Symbol.Unit, "ユニット一覧", "仲間を見る", menu.GoToUnitList),
                        Card("sell_btn", Symbol.Sell, "売却", "ユニットと魔石", menu.GoToSell)
                            .Add(Campaign(out menu.CampaignSell))
                    )
                    .Top(164)
            );
    }

    /// <summary>
    /// The name becomes the node's name and the action its press handler; width is given just for a
    /// card that spans the whole grid.
    /// </summary>
    private static SceneObject Card(
        string name,
        Symbol symbol,
        string title,
        string note,
        Action action,
        float width = CardWidth
    ) => MenuButton(symbol, title, note, width, CardHeight).Named(name).OnPress(action);

    /// <summary>
    /// Hands out the chip it also returns, so the menu object can reach it after it has been added
    /// to a card. It starts hidden.
    /// </summary>
    private static SceneObject Campaign(out SceneObject marker) =>
        marker = Chip("開催中", Palette.Crimson, 88).TopRight(8, -8).Hidden();
}
