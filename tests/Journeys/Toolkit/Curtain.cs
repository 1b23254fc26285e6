namespace Quenmoor.Journeys.Toolkit;

/// <summary>The curtain of the scene in front, as the journeys of scene changes watch it.</summary>
internal static class Curtain
{
    public static SceneObject Changer(this Game game) =>
        game.World.Stage.All[^1].Roots.First(root => root.Name == SceneChange.kSceneChangeObjectName);

    public static string CurtainState(this Game game) => game.Changer().Get<Animator>().State.Name;
}
