namespace Quenmoor.Engine.Net;

/// <summary>A world's transfers. It surfaces their results and time-outs at the start of a frame.</summary>
public sealed class WebSystem : WorldSystem
{
    private readonly List<WebTransfer> _running = [];

    /// <summary>Sees each transfer as it is sent, on the main thread, and may name a fault for it.</summary>
    public Func<WebTransfer, WebFault?>? Interceptor { get; set; }

    internal void Add(WebTransfer transfer) => _running.Add(transfer);

    protected internal override void BeginFrame()
    {
        foreach (var transfer in _running)
            transfer.Poll(World.Clock.RealTime);
        _running.RemoveAll(static transfer => transfer.IsDone);
    }

    protected internal override void Shutdown() => _running.ForEach(static transfer => transfer.Dispose());
}
