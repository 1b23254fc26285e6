namespace Quenmoor.Client.Assets;

public sealed partial class iResourceLoader
{
    public interface ILoader
    {
        Resource? resource { get; }

        void Run();

        /// <summary>Calls the completion callback, or the error callback when there is no asset.</summary>
        void Report();
    }
}
