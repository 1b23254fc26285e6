/*
 * Lays out the class-change tab, the window that confirms a step down, and the full-screen
 * presentation of the change. Each public method takes a controller, stores the nodes it builds in
 * the controller's fields and ties button presses to its methods, so the controller later drives
 * the scene through those fields. The main button calls OnPornEvoCheck, while the confirmation
 * button calls OnPornEvo. PawnScreen places all three, and the cards here reuse its troop, stats
 * and skill pieces.
 */
using static Quenmoor.Content.Growth.GrowthParts;
using Look = Quenmoor.Client.Growth.PornClass.TriggerList;

namespace Quenmoor.Content.Growth;

/// <summary>The class-change tab: the two classes side by side, the tree under them, the price, and the presentation.</summary>
internal static class PawnClassTab
{
    private const float CardWidth = 504;
    private const float CardHeight = 208;
    private const float FactsWidth = 360;
    /// <summary>
    /// Sets the slots in the second and third columns and also the drawings held by each
    /// third-column slot. The row formula in Tree is centred on zero only for three rows.
    /// </summary>
    private const int Rows = 3;
    private const float SlotWidth = 176;
    private const float ColumnPitch = 216;
    private const float RowPitch = 76;
    /// <summary>
    /// Comes to 38, halfway between the top row at 76 and the middle row at 0.
    /// </summary>
    private const float RootY = RowPitch / 2;
    /// <summary>
    /// The moment in seconds when the old figure gives way to the new. Most keys in the clip are
    /// offsets from it, so they move along with it.
    /// </summary>
    private const float ChangeAt = 1.5f;
    /// <summary>
    /// Length of the clip and the moment taps are accepted. Keep it later than the title's
    /// entrance, which starts at 1.5 + 0.3 = 1.8.
    /// </summary>
    private const float EndAt = 2.4f;

    /// <summary>
    /// The controller's parts are created inside the argument list, just before the helper that
    /// fills them. Arguments run in order, so each helper gets an object that the controller
    /// already holds.
    /// </summary>
    public static SceneObject Build(PornClassChangeController change) =>
        Panel("class_change", BodyWidth, PawnScreen.TabHeight)
            .With(change)
            .Add(
                Card("before", change.BeforePornInfoScript = new(), "porn_disp_btn1", change.DispBeforePornIntroduction)
                    .TopLeft(20, 20),
                Column(
                        "no_choice",
                        4,
                        Icon(Symbol.Crown, 72),
                        Body("最上位のクラスです"),
                        Caption("下位のクラスへは無料で戻せます")
                    )
                    .At(280, 126),
                Card("after", change.AfterPornInfoScript = new(), "porn_disp_btn2", change.DispAfterPornIntroDuction)
                    .TopRight(20, 20),
                Icon(Symbol.ArrowRight, 48).Top(100).Bobbing(4, 0).As(out change.AfterArrowObject),
                Tree(change.PornClassRouteControllerScript = new()).BottomLeft(20, 20),
                Price(change, change.NeedItemWin = new() { FontMaterialEnable = Ink.White, FontMaterialDisable = Ink.Red })
                    .BottomRight(20, 20)
            );

    /// <summary>
    /// The confirm button has two handlers, one for the change and one that closes the window; the
    /// cancel button only closes it.
    /// </summary>
    public static SceneObject Confirmation(PornClassChangeController change) =>
        Window("class_down_win", 688, 336, out var frame)
            .As(out change.CheckPopupObj)
            .Titled("確認")
            .Add(
                Message("下位のクラスに戻しますか？\nもう一度上のクラスへ進むには、\nあらためてアイテムが必要です。", 608, 144)
                    .Top(68),
                ButtonRow(
                    CancelButton().OnPress(frame.WindowCloseAnimation),
                    PrimaryButton("戻す").OnPress(change.OnPornEvo).OnPress(frame.WindowCloseAnimation)
                )
            );

