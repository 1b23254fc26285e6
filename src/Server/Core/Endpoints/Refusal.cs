using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Quenmoor.Server.Core;

/// <summary>Ends a request with a result code and undoes everything it changed.</summary>
public sealed class Refusal(string reason, ResponseStatus status = ResponseStatus.ERROR_VALIDATE) : Exception(reason)
{
    public ResponseStatus Status { get; } = status;

    /// <summary>The reply's body, for the few codes that have one.</summary>
    public object? Body { get; init; }

    public static void Unless(
        [DoesNotReturnIf(false)] bool condition,
        ResponseStatus status = ResponseStatus.ERROR_VALIDATE,
        [CallerArgumentExpression(nameof(condition))] string expected = ""
    )
    {
        if (!condition)
            throw new Refusal($"expected {expected}", status);
    }
}
