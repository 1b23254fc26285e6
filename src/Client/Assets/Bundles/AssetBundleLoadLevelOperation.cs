/*
 * Steps a scene load out of a leased bundle: Update waits for the lease, starts the load, then
 * polls it until it is done.
 */
namespace kvt;

/// <inheritdoc cref="ILoadLevelOperation"/>
internal sealed class AssetBundleLoadLevelOperation(BundleLease lease, string levelName, bool isAdditive)
    : ILoadLevelOperation,
        IAssetBundleLoadOperation
{
    private SceneLoad? m_Request;
    private bool m_Failed;

    public string GetAssetBundleName() => lease.Name;

    public string GetSceneName() => levelName;

    public SceneLoad? GetAsyncOperation() => m_Request;

    public bool IsError() => m_Failed;

    public void Unload() => lease.Dispose();

    public bool Update()
    {
        if (m_Request is not null)
            return !m_Request.IsDone;
        if (lease.IsOpening)
            return true;

        // A missing bundle and a load that does not start both leave the request null, which ends
        // the stepping as an error.
        m_Request = lease.Bundle is null ? null : Scenes.LoadAsync(levelName, isAdditive);
        m_Request?.AllowActivation = false;
        m_Failed = m_Request is null;
        return !m_Failed;
    }
}
