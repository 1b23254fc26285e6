using System.Text;

namespace Quenmoor.Engine.Net;

/// <summary>One HTTP request, downloaded to memory in the background. Plain HTTP reaches this machine only.</summary>
public sealed class WebTransfer(string url) : Operation, IDisposable
{
    private const int FirstErrorStatus = 400;

    private readonly CancellationTokenSource _abort = new();
    private volatile WebReply? _arrived;
    private volatile float _progress;
    private WebFault? _fault;
    private double? _sentAt;
    private (float Progress, double Elapsed) _lastAdvance;

    public string Url { get; } = url;
    public OrderedDictionary<string, string> Headers { get; } = [];

    /// <summary>The fields to post, URL-encoded; without a form the request is a GET.</summary>
    public IReadOnlyList<KeyValuePair<string, string>>? Form { get; set; }

    /// <summary>In the world's real time; 0 waits for ever.</summary>
    public float TimeoutSeconds { get; set; }

    /// <summary>How long it may go without progress, for a download of any size; 0 waits for ever.</summary>
    public float StallSeconds { get; set; }

    /// <summary>Empty until the transfer is done.</summary>
    public WebReply Reply { get; private set; } = WebReply.Status(0);

    public override float Progress => IsDone ? 1f : _progress;
    public int ResponseCode => Reply.Code;
    public byte[] Data => Reply.Body;
    public string Text => Encoding.UTF8.GetString(Data);
    public bool TimedOut { get; private set; }

    /// <summary>The network failed or the server answered with an error status.</summary>
    public bool IsError => Error is not null;

    public string? Error => Reply.NetworkError ?? (ResponseCode >= FirstErrorStatus ? $"HTTP status {ResponseCode}" : null);

    public WebTransfer Send()
    {
        if (_sentAt is not null)
            throw new InvalidOperationException("A transfer is sent once.");

        var world = World.Current;
        var system = world.System<WebSystem>();
        _sentAt = world.Clock.RealTime;
        _fault = system.Interceptor?.Invoke(this);
        _arrived = _fault?.Substitute;
        system.Add(this);
        if (_arrived is null)
        {
            world.BeginBackgroundWork();
            Task.Run(() => Exchange(world));
        }
        return this;
    }

    /// <summary>Aborts the transfer if it is still running.</summary>
    public void Dispose() => Finish(WebReply.Failure("The transfer was aborted."));

    internal void Poll(double now)
    {
        var elapsed = now - _sentAt!.Value;
        if (_progress != _lastAdvance.Progress)
            _lastAdvance = (_progress, elapsed);
        if (_arrived is { } reply && elapsed >= (_fault?.DelaySeconds ?? 0))
        {
            Finish(_fault?.Rewrite?.Invoke(reply) ?? reply);
        }
        else if (!IsDone && (Exceeds(elapsed, TimeoutSeconds) || Exceeds(elapsed - _lastAdvance.Elapsed, StallSeconds)))
        {
            TimedOut = true;
            Finish(WebReply.Failure("The transfer timed out."));
        }
    }

    private static bool Exceeds(double seconds, float limit) => limit > 0 && seconds >= limit;

    private async Task Exchange(World world)
    {
        try
        {
            _arrived = await HttpExchange.Run(this, progress => _progress = progress, _abort.Token);
        }
        catch (Exception exception)
        {
            _arrived = WebReply.Failure(exception.Message);
        }
        finally
        {
            world.EndBackgroundWork();
        }
    }

    private void Finish(WebReply reply)
    {
        if (IsDone)
            return;
        (Reply, IsDone) = (reply, true);
        _abort.Cancel();
    }
}
