/*
 * Builds the cards that the unit and stone lists show, choosing height and extras by the kind of
 * list. UnitCell and StoneCell each make an engine component, hang it on a root node with a scroll
 * item that points back to it, and fill its fields while adding a pressable card inside. Taps go
 * to the engine's TapReaction, and WithDetails on the card is given the root that carries the
 * engine. The private helpers make the parts, and marks that depend on state start hidden.
 */
using StoneKind = Quenmoor.Client.Party.ListStoneScrollEngine.ListTypes;
using UnitKind = Quenmoor.Client.Units.ListUnitScrollEngine.ListTypes;

namespace Quenmoor.Content.Units;

/// <summary>The cards of the unit and stone lists: 108 wide, and as tall as their kind of list needs.</summary>
public static class ListCells
{
    public const float Width = 108;
    public const float Height = 136;

    /// <summary>
    /// Price is exactly this high, and StoneCell adds the same amount to a card for sale, so the
    /// two stay in step.
    /// </summary>
    private const float FootHeight = 28;
    private const float Rim = 6;

    /// <summary>A long press opens the unit's details.</summary>
    /// <param name="kind">The list that the cell is for.</param>
    /// <param name="cell">The cell's component.</param>
    /// <param name="click">None suits an owner whose tap action sounds.</param>
    public static SceneObject UnitCell(UnitKind kind, out ListUnitEngine cell, Click click = Click.None)
    {
        var unit = cell = new ListUnitEngine();
        // The foot is built before the card because its size decides the card's height.
        var foot = UnitFoot(kind, unit);
        // A gacha result is a 108 square. Other kinds take 136 plus the foot: 136 + 28 = 164 for
        // Sell, and a plain 136 where UnitFoot returns null.
        var height = kind == UnitKind.GachaResult ? Width : Height + (foot?.Size.Y ?? 0);
        var root = Node("cell", Width, height).With(unit, new ListUnitScrollContentItem { ListUnitEngineScript = unit });
        // The cursor and the number are added after the foot, as the last children. The same card
        // fills both UnitIconButton and TapTarget.
        var card = Cell("icon_btn", Width, height)
            .Add(
                UnitIcon(out var face, out unit.UnitPositionFrameImage, out unit.UnitPositionImage, out unit.UnitRareImage)
                    .Top(Rim),
                Value(out unit.UnitValueText),
                DeckMark().As(out unit.SetIconObject),
                NewMark().TopRight(4, 4).Hidden().As(out unit.NewIconObject)
            )
            .Add(foot is null ? [] : [foot.Bottom(Rim)])
            .Add(Cursor(out unit.SelectCursol), Number(out unit.SelectIconScript))
            .Pressable(click)
            .OnPress(unit.TapReaction)
            .WithDetails(root)
            .As(out unit.UnitIconButton)
            .As(out unit.TapTarget);
        // The engine takes a holder around the face picture and not the picture itself, so this
        // waits until UnitIcon has produced face.
        unit.ManagedUnitImage = Holder(face);
        if (kind == UnitKind.PornList)
        {
            // Every copy carries the tutorial's guides; only the first switches them on.
            root.With(new TutorialItemHighlight { Enabled = false });
            // The hand points up at the cell from the empty list below it.
            card.With(
                new TutorialItemFinger { Enabled = false, CustomPosition = new Vector2(0, -92) },
                new TutorialItemTapEvent { Enabled = false }
            );
        }
        return root.Add(card);
    }

    /// <summary>A long press opens the stone's details.</summary>
    public static SceneObject StoneCell(StoneKind kind, out ListStoneEngine cell, Click click = Click.None)
    {
        var stone = cell = new ListStoneEngine();
        var isForSale = kind == StoneKind.Sell;
        // Gives 164 for a stone on sale and 136 otherwise. The price strip is added under the same
        // condition, so the extra height and the strip must change together.
        var height = Height + (isForSale ? FootHeight : 0);
        var root = Node("cell", Width, height).With(stone, new ListStoneScrollContentItem { ListStoneEngineScript = stone });
        return root.Add(
            Cell("icon_btn", Width, height)
                .Add(
                    StoneIcon(out stone.StoneImage, out stone.WeaponTypeImage, out stone.RareImage).Top(Rim),
                    Value(out stone.StoneValueText),
                    DeckMark().As(out stone.SetIconObject)
                )
                .Add(isForSale ? [Price(out stone.IconImage, out stone.IconValueText).Bottom(Rim)] : [])
                .Add(Cursor(out stone.SelectCursol), Number(out stone.SelectIconScript))
                .Pressable(click)
                .OnPress(stone.TapReaction)
                .WithDetails(root)
        );
    }

    /// <summary>The figure under a card's picture.</summary>
    public static SceneObject Value(out Label value) => Numeral(out value, Width - 8, 20).Named("value").Top(102);

    public static SceneObject Cursor(out SceneObject cursor) => cursor = Highlight().Named("cursor").Pulsing(0.6f).Hidden();

    /// <summary>
    /// Null means that the kind has no foot, and UnitCell then adds neither height nor child. Only
    /// the chosen arm sets its fields on the engine, so a Sell cell has a price label but no
    /// RebirthImages from here.
    /// </summary>
    private static SceneObject? UnitFoot(UnitKind kind, ListUnitEngine unit) =>
        kind switch
        {
            UnitKind.Sell => Price(out unit.IconImage, out unit.IconValueText),
            UnitKind.Rebirth or UnitKind.Rebirth_Material => Column(
                "rebirth",
                0,
                RebirthMarks(out unit.RebirthImages, 22),
                Gauge(out unit.RebExpGauge, 92, Bar.Violet, 14)
            ),
            UnitKind.PornList => Row(
                "pawn",
                4,
                Node("opening", 36, 36).Clipped(6).Add(Managed(out unit.ManagedPornImage, 36)),
                Numeral(out unit.PornNumText, 52, 20).Inked(Ink.Yellow)
            ),
            _ => null,
        };

    /// <summary>
    /// The strip is 108 - 2 * 6 = 96 wide: the icon ends at 26 and the figure starts at 96 - 4 - 64
    /// = 28. The icon is handed out with the label, so its owner can change both.
    /// </summary>
    private static SceneObject Price(out Image icon, out Label price) =>
        Well("price", Width - 2 * Rim, FootHeight)
            .Add(
                Icon(Symbol.PowerPoint, 24).Left(2).As(out icon),
                Numeral(out price, 64, 18).Inked(Ink.Yellow).AlignRight().Right(4)
            );

    private static SceneObject DeckMark() => Chip("編成", Palette.Royal, 54).Named("in_deck").TopRight(0, -2).Hidden();

    /// <summary>
    /// The 96 square sits 6 from the top, so it dims the card down to 102, where the value begins,
    /// and leaves the value and any foot readable.
    /// </summary>
    private static SceneObject Number(out SelectIcon mark)
    {
        // The component must exist before the tree is built, since the numeral is written into one
        // of its fields.
        mark = new SelectIcon();
        return Node("chosen", 96, 96)
            .With(mark)
            .Add(
                Picture("Theme/rounded").Fill().Tinted(Palette.Night.WithAlpha(0.5f)),
                Picture("Theme/button_round_green", 56, 56)
                    .Add(Numeral(out mark.SelectNumberText, 44, 26))
                    .Animate(Clip(0.2f).PopIn(Self, length: 0.2f))
            )
            .Top(Rim)
            .Hidden();
    }
}
