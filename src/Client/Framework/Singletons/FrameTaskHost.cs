namespace Quenmoor.Client.Framework;

/// <summary>Runs the frame tasks of code that is not a component, or that must outlive its scene.</summary>
public sealed class FrameTaskHost : SingletonComponent<FrameTaskHost>
{
    public static void Create() => CreatePersistent("CoroutineObject");
}
