/*
 * Lists named sheets, each with a deferred action that fills and saves it, then runs those whose
 * names were asked for. The content is built at most once, when a chosen sheet first reads the
 * sprites; sheets made from looks or embedded drawings alone do without it. SpritesOf reduces
 * published items to sprites, grouped by bundle, from which Find takes single ones and Pictures
 * takes whole prefixes. CastSheets composes the sheets of figures.
 */
using Quenmoor.Content.Cast;

namespace Quenmoor.Content.Build;

/// <summary>Pages that show the baked cast, places and icons side by side, so that an artist can judge them as a set.</summary>
public static class ContactSheets
{
    /// <summary>Other folders of pictures, each a sheet: its name, the resource paths it shows and the size of a cell.</summary>
    private static readonly (string Sheet, string[] Prefixes, int Box)[] Folders =
    [
        ("places-maps", ["images/map/mapimg/", "images/map/dailymap/"], 568),
        ("places-views", ["images/stagebg/common/"], 426),
        ("places-battle", ["images/stagebg/battle/", "images/battle/bg_s/"], 568),
        ("places-small", ["images/map/stageicon/", "images/countryicon/"], 120),
        ("pictures", ["images/info/banner/", "images/loading/", "images/story/chara/"], 420),
        ("icons-items", ["images/item/icon/", "images/evo/material/"], 88),
        ("icons-other", ["images/stone/", "images/shop/", "images/info/flag", "images/unit/icon/0", "atlas/"], 88),
    ];

    /// <summary>Drawings that layouts embed rather than load by path, by folder.</summary>
    private static readonly (string Sheet, string[] Folders, int Box)[] Drawings =
    [
        ("backdrops", ["Startup", "Home", "Modes", "Gacha"], 360),
        ("effects", ["Battle/fx", "Battle/scene", "Cast/Effect", "Cast/Mood"], 120),
        ("theme", ["Theme"], 120),
    ];

    /// <param name="build">Builds the content, which only some sheets need.</param>
    /// <param name="only">Beginnings of the names of the sheets to write; all when empty.</param>
    public static void Write(Func<ContentSet> build, string folder, IReadOnlyList<string> only)
    {
        Directory.CreateDirectory(folder);
        // Read the value only inside a sheet's action: reading it while the list is put together
        // would build the content even for sheets that do not need it.
        var sprites = new Lazy<Dictionary<string, List<Sprite>>>(() =>
            build()
                .Items.GroupBy(item => item.Bundle)
                .ToDictionary(group => group.Key, group => group.SelectMany(item => SpritesOf(item.Value)).ToList())
        );
        // ContentSet.Add lowers the paths that it publishes, so the path is lowered to match. An
        // unknown path, or a bundle without sprites, gives null; of several sprites the first is
        // taken.
        Sprite? Find(string path) => sprites.Value.GetValueOrDefault(path.ToLowerInvariant())?.FirstOrDefault();

        var heroes = Look.In("heroes").ToList();
        var sheets = new List<(string Name, Action Write)>
        {
            ("lines", () => CastSheets.Lines(heroes).Save(folder, "lines")),
            ("lines-closest", () => CastSheets.LikeLines(heroes, folder)),
            ("closeups", () => CastSheets.CloseUps(heroes, Find).Save(folder, "closeups")),
            ("enemies", () => CastSheets.Foes(Find).Save(folder, "enemies")),
            ("busts", () => CastSheets.Busts(sprites.Value).Save(folder, "busts")),
            ("faces", () => CastSheets.Faces(sprites.Value).Save(folder, "faces")),
            ("guide", () => CastSheets.Guide().Save(folder, "guide")),
            ("pawns", () => CastSheets.Pawns(Find, sprites.Value).Save(folder, "pawns")),
        };
        foreach (var weapon in CastSheets.Weapons)
            sheets.Add(
                (
                    $"heroes-{weapon}",
                    () =>
                        CastSheets.Heroes(heroes.Where(hero => hero.Look.Moves == weapon), Find).Save(folder, $"heroes-{weapon}")
                )
            );
        foreach (var (moves, look) in CastSheets.OnePerMoveSet())
            sheets.Add(($"motions-{moves}", () => CastSheets.Motions(new Figure(look)).Save(folder, $"motions-{moves}")));
        foreach (var (sheet, prefixes, box) in Folders)
            sheets.Add((sheet, () => Pictures(sprites.Value, prefixes, box).Save(folder, sheet)));
        foreach (var (sheet, folders, box) in Drawings)
            sheets.Add((sheet, () => DrawingsIn(folders, box).Save(folder, sheet)));
        // Names match by their beginning: "places" writes all four places sheets, and "lines" also
        // writes lines-closest. A beginning that fits no name writes nothing.
        foreach (var (_, write) in sheets.Where(sheet => only.Count == 0 || only.Any(sheet.Name.StartsWith)))
            write();
    }

    private static ContactSheet DrawingsIn(string[] folders, int box)
    {
        var sheet = new ContactSheet();
        foreach (var folder in folders)
        {
            sheet.Row(folder);
            // The label drops the folder and its slash, so Battle/fx/spark is labelled spark. This
            // relies on Art.In giving paths that start with the folder.
            foreach (var path in Art.In(folder))
                sheet.Add(path[(folder.Length + 1)..], Art.Sprite(path), box);
        }
        return sheet;
    }

    /// <summary>
    /// A material counts by the sprite that it carries, which is how unit illustrations are
    /// published; scenes and templates give none.
    /// </summary>
    private static IEnumerable<Sprite> SpritesOf(EngineObject value) =>
        value switch
        {
            Sprite sprite => [sprite],
            SpriteAtlas atlas => atlas.Sprites,
            Material { Sprite: { } sprite } => [sprite],
            _ => [],
        };

    private static ContactSheet Pictures(Dictionary<string, List<Sprite>> sprites, string[] prefixes, int box)
    {
        var sheet = new ContactSheet();
        foreach (var prefix in prefixes)
        {
            sheet.Row(prefix);
            // The comparison is ordinal, so prefixes must be in lower case like the published
            // paths. A prefix need not end at a slash: with images/info/flag, a bundle
            // images/info/flag3 is labelled 3. Bundles of several sprites use the sprites' own
            // names, as the path would label them all alike.
            foreach (var (bundle, list) in sprites.Where(each => each.Key.StartsWith(prefix, StringComparison.Ordinal)))
            foreach (var sprite in list)
                sheet.Add(list.Count == 1 ? bundle[prefix.Length..] : sprite.Name, sprite, box);
        }
        return sheet;
    }
}
