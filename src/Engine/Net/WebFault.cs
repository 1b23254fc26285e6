namespace Quenmoor.Engine.Net;

/// <summary>Something that goes wrong with one transfer; see <see cref="WebSystem.Interceptor"/>.</summary>
public sealed record WebFault
{
    /// <summary>The request never arrives and the connection fails at once.</summary>
    public static WebFault Drop { get; } = new() { Substitute = WebReply.Failure("The connection was dropped.") };

    /// <summary>The server acts on the request, but the connection fails before its reply.</summary>
    public static WebFault DropReply { get; } = new() { Rewrite = _ => Drop.Substitute! };

    /// <summary>The request never arrives and nothing comes back.</summary>
    public static WebFault Stall { get; } = Drop with { DelaySeconds = double.PositiveInfinity };

    /// <summary>The server acts on the request, but nothing comes back.</summary>
    public static WebFault StallReply { get; } = Delay(double.PositiveInfinity);

    /// <summary>The reply's body arrives with every bit flipped.</summary>
    public static WebFault Corrupt { get; } =
        new() { Rewrite = reply => reply with { Body = Array.ConvertAll(reply.Body, b => (byte)~b) } };

    /// <summary>Stands for the reply; the server never hears of the request.</summary>
    public WebReply? Substitute { get; init; }

    public Func<WebReply, WebReply>? Rewrite { get; init; }

    /// <summary>The least real time of the world until the reply surfaces.</summary>
    public double DelaySeconds { get; init; }

    public static WebFault Delay(double seconds) => new() { DelaySeconds = seconds };

    public static WebFault Refuse(int httpStatus) => new() { Substitute = WebReply.Status(httpStatus) };
}
