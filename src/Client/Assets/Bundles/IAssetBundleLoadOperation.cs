namespace kvt;

/// <summary>A load that the bundle manager steps once a frame.</summary>
internal interface IAssetBundleLoadOperation
{
    /// <summary>True while it needs more steps.</summary>
    bool Update();
}
