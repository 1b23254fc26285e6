namespace Quenmoor.Content.Theme;

public static partial class Widgets
{
    private const float RowHeight = 36;
    private const float IconSize = 96;

    /// <summary>A caption on the left and its value on the right.</summary>
    public static SceneObject StatRow(string caption, out Label value, float width = 240) =>
        StatRow(caption, out value, width, 12);

    public static SceneObject StatRow(Symbol symbol, string caption, out Label value, float width = 240) =>
        StatRow(caption, out value, width, 40).Add(Icon(symbol, 28).Left(6));

    /// <summary>A value before and after a change.</summary>
    public static SceneObject ChangeRow(string caption, out Label before, out Label after, float width = 400)
    {
        var figures = width * 0.26f;
        return Well(caption, width, RowHeight)
            .Add(
                RowCaption(caption).Left(12),
                Numeral(out before, figures, 22).AlignRight().Right(figures + 44),
                Icon(Symbol.ArrowRight, 22).Right(figures + 12),
                Numeral(out after, figures, 22).Inked(Ink.Green).AlignRight().Right(12)
            );
    }

    /// <summary>An amount of a currency.</summary>
    public static SceneObject Amount(Symbol symbol, out Label value, float width = 160) =>
        Plate(symbol.ToString(), width).Add(Icon(symbol).Left(-6), Numeral(out value, width - 48, 22).AlignRight().Right(12));

    /// <summary>A count on its parent's top right corner, hidden until there is something to count.</summary>
    public static SceneObject Badge(out NewNotification badge) =>
        Picture("Theme/badge", 36, 32)
            .Add(Text("", 18, Ink.Plain, 30, FontWeight.ExtraBold).As(out Label count))
            .With(badge = new NewNotification { NotificationNumberText = count })
            .TopRight(-8, -8)
            .Hidden();

    /// <summary>A mark without a count on its parent's top right corner, hidden at first.</summary>
    public static SceneObject AlertBadge(out NewNotification badge) =>
        Picture("Theme/badge").Add(Text("!", 20, Ink.Plain, weight: FontWeight.Black)).With(out badge).TopRight(-6, -6).Hidden();

    public static SceneObject NewMark() => Picture("Theme/badge_new").TopLeft(-6, -8);

    public static SceneObject Stars(int lit, int total, float size = 28) =>
        Row("stars", 0, Times(total, index => Icon(index < lit ? Symbol.Star : Symbol.StarEmpty, size)));

    /// <summary>The ground and frame of a rarity, for a picture without one. Items and stones bring their own.</summary>
    public static SceneObject IconFrame(int rarity, float size = IconSize) => Picture($"Theme/frame_{rarity}", size, size);

    public static SceneObject EmptySlot(float size = IconSize) => Picture("Theme/slot", size, size);

    /// <summary>A unit's face in its role's frame, with its weapon and stars. Code supplies all four.</summary>
    public static SceneObject UnitIcon(
        out Image face,
        out Image frame,
        out Image weapon,
        out Image rarity,
        float size = IconSize
    ) =>
        Node("unit", size, size)
            .Add(
                Node("opening", size * 0.94f, size * 0.94f)
                    .Clipped(size * 0.09f)
                    .Add(Picture(out face, size * 0.94f, size * 0.94f).Named("face")),
                Picture(out frame, size, size).Named("frame"),
                Picture(out weapon, size * 0.36f, size * 0.36f).Named("weapon").TopLeft(-size / 32, -size / 32),
                Picture(out rarity, size * 0.94f, size * 0.22f).Named("rarity").Bottom()
            );

    /// <summary>One prize of any kind: an item's picture or a unit's icon, as code chooses.</summary>
    public static SceneObject PrizeIcon(out RewardItemImage images, float size = IconSize)
    {
        var item = Picture(out var picture, size, size).Named("item");
        var unit = UnitIcon(out var face, out var frame, out var weapon, out var rarity, size).Hidden();
        images = new RewardItemImage
        {
            m_ItemImage = picture,
            m_UnitObject = unit,
            m_UnitFaceImage = face,
            m_UnitPosFrameImage = frame,
            m_UnitWeaponImage = weapon,
            m_UnitRareImage = rarity,
        };
        return Node("prize", size, size).Add(item, unit);
    }

    private static SceneObject StatRow(string caption, out Label value, float width, float indent)
    {
        var title = RowCaption(caption);
        return Well(caption, width, RowHeight)
            .Add(title.Left(indent), Numeral(out value, width - indent - title.Size.X - 12, 22).AlignRight().Right(12));
    }

    private static SceneObject RowCaption(string caption) => Text(caption, 18, Ink.Brass).Named("caption");
}
