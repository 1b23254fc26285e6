namespace Quenmoor.Content.Theme;

/// <summary>The bar along the top of a screen: back button and title, stamina or battle points, the currencies and the menu button.</summary>
public static class HeaderBar
{
    private const float Middle = 5;
    private const float RecoveryLeft = 368;
    private const float RecoveryWidth = 208;
    private const int BattlePointIcons = 5;

    public static SceneObject Build(string title) =>
        Node(BackBtn.HeaderName, Screen.Width, HeaderHeight)
            .Top()
            .AtDepth(Depth.Header)
            .Add(
                Picture("Theme/header").Top().Solid(),
                Title(title).TopLeft(),
                Stamina().Left(RecoveryLeft, Middle),
                BattlePoints().Left(RecoveryLeft, Middle).Hidden(),
                Currencies().Right(90, Middle),
                RoundButton(Symbol.Menu, size: 64).Named("menu_btn").Sounding(Click.Open).BoundInCode().TopRight(6, 2)
            );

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

    private static SceneObject Stamina() =>
        Recovery("act_window", Symbol.Stamina, Gauge(out Image _, RecoveryWidth - 36, Bar.Green, 16).Bottom(0, 2))
            .Add(PlusButton(40).Named("act_plus_btn").BoundInCode().Right(-16));

    private static SceneObject BattlePoints() =>
        Recovery(
                "bp_window",
                Symbol.BattlePoint,
                Row("icons", 4, Times(BattlePointIcons, _ => Icon(Symbol.BattlePoint, 18))).Bottom(2)
            )
            .Add(PlusButton(40).Named("bp_plus_btn").BoundInCode().Right(-16));

    private static SceneObject Recovery(string name, Symbol symbol, SceneObject meter) =>
        Plate(name, RecoveryWidth, 44)
            .Add(
                meter,
                Icon(symbol).Left(-10),
                Numeral("0", 44, 20).Named("now").Inked(Ink.Yellow).AlignRight().Left(26, 7),
                Numeral("/", 12, 18).Named("slash").Left(70, 7),
                Numeral("0", 40, 18).Named("max").AlignLeft().Left(82, 7),
                Caption("", 62).Named("time").AlignRight().Right(26, 7)
            );

    private static SceneObject Currencies() =>
        Row(
            "point_window",
            14,
            Amount(Symbol.PowerPoint, out _, 140),
            Amount(Symbol.GachaPoint, out _, 124),
            Amount(Symbol.Coin, out var coins, 152)
                .Add(PlusButton(40).Named("coin_plus_btn").BoundInCode().Right(-16), coins.Owner.Sized(92, 32).Right(26))
        );
}
