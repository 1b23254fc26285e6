namespace kvt;

// TODO(Assets)
public interface ILoadLevelOperation
{
    string GetSceneName();

    SceneLoad? GetAsyncOperation();

    /// <summary>True once it is certain that no scene load will start: the bundle is missing or damaged, or lacks the scene.</summary>
    bool IsError();

    void Unload();
}
