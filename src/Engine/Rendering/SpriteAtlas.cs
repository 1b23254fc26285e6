namespace Quenmoor.Engine.Rendering;

/// <summary>Sprites that are loaded together and picked by name.</summary>
public sealed class SpriteAtlas : Asset
{
    [Wired]
    public List<Sprite> Sprites { get; set; } = [];

    public override IEnumerable<Asset> SubAssets => Sprites;

    public Sprite? GetSprite(string name)
    {
        foreach (var sprite in Sprites)
        {
            if (sprite.Name == name)
                return sprite;
        }
        return null;
    }
}