    /// <summary>Its tap area is active from the start, as the tutorial needs, but takes hits only at the end.</summary>
    public static SceneObject Effect(PornClassChangeEffectController effect)
    {
        // Kept in a variable because the tap handler added below has to switch this same node off.
        // It starts hidden.
        var root = Layer("class_effect").AtDepth(Depth.Menu).With(effect, new BackKeyTapBlocker()).Hidden();
        root.Add(
            Dimmer(),
            Wash("night", Palette.Dimmer),
            Node("ground").At(0, -120).Scaled(1, 0.3f).Add(Picture("Growth/circle", 560, 560).Spinning(12)),
            Gathering("gathering", Palette.Gold, 340, 80).As(out var gathering),
            Node("old").At(0, -120).Add(PawnFigure(out effect.beforePornAnime, 2.8f)).As(out var before),
            Node("glory")
                .Hidden()
                .As(out var glory)
                .Add(
                    Rays(900),
                    Shockwave("wave", Palette.Ivory, 1100, 0.9f),
                    StarBurst("stars", Palette.Gold, 48, 380, 1.3f),
                    Twinkles("twinkles", Palette.Gold, 640, 420, 14)
                ),
            Node("new").At(0, -120).Add(PawnFigure(out effect.afterPornAnime, 2.8f)).As(out var after),
            Strip("title", 760, 96)
                .At(0, 224)
                .Add(Text("クラスチェンジ！", 60, Ink.Yellow, weight: FontWeight.Black))
                .As(out var title),
            TapPrompt().At(0, -264).As(out var prompt),
            Wash("flash", Color.White).As(out var flash),
            TapArea("class_effect_btn")
                .Sounding(Click.Decide)
                .OnPress(effect.OnTap)
                .OnPress(root.SetActive, false)
                .As(out var tap)
        );
        // The flash climbs from 1.3 to 1.5 seconds, so it is at full white when the old figure and
        // the gathering light vanish and the new figure and glory appear. It has faded by 2.0. The
        // prompt fades in from 2.2 and is full at 2.4, just as the tap area opens. Moving a swap
        // key away from ChangeAt would leave the exchange in plain view.
        return root.Animate(
            Clip(EndAt)
                .Fade(Self, (0, 0), (0.2f, 1))
                .Raycast(tap, (0, false), (EndAt, true))
                .Call(0.1f, effect.EfSound01Play)
                .Squash(before, (0.3f, 1, 1), (ChangeAt - 0.2f, 1.08f, 0.88f), (ChangeAt, 0.7f, 1.4f))
                .Fade(flash, (ChangeAt - 0.2f, 0), (ChangeAt, 1), (ChangeAt + 0.5f, 0))
                .Hide(before, ChangeAt)
                .Hide(gathering, ChangeAt)
                .Show(glory, ChangeAt)
                .PopIn(after, ChangeAt, 0.4f, from: 1.4f)
                .Call(ChangeAt, effect.EfSound02Play)
                .PopIn(title, ChangeAt + 0.3f, 0.3f, from: 2)
                .Fade(prompt, (EndAt - 0.2f, 0), (EndAt, 1))
        );
    }

    /// <summary>
    /// Fills the fields of one PornInfo through out arguments, so each card needs its own object;
    /// sharing one would leave only the later card connected.
    /// </summary>
    private static SceneObject Card(string name, PornInfo pawn, string infoButton, Action introduce) =>
        Cell(name, CardWidth, CardHeight)
            .With(pawn)
            .Add(
                PawnFigure(out pawn.PawnAnim, 1.1f).OnPedestal(112).At(-184, -28),
                PawnScreen.Troop(pawn, 112).BottomLeft(14, 12),
                Picture(out pawn.WeaponTypeImage, 40, 40).TopLeft(132, 14),
                Heading(out pawn.NameText, 256).Named("class").AlignLeft().TopLeft(176, 14),
                RoundButton(Symbol.Info, size: 48).Named(infoButton).Sounding(Click.Open).OnPress(introduce).TopRight(10, 10),
                PawnScreen.Stats(pawn, FactsWidth).TopRight(12, 62),
                PawnScreen.Skill(pawn, FactsWidth, 94).BottomRight(12, 12)
            );

    /// <summary>
    /// Fields are split over three objects: the power texts go to the controller, the button,
    /// warning and item well to the price object, and the item's icon and numbers to the object
    /// inside it.
    /// </summary>
    private static SceneObject Price(PornClassChangeController change, PornClassChangeWin price)
    {
        var item = price.NeedItemWin;
        return Node("price", 408, 244)
            .With(price)
            .Add(
                Preview(
                        Symbol.Power,
                        "戦力",
                        out change.BeforeTotalPowerText,
                        out change.AfterTotalPowerText,
                        out change.TotalPowerDiffText,
                        408
                    )
                    .Top(),
                Well("book", 408, 116)
                    .Top(48)
                    .As(out price.ItemBaseObj)
                    .Add(
                        ItemIcon(out item.ItemImage, 88).Pressable(Click.None).BoundInCode().WithDetails().Left(12),
                        Body(out item.NameText, 200).AlignLeft().TopLeft(112, 12),
                        Numeral(out item.NeedNumText, 72).Named("need").Inked(Ink.Yellow).AlignRight().TopRight(16, 10),
                        Caption("所持").BottomLeft(112, 28),
                        Numeral(out item.HaveNumText, 72).Named("held").AlignLeft().BottomLeft(160, 24)
                    ),
                Warning(out price.AttentionText, 152, 60).Named("reasons").Aligned(Alignment.Right).TopRight(12, 96),
                PrimaryButton("クラスチェンジ", 320, 72)
                    .Named("class_change_btn")
                    .OnPress(change.OnPornEvoCheck)
                    .As(out price.Button)
                    .Bottom()
            );
    }

