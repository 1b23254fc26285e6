namespace Quenmoor.Client.Startup;

/// <summary>The game's entry point, which a host calls once on a fresh world.</summary>
public static class Boot
{
    public static void Run()
    {
        FrameTaskHost.Create();
        HttpManager.Create();
        UserManager.Create();
        RegularDataManager.Create();
        _ =
            Scenes.LoadAsync("logo_scene")
            ?? throw new FileNotFoundException("The built-in content is missing; build the game again.");
    }
}
