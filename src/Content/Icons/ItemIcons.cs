/*
 * Turns the drawings of the item, stone, coin and flag folders into sprites, then names the
 * pictures that the master data relies on. Build goes folder by folder: Drawings lists the paths,
 * and Framed or Plain makes a sprite whose content path is built from the drawing's file name.
 * RequireAllOf comes last and works from the game's tables instead of the folders, so a new table
 * entry needs a drawing whose name matches it.
 */
using Quenmoor.Server.Core;
using Quenmoor.Server.Gacha;
using Quenmoor.Server.Items;
using Quenmoor.Server.Party;

namespace Quenmoor.Content.Icons;

/// <summary>The pictures of items, stones, coin packs and news flags, which the client loads by path.</summary>
public sealed class ItemIcons : IContentModule
{
    private const string Folder = "Icons";

    /// <summary>The share of its frame that a picture takes.</summary>
    private const float Opening = 0.8f;

    private const int PointRarity = 2;
    private const int ShopGoodsRarity = 4;

    /// <summary>Hourglasses wear a frame of their own metal: the rarity colours would put the silver one in bronze.</summary>
    private static readonly Dictionary<string, int> MetalFrames = new()
    {
        ["2"] = 2,
        ["3"] = 3,
        ["4"] = 4,
    };

    public void Build(ContentSet content)
    {
        var items = MasterData.Default.Get<ItemMaster>().Table.Datas.ToDictionary(item => item.Id.ToString());
        foreach (var (id, path) in Drawings("item"))
        {
            // The metal table wins over the item's own rarity, and the name's ending counts only
            // for a drawing without an item row. So "3" gets frame_3 whatever its Rare says, and
            // "str_pt_icon" without a row gets frame_2.
            var rarity = MetalFrames.TryGetValue(id, out var metal)
                ? metal
                : items.GetValueOrDefault(id)?.Rare ?? (id.EndsWith("_pt_icon") ? PointRarity : ShopGoodsRarity);
            content.Add($"Images/item/icon/{id}", Framed(id, $"Theme/frame_{rarity}", path));
            if (items.GetValueOrDefault(id) is { Category: ItemData.CategoryType.Evo })
                content.Add($"Images/evo/material/{id}", Plain(id, path));
        }

        // Kind 0 borrows its two pictures, so a drawing named 0 in the stone folder would add
        // these same paths again.
        content.Add("Images/stone/icon/0", Plain("0", "Theme/slot"));
        content.Add("Images/stone/equip/0", Plain("0", $"{Folder}/common/blank"));
        foreach (var (kind, path) in Drawings("stone"))
        {
            content.Add($"Images/stone/icon/{kind}", Framed(kind, $"{Folder}/setting", path));
            content.Add($"Images/stone/equip/{kind}", Plain(kind, path));
        }
        foreach (var (pack, path) in Drawings("coin"))
            content.Add($"Images/shop/coin_icon/{pack}", Plain(pack, path));
        foreach (var (kind, path) in Drawings("flag"))
            content.Add($"Images/info/flag_{kind}", Plain($"flag_{kind}", path));
        RequireAllOf(MasterData.Default, content);
    }

    private static void RequireAllOf(MasterData master, ContentSet content)
    {
        var shop = master.Get<ShopMaster>();
        foreach (var item in master.Get<ItemMaster>().Table.Datas)
            content.Require($"Images/item/icon/{item.Id}", $"item {item.Id}");
        foreach (var stone in master.Get<StoneMaster>().Kinds)
            content.Require($"Images/stone/icon/{stone.id}", $"stone kind {stone.id}");
        foreach (var pack in shop.Packs.Values)
            content.Require($"Images/shop/coin_icon/{pack.Image}", $"coin pack {pack.Id}");
        // Sets and passes share the item icons' path, so their drawings belong in the item folder:
        // pass 3 needs one named vip3.
        foreach (var set in shop.Sets.Values)
            content.Require($"Images/item/icon/{set.Image}", $"shop set {set.Id}");
        foreach (var pass in shop.Passes.Datas)
            content.Require($"Images/item/icon/vip{pass.PassId}", $"pass {pass.PassId}");
    }

    private static IEnumerable<(string Id, string Path)> Drawings(string group) =>
        Art.In($"{Folder}/{group}").Select(path => (Path.GetFileName(path), path));

    private static Sprite Plain(string name, string path) => Art.FromSvg(name, Art.Source(path));

    private static Sprite Framed(string name, string framePath, string picturePath)
    {
        var (frame, picture) = (
            new SvgSource(framePath, Art.Source(framePath)),
            new SvgSource(picturePath, Art.Source(picturePath))
        );
        // The string gathers what decides the pixels: the scale and the text of both drawings.
        // Keep it in step with whatever the callback draws.
        return Art.Paint(
            name,
            frame.Size,
            $"{Opening}|{frame.Text}|{picture.Text}",
            canvas =>
            {
                frame.Draw(canvas);
                // Scaling comes after the frame is drawn, so only the picture shrinks, about the
                // frame's centre: in a frame 100 wide, a picture of equal size spans 10 to 90.
                canvas.Scale(Opening, Opening, frame.Size.X / 2, frame.Size.Y / 2);
                picture.Draw(canvas);
            }
        );
    }
}
