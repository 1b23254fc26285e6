/*
 * Lays out the strip along the top of a screen and links its components to the nodes they work on.
 * Stamina and battle points share one spot and one builder, Recovery; battle points start hidden,
 * and StaminaDispChanger holds both windows. The menus are children of the bar, but are shifted
 * down to the middle of the screen. Components are filled through out arguments while the nodes
 * are built, so the order of the expressions matters.
 */
using Quenmoor.Content.Home;

namespace Quenmoor.Content.Theme;

/// <summary>The bar along the top of a screen: back button and title, stamina or battle points, the currencies and the menu button.</summary>
public static class HeaderBar
{
    private const float Middle = 5;
    private const float RecoveryLeft = 368;
    private const float RecoveryWidth = 208;
    private const int BattlePointIcons = 5;
    /// <summary>
    /// The offset from the bar's centre to the screen's. The bar hangs from the top edge, so a bar
    /// 80 high on a screen 640 high would give -280, which is downwards.
    /// </summary>
    private const float ScreenMiddle = (HeaderHeight - Screen.Height) / 2;

    public static SceneObject Build(string title) => Build(Title(title));

    /// <summary>The header with something else in the place of the back button and title.</summary>
    public static SceneObject Build(SceneObject corner)
    {
        var changer = new StaminaDispChanger();
        var menuButton = RoundButton(Symbol.Menu, size: 64).Named("menu_btn").Sounding(Click.Open).TopRight(6, 2);
        // Party has to run before Common, which needs the window it hands out, although its node
        // is added after Common's.
        var partyMenu = Menus.Party(out var partyWindow);
        return Node(BackBtn.HeaderName, Screen.Width, HeaderHeight)
            .Top()
            .AtDepth(Depth.Header)
            .With(changer)
            .Add(
                Picture("Theme/header").Top().Solid(),
                corner.TopLeft(),
                Stamina().Left(RecoveryLeft, Middle).As(out changer.ActWindow),
                BattlePoints().Left(RecoveryLeft, Middle).Hidden().As(out changer.BpWindow),
                Currencies().Right(90, Middle),
                menuButton,
                Menus.Common(menuButton, partyWindow).At(0, ScreenMiddle),
                partyMenu.At(0, ScreenMiddle)
            );
    }

    /// <summary>
    /// The label is assigned while the first child is built, so BackBtn can already take it in the
    /// second. Click.None removes the decision sound that a new button starts with, and no press
    /// handler is wired here.
    /// </summary>
    private static SceneObject Title(string title) =>
        Picture("Theme/header_title")
            .Named("title_name_win")
            .Add(
                Numeral(title, 244, 26).Named("title").AlignLeft().Left(76, 3).As(out Label label),
                RoundButton(Symbol.Back, size: 60)
                    .Named("back_btn")
                    .Sounding(Click.None)
                    .With(new BackBtn { title = label })
                    .OnBackKey()
                    .BoundInCode()
                    .Left(8, 2)
            );

    private static SceneObject Stamina()
    {
        var (window, over) = (new WindowAct(), new WindowActOver());
        // Gauge hands back a Filled bar, which is then made Sliced. A fill amount has no effect on
        // a sliced image, so the level must be shown through the size or scale of the bar's node,
        // which is what the window receives.
        var meter = Gauge(out Image bar, RecoveryWidth - 36, Bar.Green, 16).Bottom(0, 2);
        (window.WindowActOverObj, window.GaugeBar, bar.Type) = (over, bar.Owner, ImageType.Sliced);
        return Recovery(
                "act_window",
                Symbol.Stamina,
                meter,
                window,
                out over.NowActText,
                out over.MaxActText,
                out window.ActAtTimeText
            )
            .With(over)
            .Add(RefillButton("act_plus_btn", ErrorMessageEngine.Type.Act));
    }

    private static SceneObject BattlePoints()
    {
        var (window, over) = (new WindowBp(), new WindowBpOver());
        // The icon list is gathered from this row alone, so the plate's other pictures stay out of
        // it. Five icons of 18 with gaps of 4 take 106 of the plate's 208.
        var meter = Row("icons", 4, Times(BattlePointIcons, _ => Icon(Symbol.BattlePoint, 18))).Bottom(2);
        (window.WindowBpOverObj, over.BpIconList) = (over, meter.GetAllInChildren<Image>());
        return Recovery(
                "bp_window",
                Symbol.BattlePoint,
                meter,
                window,
                out over.NowBpText,
                out over.MaxBpText,
                out window.BpAtTimeText
            )
            .With(over)
            .Add(RefillButton("bp_plus_btn", ErrorMessageEngine.Type.Bp));
    }

    /// <summary>
    /// The same adapter instance is attached to the button and wired to its press, so its type
    /// decides which message opens.
    /// </summary>
    private static SceneObject RefillButton(string name, ErrorMessageEngine.Type type)
    {
        var adapter = new ErrorMessageAdapter { m_Type = type };
        return PlusButton(40).Named(name).With(adapter).OnPress(adapter.OpenErrorMessage).Right(-16);
    }

    /// <summary>
    /// The figures meet at the slash: the current value is right-aligned and ends at 26 + 44 = 70,
    /// the slash ends at 82, and the maximum starts there. The time caption goes out twice, as a
    /// label through the argument and as a node through TimeBox. Callers attach the second
    /// component, whose labels are filled here.
    /// </summary>
    private static SceneObject Recovery(
        string name,
        Symbol symbol,
        SceneObject meter,
        RecoveryWindow window,
        out Label now,
        out Label max,
        out Label time
    ) =>
        Plate(name, RecoveryWidth, 44)
            .With(window)
            .Add(
                meter,
                Icon(symbol).Left(-10),
                Numeral(out now, 44, 20).Named("now").Inked(Ink.Yellow).AlignRight().Left(26, 7),
                Numeral("/", 12, 18).Named("slash").Left(70, 7),
                Numeral(out max, 40, 18).Named("max").AlignLeft().Left(82, 7),
                Caption(out time, 62).Named("time").AlignRight().Right(26, 7).As(out window.TimeBox)
            );

    private static SceneObject Currencies()
    {
        var window = new WindowPoint();
        var plus = PlusButton(40).Named("coin_plus_btn").LeadingTo(SceneChangeAdapter.AdaptScene.Shop).Right(-16);
        // The coin amount is built before the arguments of its Add are evaluated, so CoinText is
        // already set when its label is resized. The label stands 26 from the right to clear the
        // plus button, which is 40 wide, overhangs by 16 and so covers 24 of the box.
        return Row(
                "point_window",
                14,
                Amount(Symbol.PowerPoint, out window.PowerPointText, 140),
                Amount(Symbol.GachaPoint, out window.GachaPointText, 124),
                Amount(Symbol.Coin, out window.CoinText, 152).Add(plus, window.CoinText.Owner.Sized(92, 32).Right(26))
            )
            .With(window);
    }
}
