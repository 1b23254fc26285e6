namespace kvt;

/// <summary>The load of a scene out of a bundle, which stays open until <see cref="Unload"/>.</summary>
public interface ILoadLevelOperation
{
    string GetAssetBundleName();

    string GetSceneName();

    /// <summary>None until the bundle is open; its activation is then held back.</summary>
    SceneLoad? GetAsyncOperation();

    /// <summary>True once it is certain that no scene load will start: the bundle is missing or damaged, or lacks the scene.</summary>
    bool IsError();

    void Unload();
}