    /// <summary>
    /// Columns stand at x = -216, 0 and 216. The root has no parent, the second column has the root
    /// as its only parent, and a third-column slot may hang from any of three rows.
    /// </summary>
    private static SceneObject Tree(PornClassRouteController tree)
    {
        // Gives 76, 0 and -76, from top to bottom.
        float[] rows = Times(Rows, row => RowPitch * (1 - row));
        tree.FirstPornClassRoute = [Slot("first", -ColumnPitch, RootY, [null])];
        tree.SecondPornClassRoute = Times(Rows, row => Slot($"second{row}", 0, rows[row], [RootY]));
        tree.ThirdPornClassRoute = Times(Rows, row => Slot($"third{row}", ColumnPitch, rows[row], [.. rows]));
        return Well("tree", 648, 244)
            .With(tree)
            .Add(Caption("クラスをタップして選択").BottomLeft(12, 12))
            .Add(
                tree.ThirdPornClassRoute.Concat(tree.SecondPornClassRoute)
                    .Concat(tree.FirstPornClassRoute)
                    .Select(slot => slot.Owner)
            );
    }

    /// <summary>
    /// Makes one drawing for each possible parent and shows only the first. RouteObjects keeps the
    /// order of parentsY, so its index is the parent's row. A slot at y = -76 with parents at 76, 0
    /// and -76 gets offsets 152, 76 and 0; a null parent stays null through the subtraction.
    /// </summary>
    private static PornClassRouteOne Slot(string name, float x, float y, float?[] parentsY)
    {
        var drawings = Times(parentsY.Length, index => Drawing(parentsY[index] - y).Hidden(index > 0));
        return Node(name)
            .At(x, y)
            .Add(drawings)
            .Add(new PornClassRouteOne { RouteObjects = [.. drawings.Select(drawing => drawing.Get<PornClass>())] });
    }

    private static SceneObject Drawing(float? parentY)
    {
        var drawing = new PornClass();
        var card = Cell("class_btn", SlotWidth, 64)
            .Add(
                Node("opening", 52, 52).Clipped(6).Add(Picture(out drawing.PornImage, 52, 52)).Left(6),
                Numeral(out drawing.PornName, SlotWidth - 72, 20).Right(8),
                ListCells.Cursor(out var cursor),
                Chip("現在", Palette.Crimson, 60).TopRight(-4, -10).Hidden().As(out var nowMark)
            )
            .Pressable(Click.Tab)
            .OnPress(drawing.OnTap);
        // Builds one state for each look except the lowest enum value, named after the look so
        // that a trigger can find it. Every clip has zero length and sets all four properties, so
        // nothing from an earlier look is left behind. For example, "now" shows the mark, hides
        // the cursor, keeps full opacity and refuses taps.
        var states = Enum.GetValues<Look>()
            .Skip(1)
            .Aggregate(
                States(),
                (all, look) =>
                    all.Triggered(
                        $"{look}",
                        Clip(0)
                            .Active(cursor, (0, look is Look.select or Look.selected_select))
                            .Active(nowMark, (0, look == Look.now))
                            .Fade(card, (0, look == Look.blank ? 0.55f : 1))
                            .Raycast(card, (0, look is not (Look.blank or Look.now)))
                    )
            );
        // A null offset draws no elbow. The animator is read from the node after Animate has been
        // called with the states.
        var root = Node("drawing").With(drawing).Add(parentY is { } y ? Branch(y) : []).Add(card).Animate(states);
        drawing.AnimatorScript = root.Get<Animator>();
        return root;
    }

    /// <summary>The elbow from a parent's right edge to a slot's left.</summary>
    private static SceneObject[] Branch(float parentY)
    {
        // Half the gap between columns: (216 - 176) / 2 = 20.
        const float Arm = (ColumnPitch - SlotWidth) / 2;
        const float Thickness = 4;
        // Positions are relative to the slot's centre. The parent's right edge is at -216 + 88 =
        // -128 and the slot's left at -88, so the upright stands midway at -108 with an arm of 20
        // on each side. The upright is lengthened by one thickness to fill both corners; with the
        // parent on the same row it shrinks to a 4 by 4 piece inside a straight line.
        return
        [
            Line(-ColumnPitch / 2 - Arm / 2, parentY, Arm, Thickness),
            Line(-ColumnPitch / 2, parentY / 2, Thickness, MathF.Abs(parentY) + Thickness),
            Line(-ColumnPitch / 2 + Arm / 2, 0, Arm, Thickness),
        ];

        static SceneObject Line(float x, float y, float width, float height) =>
            Wash("line", Palette.Brass).Sized(width, height).At(x, y);
    }
}
