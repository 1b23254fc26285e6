namespace Quenmoor.Client.Assets;

/// <summary>An object's queue of background loads. It reports each in a later frame and removes itself when none is left.</summary>
public sealed partial class iResourceLoader : Component
{
    private readonly List<ILoader> m_Loaders = [];

    public static iResourceLoader Init(SceneObject target) =>
        target.GetAll<iResourceLoader>().FirstOrDefault(loader => !loader.IsDoomed) ?? target.Add<iResourceLoader>();

    public iResourceLoader Reset()
    {
        m_Loaders.Clear();
        return this;
    }

    public iResourceLoader Load(ILoader job)
    {
        m_Loaders.Add(job);
        return this;
    }

    public iResourceLoader LoadSkeleton(SkeletonLoader job) => Load(job);

    public void Run()
    {
        foreach (var job in m_Loaders.Where(job => job.resource is null))
            job.Run();
    }

    protected override void OnFrame()
    {
        // Over a copy: a callback may drop the remaining jobs or queue new ones.
        foreach (var job in m_Loaders.ToArray())
        {
            if (job.resource?.IsLoadingDone() != false && m_Loaders.Remove(job))
                job.Report();
        }
        if (m_Loaders.Count == 0)
            Remove();
    }
}
