/*
 * Answers every request for a sprite or scene object with null, whatever the arguments, so callers
 * must cope with getting nothing to show.
 */
namespace Quenmoor.Client.Assets;

// TODO(Assets)
public static class ResourceLoader
{
    public static Sprite? StrPtIcon() => null;

    public static Sprite? DraftSheetIcon() => null;

    public static SceneObject? LoadAndInstantiate(string templateName) => null;

    public static Sprite? TabImage(bool selected) => null;

    public static Sprite? PosFrame(int pos) => null;

    public static Sprite? WeaponIcon(int weapon) => null;

    public static Sprite? RareInfo(int rare, int rareMax) => null;
}
