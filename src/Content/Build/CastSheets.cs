/*
 * Lays out figures on contact sheets, so that a person can judge them by eye. Some cells show
 * finished sprites, which callers supply through a find function or a dictionary of atlases;
 * others draw a Figure straight onto the cell's canvas through DrawFigure or DrawFrame. Most
 * methods hand the sheet back for the caller to save, while LikeLines writes its sheet and a text
 * list into a folder itself.
 */
using Quenmoor.Content.Cast;
using SkiaSharp;

namespace Quenmoor.Content.Build;

/// <summary>The contact sheets of figures: heroes, foes, speakers, pawns and their motions.</summary>
internal static class CastSheets
{
    private const int FrameSide = 150;
    private const int StripWidth = 210;
    private const int StripHeight = 190;

    /// <summary>Drawing units to a pixel of a strip: a figure of about 245 units fills most of a frame.</summary>
    private const float FrameZoom = 0.5f;

    /// <summary>
    /// Ids of the speakers whose faces the public Faces method shows, in row order.
    /// </summary>
    private static readonly int[] StoryCast = [1, 2, 3, 33, 101];

    /// <summary>
    /// Gives the row order of Lines and CloseUps. The names are compared exactly with Look.Moves,
    /// so a hero whose moves are not listed here appears on neither sheet.
    /// </summary>
    public static readonly string[] Weapons = ["sword", "axe", "fist", "bow", "magic", "gun", "shield", "spear", "priest"];

    public static ContactSheet Heroes(IEnumerable<(int Id, Look Look)> heroes, Func<string, Sprite?> find)
    {
        var sheet = new ContactSheet();
        foreach (var line in heroes.GroupBy(hero => hero.Id / 10))
        {
            sheet.Row($"line {line.Key}");
            foreach (var (id, _) in line)
            {
                sheet.Add($"{id}", find($"Generate/Material/image/unit/illust/{id}"), 240);
                sheet.Add("small", find($"Images/unit/illust_s/{id}"), 128);
                sheet.Add("icon", find($"Images/unit/icon/{id}"), 96);
                sheet.Add("battle", find($"Images/unit/battle_icon/{id}"), 96);
            }
        }
        return sheet;
    }

    /// <summary>The pairs of forms of different lines that look most alike at icon size, as text and as a sheet.</summary>
    public static void LikeLines(List<(int Id, Look Look)> heroes, string folder)
    {
        var forms = heroes
            .Select(hero => (hero.Id, Line: hero.Id / 10, Figure: new Figure(hero.Look)))
            .Select(form => (form.Id, form.Line, form.Figure, Likeness: new Likeness(form.Figure)))
            .ToList();
        // Comparing line numbers with "less than" takes each pair once and leaves out pairs within
        // a line. Each difference is divided by its own limit to make the two comparable, and the
        // larger ratio ranks the pair: 0.5 for outline and 1.2 for colour give 1.2. The order is
        // ascending, so the 40 kept are the closest.
        var pairs = (
            from a in forms
            from b in forms
            where a.Line < b.Line
            let outline = a.Likeness.OutlineDifference(b.Likeness)
            let colour = a.Likeness.ColourDifference(b.Likeness)
            orderby Math.Max(outline / Likeness.DistinctOutline, colour / Likeness.DistinctColour)
            select (a, b, outline, colour)
        )
            .Take(40)
            .ToList();
        // LIKE marks the pairs that IsDistinctFrom rejects; "ok" is padded to the same four
        // characters to keep the columns in line.
        File.WriteAllLines(
            Path.Combine(folder, "lines.txt"),
            pairs.Select(pair =>
                $"{(pair.a.Likeness.IsDistinctFrom(pair.b.Likeness) ? "ok  " : "LIKE")} {pair.a.Id} {pair.b.Id}  outline {pair.outline:0.00}  colour {pair.colour:0.0}"
            )
        );
        var sheet = new ContactSheet();
        foreach (var (a, b, outline, colour) in pairs)
        {
            sheet.Row($"{a.Id} {b.Id}: {outline:0.00} {colour:0.0}");
            foreach (var figure in new[] { a.Figure, b.Figure })
            {
                var pose = figure.Moves.Strike();
                sheet.Add(
                    "",
                    Likeness.Side,
                    Likeness.Side,
                    canvas => DrawFigure(canvas, figure, pose, Likeness.Side, 0.17f, false)
                );
            }
        }
        sheet.Save(folder, "lines-closest");
    }

    /// <summary>The first of each weapon at full size, where line work and shading show.</summary>
    public static ContactSheet CloseUps(List<(int Id, Look Look)> heroes, Func<string, Sprite?> find)
    {
        var sheet = new ContactSheet().Row("close-ups");
        foreach (var weapon in Weapons)
        {
            // The list must hold a hero for each entry of Weapons, because First throws when it
            // finds none.
            var id = heroes.First(hero => hero.Look.Moves == weapon).Id;
            sheet.Add($"{id}", find($"Generate/Material/image/unit/illust/{id}"), 600);
        }
        return sheet;
    }

