namespace kvt;

/// <summary>The cache entry of a sprite atlas.</summary>
public sealed class AtlasSprite : Resource
{
    private OrderedDictionary<string, Sprite>? m_SpriteList;

    public Sprite? GetSprite(string name) =>
        IsLoadingDone() ? (m_SpriteList ??= Tabulate<Sprite>()).GetValueOrDefault(name) : null;
}
