/*
 * Loads a figure's skeleton in the background: Run asks for the address that GetSkeleton builds,
 * and Report then hands this object, with its mId and isUnit, to onComplete or onError.
 */
namespace Quenmoor.Client.Assets;

public sealed partial class iResourceLoader
{
    public sealed class SkeletonLoader(int mId, bool isUnit, Action<SkeletonLoader>? onComplete, Action<SkeletonLoader>? onError)
        : ILoader
    {
        public int mId { get; } = mId;
        public bool isUnit { get; } = isUnit;
        public Resource? resource { get; private set; }

        public void Run() => resource = ResourceManager.LoadAsync<SkeletonData>(PathUtility.GetSkeleton(mId, isUnit));

        public void Report() => (resource?.GetAssetPlain() is null ? onError : onComplete)?.Invoke(this);
    }
}