    /// <summary>Every form at the size of a list's icon, in colour and as a silhouette, to tell the lines apart.</summary>
    public static ContactSheet Lines(List<(int Id, Look Look)> heroes)
    {
        const int side = 64;
        var sheet = new ContactSheet();
        foreach (var weapon in Weapons)
        {
            sheet.Row(weapon);
            foreach (var (id, look) in heroes.Where(hero => hero.Look.Moves == weapon))
            {
                var figure = new Figure(look);
                var pose = figure.Moves.Strike();
                // Both cells share one pose and zoom, so the silhouette matches the coloured
                // figure beside it. A weapon without heroes leaves just its row title.
                sheet.Add($"{id}", side, side, canvas => DrawFigure(canvas, figure, pose, side, 0.24f, false));
                sheet.Add("", side, side, canvas => DrawFigure(canvas, figure, pose, side, 0.24f, true));
            }
        }
        return sheet;
    }

    public static ContactSheet Foes(Func<string, Sprite?> find)
    {
        var sheet = new ContactSheet().Row("enemies and bosses");
        foreach (var (id, look) in Look.In("enemies"))
        {
            var figure = new Figure(look);
            sheet.Add($"{id}", find($"Generate/Material/image/unit/illust/{id}"), 200);
            // Here the zoom grows with the foe's Size, so big foes stand out: Size 1 gives 0.5 x
            // 0.6 = 0.3, and Size 2 gives 0.6.
            sheet.Add(
                "field",
                FrameSide,
                FrameSide,
                canvas => DrawFigure(canvas, figure, figure.Moves.Strike(), FrameSide, FrameZoom * look.Size * 0.6f, false)
            );
            sheet.Add("icon", find($"Images/unit/icon/{id}"), 96);
        }
        return sheet;
    }

    /// <summary>Each speaker's body under each of its faces.</summary>
    public static ContactSheet Busts(Dictionary<string, List<Sprite>> sprites) =>
        Faces(sprites, Look.In("speakers").Select(speaker => speaker.Id), 200, 1);

    /// <summary>The guide in the pose of each of her screens, beside the one in which she talks.</summary>
    public static ContactSheet Guide()
    {
        var sheet = new ContactSheet().Row("the guide's screens");
        var poses = Look.Named("guide").Select(row => (row.Name, Atlas: CastContent.GuideStanding(row.Name)));
        // Prepend puts the talking pose in the first cell, where the other poses can be compared
        // with it.
        foreach (var (name, atlas) in poses.Prepend(("talk", CastContent.Speaker(1).Standing())))
            sheet.Add(
                name,
                240,
                320,
                canvas =>
                {
                    // Order matters: the second sprite is painted over the first.
                    ContactSheet.Draw(canvas, atlas.Sprites[0], 320);
                    ContactSheet.Draw(canvas, atlas.Sprites[1], 320);
                }
            );
        var bust = CastContent.GuideBust("crystal");
        sheet.Add(
            "crystal bust",
            320,
            320,
            canvas => Array.ForEach([bust.Sprites[0], bust.Sprites[2]], sprite => ContactSheet.Draw(canvas, sprite, 320))
        );
        return sheet;
    }

    /// <summary>The faces of the story's own cast, close enough to judge each expression.</summary>
    public static ContactSheet Faces(Dictionary<string, List<Sprite>> sprites) => Faces(sprites, StoryCast, 280, 2);

    /// <summary>Each face over its speaker's body; zoomed in, the frame keeps to the head.</summary>
    private static ContactSheet Faces(Dictionary<string, List<Sprite>> sprites, IEnumerable<int> speakers, int side, int zoom)
    {
        var sheet = new ContactSheet();
        foreach (var id in speakers)
        {
            sheet.Row($"speaker {id}");
            // A speaker without an atlas keeps its row title but gets no cells. Otherwise the
            // first sprite is the body and the rest are faces, hence the Skip(1) below.
            var atlas = sprites.GetValueOrDefault($"images/story/charaatlas/{id}") ?? [];
            foreach (var face in atlas.Skip(1))
                sheet.Add(
                    face.Name,
                    side,
                    side,
                    canvas =>
                    {
                        // With zoom 1 the shift is zero. With side 280 and zoom 2 the sprites are
                        // drawn at 560, and the canvas moves 173.6 left and 140 up to bring the
                        // head into the cell.
                        canvas.Translate(-side * (zoom - 1) * 0.62f, -side * (zoom - 1) * 0.5f);
                        ContactSheet.Draw(canvas, atlas[0], side * zoom);
                        ContactSheet.Draw(canvas, face, side * zoom);
                    }
                );
        }
        return sheet;
    }

