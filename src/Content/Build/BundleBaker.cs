/*
 * Turns a content set into finished bundles in two passes. The first writes the content's own
 * items, and each writer asks Locate for the address of an asset that it refers to, which also
 * notes the art in use. The second writes the noted art, so it can start only when the first has
 * ended. The finished bundles then tell which served bundles need each other, and the manifest
 * that records this is written last.
 */
using System.Collections.Concurrent;

namespace Quenmoor.Content.Build;

/// <summary>Serialises a content set into bundles, and works out which of them need each other.</summary>
public sealed class BundleBaker
{
    /// <summary>The theme dresses the dialogs of the first download, so it ships with the game.</summary>
    private const string ThemeBundle = "art/theme";

    private static readonly TypeRegistry Types = new([typeof(Client.Startup.Boot).Assembly]);

    /// <summary>
    /// Filled in the constructor and only read afterwards, so parallel writers can share a plain
    /// dictionary; _usedArt grows while they run and has to be concurrent.
    /// </summary>
    private readonly Dictionary<Asset, AssetAddress> _published = [];
    private readonly ConcurrentDictionary<AssetAddress, Asset> _usedArt = [];

    private BundleBaker(IEnumerable<ContentItem> items)
    {
        foreach (var item in items)
        {
            if (item is { Value: Asset asset, Delivery: not Delivery.BuiltIn })
                _published.TryAdd(asset, new AssetAddress(item.Bundle, item.Name));
        }
    }

    public static IReadOnlyList<BakedBundle> Bake(ContentSet content)
    {
        var items = content.Items;
        var baker = new BundleBaker(items);
        var bundles = baker.WriteAll(items);
        bundles.AddRange(baker.WriteAll(baker.UsedArt()));

        var manifest = new BundleManifest { Name = BundleManifest.AssetName, Dependencies = DependenciesOf(bundles) };
        // Whatever an Init bundle reaches is raised to Init as well: if a is Init and needs b,
        // which is Main, b comes out as Init.
        var early = bundles
            .Where(each => each.Delivery == Delivery.Init)
            .SelectMany(each => manifest.Dependencies[each.Name])
            .ToHashSet();
        return
        [
            .. bundles.Select(each => early.Contains(each.Name) ? each with { Delivery = Delivery.Init } : each),
            baker.Write([new ContentItem(BundleManifest.BundleName, manifest.Name, manifest, Delivery.Main)]),
        ];
    }

    private static Dictionary<string, string[]> DependenciesOf(List<BakedBundle> bundles)
    {
        var served = bundles.Where(each => each.Delivery != Delivery.BuiltIn).ToDictionary(each => each.Name);
        return served
            .Keys.Order(StringComparer.Ordinal)
            .ToDictionary(name => name, name => Reach(name, []).Except([name]).ToArray());

        List<string> Reach(string name, List<string> found)
        {
            // The shared list ends cycles: when a and b need each other, Reach(a) finds b, then a,
            // and stops; Except then takes a off its own list.
            foreach (var next in served[name].Dependencies.Where(next => served.ContainsKey(next) && !found.Contains(next)))
            {
                found.Add(next);
                Reach(next, found);
            }
            return found;
        }
    }

    private IEnumerable<ContentItem> UsedArt() =>
        _usedArt
            .Select(art => new ContentItem(
                art.Key.Bundle,
                art.Key.Name,
                art.Value,
                art.Key.Bundle == ThemeBundle ? Delivery.BuiltIn : Delivery.Main
            ))
            .OrderBy(item => item.Name, StringComparer.Ordinal);

    private List<BakedBundle> WriteAll(IEnumerable<ContentItem> items) =>
        [.. items.GroupBy(item => item.Bundle).ToList().AsParallel().AsOrdered().Select(bundle => Write([.. bundle]))];

    private BakedBundle Write(IReadOnlyList<ContentItem> items)
    {
        var (name, delivery) = (items[0].Bundle, items.Max(item => item.Delivery));
        var writer = new BundleWriter(name, Types, asset => Locate(asset, delivery));
        foreach (var item in items)
            writer.Add(item.Name, item.Value);
        return new BakedBundle(name, writer.Write(), delivery, writer.Dependencies);
    }

    private AssetAddress? Locate(Asset asset, Delivery user)
    {
        // Other assets have an address only if an item publishes them outside the built-in
        // bundles, and a built-in user gets none.
        if (Art.PathOf(asset) is not { } path)
            return user == Delivery.BuiltIn ? null : _published.GetValueOrDefault(asset);
        // The first folder of the path picks the bundle: "Theme/Panel" goes into "art/theme" under
        // its full path.
        var address = new AssetAddress($"art/{path.Split('/')[0].ToLowerInvariant()}", path);
        if (user == Delivery.BuiltIn && address.Bundle != ThemeBundle)
            return null;
        _usedArt[address] = asset;
        return address;
    }
}
