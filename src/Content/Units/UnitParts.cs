namespace Quenmoor.Content.Units;

/// <summary>The small pieces that every view of a unit or stone is made of.</summary>
public static class UnitParts
{
    /// <summary>Room for a picture that code loads and releases through a holder.</summary>
    public static SceneObject Managed(out ManagedImage holder, float size)
    {
        var picture = Picture(out var image, size, size);
        holder = Holder(image);
        return picture;
    }

    public static ManagedImage Holder(Image image) => new(image);

    public static string WeaponPicture(int weapon) =>
        $"Icons/common/WeaponIcon-{(weapon == 0 ? (int)UnitManager.WeaponType.All : weapon)}";

    /// <summary>Has a long press on the button open the details of the <see cref="IDetailView"/> on <paramref name="subject"/>, or on itself.</summary>
    public static SceneObject WithDetails(this SceneObject button, SceneObject? subject = null)
    {
        var mediator = (subject ?? button).Add(new DetailViewMediator());
        return button.OnLongPress(mediator.OpenDetailView).OnLongPress(button.Get<ButtonEx>().PlayWindowOpenSe);
    }

    /// <summary>A stone's picture with its weapon and stars. Code supplies all three.</summary>
    public static SceneObject StoneIcon(out Image stone, out Image weapon, out Image rarity, float size = 96) =>
        Node("stone", size, size)
            .Add(
                Picture(out stone, size, size).Named("face"),
                Picture(out weapon, size * 0.36f, size * 0.36f).Named("weapon").TopLeft(-size / 32, -size / 32),
                Picture(out rarity, size * 0.94f, size * 0.22f).Named("rarity").Bottom()
            );

    public static SceneObject RebirthMarks(out Image[] marks, float size = 28)
    {
        var pictures = Times(UnitManager.REBIRTH_NUM_MAX, _ => Picture("Icons/common/rebirth_icon_off", size, size));
        marks = [.. pictures.Select(picture => picture.Get<Image>())];
        return Row("rebirths", 0, pictures);
    }

    public static SceneObject SpeedRow(out Image grade, float width = 240) =>
        Well("SPD", width, 36)
            .Add(Icon(Symbol.Speed, 28).Left(6), Text("SPD", 18, Ink.Brass).Left(40), Picture(out grade, 56, 32).Right(8));

    /// <summary>A skill: its kind on a chip, its name, and its description below. The top right is free for <paramref name="extraWidth"/>.</summary>
    public static SceneObject SkillCard(
        SkillKind kind,
        out Label name,
        out Label text,
        float width,
        float height = 88,
        float extraWidth = 0
    )
    {
        var chip = kind switch
        {
            SkillKind.Leader => Chip("リーダー", Palette.Brass, 92),
            SkillKind.Supporter => Chip("同行者", Palette.Shooter, 92),
            SkillKind.Active => Chip("必殺技", Palette.Attacker, 92),
            SkillKind.Passive => Chip("特技", Palette.Defender, 92),
            _ => Chip("兵士特技", Palette.Shooter, 92),
        };
        return Well($"{kind}Skill", width, height)
            .Add(
                chip.TopLeft(8, 6),
                Text("", 20, Ink.Brass, width - 120 - extraWidth).As(out name).AlignLeft().TopLeft(108, 6),
                Paragraph(out text, width - 24, height - 38, 18).TopLeft(12, 35).Showing(ShownTexts.Skills(kind))
            );
    }

    /// <summary>The lines of a stone's effects, each with its weapon.</summary>
    public static SceneObject EffectRows(StoneInfo stone, float width, float rowHeight = 36, float gap = 4)
    {
        const int Rows = 5;
        (stone.ValueImageList, stone.ValueTextList) = (new Image[Rows], new Label[Rows]);
        return Column(
            "effects",
            gap,
            Times(
                Rows,
                row =>
                    Well($"effect{row}", width, rowHeight)
                        .Add(
                            Picture(out stone.ValueImageList[row], rowHeight - 6, rowHeight - 6).Left(6),
                            Text("", rowHeight < 36 ? 18 : 22, row == 0 ? Ink.Brass : Ink.Plain, width - rowHeight - 16)
                                .As(out stone.ValueTextList[row])
                                .AlignLeft()
                                .Left(rowHeight + 6)
                        )
            )
        );
    }
}