    public static ContactSheet Pawns(Func<string, Sprite?> find, Dictionary<string, List<Sprite>> sprites)
    {
        string[] frames = ["Wait_0", "Walk_1", "Attack_1", "Attack_3", "Skill_2", "Win_2"];
        var sheet = new ContactSheet();
        // Pawns are grouped by their hundreds: 203 / 100 is 2, so it lands in the row "2xx".
        foreach (var weapon in Look.In("pawns").GroupBy(pawn => pawn.Id / 100))
        {
            sheet.Row($"pawn classes {weapon.Key}xx");
            foreach (var (id, _) in weapon)
            {
                sheet.Add($"{id}", find($"Images/unit/porn_m/{id}"), 120);
                sheet.Add("icon", find($"Images/unit/porn_icon/{id}"), 72);
                var atlas = sprites.GetValueOrDefault($"sprite/pawn/{id}") ?? [];
                // A missing atlas or frame passes a null sprite to Add instead of stopping the
                // sheet.
                foreach (var frame in frames)
                    sheet.Add(frame, atlas.FirstOrDefault(sprite => sprite.Name == frame), 72);
            }
        }
        return sheet;
    }

    /// <summary>
    /// Heroes come before enemies and First takes the earliest row, so a move set that both use is
    /// represented by a hero.
    /// </summary>
    public static IEnumerable<(string Moves, Look Look)> OnePerMoveSet() =>
        Look.In("heroes")
            .Concat(Look.In("enemies"))
            .Select(row => row.Look)
            .GroupBy(look => look.Moves)
            .Select(group => (group.Key, group.First()));

    /// <summary>Each motion as a strip: its beats, with the pose halfway between each pair.</summary>
    public static ContactSheet Motions(Figure figure)
    {
        var sheet = new ContactSheet();
        foreach (var (name, beats) in figure.Moves.Motions)
        {
            sheet.Row(name);
            foreach (var (beat, index) in beats.Select((beat, index) => (beat, index)))
            {
                // The first beat has nothing before it to blend from, so three beats make five
                // frames: beat, between, beat, between, beat.
                if (index > 0)
                {
                    var between = beats[index - 1].Pose.Towards(beat.Pose, 0.5f);
                    sheet.Add("", StripWidth, StripHeight, canvas => DrawFrame(canvas, figure, between));
                }
                // The caption is the beat's time, followed by "!" and the event if it fires one,
                // as in "0.25 !hit".
                var label = beat.Event is null ? $"{beat.Time:0.00}" : $"{beat.Time:0.00} !{beat.Event}";
                sheet.Add(label, StripWidth, StripHeight, canvas => DrawFrame(canvas, figure, beat.Pose));
            }
        }
        return sheet;
    }

    /// <summary>A frame of a strip, with room ahead for lunges and above for leaps; the line marks the spot where it stands.</summary>
    private static void DrawFrame(SKCanvas canvas, Figure figure, Pose pose)
    {
        // The marker is drawn before the canvas is moved and scaled, so it stays one pixel wide
        // and lies beneath the figure. It stands at 210 x 0.6 = 126 pixels, which leaves 84 on its
        // right.
        using var line = new SKPaint { Color = new SKColor(255, 255, 255, 60), StrokeWidth = 1 };
        canvas.DrawLine(StripWidth * 0.6f, 0, StripWidth * 0.6f, StripHeight, line);
        canvas.Translate(StripWidth * 0.6f, StripHeight - 12);
        // Figures above Size 1.2 are shrunk to stay in the frame: Size 2 gives 0.5 x 0.6 = 0.3,
        // while Size 1 keeps the full 0.5.
        canvas.Scale(FrameZoom * Math.Min(1, 1.2f / figure.Look.Size));
        figure.Draw(canvas, pose);
    }

    /// <summary>A figure standing at the bottom middle of a square; as a silhouette, it is all black.</summary>
    private static void DrawFigure(SKCanvas canvas, Figure figure, Pose pose, int side, float zoom, bool silhouette)
    {
        // SrcIn keeps the opacity of what was drawn and replaces its colour with black.
        using var black = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(SKColors.Black, SKBlendMode.SrcIn) };
        // Moving before scaling keeps the 8 pixels below the feet the same at any zoom.
        canvas.Translate(side / 2f, side - 8);
        canvas.Scale(zoom);
        // The figure is gathered in a layer of its own, and the filter acts when Restore puts that
        // layer onto the canvas; each SaveLayer needs its Restore.
        if (silhouette)
            canvas.SaveLayer(black);
        figure.Draw(canvas, pose);
        if (silhouette)
            canvas.Restore();
    }
}
