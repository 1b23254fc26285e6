namespace Quenmoor.Engine.Platform;

/// <summary>How a request to the video service ended.</summary>
public enum ServiceResult
{
    CommitOver,
    LackOfPoints,
    Mismatching,
    NotConnected,
    Success,
    Failure,
    Ok,
    Close,
    Change,
}
