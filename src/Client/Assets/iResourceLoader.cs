/*
 * Attaches one loader component to an object, reusing it on later Init calls, and defines the job
 * record that carries a skeleton's id, callbacks and resource.
 */
namespace Quenmoor.Client.Assets;

// TODO(Assets)
public sealed class iResourceLoader : Component
{
    public static iResourceLoader Init(SceneObject owner) => owner.GetOrAdd<iResourceLoader>();

    public void LoadSkeleton(SkeletonLoader job) { }

    public void Reset() { }

    public void Run() { }

    public sealed record SkeletonLoader(int mId, bool isUnit, Action<SkeletonLoader> onComplete, Action<SkeletonLoader> onError)
    {
        public Resource? resource { get; set; }
    }
}
