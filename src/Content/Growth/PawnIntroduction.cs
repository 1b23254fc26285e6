/*
 * Builds the pop-up that presents one pawn class, with its figure, weapon, three ratings and lore
 * text, and hands back the object through which a caller fills it.
 */
namespace Quenmoor.Content.Growth;

/// <summary>The window that introduces a pawn class.</summary>
public static class PawnIntroduction
{
    public static SceneObject Build(out PornIntroduction introduction)
    {
        // Created before the window because the out arguments below store the new nodes in its
        // fields. When Build returns, the caller holds an object already connected to the window,
        // which PawnScreen keeps in the class-change controller.
        var pawn = introduction = new PornIntroduction();
        return Window("pawn_intro_win", 720, 360, out _)
            .AtDepth(Depth.Notice)
            .With(pawn)
            .Titled("兵士紹介")
            .Add(
                Rays(280).At(-216, -4),
                PawnFigure(out pawn.PornSk, 1.8f).OnPedestal(176).At(-216, -96),
                Picture(out pawn.WeaponIcon, 44, 44).TopLeft(280, 60),
                Heading(out pawn.Name, 352).AlignLeft().TopLeft(332, 62),
                Row(
                        "ranks",
                        8,
                        StatRow(Symbol.Hp, "HP", out pawn.Hp, 128),
                        StatRow(Symbol.Attack, "ATK", out pawn.Atk, 128),
                        StatRow(Symbol.Defence, "DEF", out pawn.Def, 128)
                    )
                    .TopRight(40, 116),
                Parchment("lore", 408, 160)
                    .BottomRight(36, 36)
                    .Add(
                        Paragraph(out pawn.description, 360, 120, 22)
                            .Aligned(Alignment.Left)
                            .OnParchment()
                            .Showing(ShownTexts.Pawns)
                    )
            )
            .Closable();
    }
}
