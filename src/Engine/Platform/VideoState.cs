namespace Quenmoor.Engine.Platform;

/// <summary>Where a reward video stands.</summary>
public enum VideoState
{
    NotReady,
    Ready,
    PlayStarted,
    Finished,
    RewardGranted,
    RewardNotGranted,
}
