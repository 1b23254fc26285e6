namespace Quenmoor.Engine.UI;

/// <summary>Runs a world's dirty layout controllers.</summary>
internal sealed class LayoutSystem : WorldSystem
{
    /// <summary>One layout can resize an object that a separate, deeper one stretches over.</summary>
    private const int MaxPasses = 4;

    public List<LayoutController> Controllers { get; } = [];

    // After the canvases have taken their sizes.
    protected internal override int Order => 1;

    public void Flush()
    {
        for (var (pass, changed) = (0, true); changed && pass < MaxPasses; pass++)
        {
            changed = false;
            foreach (var controller in Controllers)
            {
                if (!controller.IsDirty)
                    continue;
                controller.RebuildConnected();
                changed = true;
            }
        }
    }

    protected internal override void EndFrame() => Flush();
}
