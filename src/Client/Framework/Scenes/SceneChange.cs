namespace Quenmoor.Client.Framework;

// TODO(Framework)
public sealed partial class SceneChange : Component
{
    public static SceneChange GetInstance() => null!;

    public static void AddChangeEvent(Action<SceneNames, bool> listener) { }

    public static void DelChangeEvent(Action<SceneNames, bool> listener) { }

    public void CallLogoScene() { }

    public void CallTitleScene() { }

    public void CallHomeScene() { }
}
