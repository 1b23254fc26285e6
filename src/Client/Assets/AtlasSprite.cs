/*
 * Abstract lookup of a sprite by name, null being a permitted answer.
 */
namespace kvt;

// TODO(Assets)
public abstract class AtlasSprite
{
    public abstract Sprite? GetSprite(string name);
}
