namespace Quenmoor.Client.Startup;

/// <summary>The game's entry point, which a host calls once on a fresh world.</summary>
public static class Boot
{
    public static void Run()
    {
        RuntimeInitialize.Initialize();
        _ =
            Scenes.LoadAsync(SceneNames.logo_scene.GetName())
            ?? throw new FileNotFoundException("The built-in content is missing.");
    }
}
