/*
 * Pairs one background load with its callbacks: Run starts it, and Report, which must come later,
 * passes this loader to onComplete or onError.
 */
namespace Quenmoor.Client.Assets;

public sealed partial class iResourceLoader
{
    public sealed class Loader(PathUtility path, Type type, Action<Loader>? onComplete, Action<Loader>? onError) : ILoader
    {
        public Resource? resource { get; private set; }

        public void Run() => resource = ResourceManager.LoadAsync(path, type);

        public void Report() => (resource?.GetAssetPlain() is null ? onError : onComplete)?.Invoke(this);
    }
}
