namespace Quenmoor.Client.Framework;

/// <summary>Lets code that knows only a scene object reach the singleton on it.</summary>
public interface ISingletonComponent
{
    void KeepAcrossScenes();

    void DestroySelf();
}
