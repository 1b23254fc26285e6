namespace Quenmoor.Client.Assets;

// TODO(Assets)
public static class ResourceLoader
{
    public static Sprite? StrPtIcon() => null;

    public static Sprite? DraftSheetIcon() => null;

    public static SceneObject? LoadAndInstantiate(string templateName) => null;
}
